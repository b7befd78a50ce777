namespace Game.Npc;

/// <summary>The ray of a ground sensor.</summary>
public sealed class RayDetectingData
{
    /// <summary>From the NPC's position to the ray's origin.</summary>
    public Vector3 m_Offset;
    public Vector3 m_Direction;

    /// <summary>A negative distance turns the ray round.</summary>
    public float m_Distance;

    public Vector3 Offset => m_Offset;
    public Vector3 Direction => m_Distance < 0f ? -m_Direction.Normalised : m_Direction.Normalised;
    public float Distance => MathF.Abs(m_Distance);
    public Vector3 Ray => Direction * Distance;
}
