namespace Game.Combat;

/// <summary>A grenade that leaves an effect area where it lands.</summary>
public sealed class EffectAreaProjectile : BallisticProjectile
{
    [Required]
    public SceneObject AreaEffectPrefab = null!;

    /// <summary>Seconds that the spent area stays, for its particles to fade.</summary>
    public float ReturnToPoolDelay = 5f;

    protected override void Strike(Collision collision)
    {
        var position = Transform.Position;
        var up = collision.Impulse == Vector3.Zero ? collision.Normal : collision.Impulse.Normalised;
        HitDirectly(collision, HitDamageType, DefenceIgnorance);
        TakeExplosion().Init(CurrentOwner, ExplosionDamage, ExplosionRange);

        var area = PoolManager
            .Instance.GetFromPool(AreaEffectPrefab, position, Rotation.Look(-position, up))
            .Require<EffectArea>();
        area.Activate(CurrentOwner);
        PoolManager.Instance.ReturnToPoolWithDelay(area, area.EffectDuration + ReturnToPoolDelay);
        DeInit();
    }
}
