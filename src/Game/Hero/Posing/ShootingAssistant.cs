namespace Game.Hero;

/// <summary>Fires the hero's weapon throughout a shooting state, once the gun is up. The weapon sets the rate of fire.</summary>
public sealed class ShootingAssistant : StateBehaviour
{
    /// <summary>The share of the state that passes before the first shot.</summary>
    private const float RaiseShare = 0.09f;

    private WeaponController? weaponController;
    private bool isGunUp;

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        isGunUp = false;
        weaponController = weaponController.Alive ?? animator.Get<WeaponController>();
        if (weaponController == null)
            Log.Error("Can't find WeaponController", animator);
        else if (weaponController.CurrentWeapon is { AttackDelay: > 0f } weapon)
            animator.SetFloat(HeroParameters.ShootSpeed, 1f / weapon.AttackDelay);
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (GameplayUtils.OnPause)
            return;

        var isPulled = InputManager.Instance.GetInput(InputType.Fire, false);
        if (isGunUp && isPulled)
            weaponController.Alive?.AttackWithWeapon();

        // A held trigger keeps the state while the gun is still coming up: one long frame can carry the state
        // past the point where it gives up on a trigger that has not fired.
        animator.SetBool(
            HeroParameters.KeepsFiring,
            isPulled && (!isGunUp || weaponController?.CurrentWeapon is { IsOnCooldown: true })
        );
        isGunUp = state.NormalisedTime > RaiseShare;
    }
}
