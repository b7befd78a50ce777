namespace Engine.Ui;

/// <summary>Places its active children once a frame, after the late hooks; until then they stay where they are.</summary>
public abstract class LayoutGroup : Widget, IMeasurable
{
    public Edges Padding;
    public Alignment Alignment = Alignment.TopLeft;

    private readonly List<UiRect> children = [];

    public abstract float Measure(Axis2 axis);

    internal static bool Manages(UiRect child) =>
        child.Transform.Parent?.Get<LayoutGroup>() is { Enabled: true } && TakesPart(child);

    internal abstract void Arrange(Axis2 axis);

    private protected List<UiRect> CollectChildren()
    {
        children.Clear();
        foreach (var node in Transform.ChildList)
        {
            if (node.Get<UiRect>() is { } child && TakesPart(child))
                children.Add(child);
        }
        return children;
    }

    /// <summary>The room inside the padding.</summary>
    private protected float Room(Axis2 axis) => (UiRect.Size - Padding.Total)[(int)axis];

    /// <summary>Where something of the given length starts, from the left or the top edge.</summary>
    private protected float Start(Axis2 axis, float length)
    {
        var spare = Room(axis) - length;
        var alignment = Alignment.Fraction();
        return axis == Axis2.Horizontal ? Padding.Left + spare * alignment.X : Padding.Top + spare * (1 - alignment.Y);
    }

    private static bool TakesPart(UiRect child) =>
        child.SceneObject.ActiveSelf && child.Get<LayoutItem>() is not { Enabled: true, IsIgnored: true };
}
