/*
 * Measures a world-space capsule from the object's transform. A setting that really changes goes
 * through Reshape, which marks an enabled collider stale, so that the next index refresh calls
 * Measure again.
 */
namespace Engine.Physics;

/// <summary>A capsule along one of the object's axes. Upright on a body that cannot tip, it steps up kerbs.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>
    /// These turn +Y, along which an unrotated capsule lies, onto +X and +Z.
    /// </summary>
    private static readonly Quaternion UpToRight = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
    private static readonly Quaternion UpToForward = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2f;

    public CapsuleAxis Axis
    {
        get;
        set
        {
            // Compared here because an enum does not implement IEquatable, which Resize requires.
            if (field == value)
                return;

            field = value;
            Reshape();
        }
    } = CapsuleAxis.Y;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var (turn, along, across) = Axis switch
        {
            CapsuleAxis.X => (UpToRight, scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleAxis.Z => (UpToForward, scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (Quaternion.Identity, scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        var radius = MathF.Abs(Radius) * across;
        // Height includes both caps: 2 with radius 0.5 leaves 0.5 each side of the centre. A
        // Height of 0.8 would go negative, so it stops at zero, a sphere.
        var halfLength = MathF.Max(0f, Height * along / 2f - radius);
        return Convex.Capsule(Transform.ToWorldPoint(Centre), Transform.Rotation * turn, halfLength, radius);
    }
}

/// <summary>The local axis that a capsule lies along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
