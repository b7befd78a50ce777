/*
 * Entering the state notes the animator's melee attack and arms one blow; the first update spends
 * it through the weapon controller, even if there is none, and later updates wait for the next
 * entry.
 */
namespace Game.Npc;

/// <summary>Lands one blow for each entry into a melee state.</summary>
public sealed class NPCMeleeHitAssistant : NPCWeaponAssistant
{
    private int meleeAttackState;
    private bool hitted;

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        meleeAttackState = animator.GetInt(SmartAnimatorParameters.Melee);
        hitted = false;
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (hitted)
            return;

        hitted = true;
        WeaponControllerOf(animator)
            ?.MeleeWeaponAttack(meleeAttackState, MeleeHitAssistant.PlayedSoFar(animator, state));
    }
}
