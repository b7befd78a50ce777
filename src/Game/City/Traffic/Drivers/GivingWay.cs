namespace Game.City;

/// <summary>Two drivers who meet nose to nose in a junction would wait for each other for ever, so the less patient one backs up.</summary>
internal sealed class GivingWay
{
    public const float ReverseKph = -12f;

    private const float StandingSpeed = 0.3f;
    private const float SameWay = 0.9f;
    private const float BackingSeconds = 3f;
    private const float LeastPatience = 1f;
    private const float MostPatience = 4f;

    private float lastMetAt;
    private float givesWayAt;
    private float backsUntil;

    public bool IsBackingUp => Clock.Now < backsUntil;

    public void Reset() => (lastMetAt, backsUntil) = (float.NegativeInfinity, 0f);

    /// <summary>Told in every step of what is in the way.</summary>
    public void Notice(DrivenVehicle car, Body other)
    {
        var isStandoff =
            car.Body.Velocity.Length() + other.Velocity.Length() < StandingSpeed
            && Vector3.Dot(car.Transform.Forward, other.Transform.Forward) < SameWay;
        if (IsBackingUp || !isStandoff || other.GetInChildren<TrafficDriver>() == null)
            return;

        if (Clock.Now - lastMetAt > LeastPatience)
            givesWayAt = Clock.Now + Chance.Range(LeastPatience, MostPatience);
        lastMetAt = Clock.Now;
        if (Clock.Now >= givesWayAt)
            backsUntil = Clock.Now + BackingSeconds;
    }
}
