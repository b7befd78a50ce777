using SkiaSharp;

namespace Content.Kit;

/// <summary>The white shapes that the theme tints and stretches.</summary>
public static class UiShapes
{
    /// <summary>How far <see cref="PanelTrim"/> reaches beyond its panel.</summary>
    public const int ShadowReach = 24;

    private const int PanelRadius = 24;
    private const int ControlRadius = 16;
    private const int ButtonLip = 5;

    public static Sprite Panel { get; } = Rounded(PanelRadius);
    public static Sprite Tile { get; } = Rounded(ControlRadius);
    public static Sprite Chip { get; } = Rounded(8);

    /// <summary>The outline of a <see cref="Tile"/>, for marking a choice.</summary>
    public static Sprite Frame { get; } =
        Sliced(ControlRadius, hollow: true, (canvas, box) => Stroke(canvas, box, ControlRadius, 4, SKColors.White));

    /// <summary>A tile that is lit from above and stands on a darker lip.</summary>
    public static Sprite Raised { get; } = Sliced(ControlRadius + ButtonLip, hollow: false, (canvas, box) =>
        {
            Fill(canvas, box, ControlRadius, Grey(0.62f));
            box.Bottom -= ButtonLip;
            using var light = SKShader.CreateLinearGradient(
                new SKPoint(0, box.MidY),
                new SKPoint(0, box.MidY + ButtonLip),
                [SKColors.White, Grey(0.92f)],
                SKShaderTileMode.Clamp
            );
            Fill(canvas, box, ControlRadius, SKColors.White, light);
        });

    /// <summary>A thin light rim and the soft shadow outside it.</summary>
    public static Sprite PanelTrim { get; } = Sliced(PanelRadius + ShadowReach, hollow: true, (canvas, box) =>
        {
            box.Inflate(-ShadowReach, -ShadowReach);
            Stroke(canvas, box, PanelRadius, 2, new SKColor(170, 200, 255, 46));

            using var panel = new SKRoundRect(box, PanelRadius);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowReach / 3f);
            using var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 150), MaskFilter = blur };
            canvas.ClipRoundRect(panel, SKClipOperation.Difference, antialias: true);
            canvas.DrawRoundRect(panel, shadow);
        });

    public static Sprite Disc { get; } = new(128, 128, canvas => Fill(canvas, new(0, 0, 128, 128), 64, SKColors.White));
    public static Sprite Ring { get; } = RingOf(3);
    public static Sprite ThickRing { get; } = RingOf(14);

    /// <summary>Bright in the middle and gone at the rim.</summary>
    public static Sprite Glow { get; } =
        Gradient(SKShader.CreateRadialGradient(new(64, 64), 64, Fading, SKShaderTileMode.Clamp));

    /// <summary>Solid at the top and gone at the bottom.</summary>
    public static Sprite Fade { get; } =
        Gradient(SKShader.CreateLinearGradient(new(0, 0), new(0, 128), Fading, SKShaderTileMode.Clamp));

    /// <summary>A full stop and a comma as a key cap shows them, a round dot over the middle, 40 x 60.</summary>
    public static Sprite StopMark { get; } = new(40, 60, canvas => PunctuationDot(canvas, tail: false));

    public static Sprite CommaMark { get; } = new(40, 60, canvas => PunctuationDot(canvas, tail: true));

    private static SKColor[] Fading => [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)];

    private static Dictionary<int, Sprite> RoundedByRadius => field ??= [];

    /// <summary>With a radius of half its height, a pill.</summary>
    public static Sprite Rounded(int radius)
    {
        if (!RoundedByRadius.TryGetValue(radius, out var sprite))
            RoundedByRadius[radius] = sprite = Sliced(radius, false, (canvas, box) =>
                Fill(canvas, box, radius, SKColors.White)
            );
        return sprite;
    }

    private static Sprite RingOf(float width) =>
        new(128, 128, canvas => Stroke(canvas, new(0, 0, 128, 128), 64, width, SKColors.White));

    private static Sprite Gradient(SKShader shader) =>
        new(128, 128, canvas => Fill(canvas, new(0, 0, 128, 128), 0, SKColors.White, shader));

    private static Sprite Sliced(int border, bool hollow, Action<SKCanvas, SKRect> draw)
    {
        const int Middle = 6;
        var size = 2 * border + Middle;
        return new Sprite(size, size, canvas => draw(canvas, new SKRect(0, 0, size, size)))
        {
            Border = border,
            IsHollow = hollow,
        };
    }

    private static void PunctuationDot(SKCanvas canvas, bool tail)
    {
        const float Radius = 15f;
        var centre = new SKPoint(20, 26);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(centre, Radius, paint);
        if (!tail)
            return;

        // The tail leaves the dot's right side and hooks down to the lower left, thinning as it goes.
        using var hook = new SKPathBuilder();
        hook.MoveTo(centre.X + Radius, centre.Y);
        hook.CubicTo(centre.X + Radius + 1, centre.Y + 20, centre.X - 4, centre.Y + 32, centre.X - 14, centre.Y + 33);
        hook.CubicTo(centre.X - 4, centre.Y + 24, centre.X + 2, centre.Y + 16, centre.X - 2, centre.Y + Radius - 1);
        hook.Close();
        using var path = hook.Detach();
        canvas.DrawPath(path, paint);
    }

    private static SKColor Grey(float level) => new((byte)(level * 255), (byte)(level * 255), (byte)(level * 255));

    private static void Fill(SKCanvas canvas, SKRect box, float radius, SKColor colour, SKShader? shader = null)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            Shader = shader,
        };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private static void Stroke(SKCanvas canvas, SKRect box, float radius, float width, SKColor colour)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            IsStroke = true,
            StrokeWidth = width,
        };
        box.Inflate(-width / 2, -width / 2);
        canvas.DrawRoundRect(box, radius - width / 2, radius - width / 2, paint);
    }

    /// <summary>A word on a coloured pill, for game code that can only swap pictures.</summary>
    public static Sprite Badge(string text, Colour colour) =>
        new(
            Painter.PaintTexture(160, 80, badge =>
                badge.Box(0, 0, 160, 80, colour, corner: 26).Text(text, 80, 40, 50, Theme.InkOn(colour), maxWidth: 140)
            )
        );
}
