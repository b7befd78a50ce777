/*
 * Finds the glyph for a character, weight and slant, and remembers it. On a miss, FaceFor tries
 * the listed families in order, then a face the system matches to the character, and gives null if
 * neither has it, which leaves the glyph blank. Size is not part of the key, because Glyph keeps
 * its measures as fractions of the font size.
 */
using SkiaSharp;

namespace Engine.Ui;

/// <summary>Installed font families in order of preference; a character that none has comes from any other font.</summary>
public sealed class Font(params string[] families) : Asset
{
    private const string ChineseFamily = "WenQuanYi Micro Hei";

    private static bool hasWarnedOfMissingChinese;

    private readonly Dictionary<(int Character, bool Bold, bool Italic), Glyph> glyphs = [];
    private readonly List<SKTypeface>?[] facesByWeight = new List<SKTypeface>?[2];

    public static Font Default { get; } =
        new(ChineseFamily, "Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans") { Name = "Default" };

    /// <summary>Whether the character takes a whole square and a line may break on either side of it.</summary>
    internal static bool IsIdeographic(int character) =>
        character is (>= 0x2E80 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    internal Glyph Find(int character, bool bold, bool italic)
    {
        // The lock also covers FaceFor, which fills and extends the face lists without a lock of
        // its own.
        lock (glyphs)
        {
            if (!glyphs.TryGetValue((character, bold, italic), out var glyph))
                glyphs[(character, bold, italic)] = glyph = new Glyph(
                    FaceFor(character, bold),
                    character,
                    bold,
                    italic
                );
            return glyph;
        }
    }

    private SKTypeface? FaceFor(int character, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        // Built at the first miss for this weight; OfType drops null matches, so the list holds
        // only real faces.
        var faces = facesByWeight[bold ? 1 : 0] ??= [
            .. families.Select(family => SKFontManager.Default.MatchFamily(family, style)).OfType<SKTypeface>(),
        ];
        if (faces.Find(face => Glyph.Exists(face, character)) is { } known)
            return known;

        var other = SKFontManager.Default.MatchCharacter(ChineseFamily, style, ["zh-Hans"], character);
        if (other is not null && Glyph.Exists(other, character))
        {
            // Added at the end, so later characters try this face before the system is asked
            // again, but after the preferred families.
            faces.Add(other);
            return other;
        }

        if (IsIdeographic(character) && !hasWarnedOfMissingChinese)
        {
            hasWarnedOfMissingChinese = true;
            Log.Warning("No Chinese font was found, so some texts are blank. Install the package fonts-wqy-microhei.");
        }
        return null;
    }
}
