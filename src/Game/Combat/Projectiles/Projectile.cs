namespace Game.Combat;

/// <summary>A pooled missile that hurts what it strikes, explodes and goes back.</summary>
public abstract class Projectile : Component
{
    /// <summary>In place of a damage: keep the template's.</summary>
    public const float TemplateValue = -1f;

    /// <summary>Seconds after which one that has struck nothing goes back to the pool.</summary>
    private const float Lifetime = 20f;

    [Required]
    public SceneObject ExplosionPrefab = null!;
    public SceneObject? Trail;
    public float ExplosionRange;
    public float ExplosionDamage;
    public float ExplosionForce;

    /// <summary>The damage of a direct hit.</summary>
    public float ProjectileDamage;
    public DamageType HitDamageType = DamageType.Explosion;
    public float DefenceIgnorance;

    private float templateExplosionDamage;
    private float templateProjectileDamage;
    private float launchTime;

    protected HitEntity? CurrentOwner { get; private set; }

    /// <summary>Launches it with a harmless explosion.</summary>
    public virtual void Init(HitEntity? projectileOwner) =>
        Init(projectileOwner, 0f, TemplateValue, DamageType.Explosion, 0f);

    public virtual void Init(
        HitEntity? projectileOwner,
        float explosionMaxDamage,
        float projectileDamage,
        DamageType damageType,
        float damageReduction
    )
    {
        CurrentOwner = projectileOwner;
        ExplosionDamage = explosionMaxDamage == TemplateValue ? templateExplosionDamage : explosionMaxDamage;
        ProjectileDamage = projectileDamage == TemplateValue ? templateProjectileDamage : projectileDamage;
        HitDamageType = damageType;
        DefenceIgnorance = damageReduction;
        Trail.Alive?.SetActive(true);
    }

    public virtual void DeInit()
    {
        Trail.Alive?.SetActive(false);
        if (TryGet<Body>(out var body))
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }

        CurrentOwner = null;
        PoolManager.Instance.ReturnToPool(this);
    }

    /// <summary>Explodes where it is and goes back to the pool.</summary>
    public abstract void onHit();

    protected override void OnCreate()
    {
        templateExplosionDamage = ExplosionDamage;
        templateProjectileDamage = ProjectileDamage;
    }

    protected override void OnEnable() => launchTime = Clock.Now;

    protected override void OnPhysicsStep()
    {
        if (Clock.Now - launchTime > Lifetime)
            DeInit();
    }

    protected sealed override void OnCollisionEnter(Collision collision)
    {
        // Of several contacts in one step, the first has spent it.
        if (IsActive)
            Strike(collision);
    }

    protected virtual void Strike(Collision collision)
    {
        HitDirectly(collision, HitDamageType, DefenceIgnorance);
        onHit();
    }

    protected void HitDirectly(Collision collision, DamageType type, float defenceReduction) =>
        collision
            .Collider.Get<HitEntity>()
            ?.OnHit(type, CurrentOwner, ProjectileDamage, collision.Point, collision.Normal, defenceReduction);

    protected Explosion TakeExplosion() => Explosion.TakeAt(ExplosionPrefab, Transform.Position);
}
