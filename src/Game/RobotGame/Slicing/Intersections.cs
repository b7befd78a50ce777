/*
 * Tests a box against a plane and shares triangles out between the two meshes of a cut. MeshCutter
 * must have put all vertices into their halves first, because a corner's side is read from
 * positiveMesh. The segments returned later become the outline that MeshCutter closes.
 */
namespace Game.RobotGame;

/// <summary>Where a plane meets boxes, edges and triangles.</summary>
public static class Intersections
{
    /// <summary>Of an edge's length: how far rounding may put a crossing outside the edge.</summary>
    private const float Slack = 1e-4f;

    /// <summary>
    /// The extents weighted by the normal give the box's reach towards the plane: a reach of 2
    /// meets a plane 1.5 away, and touching counts.
    /// </summary>
    public static bool BoundPlaneIntersect(Bounds box, Plane plane) =>
        MathF.Abs(Plane.DotCoordinate(plane, box.Centre)) <= Vector3.Dot(box.Extents, Vector3.Abs(plane.Normal));

    /// <summary>Shares a triangle out between the halves, and gives the segment along which it was cut, if it was.</summary>
    public static (Vector3 Start, Vector3 End)? TrianglePlaneIntersect(
        ReadOnlySpan<CutVertex> corners,
        Plane plane,
        TempMesh positiveMesh,
        TempMesh negativeMesh
    )
    {
        ReadOnlySpan<bool> positive =
        [
            positiveMesh.Contains(corners[0]),
            positiveMesh.Contains(corners[1]),
            positiveMesh.Contains(corners[2]),
        ];
        if (positive[0] == positive[1] && positive[1] == positive[2])
        {
            (positive[0] ? positiveMesh : negativeMesh).AddOgTriangle(corners[0], corners[1], corners[2]);
            return null;
        }

        // Finds the corner alone on its side: true, true, false gives 2, with corner 1 as previous
        // and 0 as next.
        var lonely =
            positive[0] == positive[1] ? 2
            : positive[0] == positive[2] ? 1
            : 0;
        var (alone, previous, next) = (corners[lonely], corners[(lonely + 2) % 3], corners[(lonely + 1) % 3]);
        var (a, b) = (Intersect(plane, alone, previous), Intersect(plane, alone, next));
        var (tip, rest) = positive[lonely] ? (positiveMesh, negativeMesh) : (negativeMesh, positiveMesh);
        // The tip is one triangle and the remaining quad two, all wound like the original.
        tip.AddSlicedTriangle(alone, b, a);
        rest.AddSlicedTriangle(previous, a, next);
        rest.AddSlicedTriangle(next, a, b);
        // The direction depends on the tip's side, so that neighbouring segments run end to start,
        // as ReorderList needs.
        return positive[lonely] ? (a.Position, b.Position) : (b.Position, a.Position);
    }

    private static CutVertex Intersect(Plane plane, CutVertex first, CutVertex second)
    {
        var from = Plane.DotCoordinate(plane, first.Position);
        // Distances of 2 and -6 give 2 / 8, a crossing a quarter of the way along.
        var share = from / (from - Plane.DotCoordinate(plane, second.Position));
        if (!float.IsFinite(share) || share < -Slack)
            throw new InvalidOperationException("Line-Plane intersect in wrong direction");
        if (share > 1f + Slack)
            throw new InvalidOperationException("Intersect outside of line");
        return new(
            Vectors.Lerp(first.Position, second.Position, share),
            Vector3.Zero,
            Vectors.Lerp(first.Uv, second.Uv, share),
            Colour.Lerp(first.Colour, second.Colour, share)
        );
    }
}
