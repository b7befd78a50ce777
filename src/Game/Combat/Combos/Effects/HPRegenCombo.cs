namespace Game.Combat;

/// <summary>Heals the player on a kill by a share that grows with the combo, even beyond full health.</summary>
public sealed class HPRegenCombo : ComboManager.BaseComboEffect
{
    public float PerKillHPRegen = 0.05f;
    public float MaxAdditionalHPRegen = 0.5f;

    public override void StartEffect(ComboManager.ComboInfo comboInfo)
    {
        var share = MathF.Min(PerKillHPRegen * comboInfo.ComboMultiplier, MaxAdditionalHPRegen);
        var health = share * Player.Health.Max;
        Player.Health.Current += health;
        if (DebugLog)
            Log.Info($"Combo health: {health}", this);
    }
}
