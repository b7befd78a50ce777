/*
 * Fills one row from an AchievmentInfo, which Init makes from live progress and other callers may
 * pass to InitInfo with no known progress.
 */
namespace Game.Quests;

/// <summary>One row of an achievement list.</summary>
public sealed class AchievementPanelItem : Component
{
    [Required]
    public Label AchievName = null!;

    [Required]
    public Label AchievDescription = null!;

    [Required]
    public Picture AchievIcon = null!;

    [Required]
    public Slider StatusSlider = null!;

    [Required]
    public Label StatusText = null!;

    [Required]
    public UiRect DoneContrainer = null!;

    [Required]
    public UiRect NotDoneContainer = null!;

    public void Init(Achievement achievement) => InitInfo(AchievmentInfo.Of(achievement, achievement.achiveParams));

    public void InitInfo(AchievmentInfo info)
    {
        AchievName.Text = info.id;
        AchievDescription.Text = info.description;
        AchievIcon.Sprite = info.icon;
        // With showFullInfo false both containers are hidden, since neither state is known.
        DoneContrainer.SceneObject.SetActive(info.showFullInfo && info.isDone);
        NotDoneContainer.SceneObject.SetActive(info.showFullInfo && !info.isDone);

        // A target of 0 means there is no counter to show, while 3 of 10 appears as "3 / 10".
        var hasCounter = info.showFullInfo && info.targetValue != 0;
        StatusSlider.SceneObject.SetActive(hasCounter);
        if (!hasCounter)
            return;

        // The range goes first, so that the value is not set against the maximum of a reused row's
        // former achievement.
        StatusSlider.Max = info.targetValue;
        StatusSlider.Value = info.currentProgress;
        StatusSlider.Interactable = false;
        StatusText.Text = $"{info.currentProgress} / {info.targetValue}";
    }
}
