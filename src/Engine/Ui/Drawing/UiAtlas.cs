/*
 * Rasterises vector sprites and glyphs on first use and caches where they lie in shared page
 * textures. Find looks up a key made of the item and its rounded size; on a miss, Pack gives the
 * piece a place on the current shelf, a row filled from left to right, and Paint draws it there.
 * Sprites with a texture of their own bypass the pages. The caches, the page index and the shelf
 * position belong together: Trim empties the caches and rewinds the index, and TurnPage then wipes
 * and reuses the old textures.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>A piece of a texture; <paramref name="Uv"/> runs from its top left.</summary>
internal readonly record struct Patch(Texture Texture, Rect Uv);

/// <summary>A rasterised glyph, and its box about the pen in window pixels with y up.</summary>
internal readonly record struct GlyphImage(Patch Patch, Rect Box);

/// <summary>Glyphs and vector sprites at the window's real size, packed together so that a screen is one batch.</summary>
internal sealed class UiAtlas
{
    public const int SubpixelSteps = 3;

    private const int PageSize = 1024;
    private const int MostPages = 4;
    private const int LargestPiece = 510;
    private const int Gap = 2;

    // Filtering mixes in the colour of empty pixels; black there would give every shape a dark rim.
    private const uint ClearWhite = 0x00FFFFFF;

    private static readonly Sprite Solid = new(8, 8, canvas => canvas.Clear(SKColors.White));

    private readonly List<Texture> pages = [];
    private readonly Dictionary<(Sprite, int Width, int Height), Patch> sprites = [];
    private readonly Dictionary<(Glyph, int Size, int Outline, int Subpixel), GlyphImage> glyphs = [];
    private int page = -1;
    private int shelfX;
    private int shelfY;
    private int shelfHeight;
    private Patch? white;

    /// <summary>
    /// A patch of no size in the middle of the solid square, so that filtering does not reach the
    /// pixels around it.
    /// </summary>
    public Patch White => white ??= MiddleOf(Find(Solid, Solid.Size));

    /// <summary>Starts afresh once old sizes have piled up. Only safe while no draw list points into the pages.</summary>
    public void Trim()
    {
        // The index starts at 0, so nothing is dropped until a fifth page has been opened. Setting
        // it to -1 below makes the next Pack turn to the first page, which also resets the shelf.
        if (page < MostPages)
            return;

        sprites.Clear();
        glyphs.Clear();
        white = null;
        page = -1;
    }

    public Patch Find(Sprite sprite, Vector2 pixels)
    {
        if (sprite.Drawing is null)
            return new Patch(sprite.Texture, sprite.Uv);

        var key = (sprite, Width: Quantise(pixels.X), Height: Quantise(pixels.Y));
        if (!sprites.TryGetValue(key, out var patch))
            sprites[key] = patch = Rasterise(sprite, key.Width, key.Height);
        return patch;
    }

    /// <summary>The size and the outline's width are in window pixels.</summary>
    public GlyphImage Find(Glyph glyph, float size, float outline, int subpixel)
    {
        // Sizes are keyed in half pixels, and the glyph is drawn at the rounded size, so that
        // requests sharing a key share an image: 15.3 gives 31 and is drawn at 15.5.
        var key = (glyph, Size: (int)MathF.Round(size * 2), Outline: (int)MathF.Round(outline * 2), subpixel);
        if (!glyphs.TryGetValue(key, out var image))
            glyphs[key] = image = Rasterise(glyph, key.Size / 2f, key.Outline / 2f, (float)subpixel / SubpixelSteps);
        return image;
    }

    /// <summary>
    /// The rectangle must lie wholly inside the target, since its rows are written through a raw
    /// pointer. Skia draws with premultiplied alpha; the copy converts to straight alpha and steps
    /// by the target's stride, leaving the pixels beside the piece alone.
    /// </summary>
    public static unsafe void Paint(Texture target, int x, int y, int width, int height, Action<SKCanvas> drawing)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            drawing(canvas);
        }

        var stride = target.Width * Texture.BytesPerPixel;
        using var source = bitmap.PeekPixels();
        fixed (byte* first = &target.Pixels[y * stride + x * Texture.BytesPerPixel])
        {
            source.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), (nint)first, stride);
            for (var row = 0; row < height; row++)
                new Span<uint>(first + row * stride, width).Replace(0u, ClearWhite);
        }
        target.MarkChanged(y, height);
    }

    private static Patch MiddleOf(Patch patch) =>
        patch with
        {
            Uv = new Rect(patch.Uv.Centre.X, patch.Uv.Centre.Y, 0, 0),
        };

    /// <summary>
    /// Coarse steps above 96 keep a sprite that is changing size from filling the pages with near
    /// copies: 97 to 112 all give 112. Anything below 1 gives 1, and 600 is held at 510 and
    /// stretched when shown.
    /// </summary>
    private static int Quantise(float pixels)
    {
        const int ExactUpTo = 96;
        const int Step = 16;
        var whole = Math.Max(1, (int)MathF.Round(pixels));
        return whole <= ExactUpTo ? whole : Math.Min(LargestPiece, (whole + Step - 1) / Step * Step);
    }

    private Patch Rasterise(Sprite sprite, int width, int height) => Pack(width, height, canvas =>
        {
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            sprite.Drawing!(canvas);
        });

    private GlyphImage Rasterise(Glyph glyph, float size, float outline, float shift)
    {
        using var path = glyph.Outline(size);
        // A glyph without a shape is cached as a default image, whose patch has no texture and
        // whose box is empty.
        if (path is null || path.IsEmpty)
            return default;

        // The stroke is centred on the path, so a width of twice the spread reaches one spread
        // outwards. The extra pixel in the bounds leaves room for smoothed edges.
        var spread = outline + glyph.Thickening * size;
        var bounds = path.Bounds;
        bounds.Offset(shift, 0);
        bounds.Inflate(spread + 1, spread + 1);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        // An oversized glyph is drawn smaller but keeps its full box: one 1020 pixels wide is
        // rasterised at 510 and stretched back when shown.
        var shrink = Math.Min(1f, (float)LargestPiece / Math.Max(box.Width, box.Height));
        var patch = Pack((int)(box.Width * shrink), (int)(box.Height * shrink), canvas =>
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.White,
                Style = SKPaintStyle.StrokeAndFill,
                StrokeWidth = spread * 2,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.Scale(shrink);
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        // Skia's y points down, so the box is flipped: a top of -20 and a bottom of 5 become a Y
        // of -5 and a height of 25.
        return new GlyphImage(patch, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private Patch Pack(int width, int height, Action<SKCanvas> drawing)
    {
        // A piece that does not fit beside the others opens a new shelf below the tallest of them;
        // if that leaves too little height, a new page is turned. A piece of at most 510 pixels a
        // side fits on an empty page.
        if (shelfX + width + Gap > PageSize)
            (shelfX, shelfY, shelfHeight) = (Gap, shelfY + shelfHeight + Gap, 0);
        if (page < 0 || shelfY + height + Gap > PageSize)
            TurnPage();

        Paint(pages[page], shelfX, shelfY, width, height, drawing);
        const float Texel = 1f / PageSize;
        var uv = new Rect(shelfX * Texel, shelfY * Texel, width * Texel, height * Texel);
        shelfX += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height);
        return new Patch(pages[page], uv);
    }

    private void TurnPage()
    {
        if (++page == pages.Count)
        {
            pages.Add(
                new Texture(PageSize, PageSize)
                {
                    Name = "UiAtlas",
                    Repeats = false,
                    Mipmaps = false,
                }
            );
        }

        // A reused page still holds old pieces, and packing overwrites just the new pieces' own
        // pixels, so the gaps must be cleared here.
        MemoryMarshal.Cast<byte, uint>(pages[page].Pixels.AsSpan()).Fill(ClearWhite);
        pages[page].MarkChanged();
        (shelfX, shelfY, shelfHeight) = (Gap, Gap, 0);
    }
}
