namespace Game.Hero;

/// <summary>Fires the hero's weapon throughout a shooting state, once the gun is up. The weapon sets the rate of fire.</summary>
public sealed class ShootingAssistant : StateBehaviour
{
    /// <summary>The share of the state that passes before the first shot.</summary>
    private const float RaiseShare = 0.09f;

    private WeaponController? weaponController;
    private bool isGunUp;

    /// <summary>
    /// The pull that began the state fires once even if the trigger is already let go when the gun comes up: a quick
    /// click on a slow machine is over within a frame or two.
    /// </summary>
    private bool owesShot;

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        (isGunUp, owesShot) = (false, true);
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
        if (isGunUp && (isPulled || owesShot) && weaponController.Alive is { } weapons)
        {
            // A gun still cooling down refuses the shot, which is then still owed.
            owesShot &= weapons.CurrentWeapon is { IsOnCooldown: true };
            weapons.AttackWithWeapon();
        }

        // A pull, held or owed, keeps the state while the gun is still coming up: one long frame can carry the state
        // past the point where it gives up on a trigger that has not fired.
        animator.SetBool(
            HeroParameters.KeepsFiring,
            (isPulled || owesShot) && (!isGunUp || weaponController?.CurrentWeapon is { IsOnCooldown: true })
        );
        isGunUp = state.NormalisedTime > RaiseShare;
    }
}
