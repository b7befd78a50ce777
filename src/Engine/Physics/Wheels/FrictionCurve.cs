namespace Engine.Physics;

/// <summary>
/// A tyre's grip, as a share of its load. The tyre holds up to its peak grip; once it slips by more than the peak slip,
/// grip eases to the sliding grip. Stiffness scales both.
/// </summary>
public record struct FrictionCurve(
    float PeakSlip,
    float PeakGrip,
    float SlidingSlip,
    float SlidingGrip,
    float Stiffness = 1f
)
{
    public readonly float GripAt(float slip)
    {
        var past = MathF.Abs(slip) - PeakSlip;
        var sliding = past <= 0f ? 0f : MathF.Min(1f, past / MathF.Max(SlidingSlip - PeakSlip, 1e-3f));
        return MathF.Max(0f, float.Lerp(PeakGrip, SlidingGrip, sliding) * Stiffness);
    }
}
