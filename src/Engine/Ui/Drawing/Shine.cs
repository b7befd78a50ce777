namespace Engine.Ui;

/// <summary>A slanted band of light across a picture or a text.</summary>
/// <param name="Position">0 at the left edge, 1 at the right.</param>
/// <param name="Width">From the band's middle to where it has faded, in the same units.</param>
/// <param name="Gain">The brightness added in the middle; 0 is none.</param>
public record struct Shine(float Position, float Width, float Gain);
