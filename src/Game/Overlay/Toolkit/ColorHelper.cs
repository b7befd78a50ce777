namespace Game.Overlay;

/// <summary>Colours from HTML-style texts.</summary>
public static class ColorHelper
{
    /// <summary>Transparent black for a text that is no colour.</summary>
    public static Colour ConvertColor(string? colorStr) => ColourText.Parse(colorStr) ?? Colour.Clear;
}
