/*
 * Translates the names of axes and buttons into the state of keyboard and mouse. GetAxis answers
 * the axis names itself and passes any other name through KeyOf to Held, so a button reads as 1 or
 * 0. Names are matched exactly, case included.
 */
namespace Game.CameraInput;

/// <summary>The keys and mouse movements behind the names that the camera-style presets read.</summary>
public static class DeviceBindings
{
    private const float PerPixel = 0.1f;
    private const float PerNotch = 0.1f;

    /// <summary>
    /// A movement of 10 pixels gives 1.
    /// </summary>
    public static Vector2 MouseAxes => Mouse.Movement * PerPixel;

    /// <summary>
    /// Gives -1, 0 or 1; both keys held together cancel out to 0.
    /// </summary>
    public static float Between(Key negative, Key positive) => Held(positive) - Held(negative);

    public static float GetAxis(string name) =>
        name switch
        {
            "Horizontal" => Between(Key.A, Key.D),
            "Vertical" => Between(Key.S, Key.W),
            "Horizontal_R" => Between(Key.Left, Key.Right),
            "Vertical_R" => Between(Key.Down, Key.Up),
            "Mouse X" => MouseAxes.X,
            "Mouse Y" => MouseAxes.Y,
            "Mouse Wheel" => Mouse.Wheel * PerNotch,
            _ => Held(KeyOf(name)),
        };

    /// <summary>
    /// An unknown name gives Key.None, which Held reports as 0, so a misspelt name reads as never
    /// pressed and does not throw.
    /// </summary>
    public static Key KeyOf(string name) =>
        name switch
        {
            "Fire" or "Pan" => Key.MouseLeft,
            "Aim" or "Waypoint" => Key.MouseRight,
            "RotatePan" => Key.MouseMiddle,
            "Crouch" => Key.LeftControl,
            "Walk" => Key.X,
            "Jump" => Key.Space,
            "Sprint" => Key.LeftShift,
            "RotateLeft" => Key.Q,
            "RotateRight" => Key.E,
            "ZoomIn" => Key.KeypadPlus,
            "ZoomOut" => Key.KeypadMinus,
            _ => Key.None,
        };

    private static float Held(Key key) => key != Key.None && Keyboard.IsHeld(key) ? 1f : 0f;
}
