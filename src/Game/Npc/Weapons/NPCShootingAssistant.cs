namespace Game.Npc;

/// <summary>
/// Pulls the trigger throughout a shooting state, once the gun is up. The weapon sets the rate of fire, and the state
/// lasts from shot to shot while the NPC keeps firing: raising the gun anew for each shot would cost every shot a frame
/// or more, the more the longer the frames.
/// </summary>
public sealed class NPCShootingAssistant : NPCWeaponAssistant
{
    /// <summary>The share of the state that passes before the first shot.</summary>
    private const float RaiseShare = 0.09f;

    private bool isGunUp;

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        isGunUp = false;
        animator.SetBool(SmartAnimatorParameters.KeepsFiring, false);
        if (WeaponControllerOf(animator)?.CurrentWeapon is { AttackDelay: > 0f } weapon)
            animator.SetFloat(SmartAnimatorParameters.ShootSpeed, 1f / weapon.AttackDelay);
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (GameplayUtils.OnPause)
            return;

        var weapons = WeaponControllerOf(animator);
        if (isGunUp)
            weapons?.InvokedAttack();
        animator.SetBool(SmartAnimatorParameters.KeepsFiring, weapons is { KeepsFiring: true });
        isGunUp = state.NormalisedTime > RaiseShare;
    }
}
