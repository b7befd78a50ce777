/*
 * Connects the close button at start and, if the subclass asks for it, requests advertisements
 * each time the panel is enabled.
 */
namespace Game.Overlay;

/// <summary>A menu panel whose close button hands the screen back to the panel switcher.</summary>
public abstract class ClosablePanel(bool advertises) : Component
{
    [Required]
    public Button BtnClose = null!;

    public void OnClickClose()
    {
        // Sent while the panel is still active.
        EventManager.Instance.DispatchClientEvent(ClientEventType.ResetPanelAnimator);
        SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (advertises)
            ScreenAds.ShowFor(this);
    }

    protected override void OnStart() => BtnClose.Clicked += OnClickClose;
}

/// <summary>
/// These panels differ only in whether they advertise.
/// </summary>
public sealed class MyAchievementPanel() : ClosablePanel(advertises: true);

public sealed class MySettingPanel() : ClosablePanel(advertises: true);

public sealed class MySettingsPanel2() : ClosablePanel(advertises: false);
