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

    private readonly AxisPair axes = new();
    private readonly PadStroke stroke = new();

    public void OnPointerDown(PointerEvent pointer) => stroke.Begin(pointer, ControlType);

    public void OnPointerUp(PointerEvent pointer)
    {
        stroke.End();
        axes.Write(Vector2.Zero);
    }

    protected override void OnEnable() => axes.Register(AxesToUse, HorizontalAxisName, VerticalAxisName, this);

    protected override void OnFrame()
    {
        if (stroke.Pointer is not null)
            axes.Write(stroke.Advance(ControlType) * Sensitivity);
    }

    protected override void OnDisable()
    {
        stroke.End();
        axes.Unregister();
    }
}
