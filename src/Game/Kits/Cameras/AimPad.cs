namespace Game.Kits;

/// <summary>Turns a camera by a drag across it. Moving the captured mouse counts as such a drag.</summary>
public sealed class AimPad : Component, IDragStart, IDrag, IDragEnd
{
    /// <summary>Seconds for which the captured mouse must rest to end its drag.</summary>
    private const float RestSeconds = 0.5f;

    public float DegreesPerPixel = 0.12f;
    public Action<Vector2>? Turned;
    public Action? DragBegan;
    public Action? DragEnded;

    private bool isDragging;
    private float mouseRestsAt = float.PositiveInfinity;

    public void OnDragStart(PointerEvent pointer) => SetDragging(true);

    public void OnDrag(PointerEvent pointer) => Turned?.Invoke(pointer.Delta * DegreesPerPixel);

    public void OnDragEnd(PointerEvent pointer) => SetDragging(false);

    protected override void OnDisable() => SetDragging(false);

    protected override void OnFrame()
    {
        if (Mouse.IsCaptured && Mouse.Movement != Vector2.Zero)
        {
            SetDragging(true);
            mouseRestsAt = Clock.RealNow + RestSeconds;
            Turned?.Invoke(Mouse.Movement * DegreesPerPixel);
        }
        else if (Clock.RealNow >= mouseRestsAt)
        {
            SetDragging(false);
        }
    }

    private void SetDragging(bool dragging)
    {
        mouseRestsAt = float.PositiveInfinity;
        if (isDragging == dragging)
            return;
        isDragging = dragging;
        (dragging ? DragBegan : DragEnded)?.Invoke();
    }
}
