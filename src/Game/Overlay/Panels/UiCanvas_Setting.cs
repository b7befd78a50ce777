/*
 * Connects its three buttons on creation, then leaves opening and closing to the inherited event
 * panel. Only the close button's handler does anything, so a click on either switch changes
 * neither a setting nor the sign objects.
 */
namespace Game.Overlay;

/// <summary>The publisher's settings panel. Its sound and vibration switches have no effect in this game.</summary>
public sealed class UiCanvas_Setting() : ToolkitPanel(ClientEventType.OpenSettingPanel)
{
    [Required]
    public Button BtnClose = null!;

    [Required]
    public Button BtnToggleSound = null!;

    [Required]
    public Button BtnToggleVertial = null!;
    public SceneObject? ObjSoundSign;
    public SceneObject? ObjVertialSign;

    public void ShowSound() { }

    public void ShowVertial() { }

    public void OnClickToggleSound() { }

    public void OnClickToggleVertial() { }

    protected override void OnCreate()
    {
        BtnClose.Clicked += OnClickClose;
        BtnToggleSound.Clicked += OnClickToggleSound;
        BtnToggleVertial.Clicked += OnClickToggleVertial;
        base.OnCreate();
    }
}
