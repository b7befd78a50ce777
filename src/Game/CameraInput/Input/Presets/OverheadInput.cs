/*
 * Holds the reading steps from which the overhead presets build their updates. ReadSharedControls
 * runs first in them, so a twist, stick or key turn read afterwards replaces the rotation it took
 * from the mouse.
 */
namespace Game.CameraInput;

/// <summary>Which movement of the mouse turns the camera, and which way.</summary>
public enum MousePanRotDirection
{
    Vertical_D = -2,
    Horizontal_L = -1,
    Horizontal_R = 1,
    Vertical_U = 2,
}

/// <summary>What the presets of the overhead cameras share.</summary>
public abstract class OverheadInput : CameraStyleInput
{
    private const float KeyZoomScale = 0.1f;

    public MousePanRotDirection MouseRotateDirection = MousePanRotDirection.Horizontal_R;

    protected static void ReadKeyRotation(InputSlot[] inputs)
    {
        // Left gives 1, right gives -1, and both together cancel to zero, which writes nothing.
        // The keys count only while the look stick rests.
        var turn = (InputWrapper.GetButton("RotateLeft") ? 1f : 0f) - (InputWrapper.GetButton("RotateRight") ? 1f : 0f);
        if (!SetUnlessZero(inputs, InputType.Rotate, LookStick))
            SetUnlessZero(inputs, InputType.Rotate, new Vector2(turn, 0f));
    }

    protected static void ReadWaypoint(InputSlot[] inputs)
    {
        if (FindWaypointPosition(Mouse.Position, out var point))
            SetInput(inputs, InputType.WaypointPos, point);
    }

    protected void ReadSharedControls(InputSlot[] inputs)
    {
        if (InputWrapper.GetButton("RotatePan"))
        {
            var isHorizontal =
                MouseRotateDirection is MousePanRotDirection.Horizontal_R or MousePanRotDirection.Horizontal_L;
            // The setting picks the axis and its sign the way: with Horizontal_L, which is -1, a
            // mouse X of 0.4 turns by -0.4.
            var turn = (isHorizontal ? MouseAxes.X : MouseAxes.Y) * Scalar.Sign((int)MouseRotateDirection);
            SetInput(inputs, InputType.Rotate, new Vector2(turn, 0f));
        }

        // The wheel wins over the zoom axes. With the wheel still, ZoomIn at 1 and ZoomOut at 0
        // give 0.1; equal values cancel and leave the slot unwritten.
        if (!SetUnlessZero(inputs, InputType.Zoom, InputWrapper.GetAxis("Mouse Wheel")))
            SetUnlessZero(
                inputs,
                InputType.Zoom,
                KeyZoomScale * (InputWrapper.GetAxis("ZoomIn") - InputWrapper.GetAxis("ZoomOut"))
            );
        SetInput(inputs, InputType.Reset, Keyboard.IsHeld(Key.R));
        CopyButton(inputs, InputType.Jump, "Jump");
    }
}
