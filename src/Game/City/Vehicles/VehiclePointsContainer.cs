namespace Game.City;

/// <summary>The named points of a vehicle.</summary>
public sealed class VehiclePointsContainer
{
    public Transform? CenterOfMass;
    public Transform DriverPosition = null!;
    public Transform TrafficDriverPosition = null!;

    /// <summary>The two doors, then where a driver is pulled out, where the player pulls, and where a dead one lands.</summary>
    public Transform[] EnterFromPositions = [];
    public Transform JumpOutPosition = null!;
}
