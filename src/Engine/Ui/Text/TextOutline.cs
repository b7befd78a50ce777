namespace Engine.Ui;

/// <summary>Draws a rim round the letters of the label on its object.</summary>
public sealed class TextOutline : Component
{
    public Colour Colour = new(0, 0, 0, 0.6f);
    public float Width = 2f;
}
