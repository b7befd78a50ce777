namespace Game.City;

/// <summary>The wheels of a vehicle that steer; on a two-wheeler, the front one.</summary>
public sealed class SteeringWheels : Component
{
    public WheelCollider[] Wheels = [];
}
