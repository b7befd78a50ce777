namespace Game.Combat;

/// <summary>The timing that buffs and their visuals share.</summary>
public abstract class TimedEffect : Component
{
    public bool DebugLog;

    /// <summary>Seconds; at 0 it never ends by itself.</summary>
    public float EffectDuration = 5f;

    /// <summary>A restart adds to the time left instead of starting anew.</summary>
    public bool StackableDuration;

    private float timeToStop;

    /// <summary>The effect is running, which is more than its object being active.</summary>
    public new bool IsActive { get; private set; }

    public virtual void StartEffect()
    {
        timeToStop = (StackableDuration && IsActive ? timeToStop : Clock.Now) + EffectDuration;
        IsActive = true;
    }

    public virtual void StopEffect() => IsActive = false;

    protected override void OnPhysicsStep()
    {
        if (IsActive && EffectDuration != 0f && Clock.Now >= timeToStop)
            StopEffect();
    }
}
