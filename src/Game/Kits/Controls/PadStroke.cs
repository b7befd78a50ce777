namespace Game.Kits;

/// <summary>What a pad makes of the pointer's movement.</summary>
public enum ControlStyle
{
    /// <summary>The direction from the screen's corner.</summary>
    Absolute,

    /// <summary>The direction from the press.</summary>
    Relative,

    /// <summary>The direction of this frame's movement.</summary>
    Swipe,

    /// <summary>This frame's movement over the larger side of the screen.</summary>
    Look,
}

/// <summary>Follows one press across a pad.</summary>
internal sealed class PadStroke
{
    private Vector2 onDownPosition;
    private Vector2 previousTouchPos;

    public PointerEvent? Pointer { get; private set; }

    public void Begin(PointerEvent pointer, ControlStyle style)
    {
        Pointer = pointer;
        if (style != ControlStyle.Absolute)
            onDownPosition = previousTouchPos = pointer.Position;
    }

    public Vector2 Advance(ControlStyle style)
    {
        var position = Pointer?.Position ?? previousTouchPos;
        var movement = position - previousTouchPos;
        previousTouchPos = position;
        return style switch
        {
            ControlStyle.Look => movement / Math.Max(Display.Width, Display.Height),
            ControlStyle.Swipe => movement.Normalised,
            _ => (position - onDownPosition).Normalised,
        };
    }

    public void End() => Pointer = null;
}
