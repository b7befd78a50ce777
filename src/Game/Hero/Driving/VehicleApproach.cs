/*
 * Works from the vehicle's own type and entry points and keeps no state. EntryPoint picks one of
 * the vehicle's EnterFromPositions by index, while StandUp levels motorbikes, bicycles and
 * copters. Other kinds pass through StandUp unchanged.
 */
namespace Game.Hero;

/// <summary>Readies each kind of vehicle for boarding, and says where the player walks to.</summary>
internal static class VehicleApproach
{
    /// <summary>
    /// Indexes into EnterFromPositions, so that array must keep this order; index 3 is read only
    /// when a driver is pulled out of something other than a motorbike.
    /// </summary>
    private const int Door = 0;
    private const int OtherSide = 1;
    private const int PullingOutDriver = 3;
    /// <summary>
    /// Compared with Up.Y, which is 1 when upright and 0 when flat on the side; 0.2 is a tilt of
    /// about 78 degrees.
    /// </summary>
    private const float LyingOnItsSide = 0.2f;

    public static Transform EntryPoint(DrivableVehicle vehicle, Vector3 playerPosition, bool pullsOutDriver)
    {
        var points = vehicle.VehiclePoints.EnterFromPositions;
        if (vehicle.GetVehicleType() == VehicleType.Motorbike)
            return points[vehicle.PointOnTheLeft(playerPosition) ? Door : OtherSide];
        return points[pullsOutDriver ? PullingOutDriver : Door];
    }

    public static void StandUp(DrivableVehicle vehicle)
    {
        switch (vehicle.GetVehicleType())
        {
            case VehicleType.Motorbike:
                LiftMotorbike(vehicle);
                break;
            case VehicleType.Bicycle:
                RemoveRoll(vehicle.Transform);
                vehicle.MainRigidbody.Frozen = Freeze.RotationZ;
                break;
            case VehicleType.Copter:
                RemoveRoll(vehicle.Transform);
                break;
        }
    }

    private static void LiftMotorbike(DrivableVehicle bike)
    {
        var frame = bike.Transform;
        // A bike tilted less than this is straightened at its present height.
        if (frame.Up.Y <= LyingOnItsSide)
            frame.Position += Vector3.Up;
        foreach (var wheel in bike.GetAllInChildren<SimpleWheelController>())
            wheel.ResetWheelCollider();

        frame.LookAt(frame.Position + frame.Forward * 2f);
        bike.MainRigidbody.Frozen = Freeze.RotationZ;
        bike.MainRigidbody.Velocity = Vector3.Zero;
    }

    private static void RemoveRoll(Transform frame) => frame.Angles = frame.Angles with { Z = 0f };
}
