namespace Game.Npc;

/// <summary>The sphere that a ground sensor drops from the NPC's position.</summary>
public sealed class SphereDetectingData
{
    public float m_Radius;

    public float Radius => MathF.Abs(m_Radius);
}
