/*
 * Joins a behaviour graph to the parts that carry out its orders. OnStart builds a controller for
 * the graph, and OnPhysicsStep runs it at a set period. State actions call the short methods here,
 * which hand each order to the mover, the attacker or the hit entity. MoveTarget reads back the
 * mover's present goal, so that an action can tell whether a new order is needed.
 */
namespace Game.Npc;

public sealed class NPCBehaviourGraph : BehaviourGraph<NPCBehaviour>;

public sealed class NPCBehaviourState : BehaviourState<NPCBehaviour>;

public sealed class NPCBehaviourController(NPCBehaviour entity, NPCBehaviourGraph? graph)
    : BehaviourController<NPCBehaviour>(entity, graph);

/// <summary>An NPC that is driven by a behaviour graph. Its state survives a stay in the pool.</summary>
public sealed class NPCBehaviour : Component
{
    [Required]
    public NPCBehaviourGraph m_BehaviourGraph = null!;

    /// <summary>Seconds between two updates of the graph.</summary>
    public float m_BehaviourUpdateTime = 0.05f;

    [Required]
    public NPCMovable m_Movable = null!;

    [Required]
    public AnimatedAttackBehaviour m_Attacker = null!;

    [Required]
    public HitEntity HitEntity = null!;

    private float nextBehaviourUpdateTime;

    public NPCBehaviourController? BehaviourController { get; private set; }
    public Transform? MoveTarget => m_Movable.MoveTarget;
    public Transform? RotateTarget => m_Movable.RotateTarget;

    public void Attack(int attackIndex, IAttackReceiver receiver)
    {
        // Chosen first, because Attack is told only the receiver and not which attack to use.
        m_Attacker.CurrentAttackIndex = attackIndex;
        m_Attacker.Attack(receiver);
    }

    public void StopAttack() => m_Attacker.Stop();

    public void MoveToTarget(Transform? target) => m_Movable.FollowTo(target);

    public void RotateTo(Transform? target) => m_Movable.RotateTo(target);

    public void ToRoam() => m_Movable.ToRoam();

    public void StopMove() => m_Movable.Stop();

    public void Die() => HitEntity.Die();

    protected override void OnStart() => BehaviourController = new(this, m_BehaviourGraph);

    protected override void OnPhysicsStep()
    {
        // Checked once a physics step, so the period is rounded up to whole steps: with steps of
        // 0.02 s, an update at 1.00 sets the next for 1.05, and it comes at 1.06.
        if (Clock.StepNow <= nextBehaviourUpdateTime)
            return;

        BehaviourController?.ProcessUpdate();
        nextBehaviourUpdateTime = Clock.StepNow + m_BehaviourUpdateTime;
    }

    protected override void OnDestroy() => BehaviourController?.Dispose();
}
