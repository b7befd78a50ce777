using SkiaSharp;

namespace Engine.Graphics;

/// <summary>RGBA bytes with straight alpha. Row 0 is on top and uv (0, 0) top left. It may be built on any thread.</summary>
public sealed class Texture : Asset
{
    public const int BytesPerPixel = 4;
    public const int LongestDecodedSide = 4096;

    private static readonly (int Top, int Bottom) NoRows = (int.MaxValue, 0);

    private (int Top, int Bottom) changedRows = NoRows;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        Replace(width, height, pixels ?? new byte[width * height * BytesPerPixel]);
    }

    private Texture() { }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]) { Name = "White" };

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Empty for a render target, and once handed over. After writing here, call <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels { get; private set; } = [];

    /// <summary>Tiles beyond 0..1; otherwise the edge pixels stretch.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Blends neighbouring pixels; otherwise they show as squares.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Keeps smaller copies for when it is far off. Turn off for a texture that often changes.</summary>
    public bool Mipmaps { get; set; } = true;

    /// <summary>For a large picture that is never read or changed: once the host has it, no second copy is kept here.</summary>
    public bool IsHandedOver { get; set; }

    public bool IsRenderTarget { get; private init; }

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    /// <summary>A texture for a camera to draw into; its picture lives with the host.</summary>
    public static Texture RenderTarget(int width, int height) =>
        new()
        {
            Width = width,
            Height = height,
            IsRenderTarget = true,
            Repeats = false,
            Mipmaps = false,
        };

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are no picture, or too large a one.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // A few bytes of header can claim gigabytes of pixels.
        if (codec is not { Info: { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide } })
            return null;

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : FromBitmap(bitmap);
    }

    public static unsafe Texture FromBitmap(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        using var source = bitmap.PeekPixels();
        fixed (byte* pixels = texture.Pixels)
            source.ReadPixels(texture.Layout, (nint)pixels, texture.Layout.RowBytes);
        return texture;
    }

    /// <summary>Colours each pixel by the uv of its centre.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, colourAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)));
        return texture;
    }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Colour GetPixel(int x, int y)
    {
        var pixel = PixelAt(x, y);
        return Colour.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public void SetPixel(int x, int y, Colour colour)
    {
        BitConverter.TryWriteBytes(PixelAt(x, y), colour.ToPacked());
        MarkChanged(y, 1);
    }

    public void Replace(int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height * BytesPerPixel)
            throw new ArgumentException($"{pixels.Length} bytes are no {width} x {height} picture.", nameof(pixels));

        (Width, Height, Pixels) = (width, height, pixels);
        MarkChanged();
    }

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>For a small change to a large texture, such as a new glyph: only these rows are sent again.</summary>
    public void MarkChanged(int top, int rowCount)
    {
        changedRows = (Math.Min(changedRows.Top, top), Math.Max(changedRows.Bottom, top + rowCount));
        Version++;
    }

    /// <summary>For the host: the rows changed since it last asked, the bottom one excluded.</summary>
    public (int Top, int Bottom) TakeChangedRows()
    {
        var rows = (Math.Max(changedRows.Top, 0), Math.Min(changedRows.Bottom, Height));
        changedRows = NoRows;
        return rows;
    }

    /// <summary>For the host, once its copy is up to date.</summary>
    public void NoteUploaded()
    {
        if (IsHandedOver)
            Pixels = [];
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Layout, Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private Span<byte> PixelAt(int x, int y) => Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
}
