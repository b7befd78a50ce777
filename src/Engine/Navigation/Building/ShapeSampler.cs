/*
 * Samples solids and loose triangles at the cell centres of a grid and adds the slabs found there.
 * Add goes through a solid's faces twice: first it notes the heights of sloping undersides in a
 * shared array, then it makes slabs from those heights up to the upper faces. AddFace sends steep
 * faces to AddWall, which puts forbidden slabs in the cells within reach of them, and all but
 * upright faces to Cover. The grid must be reset for the tile beforehand, since points are
 * converted through it.
 */
namespace Engine.Navigation;

/// <summary>Turns shapes into slabs. Floors are sampled exactly at cell centres; walls are thickened by the walker's radius.</summary>
internal sealed class ShapeSampler(ColumnGrid grid, NavigationSettings settings)
{
    /// <summary>Cells. Keeps a centre that lies on the seam of two triangles from missing both.</summary>
    private const float Seam = 0.002f;

    /// <summary>A face whose normal has less of an upward part than this covers no ground.</summary>
    private const float Upright = 0.02f;

    /// <summary>Metres by which the corners of a level face may differ in height.</summary>
    private const float Level = 0.001f;

    /// <summary>
    /// The least upward part of a walkable face's normal: for a steepest slope of 60 degrees it is
    /// 0.5, and a face with less is a wall.
    /// </summary>
    private readonly float flattestWall = MathF.Cos(float.DegreesToRadians(settings.SteepestSlope));
    /// <summary>
    /// The walker's radius in cells. Centres lie 1 apart, so a half-width of 0.51 is sure to reach
    /// one; below 0.5 a thin wall could slip between two centres.
    /// </summary>
    private readonly float reach = MathF.Max(settings.Radius / settings.CellSize, 0.51f);
    private readonly float[] underside = new float[ColumnGrid.Side * ColumnGrid.Side];

    private enum Face
    {
        /// <summary>Only noted, as the lower end of the slabs that the solid's upper faces make.</summary>
        Underside,
        Top,
        Loose,
    }

    public void Add(ReadOnlySpan<Vector3> triangles, in GroundShape shape)
    {
        if (triangles.Length == 3)
        {
            AddFace(triangles, Normal(triangles), Face.Loose, shape.Area);
            return;
        }

        // The mean of the corners lies within a convex solid, so it tells outside from inside
        // whichever way a triangle is wound.
        var inside = Vector3.Zero;
        foreach (var vertex in triangles)
            inside += vertex / triangles.Length;

        var isUprightBox = IsUprightBox(triangles, shape);
        // Cells without a sloping underside keep the solid's lowest height, which is why level
        // bases can be skipped below.
        underside.AsSpan().Fill(shape.Min.Y);
        foreach (var side in (ReadOnlySpan<Face>)[Face.Underside, Face.Top])
        {
            for (var i = 0; i + 3 <= triangles.Length; i += 3)
            {
                var triangle = triangles.Slice(i, 3);
                var normal = Normal(triangle);
                if (isUprightBox && MathF.Abs(normal.Y) < Upright)
                {
                    if (side == Face.Top)
                        AddPlumbWall(triangle, shape);
                    continue;
                }

                // The product has the sign of the outward normal's y. On a face 1 below the
                // middle, a normal of (0, 1, 0) gives 1 * -1 and its opposite -1 * 1: both face
                // down.
                var facesDown = normal.Y * Vector3.Dot(normal, triangle[0] - inside) < 0;
                var isFlatBase = facesDown && MathF.Abs(normal.Y) > 0.999999f;
                if (!isFlatBase && facesDown == (side == Face.Underside))
                    AddFace(triangle, normal, side, shape.Area);
            }
        }
    }

    private static bool IsUprightBox(ReadOnlySpan<Vector3> triangles, in GroundShape shape)
    {
        foreach (var vertex in triangles)
        {
            if (vertex.Y - shape.Min.Y > Level && shape.Max.Y - vertex.Y > Level)
                return false;
        }
        // A height of more than two tolerances keeps a corner from counting as both top and
        // bottom.
        return triangles.Length == BoxTriangles.VertexCount && shape.Max.Y - shape.Min.Y > 2f * Level;
    }

