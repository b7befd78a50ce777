/*
 * Turns a pointer's offset from the ring's centre into two axis values. A press starts the hold
 * and either moves ring and knob to the pointer or, with StaticPosition, counts at once as a drag.
 * Drags place the knob and write the axes through the response curve. Release, drag end, a focus
 * change and disabling end in Centre, which puts both parts back and writes zero.
 */
namespace Game.Kits;

/// <summary>A stick that jumps to the press and reports how far it is pushed.</summary>
public sealed class Joystick : Component, IPointerDown, IPointerUp, IDrag, IDragEnd
{
    public bool DebugLog;

    /// <summary>Pixels from the ring's centre to full input.</summary>
    public int MovementRange = 100;

    [Required]
    public SceneObject Thumb = null!;

    [Required]
    public SceneObject Base = null!;

    /// <summary>The ring stays where it is placed.</summary>
    public bool StaticPosition;

    /// <summary>From the share of the range to the axis value.</summary>
    public Curve InputModefaer = Curve.Linear((0f, 0f), (1f, 1f));
    public AxisOption axesToUse;
    public string horizontalAxisName = "Horizontal";
    public string verticalAxisName = "Vertical";

    private readonly AxisPair axes = new();
    private MovablePart knob = null!;
    private MovablePart ring = null!;
    private bool isHeld;

    public void OnPointerDown(PointerEvent pointer)
    {
        (isHeld, pointer.DragsAtOnce) = (true, true);
        if (StaticPosition)
            OnDrag(pointer);
        else
            knob.Position = ring.Position = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Centre may have ended the hold, as on a focus change, while the pointer still drags;
        // such drags count for nothing until a new press.
        if (!isHeld)
            return;

        var push = (pointer.Position - ring.Position) * axes.Mask;
        knob.Position = ring.Position + Vectors.ClampLength(push, MovementRange);
        // Each axis is clamped by itself, the knob by length: a push of (100, 100) with a range of
        // 100 leaves the knob near (71, 71) but gives (1, 1).
        Write(Vector2.Clamp(push / MovementRange, -Vector2.One, Vector2.One));
    }

    public void OnPointerUp(PointerEvent pointer) => Centre();

    public void OnDragEnd(PointerEvent pointer) => Centre();

    protected override void OnCreate() => (knob, ring) = (new(Thumb), new(Base));

    protected override void OnEnable() => axes.Register(axesToUse, horizontalAxisName, verticalAxisName, this);

    protected override void OnFocus(bool focused) => Centre();

    protected override void OnDisable()
    {
        // Comes before Unregister, so that the closing zero is written while the axes are still
        // registered.
        Centre();
        axes.Unregister();
    }

    private void Centre()
    {
        isHeld = false;
        knob.Return();
        ring.Return();
        Write(Vector2.Zero);
    }

    private void Write(Vector2 input)
    {
        var result = new Vector2(Respond(input.X), Respond(input.Y));
        axes.Write(result);
        if (DebugLog && GameManager.ShowDebugs)
            Log.Info(FormattableString.Invariant($"{input:0.000} -> {result:0.000}"), this);
    }

    /// <summary>
    /// The curve sees only the size of the push, from 0 to 1, and the sign is put back after, so
    /// one curve serves both directions.
    /// </summary>
    private float Respond(float share) => Scalar.Sign(share) * InputModefaer.Evaluate(MathF.Abs(share));
}
