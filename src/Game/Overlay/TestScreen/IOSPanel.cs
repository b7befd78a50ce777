/*
 * Wires the page's eight buttons to their click handlers in OnStart. The back handler deactivates
 * the page's own object, and something else must activate it again.
 */
namespace Game.Overlay;

/// <summary>The iOS page of the bridge's test screen. With no native side, only its back button has an effect.</summary>
public sealed class IOSPanel : Component
{
    [Required]
    public Button Btn_Back = null!;

    [Required]
    public Button Btn_CloudUpload = null!;

    [Required]
    public Button Btn_Cloudload = null!;

    [Required]
    public Button Btn_Rate = null!;

    [Required]
    public Button Btn_CustomEvent = null!;

    [Required]
    public Button Btn_PlayerHub = null!;

    [Required]
    public Button Btn_ShowAchievementUI = null!;

    [Required]
    public Button Btn_SetAchievementProgress = null!;

    public void OnClickBtnBack() => SceneObject.SetActive(false);

    /// <summary>
    /// Empty but subscribed, as are the handlers below, so a body written here takes effect without
    /// a change to OnStart.
    /// </summary>
    public void OnClickBtnCloudUpload() { }

    public void OnClickBtnCloudload() { }

    public void OnClickBtnRate() { }

    public void OnClickBtnCustomEvent() { }

    public void OnClickBtnPlayerHub() { }

    public void OnClickBtnShowAchievementUI() { }

    public void OnClickBtnSetAchievementProgress() { }

    protected override void OnStart()
    {
        // The button fields are dereferenced from here on, so an unassigned one would throw and
        // leave those after it without a handler.
        Btn_Back.Clicked += OnClickBtnBack;
        Btn_CloudUpload.Clicked += OnClickBtnCloudUpload;
        Btn_Cloudload.Clicked += OnClickBtnCloudload;
        Btn_Rate.Clicked += OnClickBtnRate;
        Btn_CustomEvent.Clicked += OnClickBtnCustomEvent;
        Btn_PlayerHub.Clicked += OnClickBtnPlayerHub;
        Btn_ShowAchievementUI.Clicked += OnClickBtnShowAchievementUI;
        Btn_SetAchievementProgress.Clicked += OnClickBtnSetAchievementProgress;
    }
}
