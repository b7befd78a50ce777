/*
 * Adds an animator and a walking and running pace to EnemyAI. The base class calls
 * UpdateAnimState, which eases a gait between 0 and 1, derives the chase speed from it and hands
 * the gait to the animator.
 */
namespace Game.Npc;

/// <summary>A placed enemy that shambles up to the player, and runs once it has been hit.</summary>
public sealed class Zombie : EnemyAI
{
    private const float WalkGait = 0.5f;
    private const float RunGait = 1f;

    private Animator animator = null!;
    private bool injured;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Require<Animator>();
        animator.ApplyRootMotion = false;
        // Drawn once at creation, true for about half of them, and then only passed on to the
        // animator.
        injured = Chance.Value > 0.5f;
    }

    protected override void OnDie()
    {
        base.OnDie();
        ZombieHUD.Instance?.zombies += 1;
        animator.SetBool("Die", true);
    }

    protected override void UpdateAnimState()
    {
        var goal = AnimState switch
        {
            AnimationState.Idle => 0f,
            AnimationState.Run => RunGait,
            AnimationState.Dead => TargetSpeed,
            _ => WalkGait,
        };
        if (AnimState == AnimationState.Dead)
            TargetSpeed = 0f;
        if (AnimState is AnimationState.Idle or AnimationState.Dead)
            Agent.IsStopped = true;

        EaseSpeedTowards(goal);
        // Turns the gait into metres per second: 0.25 gives 0.5, the walk at 0.5 gives 1, and the
        // run at 1 gives 0.5 + 0.5 * 7 = 4.
        AgentSpeed = TargetSpeed <= WalkGait ? 2f * TargetSpeed : WalkGait + (TargetSpeed - WalkGait) * 7f;
        animator.SetFloat("Speed", TargetSpeed);
        animator.SetBool("Injured", injured);
        animator.SetBool("Biting", AnimState == AnimationState.Attack);
    }
}
