/*
 * Finds the sticks and pads among the panel's children at each opening and closing, and switches
 * them together.
 */
using Game.Kits;

namespace Game.CameraInput;

/// <summary>The controls of a car.</summary>
public sealed class CarControlPanel : ControlPanel
{
    public override void OnOpen() => SwitchSticks(true);

    public override void OnClose() => SwitchSticks(false);

    private void SwitchSticks(bool on)
    {
        // Inactive ones are included so that hidden widgets don't keep an old state.
        foreach (var widget in GetAllInChildren<Component>(includeInactive: true))
        {
            if (widget is Joystick or JoyPad)
                widget.Enabled = on;
        }
    }
}
