/*
 * Asks for the advertisements when the offer appears, and keeps the check box's marks in step with
 * IsOn through ShowToggle.
 */
namespace Game.RobotGame;

/// <summary>The advertisements and the check box of the offer that opens the survival mode.</summary>
public sealed class UnLockModePanel : Component
{
    [Required]
    public Button BtnToggle = null!;

    [Required]
    public SceneObject ObjYes = null!;

    [Required]
    public SceneObject ObjNo = null!;

    [Required]
    public SceneObject ObjSign = null!;

    public bool IsOn { get; private set; }

    public void OnClickToggle() => ShowToggle(!IsOn);

    protected override void OnCreate() => BtnToggle.Clicked += OnClickToggle;

    protected override void OnEnable()
    {
        ShowToggle(true);
        ScreenAds.BannerAndInterstitial();
        // These lines must follow ShowToggle(true), which sets ObjYes and ObjNo the other way
        // round. The panel opens with IsOn true and ObjSign shown, but with ObjNo visible.
        BtnToggle.SceneObject.SetActive(false);
        ObjYes.SetActive(false);
        ObjNo.SetActive(true);
    }

    private void ShowToggle(bool on)
    {
        IsOn = on;
        ObjYes.SetActive(on);
        ObjNo.SetActive(!on);
        ObjSign.SetActive(on);
    }
}
