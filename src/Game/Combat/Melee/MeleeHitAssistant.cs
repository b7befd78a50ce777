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
        weaponController?.MeleeWeaponAttack(meleeAttackState, PlayedSoFar(animator, state));
    }

    /// <summary>
    /// The clip has run on for a frame or more by the time its first update comes, which on a slow machine is most
    /// of the wind-up; the blow is timed from the clip's start.
    /// </summary>
    public static float PlayedSoFar(Animator animator, StateInfo state)
    {
        var now = animator.CurrentState(state.Layer);
        return now.Name == state.Name ? now.Seconds : state.Seconds;
    }

    public void WeaponControllerInitialize(Animator animator)
    {
        weaponController = animator.Get<WeaponController>();
        if (weaponController == null && GameManager.ShowDebugs)
            Log.Error("Can't find WeaponController", animator);
    }
}
