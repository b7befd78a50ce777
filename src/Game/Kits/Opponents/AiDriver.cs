/*
 * Steers a physics body by setting its velocities in each physics step. A step refreshes the goal
 * when due, checks whether the car is stuck, then derives turn and speed from the angle to the
 * goal. Being stuck or touching the quarry only sets reverseUntil, which later steps read to
 * choose the backward speed.
 */
namespace Game.Kits;

/// <summary>Drives a car's body after a quarry along the navigation mesh, and backs off after each ram.</summary>
public sealed class AiDriver : Component
{
    private const float RoutePeriod = 0.5f;
    private const float CornerReach = 5f;
    private const float StuckSpeed = 1f;
    private const float StuckSeconds = 1f;
    private const float ReverseSeconds = 1.4f;

    /// <summary>Metres per second.</summary>
    public float TopSpeed = 13f;
    public float Acceleration = 9f;

    /// <summary>Degrees per second at full speed.</summary>
    public float TurnSpeed = 130f;

    /// <summary>Seconds that it stands after being placed.</summary>
    public float StartDelay = 1.5f;
    public Transform[] Wheels = [];
    public float WheelRadius = 0.35f;
    public Func<Transform?>? FindQuarry;

    private readonly NavigationPath route = new();
    private Body body = null!;
    private Vector3 goal;
    private float startTime;
    private float nextRouteTime;
    private float lastMovingTime;
    private float reverseUntil;

    public bool AcceptsControl => Clock.Now >= startTime;

    private float Speed => Vector3.Dot(body.Velocity, Transform.Forward);

    protected override void OnCreate() => body = Require<Body>();

    /// <summary>
    /// The last movement is dated to the end of the delay, so standing through it does not count as
    /// being stuck.
    /// </summary>
    protected override void OnEnable() => lastMovingTime = startTime = Clock.Now + StartDelay;

    protected override void OnPhysicsStep()
    {
        if (!AcceptsControl || FindQuarry?.Invoke() is not { } quarry)
            return;
        if (Clock.Now >= nextRouteTime)
            (goal, nextRouteTime) = (NextCorner(quarry.Position), Clock.Now + RoutePeriod);

        // Restarting the stuck timer as a reverse begins means that another full second of
        // slowness must pass before the next one.
        if (MathF.Abs(Speed) > StuckSpeed)
            lastMovingTime = Clock.Now;
        else if (Clock.Now > lastMovingTime + StuckSeconds)
            (reverseUntil, lastMovingTime) = (Clock.Now + ReverseSeconds, Clock.Now);

        var turn = Vectors.SignedAngle(Transform.Forward.Flat, (goal - Transform.Position).Flat, Vector3.Up);
        // The sharper the turn, the slower the car: at 45 degrees the factor is 0.725, so 13
        // becomes about 9.4 metres per second.
        var wanted =
            Clock.Now < reverseUntil ? -TopSpeed / 2f : TopSpeed * Scalar.Lerp(1f, 0.45f, MathF.Abs(turn) / 90f);
        var speed = Scalar.MoveTowards(Speed, wanted, Acceleration * Clock.Step);
        // Turning fades out below half the top speed, so a standing car cannot spin on the spot.
        var grip = Scalar.Clamp01(2f * MathF.Abs(speed) / TopSpeed);
        body.AngularVelocity = Vector3.Up * (Scalar.Clamp(turn * 3f, -TurnSpeed, TurnSpeed) * grip * Scalar.ToRadians);
        // Sideways speed is dropped, while the vertical part is kept so that falling goes on.
        body.Velocity = Transform.Forward.Flat * speed + Vector3.Up * body.Velocity.Y;
    }

    protected override void OnFrame()
    {
        // Speed over radius gives radians per second: 7 over 0.35 is 20, about 1146 degrees.
        foreach (var wheel in Wheels)
            wheel.RotateLocal(Speed / WheelRadius * Scalar.ToDegrees * Clock.Delta, 0f, 0f);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Body is { } other && other.Transform == FindQuarry?.Invoke())
            reverseUntil = Clock.Now + ReverseSeconds;
    }

    /// <summary>
    /// Corners within CornerReach are passed over, so the car steers for one further ahead; with no
    /// path or no such corner it heads straight for the quarry.
    /// </summary>
    private Vector3 NextCorner(Vector3 quarry)
    {
        if (Navigator.FindPath(Transform.Position, quarry, route))
            foreach (var corner in route.Corners)
                if (Vector3.Distance(corner, Transform.Position) > CornerReach)
                    return corner;
        return quarry;
    }
}
