namespace Game.Hero;

/// <summary>Says of a body state whether the gun may have the arms.</summary>
public sealed class GunLayerSwitch(bool handsFree) : StateBehaviour
{
    public override void OnStateEnter(Animator animator, StateInfo state) =>
        animator.SetBool(HeroParameters.HandsFree, handsFree);
}
