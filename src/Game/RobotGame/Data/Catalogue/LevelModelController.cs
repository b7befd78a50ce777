/*
 * Reads a level's figures from its table on demand and passes an unlock to both the model and the
 * GameStateController.
 */
namespace Game.RobotGame;

/// <summary>Answers the menus' questions about one arena level, and unlocks it.</summary>
public sealed class LevelModelController(LevelModel level, GameStateController state)
{
    public LevelModel model { get; private set; } = level;

    /// <summary>
    /// Leaves a blank, locked level with key "0-0" and an empty table.
    /// </summary>
    public void Init() => model = new();

    public int getLevelReward() => model.hashtable.Read("levelReward", 0);

    /// <summary>
    /// Stored as text, unlike the reward: "250" gives 250, and text that is no whole number gives
    /// 0.
    /// </summary>
    public int getLevelCost() => int.TryParse(model.hashtable.Read("levelCost", "0"), out var cost) ? cost : 0;

    public int getAiNumber() => model.hashtable.Read("levelAiNumber", 0);

    public int getMaxScore() => model.hashtable.Read("levelScoreRequired", 0);

    /// <summary>
    /// Skips Read, so a level without a required item gives null and logs nothing.
    /// </summary>
    public string? getItemKey() => model.hashtable.GetValueOrDefault("levelItemReq") as string;

    public string? getLevelName() => model.hashtable.Read<string?>("levelName", null);

    public string getKey() => model.levelKey;

    public string getSectionNumber() => model.sectionNumber;

    public bool getIfUnlocked() => model.isUnlocked;

    public void unlockThisLevel()
    {
        model.isUnlocked = true;
        state.unlockThisLevel(model.levelKey);
    }
}
