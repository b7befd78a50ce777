using System.Globalization;

namespace Content.Kit;

/// <summary>Makes and measures closed outlines.</summary>
public static class Outline
{
    /// <summary>A level ellipse with a flat side, not a corner, towards +z.</summary>
    public static Vector3[] Ring(Vector3 centre, float radiusX, float radiusZ, int sides)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            points[i] = centre + new Vector3(-sin * radiusX, 0, cos * radiusZ);
        }
        return points;
    }

    /// <summary>An upright rectangle with cut corners, across the z axis: a section of a hull.</summary>
    public static Vector3[] Section(Vector3 centre, float width, float height, float cut)
    {
        var (x, y) = (width / 2, height / 2);
        Vector3 Point(float dx, float dy) => centre + new Vector3(dx, dy, 0);
        return
        [
            Point(cut - x, -y),
            Point(-x, cut - y),
            Point(-x, y - cut),
            Point(cut - x, y),
            Point(x - cut, y),
            Point(x, y - cut),
            Point(x, cut - y),
            Point(x - cut, -y),
        ];
    }

    public static Vector2[] Star(int points, float outerRadius, float innerRadius)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / points);
            corners[i] = new Vector2(sin, cos) * (i % 2 == 0 ? outerRadius : innerRadius);
        }
        return corners;
    }

    /// <summary>Points from a flat list of coordinates, x then y.</summary>
    public static Vector2[] Of(params ReadOnlySpan<double> coordinates)
    {
        var points = new Vector2[coordinates.Length / 2];
        for (var i = 0; i < points.Length; i++)
            points[i] = new((float)coordinates[2 * i], (float)coordinates[2 * i + 1]);
        return points;
    }

    /// <summary>Points written as in an SVG polygon: "0,0 2,0 1,1.5". The formatter leaves a long one on its line.</summary>
    public static Vector2[] Of(string points) =>
        Of([.. points.Split(' ', ',').Select(number => double.Parse(number, CultureInfo.InvariantCulture))]);

    public static Vector3 Centre(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;
        return sum / points.Length;
    }

    /// <summary>The normal of the face with these corners; its length is twice the area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Positive when the outline runs anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 2; i < outline.Length; i++)
            twice += Turn(outline[0], outline[i - 1], outline[i]);
        return twice / 2;
    }

    /// <summary>Cuts a simple outline, concave or not, into anticlockwise triangles, three indices each.</summary>
    public static List<int> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (SignedArea(outline) < 0)
            left.Reverse();

        var triangles = new List<int>();
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            misses++;
            if (!IsEar(outline, left, outline[a], outline[b], outline[c]))
                continue;

            triangles.AddRange(a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Turn(a, b, c) <= 0)
            return false;

        foreach (var index in left)
        {
            var p = outline[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return false;
        }
        return true;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