    private static Vector3 Normal(ReadOnlySpan<Vector3> triangle) =>
        Vector3.Normalize(Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]));

    private void AddFace(ReadOnlySpan<Vector3> triangle, Vector3 normal, Face face, NavigationArea area)
    {
        // A triangle without area has a normal that is not a number.
        if (!float.IsFinite(normal.Y))
            return;
        ReadOnlySpan<Vector3> corners =
        [
            grid.ToCells(triangle[0]),
            grid.ToCells(triangle[1]),
            grid.ToCells(triangle[2]),
        ];
        var flatness = MathF.Abs(normal.Y);
        if (flatness < flattestWall)
        {
            AddWall(corners);
            area = NavigationArea.Forbidden;
        }
        // A steep face that is not upright is covered too, as forbidden ground. The normal's sign
        // does not matter: (-0.6, 0.8, 0) and its opposite both give a rise of 0.75 per metre of
        // x.
        if (flatness > Upright)
            Cover(corners, new Vector2(normal.X, normal.Z) / -normal.Y, face, area);
    }

    private void Cover(ReadOnlySpan<Vector3> corners, Vector2 slope, Face face, NavigationArea area)
    {
        Span<Vector3> strip = stackalloc Vector3[8];
        var rise = slope * grid.CellSize;
        var (min, max) = Extent(corners);
        for (var (z, lastZ) = ColumnGrid.CellsOver(min.Z, max.Z, Seam); z <= lastZ; z++)
        {
            var count = Slice(corners, Vector3.UnitZ, z, Seam, strip);
            if (count == 0)
                continue;
            var (left, right) = Extent(strip[..count]);
            // Corners have x and z in cells but y in metres. Heights come from the face's plane,
            // not from the cut strip, so the seam margin does not shift them.
            var rowHeight = corners[0].Y + rise.Y * (z - corners[0].Z) - rise.X * corners[0].X;
            for (var (x, lastX) = ColumnGrid.CellsOver(left.X, right.X, Seam); x <= lastX; x++)
            {
                var cell = z * ColumnGrid.Side + x;
                var height = rowHeight + rise.X * x;
                if (face == Face.Underside)
                    underside[cell] = height;
                else
                    grid.Add(cell, face == Face.Top ? underside[cell] : height, height, slope, area);
            }
        }
    }

    private void AddWall(ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> strip = stackalloc Vector3[8];
        Span<Vector3> piece = stackalloc Vector3[24];
        var (min, max) = Extent(corners);
        if (max.X < -reach || min.X > ColumnGrid.Side + reach)
            return;
        for (var (z, lastZ) = ColumnGrid.CellsOver(min.Z, max.Z, reach); z <= lastZ; z++)
        {
            var row = strip[..Slice(corners, Vector3.UnitZ, z, reach, strip)];
            if (row.IsEmpty)
                continue;
            var (left, right) = Extent(row);
            for (var (x, lastX) = ColumnGrid.CellsOver(left.X, right.X, reach); x <= lastX; x++)
            {
                // The second cut leaves the part of the wall in a square of half-width reach round
                // the centre, so the slab gets the wall's heights near this cell only.
                var count = Slice(row, Vector3.UnitX, x, reach, piece);
                if (count == 0)
                    continue;
                // Lowered by a step, so that a kerb is in nobody's way.
                var (low, high) = Extent(piece[..count]);
                var top = high.Y - settings.StepHeight;
                grid.Add(z * ColumnGrid.Side + x, low.Y, top, Vector2.Zero, NavigationArea.Forbidden);
            }
        }
    }

    /// <summary>Most walls are of one height all along, so the lower of a side's two triangles can stand for both.</summary>
    private void AddPlumbWall(ReadOnlySpan<Vector3> triangle, in GroundShape shape)
    {
        // On a side from 0 to 3 the corner heights add up to 3 for one triangle and 6 for the
        // other; only the one below 4.5 goes on. Its bottom edge runs the side's whole length, so
        // no cell is missed.
        if (triangle[0].Y + triangle[1].Y + triangle[2].Y > 1.5f * (shape.Min.Y + shape.Max.Y))
            return;

        ReadOnlySpan<Vector3> corners =
        [
            grid.ToCells(triangle[0]),
            grid.ToCells(triangle[1]),
            grid.ToCells(triangle[2]),
        ];
        Span<Vector3> strip = stackalloc Vector3[8];
        var (min, max) = Extent(corners);
        var top = shape.Max.Y - settings.StepHeight;
        for (var (z, lastZ) = ColumnGrid.CellsOver(min.Z, max.Z, reach); z <= lastZ; z++)
        {
            var row = strip[..Slice(corners, Vector3.UnitZ, z, reach, strip)];
            if (row.IsEmpty)
                continue;
            var (left, right) = Extent(row);
            for (var (x, lastX) = ColumnGrid.CellsOver(left.X, right.X, reach); x <= lastX; x++)
                grid.Add(z * ColumnGrid.Side + x, shape.Min.Y, top, Vector2.Zero, NavigationArea.Forbidden);
        }
    }

    /// <summary>Writes the outline of the part of a convex polygon that lies within a band across an axis.</summary>
    private static int Slice(
        ReadOnlySpan<Vector3> polygon,
        Vector3 axis,
        float middle,
        float halfWidth,
        Span<Vector3> result
    )
    {
        var count = 0;
        var from = polygon[^1];
        var fromOffset = Vector3.Dot(from, axis) - middle;
        foreach (var to in polygon)
        {
            var toOffset = Vector3.Dot(to, axis) - middle;
            // The edge met first goes first, which keeps the points in order round the outline, as
            // a second cut needs. From -2 to 2 with a half-width of 0.5, they lie at 0.375 and
            // 0.625 of the way.
            var firstEdge = fromOffset < toOffset ? -halfWidth : halfWidth;
            foreach (var edge in (ReadOnlySpan<float>)[firstEdge, -firstEdge])
            {
                // Offsets on different sides of an edge cannot be equal, so the divisor is not
                // zero.
                if (fromOffset < edge != toOffset < edge)
                    result[count++] = Vector3.Lerp(from, to, (edge - fromOffset) / (toOffset - fromOffset));
            }
            if (MathF.Abs(toOffset) <= halfWidth)
                result[count++] = to;
            (from, fromOffset) = (to, toOffset);
        }
        return count;
    }

    private static (Vector3 Min, Vector3 Max) Extent(ReadOnlySpan<Vector3> points)
    {
        // Needs at least one point, so callers pass over empty slices first.
        Vector3 min = points[0],
            max = min;
        foreach (var point in points[1..])
        {
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }
        return (min, max);
    }
}
