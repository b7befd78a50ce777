namespace Game.Npc;

/// <summary>Leaves the NPC to whatever it was doing.</summary>
public sealed class NPCWanderAction : StateAction<NPCBehaviour>
{
    public override void OnStateEnter(NPCBehaviour entity) { }

    public override void OnStateExit(NPCBehaviour entity) { }

    public override void OnStateUpdate(NPCBehaviour entity) { }
}
