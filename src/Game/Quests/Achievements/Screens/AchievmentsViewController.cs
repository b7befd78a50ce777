/*
 * Reads achievement components from a template and builds one row for each from its saved
 * progress, destroying the holder's previous children at each enable.
 */
namespace Game.Quests;

/// <summary>Lists the achievements with their saved progress, where no level is running.</summary>
public sealed class AchievmentsViewController : Component
{
    [Required]
    public UiRect achievHolder = null!;

    [Required]
    public AchievementPanelItem achievItemPrefab = null!;

    /// <summary>A template that carries the achievement components.</summary>
    public SceneObject? gameEventManagerPrefab;

    public static AchievmentInfo GenerateInfo(Achievement achievment)
    {
        var key = achievment.achievementName;
        // Without a saved key the progress is null, which makes showFullInfo false and leaves only
        // the name, description and icon.
        return AchievmentInfo.Of(
            achievment,
            BaseProfile.HasKey(key) ? BaseProfile.ResolveValue(key, new Achievement.SaveLoadAchievmentStruct()) : null
        );
    }

    protected override void OnEnable()
    {
        achievHolder.Transform.DestroyChildrens();
        // Inactive components are listed too, and a missing template gives no rows.
        foreach (var achievement in gameEventManagerPrefab?.GetAllInChildren<Achievement>(includeInactive: true) ?? [])
            Template.Copy(achievItemPrefab, achievHolder.Transform).InitInfo(GenerateInfo(achievement));
    }
}
