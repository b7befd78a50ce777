/*
 * Builds a frame's triangles from UI rectangles, steered by public fields that callers set between
 * draws. Begin comes first in a frame, since it empties the list and restores those fields. Quad
 * shapes and cuts a rectangle in its own space, then Emit places it on the screen, cuts it to the
 * clip and has Triangulate append it. A shine sends additive bands of the same shape down that
 * path. The polygons and vertex array are scratch, reused from quad to quad.
 */
namespace Engine.Ui;

/// <summary>Turns rectangles into a draw list's triangles, under the present placement, opacity, cuts and masks.</summary>
internal sealed class UiPainter(UiAtlas atlas)
{
    public const float LeastVisibleAlpha = 1f / 255;

    private const int DiscSides = 64;
    private const float ShineSlant = 0.35f;

    /// <summary>
    /// One point more than there are sides, so that spoke i + 1 exists for the last side and closes
    /// the circle.
    /// </summary>
    private static readonly Vector2[] DiscSpokes =
    [
        .. Enumerable
            .Range(0, DiscSides + 1)
            .Select(i => new Vector2(float.CosPi(2f * i / DiscSides), float.SinPi(2f * i / DiscSides))),
    ];

    /// <summary>From the painted thing's own space to the screen.</summary>
    public Matrix3x2 Placement = Matrix3x2.Identity;
    public float Alpha = 1f;
    public ClipArea Clip = ClipArea.Screen;
    public Camera? Behind;

    /// <summary>In the painted thing's own space; fills are made of these.</summary>
    public (HalfPlane First, HalfPlane Second) Cuts;
    public (Shine Band, Rect Area) Shine;

    /// <summary>
    /// Keeps the cut quad in its own space. Emit moves corners in place, so it gets a copy in band
    /// instead.
    /// </summary>
    private readonly Polygon shape = new();
    private readonly Polygon band = new();
    private readonly Polygon piece = new();
    private readonly UiVertex[] triangles = new UiVertex[Polygon.Capacity * 3];

    public UiDrawList List { get; } = new();
    public UiAtlas Atlas => atlas;

    /// <summary>Window pixels to a screen pixel.</summary>
    public float PixelScale { get; private set; } = 1f;

    /// <summary>Neither turned nor scaled, so that edges can be put on whole window pixels.</summary>
    public bool IsUpright => Placement is { M11: 1f, M22: 1f, M12: 0f, M21: 0f };

    public void Begin(float pixelScale)
    {
        List.Clear();
        (PixelScale, Placement, Alpha, Clip, Behind) = (pixelScale, Matrix3x2.Identity, 1f, ClipArea.Screen, null);
        (Cuts, Shine) = (default, default);
    }

    /// <summary>
    /// Rounds where the point lands in the window. With translation 0.3 and scale 2, local 1 lands
    /// on 2.6, rounds to 3 and comes back as 1.2, which is 1.5 on the screen.
    /// </summary>
    public Vector2 Snap(Vector2 local) =>
        IsUpright
            ? Vector2.Round((local + Placement.Translation) * PixelScale) / PixelScale - Placement.Translation
            : local;

    public void Fill(Rect area, Colour colour) => Quad(atlas.White, area, colour);

    public void Quad(Patch patch, Rect area, Colour colour)
    {
        colour = colour with { A = Math.Min(colour.A, 1f) * Alpha };
        if (colour.A < LeastVisibleAlpha || area.Width <= 0 || area.Height <= 0)
            return;

        // Another patch could have see-through texels. This precedes the fill's own triangles,
        // because only what was drawn earlier is hidden.
        if (patch == atlas.White && CoversScreen(area, colour))
            List.CoverScreen();

        var (min, max, uvMin, uvMax) = (area.Min, area.Max, patch.Uv.Min, patch.Uv.Max);
        shape.Set(
            new Corner(min, new Vector2(uvMin.X, uvMax.Y)),
            new Corner(new Vector2(max.X, min.Y), uvMax),
            new Corner(max, new Vector2(uvMax.X, uvMin.Y)),
            new Corner(new Vector2(min.X, max.Y), uvMin)
        );
        shape.Keep(Cuts.First);
        shape.Keep(Cuts.Second);

        band.Set(shape.Corners);
        Emit(band, patch.Texture, colour, additive: false);
        if (Shine.Band is { Gain: > 0, Width: > 0 })
        {
            EmitShine(patch.Texture, colour.A, side: -1);
            EmitShine(patch.Texture, colour.A, side: 1);
        }
    }

    /// <summary>Whether a plain fill of this area hides everything drawn on the screen before it.</summary>
    private bool CoversScreen(Rect area, Colour colour)
    {
        if (colour.A < 1f || Behind is not null || Cuts != default || Clip.Radius > 0 || !IsUpright)
            return false;

        var screen = ClipArea.Screen.Box;
        var placed = new Rect(area.Min + Placement.Translation, area.Size);
        return Covers(Clip.Box, screen) && Covers(placed, screen);
    }

