/*
 * Adds panning, rotation, stick movement and waypoints to the shared overhead controls.
 */
namespace Game.CameraInput;

/// <summary>The preset of the strategy camera.</summary>
public sealed class RTSInput : OverheadInput
{
    private const float ShortestPan = 0.01f;

    private float panTimeout;

    public override InputPreset PresetType => InputPreset.RTS;

    public override void UpdateInput(InputSlot[] inputs)
    {
        ReadSharedControls(inputs);
        if (!IsMobile)
        {
            ReadMousePan(inputs);
            ReadKeyRotation(inputs);
        }
        else if (!ReadTouchPan(inputs))
        {
            ReadPinchAndTwist(inputs);
        }

        SetMove(inputs, MoveStick);
        // The waypoint is set on release, not while the button is held.
        if (InputWrapper.GetButtonUp("Waypoint"))
            ReadWaypoint(inputs);
    }

    private void ReadMousePan(InputSlot[] inputs)
    {
        var pointer = SamplePointer();
        // Release restarts the count. With updates of 0.004 seconds, panning starts on the third,
        // at 0.012.
        panTimeout = InputWrapper.GetButton("Pan") ? panTimeout + Clock.Delta : 0f;
        if (panTimeout > ShortestPan)
            SetInput(inputs, InputType.Pan, pointer);
    }
}
