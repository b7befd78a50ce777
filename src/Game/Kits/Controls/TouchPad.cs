namespace Game.Kits;

/// <summary>An area that turns dragging into two axes.</summary>
[Order(InputOrder.Widgets)]
public sealed class TouchPad : Component, IPointerDown, IPointerUp
{
    public AxisOption AxesToUse;
    public float Sensitivity = 1f;
    public ControlStyle ControlType = ControlStyle.Look;
    public string HorizontalAxisName = "Horizontal";
    public string VerticalAxisName = "Vertical";

    /// <summary>
    /// Pixels that a press may wander before it drags, so that a press held still, which may mean something else, moves
    /// nothing. Once past them the drag counts its whole way from the press.
    /// </summary>
    public float DragThreshold;

    private readonly AxisPair axes = new();
    private readonly PadStroke stroke = new();
    private Vector2 pressedAt;
    private bool isDragging;

    public void OnPointerDown(PointerEvent pointer)
    {
        stroke.Begin(pointer, ControlType);
        (pressedAt, isDragging) = (pointer.Position, DragThreshold <= 0f);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        stroke.End();
        axes.Write(Vector2.Zero);
    }

    protected override void OnEnable() => axes.Register(AxesToUse, HorizontalAxisName, VerticalAxisName, this);

    protected override void OnFrame()
    {
        if (stroke.Pointer is not { } pointer)
            return;

        isDragging = isDragging || Vector2.Distance(pointer.Position, pressedAt) > DragThreshold;
        axes.Write(isDragging ? stroke.Advance(ControlType) * Sensitivity : Vector2.Zero);
    }

    protected override void OnDisable()
    {
        stroke.End();
        axes.Unregister();
    }
}
