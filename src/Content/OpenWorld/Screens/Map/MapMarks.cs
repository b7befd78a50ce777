using SkiaSharp;

namespace Content.OpenWorld;

/// <summary>The one look of the map's icons: a coloured disc with a sign on it.</summary>
public static class MapMarks
{
    /// <summary>Metres on the minimap, of which the disc fills half.</summary>
    public const float IconSize = 56f;

    /// <summary>Metres on the minimap.</summary>
    public const float ArrowSize = 26f;

    /// <summary>Of an icon's picture, the share across that its disc fills.</summary>
    public const float DiscShare = 0.5f;

    /// <summary>A round head with a dark edge, for the spot of an icon that a crowded full map draws aside.</summary>
    public static Sprite SpotPin { get; } = new(64, 64, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(16, 24, 44) };
            canvas.DrawCircle(32f, 32f, 31f, paint);
            paint.Color = SKColors.White;
            canvas.DrawCircle(32f, 32f, 21f, paint);
        }) { Name = "Spot pin" };

    /// <summary>A plain white square, stretched into the stem from such a spot to its icon.</summary>
    public static Sprite PinStem { get; } = new(8, 8, canvas => canvas.Clear(SKColors.White)) { Name = "Pin stem" };

    /// <summary>A white arrowhead with a dark edge, pointing up.</summary>
    public static Sprite Arrow { get; } = new(64, 64, DrawArrow);

    /// <summary>Of the hero's mark, the radius of his disc inside its amber rim, in pixels of its 64-pixel square.</summary>
    public const float HeroDiscRadius = 19f;

    /// <summary>Of the hero's mark, the radius to the dark edge round his rim, in pixels of its 64-pixel square.</summary>
    public const float HeroMarkRadius = 26f;

    private const float HeroRim = 5f;

    /// <summary>
    /// The hero on both maps: a disc in his suit's violet, ringed in its amber trim, with a white nose standing out of the
    /// rim the way he faces and a chevron on the disc pointing the same way. A white arrow by itself passed for the mouse's
    /// pointer; a dart on his disc, white at its point and grey at its tail, was still read the wrong way round, as its
    /// point and the two barbs of its tail were three like corners. A disc has no tail, so its one nose can only point.
    /// </summary>
    public static Sprite HeroMark { get; } = new(64, 64, canvas => DrawHero(canvas, 32f)) { Name = "Hero mark" };

    /// <summary>
    /// The same mark in the middle of a margin as wide as the other icons' on the full map, which enlarges them all alike:
    /// his disc is a little smaller than theirs, so that a sign beside him shows whole, and it is drawn over them, so that
    /// he is found at once even standing on one. A larger, see-through disc with a small arrow on it covered the streets
    /// round him and hid the way he faced.
    /// </summary>
    public static Sprite PlayerArrow { get; } =
        new(128, 128, canvas => DrawHero(canvas, 64f)) { Name = "Player arrow" };

    /// <summary>Of the full map's picture of the player, the share of its width that his mark fills, edge included.</summary>
    public const float PlayerMarkShare = 2f * HeroMarkRadius / 128f;

    /// <summary>
    /// Of the same picture, the share across that his mark reaches with its nose, which a crowded map keeps clear of the
    /// others' signs.
    /// </summary>
    public const float PlayerReachShare = 2f * HeroNoseReach / 128f;

    /// <summary>From the middle of the hero's mark to the tip of its nose, in pixels of its 64-pixel square.</summary>
    private const float HeroNoseReach = 31f;

    /// <summary>The nose, from inside the rim out to the edge of the 64-pixel square.</summary>
    private const string HeroNose = "M32 1 40.5 15 23.5 15z";

    private const string HeroChevron = "M32 19 41.5 40 32 34 22.5 40z";

    private static void DrawHero(SKCanvas canvas, float middle)
    {
        canvas.Save();
        canvas.Translate(middle - 32f, middle - 32f);
        var ink = new SKColor(16, 24, 44);
        using var paint = new SKPaint { IsAntialias = true, Color = ink };
        canvas.DrawCircle(32f, 32f, HeroMarkRadius, paint);
        paint.Color = StoryLooks.Hero.Trim.ToSkia();
        canvas.DrawCircle(32f, 32f, HeroDiscRadius + HeroRim, paint);
        paint.Color = StoryLooks.Hero.Top.Colour.ToSkia();
        canvas.DrawCircle(32f, 32f, HeroDiscRadius, paint);
        using var nose = SKPath.ParseSvgPathData(HeroNose);
        using var chevron = SKPath.ParseSvgPathData(HeroChevron);
        foreach (var shape in (SKPath[])[nose, chevron])
        {
            (paint.IsStroke, paint.Color) = (false, SKColors.White);
            canvas.DrawPath(shape, paint);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin, paint.Color) = (true, 3f, SKStrokeJoin.Round, ink);
            canvas.DrawPath(shape, paint);
        }
        canvas.Restore();
    }

    /// <summary>
    /// A dart nearly twice as long as it is wide, with a deep notch, for the minimap's rim: a head as wide as it is long
    /// reads as a plain triangle that may point any of three ways.
    /// </summary>
    private const string ArrowOutline = "M32 1 50 63 32 47 14 63z";

    /// <summary>
    /// The player's own mark: a pin whose point is the marked spot and whose head stands above it, so that a station or a
    /// start drawn over the spot still shows. It is as large as the other icons.
    /// </summary>
    public static Sprite Pin { get; } = new(128, 128, DrawPin) { Name = "Pin" };

    /// <summary>The same pin filling its picture, for a line of text.</summary>
    public static Sprite PinAlone { get; } = new(64, 64, canvas =>
        {
            canvas.Translate(-32f, 0f);
            DrawPin(canvas);
        }) { Name = "Pin alone" };

    /// <summary>
    /// A square with a dark edge in the middle of its picture, as large as the picture of the city shows a landmark
    /// beside an icon, for the legend.
    /// </summary>
    public static Sprite Square { get; } = new(64, 64, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawRect(20f, 20f, 24f, 24f, paint);
            (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 3f, new SKColor(16, 24, 44));
            canvas.DrawRect(20f, 20f, 24f, 24f, paint);
        }) { Name = "Square" };

    /// <summary>The full map enlarges every icon by a fixed share of the view; the margin keeps the disc small there.</summary>
    public static Sprite SpriteOf(Sprite icon) => Icons.OnDisc(icon, margin: 32);

    /// <param name="withArrow">An arrow on the minimap's rim points to it while it is out of range.</param>
    public static MarkForMiniMap MarkedOnMap(this ScenePart part, Sprite icon, Colour colour, bool withArrow = false) =>
        part.SceneObject.Add(Dress(new MarkForMiniMap(), icon, colour, withArrow));

    public static T Dress<T>(T mark, Sprite icon, Colour colour, bool withArrow = false)
        where T : MarkForMiniMap
    {
        mark.IconImage = SpriteOf(icon);
        mark.ArrowImage = withArrow ? Arrow : null;
        mark.Color = colour;
        (mark.IconScale, mark.ArrowScale, mark.Footprint) = (IconSize, ArrowSize, DiscShare);
        mark.SortLayer = withArrow ? 2f : 0f;
        return mark;
    }

    private static void DrawPin(SKCanvas canvas)
    {
        using var outline = SKPath.ParseSvgPathData("M64 64 44 42A24 24 0 1 1 84 42z");
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(16, 24, 44) };
        canvas.DrawPath(outline, paint);
        canvas.Save();
        canvas.Translate(64f, 29f);
        canvas.Scale(0.82f);
        canvas.Translate(-64f, -29f);
        paint.Color = SKColors.White;
        canvas.DrawPath(outline, paint);
        canvas.Restore();
        paint.Color = new SKColor(16, 24, 44);
        canvas.DrawCircle(64f, 29f, 8f, paint);
    }

    private static void DrawArrow(SKCanvas canvas) => DrawEdged(canvas, ArrowOutline);

    /// <summary>Fills an outline, given as path data on a 64-pixel square, in white with a dark edge.</summary>
    internal static void DrawEdged(SKCanvas canvas, string outline)
    {
        using var head = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(head, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 5f, SKStrokeJoin.Round);
        paint.Color = new SKColor(16, 24, 44);
        canvas.DrawPath(head, paint);
    }
}
