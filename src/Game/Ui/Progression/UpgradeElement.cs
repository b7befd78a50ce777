/*
 * Links one stat's row to UpgradeManager, which checks a purchase, spends the point and moves the
 * bar. The row itself sets the bar from the saved points at its start, and fades its button while
 * the player's level is too low for the next step.
 */
namespace Game.Ui;

/// <summary>One stat's row on the upgrade screen.</summary>
public sealed class UpgradeElement : Component
{
    private const float LockedAlpha = 0.3f;

    public PanelsList panel;
    public StatsList stat;

    [Required]
    public Picture ButtonImage = null!;

    [Required]
    public Slider progressBar = null!;

    public void Upgrade()
    {
        UpgradeManager.Instance.Upgrade(this);
        // The next step may need a higher level than the one just bought.
        UpdateButtonImage();
    }

    public void SwitchButton() => UpgradeManager.Instance.SwitchBackground(panel);

    public void UpdateButtonImage() =>
        ButtonImage.Colour = Colour.White.WithAlpha(
            UpgradeManager.Instance.EnoughLevelForStatUping(this) ? 1f : LockedAlpha
        );

    protected override void OnEnable() => UpdateButtonImage();

    protected override void OnStart() => progressBar.Value = StatsManager.GetStat(stat);
}
