namespace Game.Kits;

/// <summary>Feeds the captured mouse to two named axes, as its movement over the larger side of the screen.</summary>
[Order(InputOrder.Widgets)]
public sealed class MouseLook : Component
{
    public string HorizontalAxisName = "Horizontal_R";
    public string VerticalAxisName = "Vertical_R";
    public float Sensitivity = 1f;

    protected override void OnFrame() =>
        Write(Mouse.IsCaptured ? Mouse.Movement * Sensitivity / Math.Max(Display.Width, Display.Height) : Vector2.Zero);

    protected override void OnDisable() => Write(Vector2.Zero);

    private void Write(Vector2 value)
    {
        VirtualInput.Axis(HorizontalAxisName).DeviceValue = value.X;
        VirtualInput.Axis(VerticalAxisName).DeviceValue = value.Y;
    }
}
