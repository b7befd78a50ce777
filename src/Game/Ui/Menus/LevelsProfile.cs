namespace Game.Ui;

/// <summary>Whether a level can be played, and the most stars won there.</summary>
public sealed record LevelInfo(int StarsCount = 0, bool IsAvailable = false);

/// <summary>The saved records of the levels, numbered from 1. A new game keeps them.</summary>
public static class LevelsProfile
{
    private const string LevelInfo_isAvaiable = "LevelInfo.isAvaiable";
    private const string LevelInfo_StarsCount = "LevelInfo.StarsCount";

    public static LevelInfo GetLevelInfo(int level) =>
        new(
            IsAvailable: BaseProfile.ResolveValue(GetLevelId(level, LevelInfo_isAvaiable), false),
            StarsCount: BaseProfile.ResolveValue(GetLevelId(level, LevelInfo_StarsCount), 0)
        );

    public static void SetLevelInfo(int level, LevelInfo info)
    {
        BaseProfile.StoreValue(info.IsAvailable, GetLevelId(level, LevelInfo_isAvaiable));
        BaseProfile.StoreValue(info.StarsCount, GetLevelId(level, LevelInfo_StarsCount));
    }

    public static string GetLevelId(int level, string suffix) => $"LevelInfo_{level}_{suffix}";
}
