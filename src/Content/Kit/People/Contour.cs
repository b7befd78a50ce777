namespace Content.Kit;

/// <summary>A level slice of a <see cref="Contour"/>: its height, half width, half depth, and its shifts forward and to the right.</summary>
public readonly record struct Girth(float Y, float Width, float Depth, float Z = 0, float X = 0);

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
        if (to > from)
            Grid(mesh, sides, lift, across => (new(360 * across, from), new(360 * across, to)));
    }

    /// <summary>Everything above a line that wanders with the angle from the front, 0 to 180: hair, a hood.</summary>
    public void Cap(MeshBuilder mesh, Func<float, float> edgeAt, float lift) =>
        Grid(mesh, sides, lift, across =>
            (new(360 * across, edgeAt(360 * MathF.Min(across, 1 - across))), new(360 * across, Top))
        );

    /// <summary>A marking between two angles and two heights. Higher layers lie over lower ones.</summary>
    public void Patch(MeshBuilder mesh, float from, float to, float bottom, float top, float layer = 1) =>
        Inlay(mesh, new(from, bottom), new(from, top), new(to, top), new(to, bottom), layer);

    /// <summary>A marking with four corners, each (angle, height): up one edge, then down the other.</summary>
    public void Inlay(MeshBuilder mesh, Vector2 a, Vector2 b, Vector2 c, Vector2 d, float layer = 1)
    {
        var width = MathF.Max(MathF.Abs(d.X - a.X), MathF.Abs(c.X - b.X));
        var columns = Math.Max(1, (int)MathF.Ceiling(width * sides / 250));
        Grid(mesh, columns, PatchLift * layer, across => (Vector2.Lerp(a, d, across), Vector2.Lerp(b, c, across)));
    }

    /// <summary>Joins upright lines, each broken at every slice that it crosses so that it never cuts under the surface.</summary>
    private void Grid(MeshBuilder mesh, int columns, float lift, Func<float, (Vector2 Foot, Vector2 Head)> lineAt)
    {
        var lines = Enumerable.Range(0, columns + 1).Select(column => lineAt((float)column / columns)).ToArray();
        var (low, high) = (lines.Min(line => line.Foot.Y), lines.Max(line => line.Head.Y));
        float[] breaks = [.. slices.Select(slice => slice.Y).Where(y => y > low + 0.008f && y < high - 0.008f)];

        var first = mesh.VertexCount;
        foreach (var (foot, head) in lines)
        {
            float[] shares = [0, .. breaks.Select(y => Scalar.InverseLerp(foot.Y, head.Y, y)), 1];
            foreach (var place in shares.Select(share => Vector2.Lerp(foot, head, share)))
                mesh.Vertex(PointAt(place.X, place.Y, lift), NormalAt(place.X, place.Y), AtlasRegion.Blank.Centre);
        }

        var perLine = breaks.Length + 2;
        var runsRight = (lines[^1].Foot + lines[^1].Head - lines[0].Foot - lines[0].Head).X > 0;
        var (second, third) = runsRight ? (perLine, 1) : (1, perLine);
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < perLine - 1; row++)
            {
                var corner = first + column * perLine + row;
                mesh.Join(corner, corner + second, corner + perLine + 1);
                mesh.Join(corner, corner + perLine + 1, corner + third);
            }
        }
    }

    private Vector3 NormalAt(float angle, float y)
    {
        if (y >= Top && slices[^1].Width == 0)
            return Vector3.UnitY;

        // The very bottom may be a point, which has no direction round it.
        y = MathF.Max(y, Bottom + 0.004f);
        var round = Surface(angle + 10, y) - Surface(angle - 10, y);
        var up = Surface(angle, y + 0.015f) - Surface(angle, y - 0.015f);
        var normal = Vector3.Cross(round, up);

        // Undersides are shaded almost as walls, or the hips would show as a dark patch between the thighs.
        return Vector3.Normalize(normal.Y < 0 ? normal with { Y = normal.Y * 0.25f } : normal);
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
            sin * squaring * float.Lerp(low.Width, high.Width, t) + float.Lerp(low.X, high.X, t),
            y,
            cos * squaring * float.Lerp(low.Depth, high.Depth, t) + float.Lerp(low.Z, high.Z, t)
        );
    }
}
