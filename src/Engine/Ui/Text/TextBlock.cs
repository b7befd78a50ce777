/*
 * Breaks styled letters into lines, shrinks them to fit a box, gives each a pen position and
 * paints them. Set comes first: it fills the letters and style that the rest reads, and drops the
 * cached results. Measure and Arrange both go through Break, which rewrites the shared line list,
 * so lines describe only the latest Break. Arrange turns them into positions stored on the
 * letters, and Paint and BoxOf rely on those and on Shrink.
 */
using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>A text broken into lines and placed in a box; the work is redone only when something changes.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.25f;
    /// <summary>
    /// The pen sits 0.98 of the size below a line's top, which leaves 0.27 of the 1.25 line height
    /// under it.
    /// </summary>
    private const float Baseline = 0.98f;
    /// <summary>
    /// Absorbs rounding, so text put in a box of exactly its measured size neither wraps again nor
    /// shrinks.
    /// </summary>
    private const float Tolerance = 0.05f;
    private const string NeverStartsLine = "，。、！？：；）》」』】…％,.!?:;)%";

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private string? text;
    private TextStyle style;
    private Vector2? arrangedFor;
    private (float Width, Vector2 Size)? wrapped;
    private Vector2? unwrapped;

    /// <summary>
    /// End is exclusive. Width leaves out trailing blanks, and Size is the largest letter size in
    /// the line, already shrunk.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Size);

    /// <summary>What the font sizes were multiplied by to fit the box.</summary>
    public float Shrink { get; private set; } = 1f;

    /// <summary>The room that the arranged text takes.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Positions are the pen's, from the box's bottom left.</summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public void Set(string newText, in TextStyle newStyle)
    {
        if (text == newText && style == newStyle)
            return;

        (text, style) = (newText, newStyle);
        (arrangedFor, wrapped, unwrapped) = (null, null, null);
        RichText.Parse(text, style, letters);
    }

    public Vector2 Measure() => unwrapped ??= Break(float.PositiveInfinity, 1f);

    public Vector2 Measure(float width)
    {
        // Only the last width is remembered, so alternating between two widths breaks the text
        // again each time.
        if (wrapped?.Width != width)
            wrapped = (width, Break(width, 1f));
        return wrapped.Value.Size;
    }

    public void Arrange(Vector2 box)
    {
        if (arrangedFor == box)
            return;

        arrangedFor = box;
        // Steps down by one and lands exactly on the smallest size: 20 with a smallest of 18.5
        // tries 20, 19, 18.5. The smallest is accepted even if it overflows, which ends the loop.
        for (var size = style.Size; ; size = Math.Max(style.SmallestSize, size - 1))
        {
            Shrink = size / style.Size;
            Extent = Break(box.X, Shrink);
            if (size <= style.SmallestSize || (Extent.X <= box.X + Tolerance && Extent.Y <= box.Y + Tolerance))
                break;
        }

        var alignment = style.Alignment.Fraction();
        // Y grows upwards. In a box 100 high, text 40 high with a fraction of 0.5 starts at 70 and
        // ends at 30.
        var top = Extent.Y + (box.Y - Extent.Y) * alignment.Y;
        foreach (var line in lines)
        {
            var pen = new Vector2((box.X - line.Width) * alignment.X, top - line.Size * Baseline);
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                letter.Position = pen;
                pen.X += letter.Glyph.Advance * letter.Size * Shrink;
            }
            top -= line.Size * LineHeight * style.LineSpacing;
        }
    }

    public Rect BoxOf(in Letter letter)
    {
        var size = letter.Size * Shrink;
        var bottom = letter.Position.Y - size * (LineHeight - Baseline);
        return new Rect(letter.Position.X, bottom, letter.Glyph.Advance * size, size * LineHeight);
    }

    /// <summary>
    /// Paints the first <paramref name="count"/> letters. With <paramref name="flat"/>, colour tags and underlines are
    /// left out, as for a shadow.
    /// </summary>
    public void Paint(
        UiPainter painter,
        Vector2 origin,
        Colour colour,
        int count = int.MaxValue,
        bool flat = false,
        float outline = 0
    )
    {
        foreach (ref var letter in Letters[..Math.Min(count, letters.Count)])
        {
            var ink = !flat && letter.Colour is { } own ? own with { A = own.A * colour.A } : colour;
            // Blanks have nothing to draw but still reach the underline step, so a link's line
            // runs unbroken between words.
            if (letter.Character > ' ')
                PaintGlyph(painter, letter, origin + letter.Position, ink, outline);
            if (letter.Link is not null && !flat)
            {
                var (box, pen) = (BoxOf(letter), painter.Snap(origin + letter.Position));
                painter.Fill(new Rect(origin.X + box.X, pen.Y - box.Height / 7, box.Width, box.Height / 18), ink);
            }
        }
    }

    private void PaintGlyph(UiPainter painter, in Letter letter, Vector2 pen, Colour colour, float outline)
    {
        var scale = painter.PixelScale;
        var snapped = painter.Snap(pen);
        var subpixel = 0;
        if (!letter.Glyph.IsIdeographic)
        {
            // Steps back to the pixel at or left of the pen, so the remainder is not negative and
            // can choose a subpixel variant of the glyph.
            if (snapped.X > pen.X)
                snapped.X -= 1 / scale;
            subpixel = Math.Min((int)((pen.X - snapped.X) * scale * UiAtlas.SubpixelSteps), UiAtlas.SubpixelSteps - 1);
        }

        var (patch, box) = painter.Atlas.Find(letter.Glyph, letter.Size * Shrink * scale, outline * scale, subpixel);
        var corner = snapped + box.Min / scale;
        painter.Quad(patch, new Rect(corner, box.Size / scale), colour);
    }

    /// <summary>
    /// The body runs at least once, so empty text still gets one line of the style's size. Line
    /// spacing stretches every line but the last.
    /// </summary>
    private Vector2 Break(float width, float shrink)
    {
        lines.Clear();
        var extent = Vector2.Zero;
        var start = 0;
        do
        {
            var line = NextLine(start, style.Wraps ? width : float.PositiveInfinity, shrink);
            extent.X = Math.Max(extent.X, line.Width);
            extent.Y += line.Size * LineHeight * (line.End < letters.Count ? style.LineSpacing : 1f);
            lines.Add(line);
            start = line.End;
        } while (start < letters.Count);
        return extent;
    }

    private Line NextLine(int start, float width, float shrink)
    {
        var line = new Line(start, start, 0, start < letters.Count ? 0 : style.Size * shrink);
        Line? lastBreak = null;
        var pen = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            var letter = letters[i];
            var size = letter.Size * shrink;
            var isBlank = letter.Character <= ' ';
            // Holds the line as it stood before this letter, which is where it will end if a later
            // letter overflows.
            if (i > start && MayBreakBetween(letters[i - 1], letter))
                lastBreak = line;

            pen += letter.Glyph.Advance * size;
            // Blanks may hang past the edge. A line's first letter is accepted however wide, so
            // each line takes at least one and Break moves on. Without a break point, the word is
            // cut here.
            if (!isBlank && i > start && pen > width + Tolerance)
                return lastBreak ?? line;

            line = new Line(start, i + 1, isBlank ? line.Width : pen, Math.Max(line.Size, size));
            if (letter.Character == '\n')
                break;
        }
        return line;
    }

    /// <summary>
    /// Breaks fall after a space or hyphen, or on either side of an ideograph, unless the next
    /// character is closing punctuation.
    /// </summary>
    private static bool MayBreakBetween(in Letter before, in Letter after) =>
        (before.Character is ' ' or '-' || before.Glyph.IsIdeographic || after.Glyph.IsIdeographic)
        && !NeverStartsLine.Contains((char)after.Character);
}
