namespace Game.RobotGame;

/// <summary>Splits a mesh along a plane into two closed halves.</summary>
public sealed class MeshCutter(int capacity)
{
    /// <summary>Degrees below which two segments of the cut count as one.</summary>
    private const float threshold = 1e-6f;

    private readonly List<(Vector3 Start, Vector3 End)> addedPairs = new(capacity);
    private Mesh? source;

    public TempMesh PositiveMesh { get; } = new(capacity);
    public TempMesh NegativeMesh { get; } = new(capacity);

    /// <summary>False if the plane leaves the whole mesh on one side. A vertex on the plane counts as positive.</summary>
    public bool SliceMesh(Mesh mesh, Plane slice)
    {
        source = mesh;
        if (!Intersections.BoundPlaneIntersect(mesh.Bounds, slice))
            return false;

        PositiveMesh.Clear();
        NegativeMesh.Clear();
        addedPairs.Clear();
        for (var i = 0; i < mesh.Positions.Length; i++)
            (Plane.DotCoordinate(slice, mesh.Positions[i]) < 0f ? NegativeMesh : PositiveMesh).AddVertex(
                Corner(mesh, i)
            );
        if (PositiveMesh.IsEmpty || NegativeMesh.IsEmpty)
            return false;

        var (start, count) = mesh.GetSubMesh(0);
        for (var i = start; i < start + count; i += 3)
        {
            ReadOnlySpan<CutVertex> triangle =
            [
                Corner(mesh, mesh.Indices[i]),
                Corner(mesh, mesh.Indices[i + 1]),
                Corner(mesh, mesh.Indices[i + 2]),
            ];
            if (Intersections.TrianglePlaneIntersect(triangle, slice, PositiveMesh, NegativeMesh) is { } segment)
                addedPairs.Add(segment);
        }
        if (addedPairs.Count == 0)
            throw new InvalidOperationException(
                "Error: if added pairs is empty, we should have returned false earlier"
            );

        // A cut through a vertex leaves segments of no length, which would hide that corner of the outline.
        addedPairs.RemoveAll(segment => MeshUtils.Meet(segment.Start, segment.End));
        FillBoundaryFace();
        return true;
    }

    public Vector3 GetFirstVertex() =>
        source?.Positions is [var first, ..]
            ? first
            : throw new InvalidOperationException(
                "Error: Either the mesh has no vertices or GetFirstVertex was called before SliceMesh."
            );

    /// <summary>Another way to close the last cut: a fan round its centre, for an outline that is not convex.</summary>
    public void FillBoundaryFan()
    {
        var centre = MeshUtils.FindCenter(addedPairs);
        foreach (var (start, end) in addedPairs)
            AddCap(start, end, centre);
    }

    private static CutVertex Corner(Mesh mesh, int index) =>
        new(
            mesh.Positions[index],
            index < mesh.Normals.Length ? mesh.Normals[index] : Vector3.Up,
            index < mesh.Uvs.Length ? mesh.Uvs[index] : Vector2.Zero,
            index < mesh.Colours.Length ? mesh.Colours[index] : Colour.White
        )
        {
            Source = index,
        };

    /// <summary>Closes the cut with a strip that works inwards from both ends of the outline.</summary>
    private void FillBoundaryFace()
    {
        MeshUtils.ReorderList(addedPairs);
        var corners = MeshUtils.FindRealPolygon(addedPairs, threshold);
        var (front, back) = (0, corners.Count - 1);
        for (var advancesFront = true; back - front > 1; advancesFront = !advancesFront)
            AddCap(corners[back], corners[front], corners[advancesFront ? ++front : --back]);
    }

    private void AddCap(Vector3 a, Vector3 b, Vector3 c)
    {
        PositiveMesh.AddSlicedTriangle(Plain(a), Plain(b), Plain(c));
        NegativeMesh.AddSlicedTriangle(Plain(a), Plain(c), Plain(b));

        static CutVertex Plain(Vector3 position) => new(position, Vector3.Zero, Vector2.Zero, Colour.White);
    }
}
