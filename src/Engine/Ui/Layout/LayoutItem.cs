namespace Engine.Ui;

/// <summary>Tells the parent's layout group how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The group leaves the child where its anchors put it.</summary>
    public bool IsIgnored;

    /// <summary>The child's share of the room left over along a row or column; it also gives way when room is short.</summary>
    public float Grow;

    /// <summary>The child gives way when its row is too narrow, without growing otherwise.</summary>
    public bool Shrinks;

    /// <summary>The child is as tall as its row, or as wide as its column.</summary>
    public bool Stretches;
}
