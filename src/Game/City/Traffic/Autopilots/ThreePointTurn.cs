namespace Game.City;

/// <summary>
/// Turns a car round in a street too narrow to sweep round in: when its lock meets the kerb or a parked car, it backs on
/// the other lock until its way lies ahead, and then goes on forwards.
/// </summary>
internal sealed class ThreePointTurn
{
    /// <summary>Seconds of backing at most, since nothing watches behind the car.</summary>
    private const float LongestBacking = 2f;

    private float backedFor;

    /// <summary>The side to which the car was turning: −1 left, +1 right; 0 while it is not backing.</summary>
    public float TurningSide { get; private set; }

    public bool IsBacking => TurningSide != 0f;

    public void Begin(float steer) => (TurningSide, backedFor) = (Scalar.Sign(steer), 0f);

    /// <summary>Counts the step's backing, and stops once the way lies ahead or the backing has gone on long enough.</summary>
    public void Watch(bool isWayBehind)
    {
        backedFor += Clock.Step;
        if (!isWayBehind || backedFor > LongestBacking)
            End();
    }

    public void End() => TurningSide = 0f;
}
