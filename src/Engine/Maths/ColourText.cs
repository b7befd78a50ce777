/*
 * Turns colour text into a Colour by trying the known names first, regardless of case, and then
 * reading the text as a hexadecimal number whose digit count decides its layout.
 */
using System.Globalization;

namespace Engine.Maths;

/// <summary>Colours written as in HTML: a name, or three, four, six or eight hexadecimal digits with or without "#".</summary>
public static class ColourText
{
    private static readonly Dictionary<string, uint> NamedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0x808080,
        ["red"] = 0xFF0000,
        ["orange"] = 0xFFA500,
        ["yellow"] = 0xFFFF00,
        ["green"] = 0x008000,
        ["lime"] = 0x00FF00,
        ["cyan"] = 0x00FFFF,
        ["blue"] = 0x0000FF,
        ["purple"] = 0x800080,
    };

    /// <summary>None for any other text.</summary>
    public static Colour? Parse(ReadOnlySpan<char> text)
    {
        text = text.TrimStart('#');
        if (NamedColours.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var named))
            return Colour.Hex(named);
        // Fails on signs, spaces, a "0x" prefix, empty text and numbers too big for 32 bits.
        if (!uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var number))
            return null;

        // The length must come from the text, since the number loses leading zeros. "F80" gains a
        // full alpha digit and becomes 0xF80F, which reads as 1, 8/15, 0, 1.
        return text.Length switch
        {
            3 => FromSingleDigits(number << 4 | 0xF),
            4 => FromSingleDigits(number),
            6 => Colour.Hex(number),
            8 => Colour.Hex(number >> 8, (byte)number / 255f),
            _ => null,
        };
    }

    /// <summary>
    /// The top digit is not masked, so the number must fit in 16 bits.
    /// </summary>
    private static Colour FromSingleDigits(uint rgba) =>
        new((rgba >> 12) / 15f, (rgba >> 8 & 0xF) / 15f, (rgba >> 4 & 0xF) / 15f, (rgba & 0xF) / 15f);
}
