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

    /// <summary>
    /// The gun that the state was entered for. A gun's state still plays out for a while after it is put away, and a
    /// pull then fired the gun taken up in its place, whose own state fired the owed shot again.
    /// </summary>
    private Weapon? gun;

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        (isGunUp, owesShot) = (false, true);
        weaponController = weaponController.Alive ?? animator.Get<WeaponController>();
        gun = weaponController.Alive?.CurrentWeapon;
        if (weaponController == null)
            Log.Error("Can't find WeaponController", animator);
        else if (gun is { AttackDelay: > 0f })
            animator.SetFloat(HeroParameters.ShootSpeed, 1f / gun.AttackDelay);
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (GameplayUtils.OnPause)
            return;

        var isPulled = InputManager.Instance.GetInput(InputType.Fire, false);
        if (isGunUp && (isPulled || owesShot) && weaponController.Alive is { } weapons && weapons.CurrentWeapon == gun)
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
