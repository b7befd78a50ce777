namespace Engine.Physics;

/// <summary>The running state of a <see cref="WheelCollider"/>: its spin, and its three impulses on the body.</summary>
internal sealed class Tyre(WheelCollider wheel)
{
    /// <summary>Radians per second.</summary>
    private const float MaxSpin = 400f;

    /// <summary>The share of the load that resists rolling.</summary>
    private const float RollingResistance = 0.015f;

    /// <summary>N·m for each radian per second.</summary>
    private const float BearingDrag = 0.25f;

    /// <summary>The share of the load with which any brake holds a standing vehicle: enough for a slope of 16°.</summary>
    private const float ParkingHold = 0.3f;
    private const float StandingSpeed = 0.2f;

    /// <summary>Slip is a share of the speed, but of no less than this, or it would have no bound at rest.</summary>
    private const float LeastSlipSpeed = 2f;

    /// <summary>Per second, and at most so many metres per second: how a suspension past its stop is pushed back.</summary>
    private const float StopRecovery = 8f;
    private const float MaxStopSpeed = 1f;

    /// <summary>A tyre that uses all its forward grip keeps half its sideways grip, so that a braking car still steers.</summary>
    private const float GripSharing = 0.75f;

    private Hit ground;
    private ImpulseLine up;
    private ImpulseLine forward;
    private ImpulseLine sideways;
    private float radius;
    private float inertia;
    private float springImpulse;
    private float damping;
    private float leastRise;
    private float brakeImpulse;
    private float resistance;
    private float forwardGrip;
    private float sidewaysGrip;
    private float forwardSlip;
    private float sidewaysSlip;

    /// <summary>Radians per second.</summary>
    public float Spin { get; private set; }

    /// <summary>Radians.</summary>
    public float Angle { get; private set; }

    public bool IsGrounded { get; private set; }

    private float ResistingImpulse => brakeImpulse + resistance * up.Impulse * radius;

    public TyreContact Report() =>
        new(
            ground.Collider,
            ground.Point,
            ground.Normal,
            forward.Direction,
            sideways.Direction,
            up.Impulse / Clock.Step,
            forwardSlip,
            sidewaysSlip
        );

    public void Stop() => (Spin, forwardSlip, sidewaysSlip, IsGrounded) = (0f, 0f, 0f, false);

    public void Begin(BodyProxy body, float step)
    {
        radius = MathF.Max(wheel.Radius * wheel.Scale, 0.01f);
        inertia = MathF.Max(wheel.Mass, 0.1f) * radius * radius / 2f;
        brakeImpulse = (MathF.Abs(wheel.BrakeTorque) + BearingDrag * MathF.Abs(Spin)) * step;
        Spin += wheel.MotorTorque * step / inertia;
        if (wheel.MotorTorque != 0f)
            body.Wake();

        IsGrounded = wheel.FindGround(out ground);
        (up, forward, sideways) = (default, default, default);
        if (!IsGrounded)
            return;

        LayLines(body);
        LoadSpring(body, step);
        forwardGrip = wheel.ForwardFriction.GripAt(forwardSlip);
        sidewaysGrip = wheel.SidewaysFriction.GripAt(sidewaysSlip);
        resistance = IsParked(body, step) ? ParkingHold : RollingResistance;
    }

    /// <summary>Spring and damper are taken at the end of the step, which is stable however stiff they are.</summary>
    public void Support(BodyProxy body)
    {
        if (!IsGrounded)
            return;

        var rise = up.FreeSpeed(body);
        var sprung = (springImpulse - damping * rise) / (1f + damping * up.Give);
        var stopped = (leastRise - rise) / up.Give;
        up.SetImpulse(body, MathF.Max(0f, MathF.Max(sprung, stopped)));
    }

    public void Grip(BodyProxy body)
    {
        if (!IsGrounded)
            return;

        // The brake takes what it would need to lock the wheel, as far as it can; the tread then matches the ground.
        var speed = forward.FreeSpeed(body);
        var braked = Math.Clamp(inertia * Spin + speed / forward.Give * radius, -ResistingImpulse, ResistingImpulse);
        var wanted = ((Spin - braked / inertia) * radius - speed) / (forward.Give + radius * radius / inertia);
        var limit = forwardGrip * up.Impulse;
        forward.SetImpulse(body, Math.Clamp(wanted, -limit, limit));

        var used = limit > 0f ? forward.Impulse / limit : 0f;
        limit = sidewaysGrip * up.Impulse * MathF.Sqrt(1f - GripSharing * used * used);
        sideways.SetImpulse(body, Math.Clamp(-sideways.FreeSpeed(body) / sideways.Give, -limit, limit));
    }

    public void End(BodyProxy body, float step)
    {
        Spin -= forward.Impulse * radius / inertia;
        Spin = Math.Clamp(Scalar.MoveTowards(Spin, 0f, ResistingImpulse / inertia), -MaxSpin, MaxSpin);
        Angle = (Angle + Spin * step) % MathF.Tau;

        var speed = forward.Speed(body);
        var reference = MathF.Max(MathF.Abs(speed), LeastSlipSpeed);
        forwardSlip = IsGrounded ? (Spin * radius - speed) / reference : 0f;
        sidewaysSlip = IsGrounded ? sideways.Speed(body) / reference : 0f;
    }

    private void LayLines(BodyProxy body)
    {
        var (point, normal) = (ground.Point, ground.Normal);
        var groundVelocity = ground.Collider.Attached?.VelocityAt(point) ?? Vector3.Zero;
        var ahead = Vector3.Cross(wheel.SteeredRotation * Vector3.UnitX, normal).Normalised;
        var bodyUp = wheel.Transform.Up;
        var raised = point + bodyUp * (Vector3.Dot(body.Position - point, bodyUp) * (1f - wheel.RollInfluence));

        up = new ImpulseLine(body, point, normal, groundVelocity);
        forward = new ImpulseLine(body, point, ahead, groundVelocity);
        sideways = new ImpulseLine(body, raised, Vector3.Cross(normal, ahead), groundVelocity);
    }

    private void LoadSpring(BodyProxy body, float step)
    {
        var extension = ground.Distance - radius;
        var preload = body.Body.Mass * Simulation.Gravity.Length() / body.Wheels.Count;
        var squeeze = wheel.SuspensionDistance * wheel.Scale * wheel.RestExtension - extension;
        springImpulse = (preload + wheel.Spring * squeeze) * step;
        damping = (wheel.Damper + wheel.Spring * step) * step;
        leastRise = extension >= 0f ? -extension / step : MathF.Min(-extension * StopRecovery, MaxStopSpeed);
    }

    /// <summary>A light brake holds against gravity, but not against a motor or a force that is meant to drive.</summary>
    private bool IsParked(BodyProxy body, float step) =>
        wheel.BrakeTorque != 0f
        && wheel.MotorTorque == 0f
        && MathF.Abs(Spin * radius) < StandingSpeed
        && MathF.Abs(Vector3.Dot(body.Pushed, forward.Direction)) < 0.05f * step;
}
