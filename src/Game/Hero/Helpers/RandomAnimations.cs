/*
 * On entering a state, compares the time left before the wall with the state's length and writes
 * IdleIndex to the animator, where -1 means no flourish.
 */
namespace Game.Hero;

/// <summary>Picks a flourish for a flight on the rope, if there is time for one before the wall.</summary>
public sealed class RandomAnimations : StateBehaviour
{
    private const float StatesOfRoom = 3f;

    public int count;

    private AnimationController? animationController;

    public void Init(Animator animator) =>
        animationController = animationController.Alive ?? animator.Get<AnimationController>();

    public override void OnMachineEnter(Animator animator) => Init(animator);

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        Init(animator);
        if (animationController == null)
            return;

        // Distance 30 at speed 10 leaves 3 seconds: a 0.9 second state needs 2.7 and gets a
        // flourish, a 1 second state does not.
        var timeToWall = animationController.TargetDistance / animationController.velocity.Length();
        Debuger.Log($"Time to wall - {timeToWall}");
        Debuger.Log($"Animation Time - {state.Length}");
        animator.SetInt("IdleIndex", timeToWall > StatesOfRoom * state.Length ? Chance.Range(0, count) : -1);
    }
}
