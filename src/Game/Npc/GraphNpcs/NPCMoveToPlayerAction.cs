/*
 * Keeps an NPC's move order in step with the player: entry gives the first target, the base
 * class's knock-down and get-up callbacks switch it, and the update catches changes that come
 * without one.
 */
namespace Game.Npc;

/// <summary>Walks to the player or his ragdoll, and roams while there is neither.</summary>
public sealed class NPCMoveToPlayerAction : NPCInteractionPlayerAction
{
    public override void OnStateEnter(NPCBehaviour entity)
    {
        base.OnStateEnter(entity);
        FollowOrRoam(entity, PlayerOrRagdoll);
    }

    public override void OnStateUpdate(NPCBehaviour entity)
    {
        // A new order goes out only when the target differs from the mover's; with no target the
        // last order stands.
        if (PlayerOrRagdoll is { } target && target != entity.MoveTarget)
            entity.MoveToTarget(target);
    }

    public override void OnStateExit(NPCBehaviour entity)
    {
        base.OnStateExit(entity);
        entity.StopMove();
    }

    protected override void PlayerToRagdollAction(NPCBehaviour entity) => FollowOrRoam(entity, RagdollTransform);

    protected override void RagdollToPlayerAction(NPCBehaviour entity) => entity.MoveToTarget(PlayerTransform);

    private static void FollowOrRoam(NPCBehaviour entity, Transform? target)
    {
        if (target != null)
            entity.MoveToTarget(target);
        else
            entity.ToRoam();
    }
}
