/*
 * Works out the blast from the owner's stats at launch, so that onHit can spend it when the base
 * class reports a collision. Init must run on each launch, since it sets those values and takes
 * the smoke from the pool. The smoke is pooled apart from the projectile, whose return to the pool
 * cuts it loose and sends it back later.
 */
namespace Game.Combat;

/// <summary>A projectile that is thrown and left to physics.</summary>
public class BallisticProjectile : Projectile
{
    /// <summary>Smoke that stays in the air after the projectile is gone.</summary>
    public ParticleEmitter? DetachedTrail;
    public float DetachedTrailLifeTime;

    private float finalExplosionDamage;
    private float finalExplosionForce;
    private ParticleEmitter? smoke;

    public override void Init(
        HitEntity? projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        base.Init(projectileOwner, explosionMaxDamage, projectileDamage, damageType, damageReduction);
        // Scaled copies keep the multipliers from piling up on a reused projectile: a force of 10
        // at 1.5 gives 15 on each launch, not 22.5 on the second.
        finalExplosionDamage = ExplosionDamage;
        finalExplosionForce = ExplosionForce;
        if (projectileOwner is Player player)
        {
            finalExplosionDamage *= player.stats.GetPlayerStat(StatsList.ExplosionDamageMult);
            finalExplosionForce *= player.stats.GetPlayerStat(StatsList.ExplosionForceMult);
        }

        if (DetachedTrail != null)
            AttachSmoke(DetachedTrail);
    }

    public override void onHit()
    {
        // The explosion comes first because DeInit clears CurrentOwner.
        TakeExplosion().Init(CurrentOwner, finalExplosionDamage, ExplosionRange, finalExplosionForce);
        DeInit();
    }

    private void AttachSmoke(ParticleEmitter template)
    {
        smoke = PoolManager.Instance.GetFromPool(template, Transform.Position, Transform.Rotation);
        smoke.Transform.SetParent(Transform);
        smoke.Emitting = true;
        PoolManager.Instance.AddBeforeReturnEvent(this, LeaveSmokeBehind);
    }

    private void LeaveSmokeBehind(SceneObject projectile)
    {
        if (smoke == null)
            return;

        smoke.Transform.SetParent(null);
        smoke.Emitting = false;
        // Particles already in the air fade during the delay; clearing on return keeps leftovers
        // out of the emitter's next use.
        PoolManager.Instance.AddBeforeReturnEvent(smoke, static trail => trail.Require<ParticleEmitter>().Clear());
        PoolManager.Instance.ReturnToPoolWithDelay(smoke, DetachedTrailLifeTime);
        smoke = null;
    }
}
