/*
 * Turns presses and drags into a value between two bounds and places a fill and a handle to match.
 * A pointer position becomes a fraction of the track, then a value, which is rounded or clamped
 * and reported if it changed. After layout the stored value is turned back into anchors, so a
 * silently set value shows too.
 */
namespace Engine.Ui;

/// <summary>The way in which a slider's or scrollbar's value grows.</summary>
public enum SlideDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>A value in a range, set by pressing or dragging, and shown by a fill and a handle.</summary>
public class Slider : ValueControl<float>, IDrag
{
    /// <summary>Stretched over the filled share of its parent.</summary>
    public UiRect? Fill;

    /// <summary>Anchored at the value's place along its parent.</summary>
    public UiRect? Handle;
    public SlideDirection Direction;
    public bool WholeNumbers;

    [Copied]
    private float min;

    [Copied]
    private float max = 1f;

    [Copied]
    private float current;
    private float grabOffset;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            // Reassigning the value pulls it inside the new bound and reports it if that moved it.
            Value = current;
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Value = current;
        }
    }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            // Compared after clamping, so dragging on past an end reports nothing.
            if (current != before)
                Report(current);
        }
    }

    /// <summary>The value as 0 to 1 over the range.</summary>
    public float Fraction
    {
        get => max > min ? (current - min) / (max - min) : 0f;
        set => Value = float.Lerp(min, max, value);
    }

    /// <summary>The share of the track that the handle covers.</summary>
    private protected virtual float HandleShare => 0f;

    private int AxisIndex => Direction is SlideDirection.LeftToRight or SlideDirection.RightToLeft ? 0 : 1;
    private bool IsReversed => Direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;

    public void SetSilently(float value)
    {
        // NaN leaves the value as it was. Should min exceed max, min wins.
        if (!float.IsNaN(value))
            current = Math.Max(min, Math.Min(max, WholeNumbers ? MathF.Round(value) : value));
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pointer.DragsAtOnce = true;
        var isOnHandle = Handle != null && Handle.Contains(pointer.Position);
        // Keeps the gap between pointer and handle, so that a grab does not make it jump: at 0.5,
        // grabbed at 0.53, the offset is -0.03.
        grabOffset = isOnHandle ? Fraction - FractionAt(pointer.Position) : 0f;
        if (!isOnHandle)
            OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Fraction = FractionAt(pointer.Position) + grabOffset;
    }

    internal override void AfterLayout()
    {
        base.AfterLayout();
        // Reversed, a fraction of 0.3 fills the track from 0.7 to 1.
        var along = IsReversed ? 1 - Fraction : Fraction;
        var handleStart = along * (1 - HandleShare);
        Span(Fill, IsReversed ? along : 0f, IsReversed ? 1f : along);
        Span(Handle, handleStart, handleStart + HandleShare);
    }

    private float FractionAt(Vector2 screenPoint)
    {
        var track = (Handle ?? Fill)?.Parent ?? UiRect;
        var share = (track.ToLocal(screenPoint) - track.LocalRect.Min)[AxisIndex] / track.Size[AxisIndex];
        // Undoes the handle placement in AfterLayout, taking the pointer as the handle's middle:
        // with a handle share of 0.2, 0.9 along the track gives 1. A handle that fills the track
        // has no room to move, and the NaN leaves the value alone.
        var along = HandleShare < 1 ? (share - HandleShare / 2) / (1 - HandleShare) : float.NaN;
        return IsReversed ? 1 - along : along;
    }

    private void Span(UiRect? part, float from, float to) =>
        part.Alive?.SetAnchors(part!.AnchorMin.WithElement(AxisIndex, from), part.AnchorMax.WithElement(AxisIndex, to));
}
