namespace Game.Npc;

/// <summary>Kills the NPC that enters the state.</summary>
public sealed class NPCDeadAction : StateAction<NPCBehaviour>
{
    public override void OnStateEnter(NPCBehaviour entity) => entity.Die();

    public override void OnStateExit(NPCBehaviour entity) { }

    public override void OnStateUpdate(NPCBehaviour entity) { }
}
