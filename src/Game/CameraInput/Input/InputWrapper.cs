/*
 * Routes each named read to the touch layer while Mobile is set, and otherwise to the device
 * bindings, keys and mouse. InputManager.GameUpdate copies its MobileInput into Mobile before the
 * preset runs, so a value set here directly lasts only until then.
 */
namespace Game.CameraInput;

/// <summary>Reads named input for the camera-style presets, from the touch layer or else from keys and mouse.</summary>
public static class InputWrapper
{
    public static bool Mobile { get; set; }

    public static float GetAxis(string key) =>
        Mobile ? MobileControls.Instance.GetAxis(key) : DeviceBindings.GetAxis(key);

    public static Vector2 GetAxes(string horizontal, string vertical) => new(GetAxis(horizontal), GetAxis(vertical));

    public static bool GetButton(string key) =>
        Mobile ? MobileControls.Instance.GetButton(key) : Keyboard.IsHeld(DeviceBindings.KeyOf(key));

    public static bool GetButtonDown(string key) =>
        Mobile ? MobileControls.Instance.GetButtonDown(key) : Keyboard.WentDown(DeviceBindings.KeyOf(key));

    public static bool GetButtonUp(string key) =>
        Mobile ? MobileControls.Instance.GetButtonUp(key) : Keyboard.WentUp(DeviceBindings.KeyOf(key));

    /// <summary>
    /// Zoom, rotation and pan gestures exist only in the touch layer; elsewhere they read zero,
    /// which SetUnlessZero takes as no gesture.
    /// </summary>
    public static float GetZoom(string key) => Mobile ? MobileControls.Instance.GetZoom(key) : 0f;

    public static float GetRotation(string key) => Mobile ? MobileControls.Instance.GetRotation(key) : 0f;

    public static Vector2 GetPan(string key) => Mobile ? MobileControls.Instance.GetPan(key) : Vector2.Zero;
}
