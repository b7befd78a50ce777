using SkiaSharp;

namespace Engine.Ui;

/// <summary>One character in one face and style. Without a face it is blank but still takes its room.</summary>
internal sealed class Glyph
{
    private const float MeasuringSize = 256f;
    private const float BlankAdvance = 0.55f;
    private const float ItalicSkew = -0.2f;

    private readonly SKTypeface? face;
    private readonly ushort index;
    private readonly bool italic;

    public Glyph(SKTypeface? face, int character, bool bold, bool italic)
    {
        (this.face, this.italic) = (face, italic);
        IsIdeographic = Font.IsIdeographic(character);
        Advance = IsIdeographic ? 1f : BlankAdvance;
        if (face is null)
            return;

        using var font = At(MeasuringSize);
        index = font.GetGlyph(character);

        // Light letters on a dark ground look thin, so even plain ones gain a little; dense characters would clog.
        var needsBolding = bold && !face.IsBold;
        Thickening = needsBolding ? (IsIdeographic ? 0.01f : 0.028f) : (IsIdeographic ? 0f : 0.005f);
        Advance = font.GetGlyphWidths([index])[0] / MeasuringSize + Thickening * 1.5f;
    }

    /// <summary>As a fraction of the font size.</summary>
    public float Advance { get; }

    /// <summary>How far the ink is spread beyond the outline, as a fraction of the font size.</summary>
    public float Thickening { get; }
    public bool IsIdeographic { get; }

    public static bool Exists(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(character) != 0;
    }

    public SKPath? Outline(float size)
    {
        if (face is null)
            return null;

        using var font = At(size);
        return font.GetGlyphPath(index);
    }

    private SKFont At(float size) =>
        new(face, size, skewX: italic ? ItalicSkew : 0f) { Hinting = SKFontHinting.None, LinearMetrics = true };
}
