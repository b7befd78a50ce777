/*
 * Gives the NPC a turning target on entry, and swaps it between the player and his ragdoll as the
 * base class reports a knock-down or a rise.
 */
namespace Game.Npc;

/// <summary>Stands and turns to the player or his ragdoll.</summary>
public sealed class NPCRotateToPlayerAction : NPCInteractionPlayerAction
{
    public override void OnStateEnter(NPCBehaviour entity)
    {
        base.OnStateEnter(entity);
        entity.RotateTo(PlayerOrRagdoll);
    }

    public override void OnStateUpdate(NPCBehaviour entity)
    {
        if (PlayerOrRagdoll is { } target && target != entity.MoveTarget)
            entity.RotateTo(target);
    }

    public override void OnStateExit(NPCBehaviour entity)
    {
        base.OnStateExit(entity);
        entity.StopMove();
    }

    protected override void PlayerToRagdollAction(NPCBehaviour entity) => entity.RotateTo(RagdollTransform);

    /// <summary>
    /// Names the player outright, because the base class clears RagdollTransform only after this
    /// call.
    /// </summary>
    protected override void RagdollToPlayerAction(NPCBehaviour entity) => entity.RotateTo(PlayerTransform);
}
