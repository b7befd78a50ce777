namespace Game.City;

/// <summary>The kind of a vehicle; it chooses the control panel, the camera and the player's animations.</summary>
public enum VehicleType
{
    None = -1,
    Car,
    Any,
    Motorbike,
    Bicycle,
    Tank,
    Copter,
    Boat,
    Plane,
    Mech,
}
