namespace Game.Combat;

/// <summary>A pooled thing that blows up when it dies, to the credit of whoever hit it last.</summary>
public sealed class EffectDyingHitEntity : HitEntity, IInitable
{
    public Explosion? m_DeadEffectPrefab;
    public Vector3 m_Offset;

    public void Init() => Initialization(true);

    public void DeInit() { }

    protected override void OnDie()
    {
        base.OnDie();
        if (m_DeadEffectPrefab != null)
        {
            var explosion = PoolManager.Instance.GetFromPool(
                m_DeadEffectPrefab,
                Transform.Position + m_Offset,
                Transform.Rotation
            );
            explosion.Init(LastHitOwner, [SceneObject]);
        }
        PoolManager.Instance.ReturnToPool(this);
    }
}
