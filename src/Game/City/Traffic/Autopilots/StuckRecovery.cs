namespace Game.City;

/// <summary>Notices that a car is getting nowhere and frees it: back on opposite lock, then a second forwards.</summary>
internal sealed class StuckRecovery
{
    private const float StackVelocity = 3f * DrivenVehicle.Kph;
    private const float StackTimeToAction = 3f;

    private float timer;
    private float steerSign;

    public bool IsStuck { get; private set; }

    /// <summary>Separate slow moments add up.</summary>
    public void Watch(float speed)
    {
        if (IsStuck || speed >= StackVelocity)
            return;

        timer += Clock.Step;
        IsStuck = timer > StackTimeToAction;
    }

    public (float Throttle, float Steer) Manoeuvre(float wishedSteer)
    {
        if (timer > 0f)
            timer -= Clock.Step;
        else
            (IsStuck, steerSign) = (false, 0f);

        if (steerSign == 0f)
            steerSign = wishedSteer >= 0f ? -1f : 1f;
        return timer - (int)(timer / 2f) <= 1f ? (1f, -steerSign) : (-1f, steerSign);
    }

    public void Reset() => (timer, steerSign, IsStuck) = (0f, 0f, false);
}
