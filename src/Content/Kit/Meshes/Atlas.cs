using SkiaSharp;

namespace Content.Kit;

/// <summary>Packs painted tiles into one texture, row by row, so that many surfaces share a draw. Add tall tiles first.</summary>
public sealed class Atlas : IDisposable
{
    /// <summary>Pixels of stretched edge round each tile, which keep its neighbours out of its smaller copies.</summary>
    private const int Gutter = 4;

    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private int left;
    private int top;
    private int rowHeight;

    public Atlas(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        left = Gutter;
    }

    /// <summary>Paints a tile, which starts clear, in its own pixels from the top left.</summary>
    public AtlasRegion Add(int width, int height, Action<Painter> paint)
    {
        var place = Reserve(width + 2 * Gutter, height + 2 * Gutter);
        using var tile = Painter.PaintBitmap(width, height, paint);
        using var stretched = tile.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateTranslation(place.Left + Gutter, place.Top + Gutter)
        );
        using var brush = new SKPaint { Shader = stretched, BlendMode = SKBlendMode.Src };
        canvas.DrawRect(place, brush);

        var size = new Vector2(bitmap.Width, bitmap.Height);
        return new(
            new Vector2(place.Left + Gutter, place.Bottom - Gutter) / size,
            new Vector2(place.Right - Gutter, place.Top + Gutter) / size
        );
    }

    public Texture ToTexture(string name = "Atlas")
    {
        var texture = Texture.FromBitmap(bitmap);
        texture.Name = name;
        texture.Repeats = false;
        return texture;
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
    }

    private SKRectI Reserve(int width, int height)
    {
        if (left + width > bitmap.Width)
            (left, top, rowHeight) = (0, top + Math.Max(rowHeight, Gutter), 0);
        if (width > bitmap.Width || top + height > bitmap.Height)
            throw new InvalidOperationException($"The {bitmap.Width} x {bitmap.Height} atlas is full.");

        var place = SKRectI.Create(left, top, width, height);
        left += width;
        rowHeight = Math.Max(rowHeight, height);
        return place;
    }
}
