namespace Game.Hero;

/// <summary>A quantity between 0 and a maximum that may regenerate and be shown: health, stamina, armour.</summary>
public sealed class CharacterStat
{
    /// <summary>Seconds between two showings of a regenerating value.</summary>
    public const float SlowUpdatePeriod = 1f;

    public string Name = "";
    public float Max = 100f;
    public float Current;
    public float RegenPerSecond;
    public CharacterStatDisplay? StatDisplay;

    private SlowUpdateProc? slowUpdateProc;

    public void Setup() => Setup(Max, Max);

    /// <summary>The value is taken as it is, even above the maximum; a maximum of 0 keeps the old one.</summary>
    public void Setup(float current, float max)
    {
        if (max > 0f)
            Max = max;
        Current = current;
        StatDisplay.Alive?.Setup(Max, Current);
    }

    /// <summary>Adds a signed amount, and lets the display draw attention to it.</summary>
    public void Change(float amount)
    {
        SetAmount(amount);
        StatDisplay.Alive?.OnChanged(amount);
    }

    /// <summary>Adds a signed amount quietly.</summary>
    public void SetAmount(float amount) => Set(Current + amount);

    public void Set(float value)
    {
        Current = MathF.Max(MathF.Min(value, Max), 0f);
        SlowUpdate();
    }

    /// <summary>One physics step of regeneration.</summary>
    public void DoFixedUpdate() => Regenerate(Clock.Step);

    /// <summary>Regeneration over so many seconds of game time, for an owner that calls it once a frame.</summary>
    public void Regenerate(float seconds)
    {
        var gain = RegenPerSecond * seconds;
        if (gain == 0f)
            return;

        if (Current >= Max)
        {
            Current = Max;
            return;
        }
        Current += gain;
        InitSlowUpdateProc().ProceedOnFixedUpdate();
    }

    public void SlowUpdate() => StatDisplay.Alive?.SetCurrent(Current);

    private SlowUpdateProc InitSlowUpdateProc() => slowUpdateProc ??= new(SlowUpdate, SlowUpdatePeriod);
}
