using System.Runtime.InteropServices;
using SkiaSharp;

namespace Content.Kit;

/// <summary>
/// Large pictures painted once and kept in the run's cache folder, as their pixels. A picture is known by its name, which
/// must say everything that its painting depends on, and by the fonts on the machine, which its lettering is drawn in.
/// </summary>
public static class KeptPaintings
{
    private const string What = "painted picture";

    /// <summary>Room for the pictures of a few builds of the game.</summary>
    private const int Kept = 16;

    private static readonly Lazy<string> Fonts = new(() => string.Join('\n', SKFontManager.Default.FontFamilies));

    /// <summary>The same as <see cref="Painter.PaintTexture"/>, painted only when there is no sound copy kept.</summary>
    public static Texture Texture(string name, int width, int height, Action<Painter> paint) =>
        Texture(Bakes.OfRun("picture", Kept), name, width, height, paint);

    internal static Texture Texture(Bakes? bakes, string name, int width, int height, Action<Painter> paint)
    {
        var key = new BakeKey(What, typeof(Painter), typeof(SKBitmap)).Add(name).Add(width).Add(height);
        return Bakes.LoadOrMake(
            bakes,
            bakes is null ? key : key.Add(Fonts.Value),
            What,
            () => Painter.PaintTexture(width, height, paint),
            Write,
            bytes => Read(bytes, width, height)
        );
    }

    private static byte[] Write(Texture texture)
    {
        var bytes = new byte[2 * sizeof(int) + texture.Pixels.Length];
        BitConverter.TryWriteBytes(bytes, texture.Width);
        BitConverter.TryWriteBytes(bytes.AsSpan(sizeof(int)), texture.Height);
        texture.Pixels.CopyTo(bytes, 2 * sizeof(int));
        return bytes;
    }

    private static Texture? Read(byte[] bytes, int width, int height)
    {
        var size = MemoryMarshal.Cast<byte, int>(bytes.AsSpan(0, 2 * sizeof(int)));
        if (
            size[0] != width
            || size[1] != height
            || bytes.Length != 2 * sizeof(int) + width * height * Engine.Graphics.Texture.BytesPerPixel
        )
            return null;
        var texture = new Texture(width, height, bytes[(2 * sizeof(int))..]);
        texture.IsHandedOver = Painter.IsLarge(width, height);
        return texture;
    }
}
