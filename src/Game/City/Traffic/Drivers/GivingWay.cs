namespace Game.City;

/// <summary>
/// Two drivers who meet nose to nose in a junction would wait for each other for ever, so the less patient one backs
/// up. So does a driver with someone standing at his bumper: a walker he has pushed there may find the car in the way
/// whichever way he turns.
/// </summary>
internal sealed class GivingWay
{
    public const float ReverseKph = -12f;

    private const float StandingSpeed = 0.3f;

    /// <summary>Metres a second at most of a patrol that turns or backs in a driver's way.</summary>
    private const float PatrolCreepingSpeed = 3f;

    private const float SameWay = 0.9f;
    private const float BackingSeconds = 3f;
    private const float LeastPatience = 1f;
    private const float MostPatience = 4f;
    private const float WalkerStep = 0.5f;

    // Longer than a walker who is kept waiting takes to turn back by himself.
    private const float WalkerPatience = 6f;

    // Enough for him to step round the bumper, and short of the car that may have drawn up behind.
    private const float WalkerBackingSeconds = 1.5f;

    private float lastMetAt;
    private float givesWayAt;
    private float backsUntil;
    private BaseNPC? walker;
    private Vector3 walkerPlace;
    private float walkerSeenAt;
    private float walkerStandsSince;

    public bool IsBackingUp => Clock.Now < backsUntil;

    public void Reset() =>
        (lastMetAt, backsUntil, walker, walkerSeenAt) = (float.NegativeInfinity, 0f, null, float.NegativeInfinity);

    /// <summary>Told in every step of what is in the way.</summary>
    public void Notice(DrivenVehicle car, Body other)
    {
        if (IsBackingUp)
            return;
        if (other.GetInParent<BaseNPC>() is { } person)
        {
            NoticeWalker(car, person);
            return;
        }

        var (ownSpeed, othersSpeed) = (car.Body.Velocity.Length(), other.Velocity.Length());
        if (ownSpeed >= StandingSpeed || Vector3.Dot(car.Transform.Forward, other.Transform.Forward) >= SameWay)
            return;

        // A patrol gives way to nobody: one that met drivers in a junction stood there with them, each waiting for the
        // others, while the man it was after ran on. Nor does it stand still: it inches to and fro as it backs and turns
        // among them, and a driver who waited for it to stop before he gave way waited for good.
        var isStandoff =
            other.GetInChildren<Autopilot>() != null
                ? othersSpeed < PatrolCreepingSpeed
                : ownSpeed + othersSpeed < StandingSpeed && other.GetInChildren<TrafficDriver>() != null;
        if (!isStandoff)
            return;

        if (Clock.Now - lastMetAt > LeastPatience)
            givesWayAt = Clock.Now + Chance.Range(LeastPatience, MostPatience);
        lastMetAt = Clock.Now;
        if (Clock.Now >= givesWayAt)
            backsUntil = Clock.Now + BackingSeconds;
    }

    // Judged by where he stands, whatever his body's speed reads.
    private void NoticeWalker(DrivenVehicle car, BaseNPC person)
    {
        var isWatched = walker != null && Clock.Now - walkerSeenAt <= LeastPatience;
        if (isWatched && person != walker)
            return;

        var place = person.Transform.Position;
        var stands =
            isWatched
            && Vector3.Distance(place, walkerPlace) < WalkerStep
            && car.Body.Velocity.Length() < StandingSpeed;
        if (!stands)
            (walker, walkerPlace, walkerStandsSince) = (person, place, Clock.Now);
        walkerSeenAt = Clock.Now;
        if (Clock.Now - walkerStandsSince > WalkerPatience)
            (backsUntil, walker) = (Clock.Now + WalkerBackingSeconds, null);
    }
}
