namespace Engine.Physics;

/// <summary>
/// A suspension ray with a tyre, under a <see cref="Physics.Body"/>. Its own transform never moves and it raises no
/// collisions. The spring is preloaded with an equal share of the body's weight, so any vehicle stands at its rest extension.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>A loose body lighter than this share of the vehicle is run over rather than driven on.</summary>
    private const float LeastGroundMassShare = 0.2f;

    /// <summary>Surfaces that lean further from the wheel's own up than this cosine are walls.</summary>
    private const float LeastGroundFacing = 0.2f;

    /// <summary>The top of the hub's travel, in the object's own space.</summary>
    public Vector3 Centre;

    /// <summary>Metres that the hub can drop below <see cref="Centre"/>.</summary>
    public float SuspensionDistance = 0.3f;

    /// <summary>The share of the travel by which the hub has dropped when the vehicle stands.</summary>
    public float RestExtension = 0.5f;

    /// <summary>Newtons per metre.</summary>
    public float Spring = 35_000f;

    /// <summary>Newtons per metre per second.</summary>
    public float Damper = 4_500f;

    /// <summary>Kilograms; it only gives the wheel its inertia.</summary>
    public float Mass = 20f;

    /// <summary>How much cornering leans the body: 1 as in nature, 0 not at all.</summary>
    public float RollInfluence = 0.4f;

    public FrictionCurve ForwardFriction = new(0.4f, 1.3f, 0.8f, 1f);
    public FrictionCurve SidewaysFriction = new(0.2f, 1.3f, 0.5f, 1.1f);

    private NearbyCache? nearGround;
    private Body? attached;
    private float? shownExtension;

    public WheelCollider() => Tyre = new Tyre(this);

    public float Radius
    {
        get;
        set => Drive(ref field, value, "wheel radius");
    } = 0.35f;

    /// <summary>N·m; positive rolls forward. It holds until rewritten.</summary>
    public float MotorTorque
    {
        get;
        set => Drive(ref field, value, "motor torque");
    }

    /// <summary>N·m against the spin, which it never reverses. It holds until rewritten.</summary>
    public float BrakeTorque
    {
        get;
        set => Drive(ref field, value, "brake torque");
    }

    /// <summary>Degrees; positive turns right.</summary>
    public float SteerAngle
    {
        get;
        set => Drive(ref field, value, "steer angle");
    }

    /// <summary>Turns per minute, positive forward; times 6 it is degrees per second.</summary>
    public float Rpm => Tyre.Spin * 60f / MathF.Tau;

    public bool IsGrounded => Tyre.IsGrounded;

    public Body? Body => attached ?? Physics.Body.Above(Transform, mustBePresent: false);

    internal Tyre Tyre { get; }

    internal float Scale => MathF.Abs(Transform.WorldScale.Y);

    internal Quaternion SteeredRotation => Transform.Rotation * Rotation.AboutY(SteerAngle);

    public bool TryGetContact(out TyreContact hit)
    {
        hit = IsGrounded ? Tyre.Report() : default;
        return IsGrounded;
    }

    /// <summary>The hub with its travel, steering and spin, measured now from where the body is.</summary>
    public void GetHubPose(out Vector3 position, out Quaternion rotation)
    {
        var travel = SuspensionDistance * Scale;
        if (shownExtension is null || attached is not { IsSleeping: true })
            shownExtension = FindGround(out var ground)
                ? Math.Clamp(ground.Distance - Radius * Scale, 0f, travel)
                : travel;
        position = Transform.ToWorldPoint(Centre) - Transform.Up * shownExtension.Value;
        rotation = SteeredRotation * Rotation.AboutX(float.RadiansToDegrees(Tyre.Angle));
    }

    internal bool FindGround(out Hit ground)
    {
        var up = Transform.Up;
        var ray = Cast.Ray(Transform.ToWorldPoint(Centre), -up, (SuspensionDistance + Radius) * Scale);
        foreach (
            var hit in Simulation.Queries.Run(
                ray,
                layers: null,
                triggers: false,
                Simulation.Colliders.Lend(ref nearGround)
            )
        )
        {
            if (!Carries(hit.Collider) || Vector3.Dot(hit.Normal, up) < LeastGroundFacing)
                continue;

            ground = hit;
            return true;
        }
        ground = default;
        return false;
    }

    internal void LookForBody()
    {
        var body = IsRunning ? Physics.Body.Above(Transform, mustBePresent: true) : null;
        if (ReferenceEquals(body, attached))
            return;

        attached?.Proxy.Wheels.Remove(this);
        attached?.Wake();
        attached = body;
        attached?.Proxy.Wheels.Add(this);
        attached?.Wake();
        Tyre.Stop();
    }

    protected internal override void OnEnable() => LookForBody();

    protected internal override void OnDisable()
    {
        LookForBody();
        Simulation.Colliders.GiveBack(ref nearGround);
    }

    protected internal override void OnParentChanged() => LookForBody();

    private bool Carries(Collider ground)
    {
        if (!Simulation.Filter.LayersMeet(SceneObject.Layer, ground.SceneObject.Layer))
            return false;
        if (ground.Attached is not { } other || attached is null)
            return true;
        return !other.Transform.IsWithin(attached.Transform)
            && (other.IsKinematic || other.Mass >= attached.Mass * LeastGroundMassShare);
    }

    private void Drive(ref float setting, float value, string what)
    {
        if (value == setting || !Numbers.Accept(value, what, this))
            return;

        setting = value;
        attached?.Wake();
    }
}
