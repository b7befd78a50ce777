namespace Game.Combat;

/// <summary>Strikes the hero's blow when its animator state begins to play.</summary>
public sealed class MeleeHitAssistant : StateBehaviour
{
    private const string MeleeParameter = "Melee";

    private WeaponController? weaponController;
    private int meleeAttackState;
    private bool hasStruck;

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        hasStruck = false;
        meleeAttackState = animator.GetInt(MeleeParameter);
        if (weaponController == null)
            WeaponControllerInitialize(animator);
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (hasStruck)
            return;

        hasStruck = true;
        if (weaponController == null)
            WeaponControllerInitialize(animator);
        weaponController?.MeleeWeaponAttack(meleeAttackState);
    }

    public void WeaponControllerInitialize(Animator animator)
    {
        weaponController = animator.Get<WeaponController>();
        if (weaponController == null && GameManager.ShowDebugs)
            Log.Error("Can't find WeaponController", animator);
    }
}
