namespace Engine.Ui;

/// <summary>
/// A rectangle anchored in its parent's, or in the screen when it has no parent. The transform's position is its pivot
/// in screen pixels; writing that or <see cref="AnchoredPosition"/> moves both.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Copied]
    private Vector2 anchorMin = Middle;

    [Copied]
    private Vector2 anchorMax = Middle;

    [Copied]
    private Vector2 pivot = Middle;

    [Copied]
    private Vector2 extraSize = new(100, 100);

    [Copied]
    private Vector2 naturalSize = new(100, 100);

    // Worked out from the parent: the point that the anchored position counts from, and the room between the anchors.
    [Copied]
    private Vector2 anchorPoint;

    [Copied]
    private Vector2 anchorSpan;

    [Copied]
    private Rect localRect = new(-50, -50, 100, 100);

    private Vector2 positionBeforeAttaching;

    /// <summary>Fractions of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetAnchors(value, anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetAnchors(anchorMin, value);
    }

    /// <summary>Fractions of this rectangle, from its bottom left.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Refit();
        }
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => PlanePosition - anchorPoint;
        set => PlanePosition = anchorPoint + value;
    }

    /// <summary>The size beyond the room between the anchors; the whole size when the anchors coincide.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set
        {
            extraSize = value;
            Refit();
            naturalSize = Size;
        }
    }

    public Vector2 Size
    {
        get => localRect.Size;
        set => ExtraSize = value - anchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Resize(Axis2.Horizontal, naturalSize.X = value);
    }

    public float Height
    {
        get => Size.Y;
        set => Resize(Axis2.Vertical, naturalSize.Y = value);
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - extraSize * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + extraSize;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle about its pivot, before rotation and scale.</summary>
    public Rect LocalRect => localRect;

    /// <summary>The upright box round the rectangle, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var placement = Placement;
            var across = Vector2.Abs(new Vector2(placement.M11, placement.M12)) * Size.X;
            var up = Vector2.Abs(new Vector2(placement.M21, placement.M22)) * Size.Y;
            return Rect.Around(Vector2.Transform(localRect.Centre, placement), across + up);
        }
    }

    public UiRect? Parent => Transform?.Parent?.Get<UiRect>();

    /// <summary>The size last given by something other than a layout.</summary>
    internal Vector2 NaturalSize => naturalSize;

    internal Rect ParentArea =>
        Parent?.localRect
        ?? (Transform is null || Transform.Parent?.GetInParent<UiRect>() is not null ? default : Screen);

    internal Matrix3x2 Placement
    {
        get
        {
            ref readonly var world = ref Transform.WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    internal Vector2 PlaneScale => new(Transform.LocalScale.X, Transform.LocalScale.Y);

    internal Vector2 PlanePosition
    {
        get => Transform is null ? positionBeforeAttaching : new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        private set
        {
            if (Transform is null)
                positionBeforeAttaching = value;
            else
                Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
        }
    }

    private static Rect Screen => new(Vector2.Zero, Display.Size);

    /// <summary>Keeps the anchored position and the extra size, so the rectangle moves with its anchors.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (min == anchorMin && max == anchorMax)
            return;

        (anchorMin, anchorMax) = (min, max);
        Refit();
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public void Stretch(Edges margin = default)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
    }

    /// <summary>Not a number when the rectangle is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Placement, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, Placement);

    public bool Contains(Vector2 screenPoint) => localRect.Contains(ToLocal(screenPoint));

    internal void Attached()
    {
        PlanePosition += positionBeforeAttaching;
        Refit();
        RefitChildren();
    }

    internal void Reparented(bool keepWorld)
    {
        var (position, size) = (PlanePosition, Size);
        Refit();
        if (!keepWorld)
            return;

        PlanePosition = position;
        if (Parent is null)
            return;

        extraSize = size - anchorSpan;
        Refit();
    }

    /// <summary>Follows a change of the parent's rectangle, keeping the anchored position.</summary>
    internal void Refit()
    {
        var parent = ParentArea;
        anchorSpan = (anchorMax - anchorMin) * parent.Size;
        var point = parent.Min + anchorMin * parent.Size + anchorSpan * pivot;
        if (point != anchorPoint)
            (PlanePosition, anchorPoint) = (point + AnchoredPosition, point);

        var size = anchorSpan + extraSize;
        var area = new Rect(-size * pivot, size);
        if (area == localRect)
            return;

        localRect = area;
        RefitChildren();
    }

    internal void Resize(Axis2 axis, float length)
    {
        extraSize[(int)axis] = length - anchorSpan[(int)axis];
        Refit();
    }

    /// <summary>The start is measured from the parent's left or top edge.</summary>
    internal void PlaceInSlot(Axis2 axis, float start, float length)
    {
        SetAnchors(Vector2.UnitY, Vector2.UnitY);
        if (Size[(int)axis] != length)
            Resize(axis, length);

        var along = axis == Axis2.Horizontal ? start + length * pivot.X : -start - length * (1 - pivot.Y);
        PlanePosition = PlanePosition.WithElement((int)axis, anchorPoint[(int)axis] + along);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + extraSize * pivot;
    }

    private void RefitChildren()
    {
        if (Transform is null)
            return;

        foreach (var child in Transform.ChildList)
            child.Get<UiRect>()?.Refit();
    }
}
