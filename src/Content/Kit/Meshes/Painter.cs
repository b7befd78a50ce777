using SkiaSharp;

namespace Content.Kit;

/// <summary>Brush strokes on one picture, in pixels from its top left.</summary>
public sealed class Painter
{
    /// <summary>Pixels from which a picture is not worth holding twice.</summary>
    private const int LargePicture = 512 * 512;

    private readonly SKPaint brush;

    private Painter(SKCanvas canvas, SKPaint brush, int width, int height) =>
        (Canvas, this.brush, Width, Height) = (canvas, brush, width, height);

    /// <summary>For what the strokes here do not cover.</summary>
    public SKCanvas Canvas { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Paints a texture of its own, which unlike a tile of an atlas can repeat.</summary>
    public static Texture PaintTexture(int width, int height, Action<Painter> paint)
    {
        using var bitmap = PaintBitmap(width, height, paint);
        var texture = Texture.FromBitmap(bitmap);
        texture.IsHandedOver = IsLarge(width, height);
        return texture;
    }

    internal static bool IsLarge(int width, int height) => width * height >= LargePicture;

    internal static SKBitmap PaintBitmap(int width, int height, Action<Painter> paint)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var brush = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.Clear(SKColors.Transparent);
        paint(new Painter(canvas, brush, width, height));
        return bitmap;
    }

    public Painter Fill(Colour colour) => Box(0, 0, Width, Height, colour);

    public Painter Box(float x, float y, float width, float height, Colour colour, float corner = 0)
    {
        Canvas.DrawRoundRect(x, y, width, height, corner, corner, Dip(colour));
        return this;
    }

    public Painter Gradient(float x, float y, float width, float height, Colour top, Colour bottom)
    {
        using var fade = SKShader.CreateLinearGradient(
            new(x, y),
            new(x, y + height),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        using var fadeBrush = new SKPaint { Shader = fade };
        Canvas.DrawRect(x, y, width, height, fadeBrush);
        return this;
    }

    public Painter Circle(float x, float y, float radius, Colour colour)
    {
        Canvas.DrawCircle(x, y, radius, Dip(colour));
        return this;
    }

    /// <summary>Bold lettering centred on a point, made smaller if it would pass the width given (or the picture's).</summary>
    public Painter Text(string text, float x, float y, float size, Colour colour, float? maxWidth = null)
    {
        using var font = new SKFont(SKFontManager.Default.MatchCharacter(text.Max()) ?? SKTypeface.Default, size);
        font.Embolden = true;
        font.Size *= MathF.Min(1, (maxWidth ?? Width * 0.94f) / font.MeasureText(text));
        font.MeasureText(text, out var ink);
        Canvas.DrawText(text, x, y - ink.MidY, SKTextAlign.Center, font, Dip(colour));
        return this;
    }

    /// <summary>Scatters flecks, the same ones for the same seed: grain for asphalt, plaster and grass.</summary>
    public Painter Speckle(int count, float size, Colour colour, int seed = 1)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
            Canvas.DrawRect(random.Next(Width), random.Next(Height), size, size, Dip(colour));
        return this;
    }

    private SKPaint Dip(Colour colour)
    {
        brush.Color = colour.ToSkia();
        return brush;
    }
}
