/*
 * Cuts a convex shape down along straight lines. Set loads the corners; each Keep walks the edges,
 * writes what is left into the spare array and swaps the two arrays, so a cut allocates nothing. A
 * span taken from Corners is out of date after the next cut.
 */
namespace Engine.Ui;

/// <summary>The side of a line that its normal points to. The default one holds every point.</summary>
internal readonly record struct HalfPlane(Vector2 Normal, float Offset)
{
    public static HalfPlane Through(Vector2 point, Vector2 normal) => new(normal, Vector2.Dot(normal, point));

    /// <summary>
    /// Positive on the side that is kept and 0 on the line; a true length only when the normal has
    /// length 1.
    /// </summary>
    public float Distance(Vector2 point) => Vector2.Dot(Normal, point) - Offset;
}

/// <summary>A corner of a <see cref="Polygon"/>; its opacity multiplies the colour's.</summary>
internal record struct Corner(Vector2 Position, Vector2 Uv, float Opacity = 1f)
{
    public static Corner Between(in Corner a, in Corner b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), float.Lerp(a.Opacity, b.Opacity, t));
}

/// <summary>A reusable convex polygon that straight cuts make smaller.</summary>
internal sealed class Polygon
{
    /// <summary>
    /// A cut adds at most one corner to a convex shape, so the corners set plus the cuts made must
    /// not exceed this.
    /// </summary>
    public const int Capacity = 96;

    private Corner[] corners = new Corner[Capacity];
    private Corner[] spare = new Corner[Capacity];
    private int count;

    public Span<Corner> Corners => corners.AsSpan(0, count);
    public bool IsEmpty => count < 3;

    public void Set(params ReadOnlySpan<Corner> source)
    {
        source.CopyTo(corners);
        count = source.Length;
    }

    public void Keep(HalfPlane side)
    {
        if (IsEmpty || side.Normal == Vector2.Zero)
            return;

        var kept = 0;
        var previous = corners[count - 1];
        var before = side.Distance(previous.Position);
        foreach (var corner in Corners)
        {
            var distance = side.Distance(corner.Position);
            // An edge gets a new corner when its ends lie strictly on opposite sides. With
            // distances of 3 and -1, t is 3 / 4, three quarters of the way along. A corner on the
            // line gives a product of 0 and is simply kept below, without a duplicate.
            if (before * distance < 0)
                spare[kept++] = Corner.Between(previous, corner, before / (before - distance));
            if (distance >= 0)
                spare[kept++] = corner;
            (previous, before) = (corner, distance);
        }
        (corners, spare, count) = (spare, corners, kept);
    }

    public void Keep(Rect area)
    {
        // The normals point inwards: for a Max.X of 100, a point at x = 130 is at -130 + 100 = -30
        // from the third line and is cut off.
        Keep(HalfPlane.Through(area.Min, Vector2.UnitX));
        Keep(HalfPlane.Through(area.Min, Vector2.UnitY));
        Keep(HalfPlane.Through(area.Max, -Vector2.UnitX));
        Keep(HalfPlane.Through(area.Max, -Vector2.UnitY));
    }
}
