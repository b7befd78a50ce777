/*
 * Gives each shade one name and one read-only value, built from a packed hex number when the class
 * is first initialised, so a change here reaches all code that uses the name.
 */
namespace Content.OpenWorld;

/// <summary>The colours of skin, hair and everyday cloth.</summary>
internal static class Tones
{
    public static readonly Colour Fair = Colour.Hex(0xF2C9A6);
    public static readonly Colour Golden = Colour.Hex(0xE6B887);
    public static readonly Colour Tan = Colour.Hex(0xC98F62);
    public static readonly Colour Brown = Colour.Hex(0x9A6440);
    public static readonly Colour Deep = Colour.Hex(0x6E452E);
    /// <summary>
    /// The five skins above have red as their largest byte; here green leads (8F, AE, 78), so this
    /// one reads as green.
    /// </summary>
    public static readonly Colour Mould = Colour.Hex(0x8FAE78);
    public static readonly Colour Ash = Colour.Hex(0x9CA9A8);

    /// <summary>
    /// Hair starts here and cloth at Denim; the type is the same, so nothing stops a shade from
    /// serving elsewhere.
    /// </summary>
    public static readonly Colour Jet = Colour.Hex(0x211D22);
    public static readonly Colour Chestnut = Colour.Hex(0x5A3822);
    public static readonly Colour Blond = Colour.Hex(0xDDB45E);
    public static readonly Colour Ginger = Colour.Hex(0xB9552A);
    public static readonly Colour Silver = Colour.Hex(0xC9C9CE);

    public static readonly Colour Denim = Colour.Hex(0x42608C);
    public static readonly Colour Ink = Colour.Hex(0x27345A);
    public static readonly Colour Flannel = Colour.Hex(0x6B7078);
    public static readonly Colour Mustard = Colour.Hex(0xD6A23E);
    public static readonly Colour Coral = Colour.Hex(0xE2765F);
    public static readonly Colour Sage = Colour.Hex(0x7FA588);
    public static readonly Colour Plum = Colour.Hex(0x7B4468);
    public static readonly Colour Powder = Colour.Hex(0x93BCE0);
}
