namespace Engine.Physics;

/// <summary>
/// Makes an object and the colliders under it one rigid solid. Writing its transform moves it and keeps its velocity.
/// Forces wait for the next step, so writing the velocity afterwards does not erase them.
/// </summary>
[Order(Simulation.HookOrder)]
public sealed class Body : Component, ITransformWatcher
{
    private const float LeastMass = 1e-4f;

    /// <summary>The share of the velocity lost per second.</summary>
    public float Drag;
    public float AngularDrag = 0.05f;

    /// <summary>Radians per second.</summary>
    public float MaxAngularSpeed = 7f;

    /// <summary>Looks ahead for collisions at any speed. Every body does so once it is fast for its size.</summary>
    public bool IsSwept;

    [Copied]
    private Vector3? chosenCentreOfMass;

    [Copied]
    private Vector3? chosenInertia;

    public Body() => Proxy = new BodyProxy(this);

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            if (!Accepts(new Vector3(value), "mass"))
                return;

            field = MathF.Max(value, LeastMass);
            Proxy.InvalidateMass();
        }
    } = 1f;

    public bool UseGravity
    {
        get;
        set
        {
            if (field != value)
                Proxy.Wake();
            field = value;
        }
    } = true;

    /// <summary>A kinematic body goes only where it is put, and pushes others aside.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Proxy.Halt();
            Proxy.InvalidateMass();
        }
    }

    public Freeze Frozen
    {
        get;
        set
        {
            if (field != value)
                Proxy.InvalidateMass();
            field = value;
        }
    }

    /// <summary>Of the centre of mass. Deactivation zeroes it; one written while inactive is kept for activation.</summary>
    public Vector3 Velocity
    {
        get => Proxy.Velocity;
        set => SetMotion(ref Proxy.Velocity, value, "velocity");
    }

    /// <summary>Radians per second about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Proxy.Spin;
        set => SetMotion(ref Proxy.Spin, value, "angular velocity");
    }

    /// <summary>Metres from the object along its own axes, unscaled. Until set, it follows the colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => chosenCentreOfMass ?? Proxy.Distribution.Centre;
        set => Choose(ref chosenCentreOfMass, value, "centre of mass");
    }

    public Vector3 WorldCentreOfMass => Transform.Position + Vector3.Transform(CentreOfMass, Transform.Rotation);

    /// <summary>kg·m² about the body's own axes; zero locks an axis. Until set, it follows the colliders and the mass.</summary>
    public Vector3 Inertia
    {
        get => chosenInertia ?? Proxy.Distribution.InertiaPerKilogram * Mass;
        set => Choose(ref chosenInertia, value, "inertia");
    }

    public bool IsSleeping => Proxy.IsPresent && !Proxy.IsAwake;

    internal BodyProxy Proxy { get; }

    public void ResetCentreOfMass()
    {
        chosenCentreOfMass = null;
        Proxy.InvalidateMass();
    }

    public void ResetInertia()
    {
        chosenInertia = null;
        Proxy.InvalidateMass();
    }

    public void Wake() => Proxy.Wake();

    /// <summary>Stops the body until something touches, pushes or moves it.</summary>
    public void Sleep() => Proxy.Sleep();

    public Vector3 VelocityAt(Vector3 worldPoint) =>
        Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCentreOfMass);

    public void AddForce(Vector3 force, Push mode = Push.Force)
    {
        if (Takes(force, "force"))
            Proxy.Queue(ToImpulse(force, mode) / Mass, Vector3.Zero, Vector3.Zero);
    }

    public void AddLocalForce(Vector3 force, Push mode = Push.Force) => AddForce(ToWorld(force), mode);

    public void AddForceAt(Vector3 force, Vector3 worldPoint, Push mode = Push.Force)
    {
        if (!Takes(force, "force") || !Accepts(worldPoint, "point of force"))
            return;

        var impulse = ToImpulse(force, mode);
        Proxy.Queue(impulse / Mass, Vector3.Cross(worldPoint - WorldCentreOfMass, impulse), Vector3.Zero);
    }

    public void AddTorque(Vector3 torque, Push mode = Push.Force)
    {
        if (!Takes(torque, "torque"))
            return;

        if (IgnoresMass(mode))
            Proxy.Queue(Vector3.Zero, Vector3.Zero, torque * Duration(mode));
        else
            Proxy.Queue(Vector3.Zero, torque * Duration(mode), Vector3.Zero);
    }

    public void AddLocalTorque(Vector3 torque, Push mode = Push.Force) => AddTorque(ToWorld(torque), mode);

    /// <summary>
    /// Pushes the nearest point of the body away from a blast, fading to nothing at the radius (zero: no fading).
    /// With lift, the push seems to come from that many metres lower.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 centre, float radius, float lift = 0f, Push mode = Push.Force)
    {
        if (!Accepts(centre, "explosion"))
            return;

        var point = ClosestPoint(centre);
        var strength = radius > 0f ? 1f - Vector3.Distance(point, centre) / radius : 1f;
        if (strength <= 0f)
            return;

        var source = centre - Vector3.UnitY * lift;
        if (Vector3.DistanceSquared(point, source) < 1e-6f)
            point = WorldCentreOfMass;
        var away = Vector3.DistanceSquared(point, source) < 1e-6f ? Vector3.UnitY : Vector3.Normalize(point - source);
        AddForceAt(away * (force * strength), point, mode);
    }

    /// <summary>A kinematic body travels there during the next step, carrying and pushing others; any other is put there now.</summary>
    public void MoveTo(Vector3 position)
    {
        if (!Accepts(position, "position"))
            return;

        if (IsKinematic && Proxy.IsPresent)
            Proxy.Aim(position, null);
        else
            Transform.Position = position;
    }

    /// <summary>The turning counterpart of <see cref="MoveTo"/>.</summary>
    public void TurnTo(Quaternion rotation)
    {
        if (!Accepts(new Vector3(1f / rotation.Length()), "rotation"))
            return;

        if (IsKinematic && Proxy.IsPresent)
            Proxy.Aim(null, Quaternion.Normalize(rotation));
        else
            Transform.Rotation = rotation;
    }

    /// <summary>The nearest point of the body's solid colliders, or its centre of mass when it has none.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Simulation.Colliders.Refresh();
        var best = WorldCentreOfMass;
        var bestDistance = float.PositiveInfinity;
        foreach (var collider in Proxy.Solids)
        {
            var nearest = collider.ClosestPoint(point);
            var distance = Vector3.DistanceSquared(nearest, point);
            if (distance < bestDistance)
                (best, bestDistance) = (nearest, distance);
        }
        return best;
    }

    void ITransformWatcher.Moved() => Proxy.NoteMoved();

    /// <summary>The nearest body at or above a transform.</summary>
    internal static Body? Above(Transform start, bool mustBePresent)
    {
        for (var at = start; at is not null; at = at.Parent)
        {
            if (at.Get<Body>() is { } body && (body.Proxy.IsPresent || !mustBePresent))
                return body;
        }
        return null;
    }

    protected internal override void OnEnable()
    {
        Transform.Watch(this);
        Proxy.Enter();
        RegroupColliders(Transform);
    }

    protected internal override void OnDisable()
    {
        Transform.Unwatch(this);
        Proxy.Leave();
        RegroupColliders(Transform);
    }

    protected internal override void OnParentChanged() => Proxy.NoteMoved();

    protected internal override void OnDestroy() => Proxy.Release();

    private static void RegroupColliders(Transform under)
    {
        foreach (var component in under.SceneObject.ComponentList)
        {
            if (component is Collider collider)
                collider.LookForBody();
            else if (component is WheelCollider wheel)
                wheel.LookForBody();
        }
        foreach (var child in under.ChildList)
            RegroupColliders(child);
    }

    private static bool IgnoresMass(Push mode) => mode is Push.Acceleration or Push.VelocityChange;

    private static float Duration(Push mode) => mode is Push.Force or Push.Acceleration ? Clock.Step : 1f;

    private Vector3 ToImpulse(Vector3 force, Push mode) => force * Duration(mode) * (IgnoresMass(mode) ? Mass : 1f);

    private Vector3 ToWorld(Vector3 direction) => Vector3.Transform(direction, Transform.Rotation);

    private void SetMotion(ref Vector3 motion, Vector3 value, string what)
    {
        if (!Accepts(value, what) || IsKinematic || value == motion)
            return;

        motion = value;
        Proxy.Wake();
    }

    private void Choose(ref Vector3? chosen, Vector3 value, string what)
    {
        if (!Accepts(value, what) || chosen == value)
            return;

        chosen = value;
        Proxy.InvalidateMass();
    }

    private bool Takes(Vector3 push, string what) =>
        Accepts(push, what) && SceneObject is { IsActive: true } && !IsKinematic && push != Vector3.Zero;

    private bool Accepts(Vector3 value, string what) => Numbers.Accept(value, what, this);
}
