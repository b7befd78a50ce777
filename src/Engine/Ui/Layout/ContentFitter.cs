namespace Engine.Ui;

/// <summary>Sizes its rectangle to the layout group or label on its object.</summary>
public sealed class ContentFitter : Widget
{
    public bool FitsWidth;
    public bool FitsHeight;
    public Vector2 Smallest;
    public Vector2 Largest = new(float.PositiveInfinity);

    /// <summary>The size that a rectangle asks for: its content's when it is fitted, else the one it was given.</summary>
    internal static float Wanted(UiRect rect, Axis2 axis)
    {
        var fitter = rect.Get<ContentFitter>();
        if (fitter is null || !fitter.Fits(axis) || rect.Get<IMeasurable>() is not { } content)
            return rect.NaturalSize[(int)axis];

        return Math.Clamp(content.Measure(axis), fitter.Smallest[(int)axis], fitter.Largest[(int)axis]);
    }

    internal bool Fits(Axis2 axis) => Enabled && (axis == Axis2.Horizontal ? FitsWidth : FitsHeight);
}
