using System.Text;

namespace Engine.Ui;

/// <summary>A character with its style. Its position is filled in by <see cref="TextBlock"/>.</summary>
internal record struct Letter(int Character, Glyph Glyph, float Size, Colour? Colour, string? Link)
{
    public Vector2 Position;
}

/// <summary>Reads the tags b, i, color=, size= and a href=. Anything else in angle brackets is shown as it stands.</summary>
internal static class RichText
{
    private record struct Span(bool Bold, bool Italic, float Size, Colour? Colour, string? Link);

    public static void Parse(string text, in TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        Read(text, style, new Span(style.Bold, style.Italic, style.Size, null, null), closer: "", letters);
    }

    /// <summary>Reads up to the closing tag of the given name, and returns what follows it.</summary>
    private static ReadOnlySpan<char> Read(
        ReadOnlySpan<char> text,
        scoped in TextStyle style,
        Span span,
        scoped ReadOnlySpan<char> closer,
        List<Letter> letters
    )
    {
        while (!text.IsEmpty)
        {
            if (style.IsRich && text[0] == '<' && text.IndexOf('>') is > 1 and var end)
            {
                var tag = text[1..end];
                if (tag[0] == '/' && !closer.IsEmpty && tag[1..].SequenceEqual(closer))
                    return text[(end + 1)..];

                var name = tag.IndexOfAny('=', ' ') is >= 0 and var stop ? tag[..stop] : tag;
                if (Open(name, tag[(tag.IndexOf('=') + 1)..].Trim("\"' "), span) is { } inner)
                {
                    text = Read(text[(end + 1)..], style, inner, name, letters);
                    continue;
                }
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\r')
                continue;

            var glyph = style.Font.Find(Rune.IsControl(rune) ? ' ' : rune.Value, span.Bold, span.Italic);
            letters.Add(new Letter(rune.Value, glyph, span.Size, span.Colour, span.Link));
        }
        return text;
    }

    private static Span? Open(ReadOnlySpan<char> name, ReadOnlySpan<char> value, Span outer) =>
        name switch
        {
            "b" => outer with { Bold = true },
            "i" => outer with { Italic = true },
            "a" => outer with { Link = value.ToString() },
            "color" => outer with { Colour = ColourText.Parse(value) ?? outer.Colour },
            "size" when int.TryParse(value, out var size) && size > 0 => outer with { Size = size },
            _ => null,
        };
}
