/*
 * Turns a pointer's drag into values for one or two named axes. A press puts ring and knob under
 * the pointer and begins a stroke; each frame then moves the knob, drags the ring after it and
 * writes the axes. The stroke's own movement comes first, and the knob's distance from the ring
 * counts only when that is zero. Release, a change of focus and disabling all go through Reset.
 */
namespace Game.Kits;

/// <summary>A pad while the pointer moves and a stick while it rests, whose ring trails the knob.</summary>
[Order(InputOrder.Widgets)]
public sealed class JoyPad : Component, IPointerDown, IPointerUp
{
    /// <summary>Pixels from the ring's centre to full input.</summary>
    public int MovementRange = 100;

    [Required]
    public SceneObject Thumb = null!;

    [Required]
    public SceneObject Base = null!;
    public AxisOption AxesToUse;
    public string HorizontalAxisName = "Horizontal";
    public string VerticalAxisName = "Vertical";
    public ControlStyle PadControlStyle = ControlStyle.Swipe;
    public bool UseJoy = true;
    public float JoySensitivity = 1f;

    /// <summary>The dead zone, as a share of the range.</summary>
    public float JoySensitivityLimit;
    /// <summary>
    /// Scales pad and stick alike, whereas JoySensitivity scales the stick alone.
    /// </summary>
    public float Multipler = 1f;
    public bool UsePad = true;

    private readonly AxisPair axes = new();
    private readonly PadStroke stroke = new();

    private MovablePart Knob => field ??= new(Thumb);
    private MovablePart Ring => field ??= new(Base);

    public void OnPointerDown(PointerEvent pointer)
    {
        // A key has no position to aim with; the mouse does that.
        if (pointer.Id == PointerEvent.KeyId)
            return;

        Knob.Position = Ring.Position = pointer.Position;
        stroke.Begin(pointer, PadControlStyle);
    }

    public void OnPointerUp(PointerEvent pointer) => Reset();

    public void Reset()
    {
        stroke.End();
        Knob.Return();
        Ring.Return();
        axes.Write(Vector2.Zero);
    }

    protected override void OnEnable() => axes.Register(AxesToUse, HorizontalAxisName, VerticalAxisName, this);

    protected override void OnFrame()
    {
        if (stroke.Pointer is not { } pointer || !(UseJoy || UsePad))
            return;

        // Measured before the ring moves. The mask zeroes an unused axis, so the knob then slides
        // along one line.
        var push = (pointer.Position - Ring.Position) * axes.Mask;
        Knob.Position = Ring.Position + push;
        var margin = new Vector2(MovementRange);
        // The ring stays put until the push exceeds the range: at 100, a push of 130 draws it 30
        // pixels after the knob. The clamp keeps it a full range away from the screen's edges.
        Ring.Position = Vector2.Clamp(
            Knob.Position - Vectors.ClampLength(push, MovementRange),
            margin,
            Display.Size - margin
        );

        var result = UsePad ? stroke.Advance(PadControlStyle) : Vector2.Zero;
        if (UseJoy && result == Vector2.Zero)
            result = new Vector2(Deflection(push.X), Deflection(push.Y)) * JoySensitivity;
        axes.Write(result * Multipler);
    }

    protected override void OnFocus(bool focused) => Reset();

    protected override void OnDisable()
    {
        // Must precede Unregister, after which the claims drop writes and the zero would be lost.
        Reset();
        axes.Unregister();
    }

    /// <summary>
    /// With a limit of 0.2 and a range of 100, 60 pixels give (60 - 20) / (100 - 20) = 0.5, with
    /// the sign kept. A limit or range that leaves no usable span gives 0.
    /// </summary>
    private float Deflection(float pixels) =>
        JoySensitivityLimit is < 0f or >= 1f || MovementRange < 1
            ? 0f
            : Scalar.Sign(pixels)
                * Scalar.InverseLerp(JoySensitivityLimit * MovementRange, MovementRange, MathF.Abs(pixels));
}
