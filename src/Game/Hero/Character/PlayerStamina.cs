namespace Game.Hero;

/// <summary>Spends the player's stamina on sprinting, swimming and jumping, and refills it while he rests.</summary>
internal sealed class PlayerStamina(Player player)
{
    /// <summary>Seconds after the last cost.</summary>
    private const float StaminaRefillDelayTimeout = 1.5f;
    private const float RestingPace = 0.5f;
    private const float LowShare = 0.15f;

    private float staminaRefillDelay = StaminaRefillDelayTimeout;

    private CharacterStat Stamina => player.stats.stamina;

    /// <summary>Takes the sprint out of the inputs when he is too tired for it; a sprint always runs forward.</summary>
    public void ProceedStamina(Inputs inputs)
    {
        var forward = player.AnimationController.GetForwardAmount();
        staminaRefillDelay -= Clock.Step;
        if (player.IsSwiming)
            Stamina.SetAmount(-player.StaminaPerSwim * Clock.Step);
        else if (staminaRefillDelay <= 0f && !inputs.sprint && !inputs.jump && forward < RestingPace)
            Stamina.DoFixedUpdate();

        if (inputs.sprint)
            Sprint(inputs, forward);
        if (player.StaminaPerJump > Stamina.Current)
            Debuger.Log("+++");
        WarnWhenLow();

        // An energy weapon's ammunition is the stamina.
        if (player.WeaponController.CurrentWeapon is EnergyAmmoRangedWeapon weapon)
            player.WeaponController.UpdateAmmoText(weapon);
    }

    public void ChangeStaminaForJump() => Spend(player.StaminaPerJump);

    private void Sprint(Inputs inputs, float forward)
    {
        var cost = player.IsFlying ? player.StaminaPerFlySprint : player.StaminaPerSprint;
        if (Stamina.Current < cost)
        {
            inputs.sprint = false;
            Stamina.StatDisplay.Alive?.OnChanged(cost);
            return;
        }

        if (forward > 0f)
            Spend(cost * Clock.Step);
        inputs.moveInput.Y = 1f;
    }

    private void Spend(float amount)
    {
        Stamina.SetAmount(-amount);
        staminaRefillDelay = StaminaRefillDelayTimeout;
    }

    private void WarnWhenLow()
    {
        var sound = player.StaminaAduioSource;
        if (Stamina.Current >= LowShare * Stamina.Max)
        {
            if (sound.IsPlaying)
                sound.Stop();
            return;
        }

        if (!sound.IsPlaying)
            sound.Play();
        if (Stamina.StatDisplay is StatBar bar)
            bar.Blink(bar.BarColor);
    }
}
