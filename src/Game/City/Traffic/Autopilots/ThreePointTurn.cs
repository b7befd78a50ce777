namespace Game.City;

/// <summary>
/// Turns a car round in a street too narrow to sweep round in: when its lock meets the kerb or a parked car, it backs on
/// the other lock until its way lies ahead, and then goes on forwards.
/// </summary>
internal sealed class ThreePointTurn
{
    /// <summary>Seconds of backing at most, since nothing watches behind the car.</summary>
    private const float LongestBacking = 2f;

    /// <summary>m/s backwards below which the backing gets nowhere.</summary>
    private const float StallSpeed = 0.5f;

    /// <summary>Seconds of getting nowhere after which the car backs on the lock of its turn instead.</summary>
    private const float StallPatience = 0.6f;

    private float backedFor;
    private float stalledFor;

    /// <summary>The side to which the car was turning: −1 left, +1 right; 0 while it is not backing.</summary>
    public float TurningSide { get; private set; }

    /// <summary>The steer while backing: the other lock, which swings the nose on round, unless that pinned it.</summary>
    public float BackingLock { get; private set; }

    public bool IsBacking => TurningSide != 0f;

    public void Begin(float steer) =>
        (TurningSide, BackingLock, backedFor, stalledFor) = (Scalar.Sign(steer), -Scalar.Sign(steer), 0f, 0f);

    /// <summary>
    /// Counts the step's backing, and stops once the way lies ahead or the backing has gone on long enough. Backing on
    /// the other lock swings the nose towards the side of the turn: where a car stands alongside it there, the nose
    /// met it and held the car fast, so one that gets nowhere backs out on the lock of the turn.
    /// </summary>
    public void Watch(bool isWayBehind, float speed)
    {
        backedFor += Clock.Step;
        stalledFor = speed > -StallSpeed ? stalledFor + Clock.Step : 0f;
        if (stalledFor > StallPatience && BackingLock != TurningSide)
            (BackingLock, stalledFor) = (TurningSide, 0f);
        if (!isWayBehind || backedFor > LongestBacking)
            End();
    }

    public void End() => TurningSide = 0f;
}
