namespace Game.Quests;

/// <summary>What a row of an achievement list shows.</summary>
public sealed class AchievmentInfo
{
    public string id = "NoNameAchievment";
    public string description = "NoNameAchievment";
    public Sprite? icon;
    public bool isDone;
    public int currentProgress;
    public int targetValue;

    /// <summary>False when only the name, the description and the icon are known.</summary>
    public bool showFullInfo;

    internal static AchievmentInfo Of(Achievement achievement, Achievement.SaveLoadAchievmentStruct? progress) =>
        new()
        {
            id = achievement.ShownName,
            description = achievement.achievementDiscription,
            icon = achievement.achievementPicture,
            showFullInfo = progress.HasValue,
            isDone = progress?.isDone ?? false,
            currentProgress = progress?.achiveCounter ?? 0,
            targetValue = progress?.achiveTarget ?? 0,
        };
}
