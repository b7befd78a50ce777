/*
 * Passes named axes and buttons on to VirtualInput, and the choice of panel to
 * ControlsPanelManager, without keeping state of its own. A vehicle type is first mapped to a
 * controls type.
 */
namespace Game.CameraInput;

/// <summary>
/// The key under which ControlsPanelManager registers a panel, so two registered panels can't share
/// a value.
/// </summary>
public enum ControlsType
{
    None,
    Any,
    Character,
    OnFoot,
    OnFly,
    Car,
    Tank,
    Moto,
    Bike,
    Boat,
    Copter,
    Plane,
    Mech,
}

/// <summary>How the game reads the named axes and buttons, and chooses which on-screen controls are shown.</summary>
public static class Controls
{
    public static float GetAxis(string name) => VirtualInput.GetAxis(name);

    public static bool GetButton(string name) => VirtualInput.IsHeld(name);

    public static bool GetButtonDown(string name) => VirtualInput.WentDown(name);

    public static bool GetButtonUp(string name) => VirtualInput.WentUp(name);

    /// <summary>
    /// A vehicle without a mapping gives None, which leaves the current panel open.
    /// </summary>
    public static void SetControlsByVehicle(VehicleType vehicleType)
    {
        var type = vehicleType switch
        {
            VehicleType.Car => ControlsType.Car,
            VehicleType.Motorbike => ControlsType.Moto,
            VehicleType.Bicycle => ControlsType.Bike,
            VehicleType.Tank => ControlsType.Tank,
            VehicleType.Copter => ControlsType.Copter,
            VehicleType.Mech => ControlsType.Mech,
            _ => ControlsType.None,
        };
        if (type != ControlsType.None)
            SetControlsByType(type);
    }

    /// <summary>
    /// The type needs a registered panel, since the manager's dictionary lookup throws for an
    /// unknown key.
    /// </summary>
    public static void SetControlsByType(ControlsType type) => ControlsPanelManager.Instance.SwitchPanel(type);

    public static void SetControlsSubPanel(ControlsType type, int index) =>
        ControlsPanelManager.Instance.SwitchSubPanel(type, index);
}
