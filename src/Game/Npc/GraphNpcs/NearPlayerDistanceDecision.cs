namespace Game.Npc;

/// <summary>Holds while the player is nearer than a range.</summary>
public sealed class NearPlayerDistanceDecision : InteractionPlayerDecision
{
    public float m_Range;

    public override bool GetDecision(NPCBehaviour entity) =>
        FindPlayerOrRagdoll() is { } target && Vector3.Distance(entity.Transform.Position, target.Position) < m_Range;
}
