namespace Game.Npc;

/// <summary>Holds while the NPC faces the player.</summary>
public sealed class NearPlayerRotationDecision : InteractionPlayerDecision
{
    /// <summary>Degrees to either side.</summary>
    public float m_ViewingAngle;

    public override bool GetDecision(NPCBehaviour entity) =>
        FindPlayerOrRagdoll() is { } target
        && Vectors.Angle((target.Position - entity.Transform.Position).Flat, entity.Transform.Forward) < m_ViewingAngle;
}
