namespace Game.RobotGame;

/// <summary>Tilts a car as it steers. The tilt adds up from frame to frame.</summary>
public sealed class CustomCarController : Component
{
    private static readonly Vector3 TiltAxis = new(5f, 1f, 5f);

    public float maxYRotation = 5f;

    private DrivenCar car = null!;

    protected override void OnStart() => car = Require<DrivenCar>();

    protected override void OnFrame() =>
        Transform.LocalRotation *= Rotation.AboutAxis(car.SteerInput * maxYRotation, TiltAxis);
}
