namespace Game.Npc;

/// <summary>The box that a ground sensor sweeps down to the NPC's position.</summary>
public sealed class BoxDetectionData
{
    public Vector3 m_Size;

    /// <summary>The height that the sweep starts from.</summary>
    public float m_Offset;

    public Vector3 Extents => Vector3.Abs(m_Size);
    public Vector3 HalfExtents => Extents / 2f;
}
