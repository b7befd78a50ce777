namespace Engine.Ui;

/// <summary>What decides the size of a rectangle of fixed shape.</summary>
public enum AspectMode
{
    HeightFromWidth,
    WidthFromHeight,
    FitInParent,
}

/// <summary>Keeps its rectangle at a ratio of width to height.</summary>
public sealed class AspectFitter : Widget
{
    public AspectMode Mode = AspectMode.FitInParent;
    public float Ratio = 1f;

    internal void Apply()
    {
        var (own, parent) = (UiRect.Size, UiRect.ParentArea.Size);
        var width = Mode switch
        {
            AspectMode.HeightFromWidth => own.X,
            AspectMode.WidthFromHeight => own.Y * Ratio,
            _ => Math.Min(parent.X, parent.Y * Ratio),
        };
        if (Ratio > 0)
            UiRect.Size = new Vector2(width, width / Ratio);
    }
}
