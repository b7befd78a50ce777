namespace Game.GameModes;

/// <summary>The poison meter, in seconds. The poison is active while the meter is full.</summary>
public static class ZombiePosionTimer
{
    public static event Action? OnActivate;
    public static event Action? OnDeactivate;

    /// <summary>The full mark.</summary>
    public static float ActivateValue { get; set; }
    public static bool Activate { get; set; }

    public static float Value
    {
        get;
        set
        {
            field = value < 0f ? 0f : MathF.Min(value, ActivateValue);
            var isFull = field == ActivateValue;
            if (isFull == Activate)
                return;

            Activate = isFull;
            (isFull ? OnActivate : OnDeactivate)?.Invoke();
        }
    }
}
