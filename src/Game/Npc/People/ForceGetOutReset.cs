namespace Game.Npc;

/// <summary>Ends the animation of being pulled out of a vehicle as it nears its end.</summary>
public sealed class ForceGetOutReset : StateBehaviour
{
    private const float ResetAt = 0.9f;

    private bool reseted;

    public override void OnMachineEnter(Animator animator) => reseted = false;

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (reseted || state.NormalisedTime <= ResetAt)
            return;

        animator.SetBool(SmartAnimatorParameters.ForceGet, false);
        reseted = true;
    }
}
