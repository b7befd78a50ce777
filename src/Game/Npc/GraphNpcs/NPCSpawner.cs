namespace Game.Npc;

/// <summary>Puts one NPC from the pool where it stands.</summary>
public sealed class NPCSpawner : Component
{
    [Required]
    public NPCBehaviour m_NPCPrefab = null!;

    protected override void OnCreate() =>
        PoolManager.Instance.GetFromPool(m_NPCPrefab, Transform.Position, Transform.Rotation);
}
