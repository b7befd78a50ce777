/*
 * Supplies the worm's clips and speeds to the chase and bite that EnemyAI runs. The base class
 * picks AnimState and calls UpdateAnimState, which plays the matching clip and eases the speed
 * that the next chase step uses.
 */
namespace Game.Npc;

/// <summary>A placed enemy that crawls at one speed and plays plain clips.</summary>
public sealed class CaveWorm : EnemyAI
{
    private const float CrawlSpeed = 2f;
    private const float CreepSpeed = 0.5f;

    [Required]
    public Clip ClipIdle = null!;

    [Required]
    public Clip ClipMove = null!;

    [Required]
    public Clip ClipAttack = null!;

    [Required]
    public Clip ClipDead = null!;

    private ClipPlayer clips = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        clips = Require<ClipPlayer>();
    }

    protected override void OnDie()
    {
        base.OnDie();
        ZombieHUD.Instance?.worms += 1;
    }

    protected override void UpdateAnimState()
    {
        // Run has no clip or speed of its own: the null clip leaves the present one playing, and a
        // goal equal to TargetSpeed leaves the speed as it is.
        var (clip, goal) = AnimState switch
        {
            AnimationState.Idle => (ClipIdle, 0f),
            AnimationState.Walk => (ClipMove, CrawlSpeed),
            AnimationState.Attack => (ClipAttack, CreepSpeed),
            AnimationState.Dead => (ClipDead, CreepSpeed),
            _ => (null, TargetSpeed),
        };
        if (clip is not null && (clips.Playing != clip || !clips.IsPlaying))
            clips.Play(clip, once: AnimState == AnimationState.Dead);
        if (AnimState is AnimationState.Idle or AnimationState.Dead)
            Agent.IsStopped = true;

        EaseSpeedTowards(goal);
        AgentSpeed = TargetSpeed;
    }
}
