namespace Game.Combat;

/// <summary>A timed effect that stacks, with an optional visual.</summary>
public class BaseBuff : TimedEffect
{
    public int MaxStacks = 1;
    public BaseFX? VFX;

    protected int Stacks { get; set; }

    public override void StartEffect()
    {
        if (Stacks < MaxStacks)
        {
            Stacks++;
            AddStackEffect();
        }

        base.StartEffect();
        VFX.Alive?.StartEffect();
    }

    public override void StopEffect()
    {
        Stacks = 0;
        ClearStacksEffects();
        base.StopEffect();
        VFX.Alive?.StopEffect();
    }

    public virtual void AddStackEffect() { }

    /// <summary>Also called on a buff that is not running, or has not even started.</summary>
    public virtual void ClearStacksEffects() { }

    protected override void OnStart()
    {
        if (VFX == null)
            return;

        VFX.EffectDuration = EffectDuration;
        VFX.StackableDuration = StackableDuration;
    }

    /// <summary>What a value is multiplied by when each stack adds that percentage.</summary>
    protected float Boost(float percentPerStack) => 1f + Stacks * percentPerStack / 100f;
}
