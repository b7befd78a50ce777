namespace Engine.Physics;

/// <summary>A solid or a trigger. It belongs to the nearest <see cref="Physics.Body"/> at or above it, or else stands still.</summary>
[Order(Simulation.HookOrder)]
public abstract class Collider : Component, ITransformWatcher
{
    private Body? attached;
    private bool mayHaveNewBody;

    private protected Collider() { }

    /// <summary>A trigger stops nothing and reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;

            var wasPresent = Id != 0;
            Leave();
            field = value;
            if (wasPresent)
                Enter();
        }
    }

    /// <summary>None means <see cref="ContactMaterial.Default"/>.</summary>
    public ContactMaterial? Material { get; set; }

    public Body? Body
    {
        get
        {
            if (Id == 0)
                return FindBody(mustBePresent: false);

            Simulation.Colliders.Refresh();
            return attached;
        }
    }

    /// <summary>In world space; also answered while inactive.</summary>
    public Bounds Bounds
    {
        get
        {
            var shape = Measure();
            return new Bounds(shape.Centre, shape.Extents * 2f);
        }
    }

    /// <summary>New on every enabling and 0 while absent, so that what was noted about an earlier life lapses.</summary>
    internal int Id { get; private set; }

    internal ColliderEntry? Entry { get; private set; }

    /// <summary>The body as of the last refresh.</summary>
    internal Body? Attached => attached;

    /// <summary>The nearest point of the solid; a point inside is its own answer. Also answered while inactive.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point)
    {
        var gap = Gap.Between(Convex.Sphere(point, 0f), Measure());
        return gap.Width > 0f ? gap.Point : point;
    }

    public Vector3 ClosestPointOnBounds(Vector3 point)
    {
        var shape = Measure();
        return Vector3.Clamp(point, shape.Centre - shape.Extents, shape.Centre + shape.Extents);
    }

    /// <summary>Adds three world corners for each triangle of the surface; Cross(b - a, c - a) points outwards.</summary>
    public virtual void AppendTriangles(List<Vector3> corners) => Tessellation.Append(Measure(), corners);

    void ITransformWatcher.Moved() => MarkMoved();

    /// <summary>The solid where the transform now has it; for a mesh of loose triangles, the box around them.</summary>
    internal abstract Convex Measure();

    /// <summary>Adds the convex parts that a probe may touch.</summary>
    internal virtual void CollectPieces(in Probe probe, List<Convex> pieces) => pieces.Add(Entry!.Shape);

    internal void LookForBody()
    {
        mayHaveNewBody = true;
        MarkMoved();
    }

    internal void SettleBody()
    {
        if (!mayHaveNewBody)
            return;

        mayHaveNewBody = false;
        AttachTo(FindBody(mustBePresent: true));
    }

    protected internal override void OnEnable() => Enter();

    protected internal override void OnDisable() => Leave();

    protected internal override void OnParentChanged() => LookForBody();

    protected internal override void OnLayerChanged() => MarkMoved();

    private protected void Resize<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        setting = value;
        Reshape();
    }

    private protected void Reshape()
    {
        if (Id == 0)
            return;

        MarkMoved();
        if (!IsTrigger)
            attached?.Proxy.InvalidateMass();
    }

    private void MarkMoved()
    {
        if (Id != 0)
            Simulation.Colliders.MarkStale(Entry!);
    }

    private void Enter()
    {
        Entry ??= new ColliderEntry(this);
        Id = Simulation.Colliders.NextId();
        Transform.Watch(this);
        LookForBody();
    }

    private void Leave()
    {
        if (Id == 0)
            return;

        Id = 0;
        Transform.Unwatch(this);
        Simulation.Colliders.Remove(Entry!);
        AttachTo(null);
    }

    private void AttachTo(Body? body)
    {
        if (ReferenceEquals(body, attached))
            return;

        attached?.Proxy.Remove(this);
        attached = body;
        attached?.Proxy.Add(this);
    }

    private Body? FindBody(bool mustBePresent) => Physics.Body.Above(Transform, mustBePresent);
}
