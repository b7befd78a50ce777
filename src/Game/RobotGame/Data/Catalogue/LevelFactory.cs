/*
 * Keeps the level controllers by key, so menus can unlock a level or find one the player can
 * afford. Init empties the table before it is filled again.
 */
namespace Game.RobotGame;

/// <summary>The arena levels of the catalogue, in the order of their keys.</summary>
public sealed class LevelFactory(GameStateController state)
{
    public SortedDictionary<string, LevelModelController> allLevelModelControllers { get; } =
        new(StringComparer.Ordinal);

    public void Init() => allLevelModelControllers.Clear();

    public void addLevelModelController(string key, LevelModelController controller)
    {
        if (!allLevelModelControllers.TryAdd(key, controller))
            Log.Error($"The catalogue key \"{key}\" is repeated.");
    }

    public void unlockThisLevel(string key) => allLevelModelControllers[key].unlockThisLevel();

    /// <summary>
    /// Takes the first locked, affordable level in ordinal key order, where "10-1" comes before
    /// "2-1". Null when there is none.
    /// </summary>
    public string? isThereALevelThatCanBeBought() =>
        allLevelModelControllers
            .Values.FirstOrDefault(level => !level.getIfUnlocked() && level.getLevelCost() <= state.getCurrentCoins())
            ?.getLevelName();
}
