using Jitter2.Dynamics.Constraints;

namespace Engine.Physics;

/// <summary>
/// Pins the object's body to another body, or to the world; the two do not collide. Limits are measured from the pose in which the joint was
/// built, however a copy is posed before it is activated.
/// </summary>
public abstract class Joint : Component
{
    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor;

    private readonly List<Constraint> constraints = [];

    [Copied]
    private Vector3 restAnchor;

    [Copied]
    private Quaternion? restRotation;

    private protected Joint() { }

    /// <summary>None pins the body to the world.</summary>
    public Body? Connected
    {
        get;
        set
        {
            var wasLinked = Own is not null;
            Unlink();
            field = value;
            restRotation = null;
            if (wasLinked)
                Link();
        }
    }

    private protected Body? Own { get; private set; }

    /// <summary>The world rotation that the object would have with the joint at rest.</summary>
    private protected Quaternion RestRotation =>
        (Connected?.Transform.Rotation ?? Quaternion.Identity) * restRotation ?? Transform.Rotation;

    /// <summary>The solver's own figure suits a kilogram, and would leave a turret hanging on rubber.</summary>
    private protected float Softness => 0.001f / Own!.Mass;

    private protected bool IsBound => constraints.Count > 0;

    internal bool KeepsApart(Body a, Body? b) =>
        b is not null && ReferenceEquals(b, ReferenceEquals(a, Own) ? Connected : Own);

    /// <summary>Gives the solver its constraints, once both bodies are there.</summary>
    internal void Bind()
    {
        if (IsBound || Own is not { Proxy.IsPresent: true } || Connected is { Proxy.IsPresent: false })
            return;

        var pivot = Constrain<BallSocket>();
        pivot.Initialize(Transform.ToWorldPoint(Anchor));
        pivot.Softness = Softness;
        pivot.Anchor1 = Connected?.Transform.ToWorldPoint(restAnchor) ?? restAnchor;

        // The solver takes the pose that it finds for the zero of its limits.
        var twin = Own.Proxy.Twin;
        var present = twin.Data.Orientation;
        twin.Data.Orientation = RestRotation;
        LimitRotation(RestRotation);
        twin.Data.Orientation = present;
        WakeBodies();
    }

    internal void Unbind()
    {
        if (!IsBound)
            return;

        foreach (var constraint in constraints)
            Simulation.Solver.Remove(constraint);
        constraints.Clear();
        WakeBodies();
    }

    /// <summary>Called for each of the two bodies that is awake.</summary>
    internal virtual void BeforeStep(BodyProxy body, float step) { }

    internal override void BeforeCopy()
    {
        if (Connected is not null)
            NoteRestPose();
    }

    protected internal override void OnEnable() => Link();

    protected internal override void OnDisable() => Unlink();

    private protected abstract void LimitRotation(Quaternion rest);

    private protected T Constrain<T>()
        where T : Constraint, new()
    {
        var constraint = Simulation.Solver.CreateConstraint<T>(
            Connected?.Proxy.Twin ?? Simulation.Solver.NullBody,
            Own!.Proxy.Twin
        );
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (!setting.Equals(value))
            Unbind();
        setting = value;
    }

    private void NoteRestPose()
    {
        if (restRotation is not null)
            return;

        var pivot = Transform.ToWorldPoint(Anchor);
        restAnchor = Connected?.Transform.ToLocalPoint(pivot) ?? pivot;
        restRotation = (Connected?.Transform.Rotation.Inverted ?? Quaternion.Identity) * Transform.Rotation;
    }

    private void Link()
    {
        if (Connected is null)
            restRotation = null;
        NoteRestPose();
        Own = Get<Body>() ?? SceneObject.Add<Body>();
        Own.Proxy.Add(this);
        Connected?.Proxy.Add(this);
    }

    private void Unlink()
    {
        if (Own is null)
            return;

        Unbind();
        Own.Proxy.Remove(this);
        Connected?.Proxy.Remove(this);
        Own = null;
    }

    private void WakeBodies()
    {
        Own?.Wake();
        Connected?.Wake();
    }
}
