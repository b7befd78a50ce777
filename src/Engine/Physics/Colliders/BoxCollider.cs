/*
 * Turns the object's transform and two settings into a world-space box, halving the scaled Size: 1
 * at scale 4 gives half extents of 2.
 */
namespace Engine.Physics;

/// <summary>A box along the object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Resize(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    internal override Convex Measure() =>
        Convex.Box(Transform.ToWorldPoint(Centre), Transform.Rotation, Size * Transform.WorldScale / 2f);
}
