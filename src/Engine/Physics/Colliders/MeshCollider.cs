/*
 * Gives a mesh one of two solids, chosen by UsesHull: a convex point cloud, or loose triangles
 * fetched from the TriangleTree as a probe asks for them. Measure supplies the shape that the
 * index files, and CollectPieces what is tested for contact. For loose triangles the measured box
 * only bounds them.
 */
namespace Engine.Physics;

/// <summary>A mesh's triangles, or the hull around them when it is convex, a trigger or part of a dynamic body.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// Scaled but neither rotated nor moved, so it stays valid as the object travels; Measure
    /// builds it on demand.
    /// </summary>
    private Vector3[]? hull;
    private Vector3 hullScale;

    /// <summary>Assign it again after changing the mesh.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            // There is no equality check, so assigning the same mesh again still drops the hull
            // built from its old positions.
            field = value;
            hull = null;
            Reshape();
        }
    }

    public bool IsConvex
    {
        get;
        set => Resize(ref field, value);
    }

    private bool UsesHull => IsConvex || IsTrigger || Attached is { IsKinematic: false };

    public override Vector3 ClosestPoint(Vector3 point)
    {
        if (UsesHull || Mesh is null)
            return base.ClosestPoint(point);

        var triangles = new List<Convex>();
        // The probe spans the whole mesh in its own space, so that distant triangles compete too;
        // with none, the object's position is the answer.
        TriangleTree
            .Of(Mesh)
            .Collect(new Probe(Mesh.Bounds.Centre, Mesh.Bounds.Size), Transform.WorldMatrix, triangles);
        return triangles
            .Select(triangle => Gap.Between(Convex.Sphere(point, 0f), triangle).Point)
            .DefaultIfEmpty(Transform.Position)
            .MinBy(nearest => Vector3.DistanceSquared(nearest, point));
    }

    public override void AppendTriangles(List<Vector3> corners)
    {
        if (Mesh is null)
            return;

        var toWorld = Transform.WorldMatrix;
        // A mirroring scale turns triangles inside out, so two corners swap places to keep the
        // normals outwards.
        var (second, third) = toWorld.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        var (positions, indices) = (Mesh.Positions, Mesh.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            corners.Add(Vector3.Transform(positions[indices[i]], toWorld));
            corners.Add(Vector3.Transform(positions[indices[i + second]], toWorld));
            corners.Add(Vector3.Transform(positions[indices[i + third]], toWorld));
        }
    }

    internal override Convex Measure()
    {
        if (Mesh is null)
            return Convex.Box(Transform.Position, Transform.Rotation, Vector3.Zero);

        var bounds = Mesh.Bounds;
        var scale = Transform.WorldScale;
        var box = Convex.Box(Transform.ToWorldPoint(bounds.Centre), Transform.Rotation, bounds.Size * scale / 2f);
        if (!UsesHull)
            return box;

        // Rebuilt once the scale has shifted by more than 0.001, the root of 1e-6.
        if (hull is null || Vector3.DistanceSquared(scale, hullScale) > 1e-6f)
            (hull, hullScale) = (ScaledPoints(Mesh, scale), scale);
        return box with { Kind = ConvexKind.Cloud, Points = hull };
    }

    internal override void CollectPieces(in Probe probe, List<Convex> pieces)
    {
        if (Mesh is null)
            return;

        var toWorld = Transform.WorldMatrix;
        // The stored shape is still the plain box if UsesHull has become true since it was
        // measured, so the hull is then measured on the spot.
        if (UsesHull)
            pieces.Add(Entry!.Shape.Kind == ConvexKind.Cloud ? Entry.Shape : Measure());
        else if (Matrix4x4.Invert(toWorld, out var toLocal))
            TriangleTree.Of(Mesh).Collect(probe.Transformed(toLocal), toWorld, pieces);
    }

    private static Vector3[] ScaledPoints(Mesh mesh, Vector3 scale) =>
        [.. mesh.Positions.Distinct().Select(point => (point - mesh.Bounds.Centre) * scale)];
}
