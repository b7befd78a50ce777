using System.Runtime.CompilerServices;

namespace Engine.Graphics;

/// <summary>The six inward-facing planes round what a projection shows.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <summary>From a matrix that takes world points to a cube of -1 to 1.</summary>
    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        var w = columns.GetRow(3);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = Normalised(w + columns.GetRow(axis));
            planes[axis * 2 + 1] = Normalised(w - columns.GetRow(axis));
        }
    }

    public bool Contains(Vector3 point) => Touches(point, Vector3.Zero);

    public bool Touches(Bounds bounds) => Touches(bounds.Centre, bounds.Extents);

    /// <summary>Errs towards yes for a box just outside a corner.</summary>
    public bool Touches(Vector3 centre, Vector3 extents)
    {
        var point = new Vector4(centre, 1f);
        var reach = new Vector4(extents, 0f);
        foreach (var plane in planes)
        {
            if (Vector4.Sum(plane * point + Vector4.Abs(plane) * reach) < 0f)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a box in a space of its own, which the matrix places in the world, touches it. A long thing lying at a slant
    /// fills only a sliver of the box along the world's axes round it, which may reach into sight while the thing does not.
    /// </summary>
    public bool Touches(Bounds box, in Matrix4x4 toWorld)
    {
        var toOwnSpace = Matrix4x4.Transpose(toWorld);
        var point = new Vector4(box.Centre, 1f);
        var reach = new Vector4(box.Extents, 0f);
        foreach (var plane in planes)
        {
            var own = Vector4.Transform(plane, toOwnSpace);
            if (Vector4.Sum(own * point + Vector4.Abs(own) * reach) < 0f)
                return false;
        }
        return true;
    }

    private static Vector4 Normalised(Vector4 plane) => plane / plane.AsVector3().Length();

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
