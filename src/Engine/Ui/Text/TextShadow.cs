namespace Engine.Ui;

/// <summary>Draws a shifted copy under the label on its object.</summary>
public sealed class TextShadow : Component
{
    public Colour Colour = new(0, 0, 0, 0.5f);
    public Vector2 Offset = new(2, -2);
}
