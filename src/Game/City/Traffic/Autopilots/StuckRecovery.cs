namespace Game.City;

/// <summary>Notices that a car is getting nowhere and frees it: back on opposite lock, then a second forwards.</summary>
internal sealed class StuckRecovery
{
    private const float StackVelocity = 3f * DrivenVehicle.Kph;
    private const float StackTimeToAction = 3f;

    private float timer;
    private float steerSign;

    /// <summary>The lock of the last try, for as long as the car has not moved since.</summary>
    private float failedSign;

    public bool IsStuck { get; private set; }

    /// <summary>Separate slow moments add up.</summary>
    public void Watch(float speed)
    {
        if (speed >= StackVelocity)
            failedSign = 0f;
        if (IsStuck || speed >= StackVelocity)
            return;

        timer += Clock.Step;
        IsStuck = timer > StackTimeToAction;
    }

    public (float Throttle, float Steer) Manoeuvre(float wishedSteer)
    {
        // One lock can pin the nose against a post for good, so a try that got nowhere is followed by the other.
        if (steerSign == 0f)
            failedSign = steerSign =
                failedSign != 0f ? -failedSign
                : wishedSteer >= 0f ? -1f
                : 1f;
        var pedals = timer - (int)(timer / 2f) <= 1f ? (1f, -steerSign) : (-1f, steerSign);

        if (timer > 0f)
            timer -= Clock.Step;
        else
            (IsStuck, steerSign) = (false, 0f);
        return pedals;
    }

    public void Reset() => (timer, steerSign, failedSign, IsStuck) = (0f, 0f, 0f, false);
}
