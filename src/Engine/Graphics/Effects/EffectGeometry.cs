namespace Engine.Graphics;

/// <summary>Unlit world-space quads, gathered anew for each camera.</summary>
public sealed class EffectGeometry
{
    private static readonly (Vector2 Min, Vector2 Max) WholeTexture = (Vector2.Zero, Vector2.One);

    private EffectVertex[] vertices = new EffectVertex[4096];

    public int Count { get; private set; }

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<EffectVertex> Vertices => vertices.AsSpan(0, Count);

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }

    public void Begin(Vector3 eye, Quaternion rotation)
    {
        Count = 0;
        Eye = eye;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
    }

    /// <summary>A quad that reaches <paramref name="right"/> and <paramref name="up"/> from its centre, and as far back.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Colour colour) =>
        AddQuad(centre, right, up, colour, WholeTexture);

    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Colour colour, (Vector2 Min, Vector2 Max) uv)
    {
        var rgba = colour.ToPacked();
        AddQuad(
            new EffectVertex(centre - right + up, uv.Min, rgba),
            new EffectVertex(centre + right + up, new Vector2(uv.Max.X, uv.Min.Y), rgba),
            new EffectVertex(centre + right - up, uv.Max, rgba),
            new EffectVertex(centre - right - up, new Vector2(uv.Min.X, uv.Max.Y), rgba)
        );
    }

    /// <summary>A band through the points that turns its face to the eye; u runs along it and v across.</summary>
    public void AddRibbon(ReadOnlySpan<RibbonPoint> points)
    {
        EffectVertex lastLeft = default;
        EffectVertex lastRight = default;
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Across(along, point.Position) * (point.Width / 2f);
            var rgba = point.Colour.ToPacked();
            var left = new EffectVertex(point.Position - side, new Vector2(point.U, 0f), rgba);
            var right = new EffectVertex(point.Position + side, new Vector2(point.U, 1f), rgba);
            if (i > 0)
                AddQuad(lastLeft, left, right, lastRight);
            (lastLeft, lastRight) = (left, right);
        }
    }

    /// <summary>The unit direction that is square to both a heading and the line of sight to a point.</summary>
    public Vector3 Across(Vector3 heading, Vector3 point)
    {
        var side = Vector3.Cross(heading, point - Eye);
        return side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : Right;
    }

    public void AddQuad(EffectVertex a, EffectVertex b, EffectVertex c, EffectVertex d)
    {
        if (Count + 4 > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);

        vertices[Count++] = a;
        vertices[Count++] = b;
        vertices[Count++] = c;
        vertices[Count++] = d;
    }
}

/// <summary>A corner of an effect's quad.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, uint Rgba);

/// <summary>A station along a line or trail.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Colour Colour, float U);
