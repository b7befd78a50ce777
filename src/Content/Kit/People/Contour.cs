namespace Content.Kit;

/// <summary>A level slice of a <see cref="Contour"/>: its height, half width, half depth and shift forward.</summary>
public readonly record struct Girth(float Y, float Width, float Depth, float Z = 0);

/// <summary>
/// The smooth surface of a trunk, limb or head, through slices given from the bottom up. A place on it is a height and
/// an angle in degrees, 0 at the front and 90 towards +x, so clothes and markings can be laid on any build.
/// </summary>
/// <param name="roundness">1 gives an ellipse; less gives squarer slices.</param>
public sealed class Contour(int sides, float roundness, params Girth[] slices)
{
    private const float PatchLift = 0.004f;

    public float Bottom => slices[0].Y;
    public float Top => slices[^1].Y;

    public Vector3 PointAt(float angle, float y, float lift = 0) => Surface(angle, y) + NormalAt(angle, y) * lift;

    /// <summary>The whole surface.</summary>
    public void Draw(MeshBuilder mesh) => Band(mesh, Bottom, Top);

    /// <summary>The surface all round between two heights.</summary>
    public void Band(MeshBuilder mesh, float from, float to, float lift = 0)
    {
        if (to <= from)
            return;
        float[] heights =
        [
            from,
            .. slices.Select(slice => slice.Y).Where(y => y > from + 0.004f && y < to - 0.004f),
            to,
        ];
        Grid(mesh, sides, heights.Length - 1, lift, (column, row) => new(360f * column / sides, heights[row]));
    }

    /// <summary>Everything above a line that wanders with the angle from the front, 0 to 180: hair, a hood.</summary>
    public void Cap(MeshBuilder mesh, Func<float, float> edgeAt, float lift, int rows = 4) =>
        Grid(mesh, sides, rows, lift, (column, row) =>
        {
            var angle = 360f * column / sides;
            var rise = float.SinPi(0.5f * row / rows);
            return new(angle, float.Lerp(edgeAt(MathF.Min(angle, 360 - angle)), Top, rise));
        });

    /// <summary>A marking between two angles and two heights. Higher layers lie over lower ones.</summary>
    public void Patch(MeshBuilder mesh, float from, float to, float bottom, float top, float layer = 1) =>
        Inlay(mesh, new(from, bottom), new(from, top), new(to, top), new(to, bottom), layer);

    /// <summary>A marking with four corners, each (angle, height): up one edge, then down the other.</summary>
    public void Inlay(MeshBuilder mesh, Vector2 a, Vector2 b, Vector2 c, Vector2 d, float layer = 1)
    {
        var columns = Steps(d - a, c - b);
        var rows = Steps(b - a, c - d);
        Grid(mesh, columns, rows, PatchLift * layer, (column, row) =>
            Vector2.Lerp(
                Vector2.Lerp(a, d, (float)column / columns),
                Vector2.Lerp(b, c, (float)column / columns),
                (float)row / rows
            )
        );
    }

    private static int Steps(Vector2 one, Vector2 other)
    {
        var span = Vector2.Max(Vector2.Abs(one), Vector2.Abs(other));
        return Math.Max(1, (int)MathF.Ceiling(MathF.Max(span.X / 25, span.Y / 0.07f)));
    }

    private void Grid(MeshBuilder mesh, int columns, int rows, float lift, Func<int, int, Vector2> placeAt)
    {
        var first = mesh.VertexCount;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var place = placeAt(column, row);
                mesh.Vertex(PointAt(place.X, place.Y, lift), NormalAt(place.X, place.Y), AtlasRegion.Blank.Centre);
            }
        }

        var across = placeAt(1, 0) + placeAt(1, 1) - placeAt(0, 0) - placeAt(0, 1);
        var up = placeAt(0, 1) + placeAt(1, 1) - placeAt(0, 0) - placeAt(1, 0);
        var (nextColumn, nextRow) = across.X * up.Y > across.Y * up.X ? (1, columns + 1) : (columns + 1, 1);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = first + row * (columns + 1) + column;
                mesh.Join(corner, corner + nextColumn, corner + columns + 2);
                mesh.Join(corner, corner + columns + 2, corner + nextRow);
            }
        }
    }

    private Vector3 NormalAt(float angle, float y)
    {
        if (y >= Top && slices[^1].Width == 0)
            return Vector3.UnitY;
        if (y <= Bottom && slices[0].Width == 0)
            return -Vector3.UnitY;

        var round = Surface(angle + 10, y) - Surface(angle - 10, y);
        var up = Surface(angle, y + 0.015f) - Surface(angle, y - 0.015f);
        return Vector3.Normalize(Vector3.Cross(round, up));
    }

    private Vector3 Surface(float angle, float y)
    {
        y = Math.Clamp(y, Bottom, Top);
        var above = Math.Max(1, Array.FindIndex(slices, slice => slice.Y >= y));
        var (low, high) = (slices[above - 1], slices[above]);
        var t = (y - low.Y) / (high.Y - low.Y);
        var (sin, cos) = float.SinCosPi(angle / 180);
        var squaring = MathF.Pow(
            MathF.Pow(MathF.Abs(sin), 2 / roundness) + MathF.Pow(MathF.Abs(cos), 2 / roundness),
            -roundness / 2
        );
        return new(
            sin * squaring * float.Lerp(low.Width, high.Width, t),
            y,
            cos * squaring * float.Lerp(low.Depth, high.Depth, t) + float.Lerp(low.Z, high.Z, t)
        );
    }
}
