/*
 * Reads touch gestures on mobile, and otherwise the mouse, keys and sticks.
 */
namespace Game.CameraInput;

/// <summary>The preset of the orbit camera.</summary>
public sealed class OrbitInput : CameraStyleInput
{
    private float doubleClickTimeout;

    public override InputPreset PresetType => InputPreset.Orbit;

    public override void UpdateInput(InputSlot[] inputs)
    {
        var pointer = SamplePointer();
        if (IsMobile)
        {
            // Pan shuts out the other gestures and a twist shuts out the stick, but a pinch can
            // zoom while the stick turns.
            if (!ReadTouchPan(inputs) && !ReadPinchAndTwist(inputs))
                SetUnlessZero(inputs, InputType.Rotate, LookStick);
            return;
        }

        if (InputWrapper.GetButton("Pan"))
            SetInput(inputs, InputType.Pan, pointer);
        SetUnlessZero(inputs, InputType.Zoom, InputWrapper.GetAxis("Mouse Wheel"));
        SetUnlessZero(inputs, InputType.Rotate, LookStick);
        // Comes after the stick so that a held right button overrides it, even with a still mouse.
        if (Keyboard.IsHeld(Key.MouseRight))
            SetInput(inputs, InputType.Rotate, MouseAxes);
        // The double click is read first, so its timer runs on while R is held.
        SetInput(inputs, InputType.Reset, ReadDoubleClick() || Keyboard.IsHeld(Key.R));
        SetMove(inputs, MoveStick);
    }

    private bool ReadDoubleClick()
    {
        doubleClickTimeout += Clock.Delta;
        if (!Keyboard.WentDown(Key.MouseMiddle))
            return false;

        // Presses 0.2 seconds apart count as a double click; 0.3 apart, the later one only
        // restarts the timer.
        var isSecond = doubleClickTimeout < InputManager.DoubleClickTimeout;
        doubleClickTimeout = 0f;
        return isSecond;
    }
}
