/*
 * While a press that began on this object lasts, each frame writes the change in the gap between
 * exactly two fingers to a virtual axis, and zero otherwise. The axis is registered only while the
 * component is enabled.
 */
namespace Game.Ui;

/// <summary>Feeds the map's zoom axis from two fingers. Pinching them together zooms out.</summary>
public sealed class ZoomPinch : Component, IPointerDown, IPointerUp
{
    public string AxisName = MiniMap.ZoomAxis;

    private NamedAxis axis = null!;
    private bool touching;

    public void OnPointerDown(PointerEvent pointer) => touching = true;

    public void OnPointerUp(PointerEvent pointer) => touching = false;

    protected override void OnEnable()
    {
        axis = VirtualInput.Axis(AxisName);
        axis.IsRegistered = true;
    }

    protected override void OnFrame() =>
        axis.Value = touching && Touches.Fingers is [var first, var second] ? Closing(first, second) : 0f;

    protected override void OnDisable() => axis.IsRegistered = false;

    /// <summary>
    /// The gap before the fingers' latest movement less the gap now: 300 closing to 280 gives 20,
    /// and spreading gives a negative value.
    /// </summary>
    private static float Closing(Finger a, Finger b) =>
        Vector2.Distance(a.Position - a.Movement, b.Position - b.Movement) - Vector2.Distance(a.Position, b.Position);
}
