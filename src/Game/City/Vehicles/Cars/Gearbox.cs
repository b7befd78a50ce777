namespace Game.City;

/// <summary>Six automatic gears, which set the engine's note and briefly weaken the pull after each shift up.</summary>
public sealed class Gearbox
{
    private const int GearsCount = 6;
    private const float LastGearOverallPercentage = 0.3f;

    private float shiftGearTimer;
    private float shiftGearTimeOut = 0.9f;

    public int CurrGear { get; private set; }

    /// <summary>The span of one gear, in kilometres per hour.</summary>
    public float SpeedToNextGear { get; private set; }

    /// <summary>The share of the full pull that reaches the road.</summary>
    public float GearEffect { get; private set; } = 0.5f;

    public void SpreadOver(float topSpeed)
    {
        SpeedToNextGear = topSpeed * (1f - LastGearOverallPercentage) / (GearsCount - 1);
        shiftGearTimeOut = topSpeed / (GearsCount * SpeedToNextGear);
    }

    /// <summary>Once a physics step for a car, once a frame for a motorbike: either way by the game time since the last.</summary>
    public void Shift(float throttle, float speed)
    {
        shiftGearTimer -= Clock.Delta;
        if (shiftGearTimer > 0f || MathF.Abs(throttle) < 0.2f || MathF.Abs(speed) < 0.1f)
            return;

        var span = SpeedToNextGear;
        var recovery = 1f - 0.5f * ((float)CurrGear / GearsCount + (speed - span * (CurrGear - 1)) / span);
        if (speed <= 0f && CurrGear != 0)
        {
            recovery = 1f;
            Engage(0);
        }

        if (CurrGear < GearsCount && speed > span * Math.Max(CurrGear, 1))
        {
            Engage(CurrGear + 1);
            GearEffect = 0.5f;
        }
        else if (CurrGear >= 2 && speed + 0.5f * span < span * (CurrGear - 1))
        {
            Engage(CurrGear - 1);
        }

        GearEffect = Scalar.Lerp(GearEffect, 1f, MathF.Abs(recovery) * Clock.Delta);
    }

    private void Engage(int gear)
    {
        CurrGear = gear;
        shiftGearTimer = shiftGearTimeOut;
    }
}
