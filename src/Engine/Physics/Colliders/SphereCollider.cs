/*
 * Measures a world-space sphere, and is queued for measuring again when a setting changes while
 * enabled.
 */
namespace Engine.Physics;

/// <summary>A sphere, which grows with the largest of the object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Resize(ref field, value);
    }

    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        // Signs are dropped and the largest axis wins: radius 0.5 at scale (1, -3, 2) gives 1.5.
        var radius = MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return Convex.Sphere(Transform.ToWorldPoint(Centre), radius);
    }
}
