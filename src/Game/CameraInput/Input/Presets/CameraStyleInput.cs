/*
 * Gives the camera presets their sticks, touch gestures and smoothed pointer, read anew through
 * InputWrapper at each use.
 */
namespace Game.CameraInput;

/// <summary>What the presets that read through <see cref="InputWrapper"/> share.</summary>
public abstract class CameraStyleInput : GameInput
{
    protected static bool IsMobile => InputManager.Instance.MobileInput;
    protected static Vector2 MoveStick => InputWrapper.GetAxes("Horizontal", "Vertical");
    protected static Vector2 LookStick => InputWrapper.GetAxes("Horizontal_R", "Vertical_R");
    protected static Vector2 MouseAxes => InputWrapper.GetAxes("Mouse X", "Mouse Y");

    /// <summary>
    /// A zero leaves the slot as it was, so an earlier source's value survives. True means that the
    /// value was not zero, even if SetInput then skipped a disabled slot.
    /// </summary>
    protected static bool SetUnlessZero<T>(InputSlot[] inputs, InputType type, T value)
        where T : struct, IEquatable<T>
    {
        if (value.Equals(default))
            return false;

        SetInput(inputs, type, value);
        return true;
    }

    protected static void CopyButton(InputSlot[] inputs, InputType type, string name) =>
        SetInput(inputs, type, InputWrapper.GetButton(name));

    protected static bool ReadTouchPan(InputSlot[] inputs) =>
        SetUnlessZero(inputs, InputType.Pan, InputWrapper.GetPan("Pan"));

    /// <summary>True if the fingers twist.</summary>
    protected static bool ReadPinchAndTwist(InputSlot[] inputs)
    {
        // The zoom's result is dropped: a pinch alone still returns false.
        SetUnlessZero(inputs, InputType.Zoom, InputWrapper.GetZoom("Zoom"));
        return SetUnlessZero(inputs, InputType.Rotate, new Vector2(InputWrapper.GetRotation("Rotate"), 0f));
    }

    protected Vector2 SamplePointer()
    {
        // Sampled even with filtering off, so the average is current when FilterInput is turned
        // on. Each call shifts the samples, so call it once per update.
        mouseFilter.AddSample(Mouse.Position, Clock.RealDelta);
        return InputManager.Instance.FilterInput ? mouseFilter.GetValue() : Mouse.Position;
    }
}
