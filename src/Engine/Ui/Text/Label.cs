namespace Engine.Ui;

/// <summary>A text in a rectangle. It spills over rather than being cut off, unless it may shrink.</summary>
public class Label : Visual, IMeasurable
{
    public string Text = "";
    public Font Font = Font.Default;
    public float FontSize = 28f;
    public Alignment Alignment = Alignment.Centre;
    public bool Bold;
    public bool Italic;
    public bool Wraps = true;
    public float LineSpacing = 1f;

    /// <summary>Reads the tags b, i, color=, size= and a href=.</summary>
    public bool IsRich = true;

    /// <summary>
    /// The text that <see cref="Text"/> is being typed out towards. While Text begins it, the whole is laid out and only
    /// Text's letters are drawn, so that a word that grows at the end of a row does not jump to the next.
    /// </summary>
    public string? WholeText;

    /// <summary>Shrinks the text, as far as <see cref="SmallestFontSize"/>, until it fits.</summary>
    public bool BestFit;
    public float SmallestFontSize = 14f;

    private readonly TextBlock block = new();
    private string? translatedFrom;
    private string translation = "";
    private string? wholeTranslatedFrom;
    private string wholeTranslation = "";
    private int drawnLetters = int.MaxValue;

    /// <summary>The text as it is drawn, after <see cref="UiSystem.Translate"/>.</summary>
    public string ShownText
    {
        get
        {
            var text = Text ?? "";
            if (text != translatedFrom)
                (translatedFrom, translation) = (text, UiSystem.Translate?.Invoke(text) ?? text);
            return translation;
        }
    }

    /// <summary>The font size after best fit.</summary>
    public float DrawnFontSize => FontSize * Arranged.Shrink;

    /// <summary>Whether the text needs more room than its rectangle has.</summary>
    public bool Overflows => Arranged.Extent.X > UiRect.Size.X + 1 || Arranged.Extent.Y > UiRect.Size.Y + 1;

    internal TextBlock Arranged
    {
        get
        {
            Parsed.Arrange(UiRect.Size);
            return block;
        }
    }

    private TextBlock Parsed
    {
        get
        {
            var smallest = BestFit ? Math.Min(FontSize, SmallestFontSize) : FontSize;
            var style = new TextStyle(Font, FontSize, smallest, Alignment, Wraps, IsRich, Bold, Italic, LineSpacing);
            var shown = ShownText;
            var whole = LaidOutText(shown);
            drawnLetters = whole == shown ? int.MaxValue : LetterCount(shown);
            block.Set(whole, style);
            return block;
        }
    }

    /// <summary>The whole text when the shown one begins it; a text with tags is laid out as it stands.</summary>
    private string LaidOutText(string shown)
    {
        if (string.IsNullOrEmpty(WholeText))
            return shown;
        if (WholeText != wholeTranslatedFrom)
            (wholeTranslatedFrom, wholeTranslation) = (WholeText, UiSystem.Translate?.Invoke(WholeText) ?? WholeText);

        var plain = !IsRich || !wholeTranslation.Contains('<');
        return plain && wholeTranslation.StartsWith(shown, StringComparison.Ordinal) ? wholeTranslation : shown;
    }

    /// <summary>A plain text has a letter for each character but the carriage return.</summary>
    private static int LetterCount(string text)
    {
        var count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\r')
                count++;
        }
        return count;
    }

    public float Measure(Axis2 axis) =>
        MathF.Ceiling(axis == Axis2.Horizontal ? Parsed.Measure().X : Parsed.Measure(UiRect.Size.X).Y);

    /// <summary>The name of the link at a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = UiRect.ToLocal(screenPoint) - UiRect.LocalRect.Min;
        foreach (ref var letter in Arranged.Letters)
        {
            if (letter.Link is not null && block.BoxOf(letter).Contains(point))
                return letter.Link;
        }
        return null;
    }

    // A label that is kept across scenes may come back in another language.
    protected internal override void OnEnable() => translatedFrom = wholeTranslatedFrom = null;

    internal override bool Catches(Vector2 screenPoint) =>
        base.Catches(screenPoint) || (Get<TextLinks>() is { Enabled: true } && LinkAt(screenPoint) is not null);

    internal override bool MayShowIn(Rect screenArea) => base.MayShowIn(screenArea) || Overflows;

    internal override void Paint(UiPainter painter, Rect area, Colour colour)
    {
        if (string.IsNullOrEmpty(Text))
            return;

        var text = Arranged;
        if (Get<TextShadow>() is { Enabled: true } shadow)
            text.Paint(painter, area.Min + shadow.Offset, Faded(shadow.Colour, colour.A), drawnLetters, flat: true);
        if (Get<TextOutline>() is { Enabled: true } outline)
            text.Paint(painter, area.Min, Faded(outline.Colour, colour.A), drawnLetters, flat: true, outline.Width);
        text.Paint(painter, area.Min, colour, drawnLetters);
    }

    private static Colour Faded(Colour colour, float alpha) => colour with { A = colour.A * alpha };
}
