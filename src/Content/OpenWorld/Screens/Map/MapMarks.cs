using SkiaSharp;

namespace Content.OpenWorld;

/// <summary>The one look of the map's icons: a coloured disc with a sign on it.</summary>
public static class MapMarks
{
    /// <summary>Metres on the minimap, of which the disc fills half.</summary>
    public const float IconSize = 56f;

    /// <summary>Metres on the minimap.</summary>
    public const float ArrowSize = 26f;

    /// <summary>Of the full map's picture of the player, the share that his arrow fills.</summary>
    public const float PlayerArrowShare = 0.36f;

    /// <summary>A white arrowhead with a dark edge, pointing up.</summary>
    public static Sprite Arrow { get; } = new(64, 64, DrawArrow);

    /// <summary>Of the minimap's picture of the hero, the radius, in pixels of its 64-pixel square, inside his amber rim.</summary>
    public const float HeroDiscRadius = 22f;

    /// <summary>
    /// The hero on the minimap: his arrow on a disc in his suit's violet, ringed in its amber trim. A white arrow with a dark
    /// edge by itself passed for the mouse's pointer, and its heading for a pointer's slant; on his disc it is nobody's
    /// but his, and its point, standing out through the rim, tells his heading.
    /// </summary>
    public static Sprite HeroMark { get; } = new(64, 64, canvas =>
        {
            const float Rim = 5f;
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(16, 24, 44) };
            canvas.DrawCircle(32f, 32f, HeroDiscRadius + Rim + 2.5f, paint);
            paint.Color = StoryLooks.Hero.Trim.ToSkia();
            canvas.DrawCircle(32f, 32f, HeroDiscRadius + Rim, paint);
            paint.Color = StoryLooks.Hero.Top.Colour.ToSkia();
            canvas.DrawCircle(32f, 32f, HeroDiscRadius, paint);
            using var dart = SKPath.ParseSvgPathData(HeroDart);
            using var light = SKShader.CreateLinearGradient(
                new(32f, DartTip),
                new(32f, DartTail),
                [SKColors.White, SKColors.White, DartTailColour],
                [0f, DartWhiteShare, 1f],
                SKShaderTileMode.Clamp
            );
            (paint.Shader, paint.StrokeJoin) = (light, SKStrokeJoin.Round);
            canvas.DrawPath(dart, paint);
            (paint.Shader, paint.IsStroke, paint.StrokeWidth, paint.Color) = (
                null,
                true,
                3.5f,
                new SKColor(16, 24, 44)
            );
            canvas.DrawPath(dart, paint);
        }) { Name = "Hero mark" };

    /// <summary>
    /// The dart is white from its point to its middle and greys towards its tail. All white, its point and the two
    /// barbs of its tail were three such corners at the minimap's size, and his heading was read the wrong way round.
    /// </summary>
    private static readonly SKColor DartTailColour = new(122, 128, 160);

    /// <summary>Of the dart's length from its point, the share that is white before it greys.</summary>
    private const float DartWhiteShare = 0.5f;

    private const float DartTip = 2f;
    private const float DartTail = 48f;

    /// <summary>The dart on the hero's disc: its tail keeps to the violet, and its point stands out through the rim.</summary>
    private const string HeroDart = "M32 2 45 48 32 39 19 48z";

    /// <summary>
    /// The same arrow in the middle of a clear margin, for the full map. That map enlarges every icon alike, and a whole
    /// arrow would stand as wide as a station's disc and cover a goal beside him. It is drawn over the other icons, and a
    /// dark halo keeps it apart from a sign under it.
    /// </summary>
    public static Sprite PlayerArrow { get; } = new(128, 128, canvas =>
        {
            canvas.Translate(64f, 64f);
            canvas.Scale(128f * PlayerArrowShare / (64f + HaloWidth));
            canvas.Translate(-32f, -32f);
            using var arrow = SKPath.ParseSvgPathData(ArrowOutline);
            using var halo = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = HaloWidth,
                StrokeJoin = SKStrokeJoin.Round,
                Color = new SKColor(16, 24, 44),
            };
            canvas.DrawPath(arrow, halo);
            DrawArrow(canvas);
        }) { Name = "Player arrow" };

    /// <summary>
    /// Of the full map's ground under the player, the share of its picture that the disc fills across: a little wider than
    /// the other icons' discs, which fill half of theirs, and no wider, as the map enlarges them all to the size of a block.
    /// </summary>
    public const float PlayerGroundShare = 0.6f;

    /// <summary>
    /// A violet disc with an amber rim, which the full map lays at the player's feet under every other icon: a little wider
    /// than their discs, it shows round one that he stands on, and it sets his arrow off the street and the blocks, yet it
    /// never hides a sign. Its violet is see-through, so that the streets round him still show under it, and its rim
    /// finds him. A beam of light from its middle to its rim turns with him, so that the way he faces reads at a glance
    /// where his small arrow does not.
    /// </summary>
    public static Sprite PlayerGround { get; } = new(128, 128, canvas =>
        {
            canvas.Translate(64f, 64f);
            var radius = 64f * PlayerGroundShare;
            DrawGround(canvas, radius);
            using var light = SKShader.CreateRadialGradient(
                new(0f, 0f),
                radius,
                [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(40)],
                SKShaderTileMode.Clamp
            );
            using var beam = new SKPaint { IsAntialias = true, Shader = light };
            var reach = radius * 0.9f;
            canvas.DrawArc(new SKRect(-reach, -reach, reach, reach), -90f - BeamWidth / 2f, BeamWidth, true, beam);
        }) { Name = "Player ground" };

    /// <summary>Degrees across the beam on the player's disc.</summary>
    private const float BeamWidth = 64f;

    /// <summary>The player's arrow on his violet disc, filling its picture, for the legend.</summary>
    public static Sprite PlayerAlone { get; } = new(64, 64, canvas =>
        {
            canvas.Translate(32f, 32f);
            DrawGround(canvas, 31f);
            canvas.Scale(LegendArrowShare);
            canvas.Translate(-32f, -32f);
            DrawArrow(canvas);
        }) { Name = "Player alone" };

    /// <summary>Of the legend's disc, the share that the arrow on it fills: larger than on the map, so that it reads there.</summary>
    private const float LegendArrowShare = 0.5f;

    /// <summary>Of the arrow's 64-pixel square, the width of the full map's halo round it.</summary>
    private const float HaloWidth = 12f;

    /// <summary>
    /// A dart nearly twice as long as it is wide, with a deep notch: on the full map it is a dozen pixels long, where a
    /// head as wide as it is long reads as a plain triangle that may point any of three ways.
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
        (mark.IconScale, mark.ArrowScale) = (IconSize, ArrowSize);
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

    /// <summary>Of 255, the opacity of the violet inside the player's disc.</summary>
    private const byte GroundOpacity = 170;

    /// <summary>
    /// The player's disc round the canvas's origin: his suit's violet, see-through, ringed in its amber trim inside a dark
    /// edge, as on the minimap. A dark disc with a white rim was grey on the grey of the streets and the blocks, and was
    /// not found at a glance.
    /// </summary>
    private static void DrawGround(SKCanvas canvas, float radius)
    {
        var rim = radius * 0.14f;
        var violet = StoryLooks.Hero.Top.Colour.ToSkia();
        using var paint = new SKPaint { IsAntialias = true, Color = violet.WithAlpha(GroundOpacity) };
        canvas.DrawCircle(0f, 0f, radius, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, rim, new SKColor(16, 24, 44));
        canvas.DrawCircle(0f, 0f, radius - rim / 2f, paint);
        (paint.StrokeWidth, paint.Color) = (rim * 0.7f, StoryLooks.Hero.Trim.ToSkia());
        canvas.DrawCircle(0f, 0f, radius - rim / 2f, paint);
    }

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
