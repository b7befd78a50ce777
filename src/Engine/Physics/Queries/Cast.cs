namespace Engine.Physics;

/// <summary>A shape, or for a ray a mere point, to be moved along a line.</summary>
internal readonly struct Cast
{
    /// <summary>Metres that stand in for an endless cast.</summary>
    private const float Farthest = 100_000f;

    private readonly Convex shape;
    private readonly Vector3 direction;
    private readonly float distance;

    public Cast(in Convex shape, Vector3 direction, float distance)
    {
        var length = direction.Length();
        this.shape = shape;
        this.direction = direction / length;
        this.distance = MathF.Min(distance, Farthest);
        IsEmpty = !(
            length > 1e-9f && distance > 0f && float.IsFinite(length + shape.Centre.LengthSquared() + shape.Reach)
        );
        Probe = new Probe(shape.Centre, shape.Extents, this.direction * this.distance);
    }

    public bool IsEmpty { get; }
    public Probe Probe { get; }

    public static Cast Ray(Vector3 origin, Vector3 direction, float distance) =>
        new(Convex.Sphere(origin, 0f), direction, distance);

    /// <summary>A piece that the cast starts inside is not met.</summary>
    public bool Meets(Collider collider, in Convex piece, out Hit hit)
    {
        if (shape.Reach <= 0f)
        {
            var enters = RayEntry.Find(piece, shape.Centre, direction, out var entry, out var normal);
            hit = new Hit(collider, shape.Centre + direction * entry, normal, entry);
            return enters && entry <= distance;
        }

        var meets = Gap.Sweep(shape, direction, distance, piece, out var travel, out var gap);
        hit = new Hit(collider, gap.Point, gap.Normal, travel);
        return meets && travel > 0f;
    }
}
