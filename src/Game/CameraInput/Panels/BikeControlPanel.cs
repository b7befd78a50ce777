/*
 * Switches the sticks and the button manager on when the panel opens and off when it closes. The
 * get-out button waits for a delayed call after opening, while closing hides it at once.
 */
using Game.Kits;

namespace Game.CameraInput;

/// <summary>The controls of a two-wheeler: sticks, pedals, and a way off once the rider is on.</summary>
public class BikeControlPanel : ControlPanel
{
    public Joystick[] Joysticks = [];

    [Required]
    public ControlButtonManager ButtonManager = null!;

    [Required]
    public SceneObject GetOutButton = null!;

    /// <summary>Seconds.</summary>
    public float GetInAnimationLength;

    public override void OnOpen()
    {
        SwitchWidgets(true);
        // The delay is read here, so a changed length counts from the next opening.
        CallLater(DefferedGetOutButtonActivate, GetInAnimationLength);
    }

    public override void OnClose()
    {
        SwitchWidgets(false);
        GetOutButton.SetActive(false);
    }

    private void SwitchWidgets(bool on)
    {
        foreach (var joystick in Joysticks)
            joystick.Enabled = on;
        ButtonManager.Enabled = on;
    }

    private void DefferedGetOutButtonActivate() => GetOutButton.SetActive(true);
}
