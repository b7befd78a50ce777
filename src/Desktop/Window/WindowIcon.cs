/*
 * Paints the window's icon from a colour function instead of an image file and hands the pixels to
 * Raylib, which needs its window open by then.
 */
using Raylib_cs;

namespace Desktop.Window;

/// <summary>The window's icon: towers against a low sun, over the sea.</summary>
internal static class WindowIcon
{
    private const int Size = 64;
    private const float SeaLevel = 0.78f;

    private static readonly (float Left, float Right, float Top)[] Towers =
    [
        (0.14f, 0.3f, 0.5f),
        (0.33f, 0.5f, 0.22f),
        (0.53f, 0.67f, 0.44f),
        (0.7f, 0.86f, 0.6f),
    ];

    public static unsafe void Apply()
    {
        // Pinned so that the garbage collector can't move the array while native code reads it.
        fixed (byte* pixels = Texture.Generate(Size, Size, ColourAt).Pixels)
        {
            Raylib.SetWindowIcon(
                new Image
                {
                    Data = pixels,
                    Width = Size,
                    Height = Size,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }

    private static Colour ColourAt(Vector2 uv)
    {
        // The first match wins: sea hides the towers' feet, which have no lower bound, and towers
        // hide the sun.
        var colour =
            uv.Y > SeaLevel ? Colour.Hex(0x1F8FB0)
            : Towers.Any(tower => uv.X > tower.Left && uv.X < tower.Right && uv.Y > tower.Top) ? Colour.Hex(0x14213A)
            : Vector2.Distance(uv, new Vector2(0.64f, 0.42f)) < 0.24f ? Colour.Hex(0xFFB627)
            : Colour.Lerp(Colour.Hex(0x3F7FD9), Colour.Hex(0xF4DDC0), uv.Y / SeaLevel);

        // Zero inside the central square; 0.32 plus the corner radius 0.18 reaches the border at
        // 0.5.
        var pastCorner = Vector2.Max(Vector2.Abs(uv - new Vector2(0.5f)) - new Vector2(0.32f), Vector2.Zero).Length();
        // Half opaque on the rounded edge, falling from 1 to 0 across one pixel to smooth it.
        return colour.WithAlpha((0.18f - pastCorner) * Size + 0.5f);
    }
}
