/*
 * Tracks whether the player has ticked the video option and keeps three objects in step with it:
 * ticked shows the claim button and the sign, unticked shows the close button. Each enable starts
 * a fresh choice, and each click flips it, redraws and then announces it.
 */
namespace Game.Overlay;

/// <summary>A "watch a video" check box that swaps a panel's close button for its claim button.</summary>
public sealed class ToogleHelper : Component
{
    [Required]
    public SceneObject BtnClaim = null!;

    [Required]
    public SceneObject BtnClose = null!;

    [Required]
    public SceneObject ObjSign = null!;

    [Required]
    public Button BtnToggle = null!;

    public bool IsSelected { get; private set; }

    public bool GetIsSelected() => IsSelected;

    public void ShowToggle()
    {
        BtnClaim.SetActive(IsSelected);
        ObjSign.SetActive(IsSelected);
        BtnClose.SetActive(!IsSelected);
    }

    public void OnClickBtnToggle()
    {
        IsSelected = !IsSelected;
        ShowToggle();
        EventManager.Instance.DispatchClientEvent(
            IsSelected ? ClientEventType.SelectVideo : ClientEventType.SelectNoVideo
        );
    }

    protected override void OnStart() => BtnToggle.Clicked += OnClickBtnToggle;

    protected override void OnEnable()
    {
        // SetTryBuffSelected returns false, so a reopened panel forgets an earlier tick.
        IsSelected = Robot.MirelTool.SetTryBuffSelected();
        ShowToggle();
    }
}
