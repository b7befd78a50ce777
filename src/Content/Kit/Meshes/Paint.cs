/*
 * Names the colours that meshes, textures and portraits share, and turns a colour into the form
 * its user needs. For a mesh, Fixed and Lit pass it through VertexPaint, and the result goes to
 * the builder as a vertex colour. For a picture, ToSkia makes it a Skia colour, which Painter and
 * Portraits draw with. The entries are set once and shared, so changing one recolours whatever
 * reads it.
 */
using SkiaSharp;

namespace Content.Kit;

/// <summary>The palette that every model is painted from.</summary>
public static class Paint
{
    /// <summary>
    /// Portraits mixes 8% of this into the shaded colour of each face, so a change here tints the
    /// portraits as well.
    /// </summary>
    public static readonly Colour White = Colour.Hex(0xFFFFFF);
    public static readonly Colour Black = Colour.Hex(0x101218);

    // Light
    public static readonly Colour Sun = Colour.Hex(0xFFE2B0);
    public static readonly Colour SkyFill = Colour.Hex(0x8FB4E8);
    public static readonly Colour Sky = Colour.Hex(0x3F7FD9);
    public static readonly Colour Horizon = Colour.Hex(0xF4DDC0);

    // Walls and roofs
    public static readonly Colour Cream = Colour.Hex(0xEADBC0);
    public static readonly Colour Brick = Colour.Hex(0xB5593F);
    public static readonly Colour Sand = Colour.Hex(0xD9B68A);
    public static readonly Colour Slate = Colour.Hex(0x6F8296);
    public static readonly Colour TealGlass = Colour.Hex(0x4E9BB0);
    public static readonly Colour Concrete = Colour.Hex(0xA3A29E);
    public static readonly Colour Terracotta = Colour.Hex(0xC8703F);
    public static readonly Colour Wood = Colour.Hex(0xA9743F);
    public static readonly Colour DarkWood = Colour.Hex(0x65422A);
    public static readonly Colour Rust = Colour.Hex(0x8E4B2C);

    // Ground and nature
    public static readonly Colour Asphalt = Colour.Hex(0x3B3F4A);
    public static readonly Colour Pavement = Colour.Hex(0xB9B4AA);
    public static readonly Colour Grass = Colour.Hex(0x6FA85A);
    public static readonly Colour Sea = Colour.Hex(0x1F8FB0);
    public static readonly Colour Beach = Colour.Hex(0xEBD5A0);
    public static readonly Colour Earth = Colour.Hex(0x7C5F43);
    public static readonly Colour Leaf = Colour.Hex(0x4C9048);
    public static readonly Colour DarkLeaf = Colour.Hex(0x2F6B42);
    public static readonly Colour Foam = Colour.Hex(0xE8F7FA);

    // Metal, rubber and cloth
    public static readonly Colour Chrome = Colour.Hex(0xD5DCE4);
    public static readonly Colour Steel = Colour.Hex(0x98A3B0);
    public static readonly Colour Gunmetal = Colour.Hex(0x4A525F);
    public static readonly Colour Charcoal = Colour.Hex(0x2B2F38);
    public static readonly Colour Rubber = Colour.Hex(0x1E2027);
    /// <summary>
    /// The coin sets this rim colour against an Orange disc and a Yellow star; the three must stay
    /// distinct for the star to be readable.
    /// </summary>
    public static readonly Colour Gold = Colour.Hex(0xF2BC3C);
    public static readonly Colour Brass = Colour.Hex(0xC79A45);
    public static readonly Colour Ivory = Colour.Hex(0xF3F0E8);
    public static readonly Colour Olive = Colour.Hex(0x66733F);
    public static readonly Colour Khaki = Colour.Hex(0xB0A070);
    public static readonly Colour Leather = Colour.Hex(0x7A4A2E);

    // Strong colours, for what matters
    public static readonly Colour Red = Colour.Hex(0xDB3431);
    public static readonly Colour Crimson = Colour.Hex(0x9E1F30);
    public static readonly Colour Orange = Colour.Hex(0xF57C1F);
    public static readonly Colour Amber = Colour.Hex(0xFFB627);
    public static readonly Colour Yellow = Colour.Hex(0xFAD22E);
    public static readonly Colour Lime = Colour.Hex(0x9BD23C);
    public static readonly Colour Green = Colour.Hex(0x35B560);
    public static readonly Colour Teal = Colour.Hex(0x1FAFA3);
    /// <summary>
    /// Colours only the upper facets of the diamond. The lower ones have their own hex value in
    /// Treasure, to be changed along with this one.
    /// </summary>
    public static readonly Colour Cyan = Colour.Hex(0x3FD8F0);
    public static readonly Colour Blue = Colour.Hex(0x2B6FE0);
    public static readonly Colour Navy = Colour.Hex(0x14213A);
    public static readonly Colour Violet = Colour.Hex(0x8250DF);
    public static readonly Colour Pink = Colour.Hex(0xF06FA6);

    // Lamps
    public static readonly Colour WarmLight = Colour.Hex(0xFFF3CF);
    public static readonly Colour RedLight = Colour.Hex(0xFF3326);
    public static readonly Colour BlueLight = Colour.Hex(0x3D7BFF);

    /// <summary>
    /// These work on any Colour, not just the palette's: Treasure calls Lit on a hex value of its
    /// own.
    /// </summary>
    extension(Colour colour)
    {
        /// <summary>As a vertex colour: keeps its hue whatever the material's tint.</summary>
        public Colour Fixed() => VertexPaint.Untinted(colour);

        /// <summary>As a vertex colour: shines by itself.</summary>
        public Colour Lit(float strength = 1) => VertexPaint.Glowing(colour, strength);

        // The channels are floats with 1 as full, so they go through SKColorF, and the cast brings
        // them down to 8 bits. Alpha is carried over, which is why Portraits sets it to 1 first to
        // get an opaque face.
        public SKColor ToSkia() => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
    }
}