    private static bool Covers(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    private void EmitShine(Texture texture, float alpha, float side)
    {
        var (shine, area) = Shine;
        var middle = new Vector2(area.X + area.Width * shine.Position, area.Centre.Y);
        // Scaled so that distance counts in band widths: with an area 200 wide and a shine width
        // of 0.1, a point 10 from the middle is at 0.5. The slant shifts the band 0.35 across per
        // unit up.
        var outwards = new Vector2(side, -side * ShineSlant) / (shine.Width * area.Width);
        var from = HalfPlane.Through(middle, outwards);

        band.Set(shape.Corners);
        band.Keep(from);
        // The same plane turned round and moved out by one, where the opacity set below reaches
        // zero.
        band.Keep(new HalfPlane(-outwards, -from.Offset - 1));
        foreach (ref var corner in band.Corners)
            corner.Opacity = 1 - from.Distance(corner.Position);
        Emit(band, texture, new Colour(1, 1, 1, shine.Gain * alpha), additive: true);
    }

    private void Emit(Polygon polygon, Texture texture, Colour colour, bool additive)
    {
        // The polygon is convex, so if its corners are all inside, the whole is, and the cut can
        // be skipped. The disc is tested one window pixel short, where the fading rim begins.
        var isInBox = true;
        var isInDisc = true;
        var solidRadius = Clip.Radius - 1 / PixelScale;
        foreach (ref var corner in polygon.Corners)
        {
            corner.Position = Vector2.Transform(corner.Position, Placement);
            isInBox &= Clip.Box.Contains(corner.Position);
            isInDisc &= Clip.Radius <= 0 || Vector2.Distance(corner.Position, Clip.Centre) < solidRadius;
        }

        if (!isInBox)
            polygon.Keep(Clip.Box);
        if (!isInDisc)
            CutToDisc(polygon, solidRadius, texture, colour, additive);
        Triangulate(polygon, texture, colour, additive);
    }

    /// <summary>Leaves the solid part in the polygon, and draws a one-pixel rim that fades out.</summary>
    private void CutToDisc(Polygon polygon, float solidRadius, Texture texture, Colour colour, bool additive)
    {
        // Each turn copies one wedge of the rim: beyond the inner chord, within the outer one,
        // between two neighbouring spokes.
        for (var i = 0; i < DiscSides && !polygon.IsEmpty; i++)
        {
            var (from, to) = (DiscSpokes[i], DiscSpokes[i + 1]);
            var outwards = Vector2.Normalize(from + to);
            var rim = HalfPlane.Through(Clip.Centre + from * solidRadius, outwards);
            piece.Set(polygon.Corners);
            piece.Keep(rim);
            piece.Keep(HalfPlane.Through(Clip.Centre + from * Clip.Radius, -outwards));
            piece.Keep(HalfPlane.Through(Clip.Centre, new Vector2(-from.Y, from.X)));
            piece.Keep(HalfPlane.Through(Clip.Centre, new Vector2(to.Y, -to.X)));
            // At scale 2, a corner 0.25 beyond the inner chord keeps half. Multiplying preserves
            // the fade a shine has already set.
            foreach (ref var corner in piece.Corners)
                corner.Opacity *= 1 - rim.Distance(corner.Position) * PixelScale;
            Triangulate(piece, texture, colour, additive);
        }

        // Must follow the loop above, whose pieces are copied from the untrimmed polygon.
        for (var i = 0; i < DiscSides; i++)
        {
            var inwards = -(DiscSpokes[i] + DiscSpokes[i + 1]);
            polygon.Keep(HalfPlane.Through(Clip.Centre + DiscSpokes[i] * solidRadius, inwards));
        }
    }

    private void Triangulate(Polygon polygon, Texture texture, Colour colour, bool additive)
    {
        if (polygon.IsEmpty)
            return;

        // A fan around the first corner, which suits convex shapes: corners 0 to 3 give 0 1 2 and
        // 0 2 3.
        var corners = polygon.Corners;
        var first = ToVertex(corners[0], colour);
        var previous = ToVertex(corners[1], colour);
        var count = 0;
        foreach (var corner in corners[2..])
        {
            triangles[count++] = first;
            triangles[count++] = previous;
            triangles[count++] = previous = ToVertex(corner, colour);
        }
        List.Add(triangles.AsSpan(0, count), texture, additive, Behind);
    }

    private static UiVertex ToVertex(in Corner corner, Colour colour) =>
        new(corner.Position, corner.Uv, colour.WithAlpha(colour.A * corner.Opacity).ToPacked());
}
