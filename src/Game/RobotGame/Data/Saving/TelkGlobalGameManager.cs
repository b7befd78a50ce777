namespace Game.RobotGame;

/// <summary>Progress through the ten levels of the thumbnail level select.</summary>
public sealed class TelkGlobalGameManager : PersistantSingleton<TelkGlobalGameManager>
{
    private const string highestLevel = "HighestLevel";
    private const int LevelCount = 10;

    public int currentLevel = 1;

    public int getHighestUnlockedLevel() => Preferences.GetInt(highestLevel, 1);

    /// <summary>Opens the level after <paramref name="level"/>, and closes any beyond it.</summary>
    public void forceSetHighestLevel(int level) => SavedFlags.Write(highestLevel, After(level));

    public void setLevelCompleted() =>
        Preferences.SetInt(highestLevel, Math.Max(After(currentLevel), Preferences.GetInt(highestLevel)));

    private static int After(int level) => Math.Clamp(level + 1, 0, LevelCount);
}
