namespace Game.Kits;

/// <summary>Feeds the captured mouse to two named axes, as its movement over the larger side of the screen.</summary>
[Order(InputOrder.Widgets)]
public sealed class MouseLook : Component
{
    public string HorizontalAxisName = "Horizontal_R";
    public string VerticalAxisName = "Vertical_R";
    public float Sensitivity = 1f;

    /// <summary>
    /// The input hub is filled in the frame's first physics step, and the view turns by what it holds: followed only in
    /// the frame's hooks, the mouse turned it a frame late.
    /// </summary>
    protected override void OnPhysicsStep() => Follow();

    /// <summary>For frames that run no step.</summary>
    protected override void OnFrame() => Follow();

    protected override void OnDisable() => Write(Vector2.Zero);

    /// <summary>The frame's movement, wherever it is called from.</summary>
    private void Follow() =>
        Write(Mouse.IsCaptured ? Mouse.Movement * Sensitivity / Math.Max(Display.Width, Display.Height) : Vector2.Zero);

    private void Write(Vector2 value)
    {
        VirtualInput.Axis(HorizontalAxisName).DeviceValue = value.X;
        VirtualInput.Axis(VerticalAxisName).DeviceValue = value.Y;
    }
}
