using SkiaSharp;

namespace Content.OpenWorld;

/// <summary>The one look of the map's icons: a coloured disc with a sign on it.</summary>
public static class MapMarks
{
    /// <summary>Metres on the minimap, of which the disc fills half.</summary>
    public const float IconSize = 56f;
    private const float ArrowSize = 26f;

    /// <summary>A white arrowhead with a dark edge, pointing up.</summary>
    public static Sprite Arrow { get; } = new(64, 64, DrawArrow);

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

    private static void DrawArrow(SKCanvas canvas)
    {
        using var head = SKPath.ParseSvgPathData("M32 6 54 56 32 45 10 56z");
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(head, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 5f, SKStrokeJoin.Round);
        paint.Color = new SKColor(16, 24, 44);
        canvas.DrawPath(head, paint);
    }
}
