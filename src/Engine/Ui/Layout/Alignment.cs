namespace Engine.Ui;

/// <summary>One of the nine places in a rectangle, in reading order.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns alignments into points.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as fractions of a rectangle, from its bottom left.</summary>
    public static Vector2 Fraction(this Alignment alignment) =>
        new((int)alignment % 3 / 2f, 1f - (int)alignment / 3 / 2f);
}
