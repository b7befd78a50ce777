namespace Game.Combat;

/// <summary>The effects that start on every kill from a count on.</summary>
public sealed class ComboEffectTrigger
{
    public int ComboTriggerMultiplier;
    public ComboManager.BaseComboEffect[] ComboEffects = [];
}
