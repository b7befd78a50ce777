namespace Engine.Ui;

/// <summary>One of a rectangle's two directions; it indexes a <see cref="Vector2"/>.</summary>
public enum Axis2
{
    Horizontal,
    Vertical,
}

/// <summary>Content that knows how much room it wants. Widths are settled before heights are asked for.</summary>
public interface IMeasurable
{
    float Measure(Axis2 axis);
}
