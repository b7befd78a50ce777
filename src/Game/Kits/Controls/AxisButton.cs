/*
 * Pointer events only set flags here; OnFrame moves the shared axis towards AxisValue or back to
 * 0. The static list holds the enabled buttons, so that one can find another with its axis name. A
 * released button then leaves the axis to a held partner, and the name stays registered while a
 * partner remains.
 */
namespace Game.Kits;

/// <summary>Eases a named axis towards a value while pressed and back to 0 after. Two of them may share a name.</summary>
[Order(InputOrder.Widgets)]
public sealed class AxisButton : Component, IPointerDown, IPointerUp
{
    private static readonly List<AxisButton> Shown = [];

    public string AxisName = "Horizontal";
    public float AxisValue = 1f;

    /// <summary>Units per second of real time, as is the return.</summary>
    public float ResponseSpeed = 3f;
    public float ReturnSpeed = 3f;

    private NamedAxis axis = null!;
    private bool isHeld;
    private bool isReturning;

    private AxisButton? Partner
    {
        get
        {
            foreach (var other in Shown)
            {
                if (other != this && other.AxisName == AxisName)
                    return other;
            }
            return null;
        }
    }

    public void OnPointerDown(PointerEvent pointer) => isHeld = true;

    /// <summary>
    /// A new press need not clear isReturning, as OnFrame tests isHeld first.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => (isHeld, isReturning) = (false, true);

    protected override void OnEnable()
    {
        Shown.Add(this);
        axis = VirtualInput.Axis(AxisName);
        axis.IsRegistered = true;
    }

    protected override void OnFrame()
    {
        if (isHeld)
        {
            axis.Value = Scalar.MoveTowards(axis.Value, AxisValue, ResponseSpeed * Clock.RealDelta);
        }
        else if (isReturning && Partner is not { isHeld: true })
        {
            axis.Value = Scalar.MoveTowards(axis.Value, 0f, ReturnSpeed * Clock.RealDelta);
            // Once the axis is back at 0 this button stops writing, which leaves the axis to
            // others.
            isReturning = axis.Value != 0f;
        }
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        // No more frames will ease the axis back, so it drops to 0 at once. An idle button leaves
        // the value alone, as a partner may be driving it.
        if (isHeld || isReturning)
            axis.Value = 0f;
        (isHeld, isReturning) = (false, false);
        axis.IsRegistered = Partner is not null;
    }
}
