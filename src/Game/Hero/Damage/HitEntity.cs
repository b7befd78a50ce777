namespace Game.Hero;

/// <summary>Anything in the open world that can be hurt. All damage arrives through <see cref="OnHit"/>.</summary>
public class HitEntity : Component
{
    private const int DefenceCapacity = 10;

    public Faction Faction;
    public Collider? MainCollider;
    public HitEffectType HitEffect;

    /// <summary>Hits are recorded and shown, but deal no damage.</summary>
    public bool Immortal;
    public CharacterStat Health = new() { Name = "Health" };
    public Defence Defence = new();
    public float ExperienceForAKill = 100f;

    /// <summary>Where shooters aim, in the entity's own axes.</summary>
    public Vector3 NpcShootVectorOffset;
    public bool IsDebug;

    public Vector3 LastHitVector;

    /// <summary>After defence.</summary>
    public float LastDamage;

    /// <summary>None for damage from the surroundings.</summary>
    public HitEntity? LastHitOwner;
    public DamageType LastDamageType;
    public bool IsInWater;
    public bool Dead;

    /// <summary>What killed it, when that was no weapon.</summary>
    public WeaponNameList KilledByAbillity = WeaponNameList.None;

    public delegate void ApplyDamage(float damage, HitEntity? owner);
    public delegate void AliveStateChagedEvent();
    public delegate void HealthChagedEvent(HitEntity? disturber);

    /// <summary>A hit has taken health or armour; raised before the death that it may cause.</summary>
    public event HealthChagedEvent? OnHitEvent;

    /// <summary>A hit has been dealt with, its death included.</summary>
    public event ApplyDamage? DamageEvent;
    public event AliveStateChagedEvent? DiedEvent;
    public event AliveStateChagedEvent? ResurrectedEvent;

    public bool IsDead => Dead;

    /// <summary>Read in world axes, written in the entity's own.</summary>
    [NotCopied]
    public Vector3 NPCShootVectorOffset
    {
        get => Transform.ToWorldDirection(NpcShootVectorOffset);
        set => NpcShootVectorOffset = value;
    }

    private bool IsCurrentPlayer => this is Player && this == PlayerInteractionsManager.Instance.Player;

    /// <summary>Makes it alive for a new use. Those who waited for its last death are forgotten.</summary>
    public virtual void Initialization(bool setUpHealth = true)
    {
        DiedEventClear();
        Dead = false;
        if (setUpHealth)
            Health.Setup();
        EntityManager.Instance.Register(this);
        LastDamageType = DamageType.Instant;
        KilledByAbillity = WeaponNameList.None;
    }

    public void DiedEventClear() => DiedEvent = null;

    public bool DeadByDamage(float damage) => damage >= Health.Current;

    public virtual void Drowning(float waterHeight, float drowningDamageCounter = 1f) { }

    public virtual void Resurrect()
    {
        if (!Dead)
            return;

        Health.Setup();
        Dead = false;
        EntityManager.Instance.Register(this);
        ResurrectedEvent?.Invoke();
    }

    public void Die() => Die(null);

    /// <summary>Kills outright; <paramref name="cause"/> is what the death is put down to.</summary>
    public void Die(HitEntity? lastHitOwner, DamageType cause = DamageType.Instant) =>
        OnHit(cause, lastHitOwner, 2f * Health.Current, Vector3.Zero, Vector3.Zero);

    /// <summary>The attacker's <paramref name="defenceReduction"/> pierces defence, but never adds to the damage.</summary>
    public virtual void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0f
    )
    {
        if (Dead)
            return;

        damage -= MathF.Max(Defence.GetValue(damageType) - defenceReduction, 0f) * damage;
        LastHitOwner = owner;
        LastHitVector = hitVector;
        LastDamage = damage;
        LastDamageType = damageType;

        if (!Immortal)
        {
            if (!UsedBodyArmor(damageType, -damage))
                Health.Change(-damage);
            OnHitEvent?.Invoke(owner);
            if (Health.Current <= 0f && !UsedHealthKit(damageType))
                OnDie();
            DamageEvent?.Invoke(damage, owner);
        }
        SpecifficEffect(hitPos);
    }

    /// <summary>Any armour that the player has left soaks up the whole of a (negative) change.</summary>
    public bool UsedBodyArmor(DamageType damageType, float damage)
    {
        if (damageType is DamageType.Instant or DamageType.Water || !IsCurrentPlayer)
            return false;
        if (BodyArmorManager.Instance.BodyArmor.Current <= 0f)
            return false;

        BodyArmorManager.Instance.Change(damage);
        return true;
    }

    /// <summary>A health kit saves the player from a lethal blow or bullet.</summary>
    public bool UsedHealthKit(DamageType damageType)
    {
        if (damageType is not (DamageType.MeleeHit or DamageType.Bullet) || !IsCurrentPlayer)
            return false;
        if (!Consumables.TryUse(Consumables.HealthKit))
            return false;

        PlayerInteractionsManager.Instance.Player.AddHealth(Health.Max);
        return true;
    }

    public bool OnHealthPickUp(float hp)
    {
        if (!Dead && Health.Current < Health.Max)
            Health.Change(hp);
        return false;
    }

    public void OnDieEventCaller() => OnDie();

    protected override void OnCreate() => Defence.Init(DefenceCapacity);

    protected virtual void SpecifficEffect(Vector3 hitPos)
    {
        if (HitEffect == HitEffectType.Blood)
            BloodHitEffect.Instance.Alive?.Emit(hitPos);
        else if (HitEffect == HitEffectType.Sparks)
            SparksHitEffect.Instance.Alive?.Emit(hitPos);
    }

    protected virtual void OnDie()
    {
        if (Dead)
            return;

        Dead = true;
        EntityManager.Instance.OnDeath(this);
        DiedEvent?.Invoke();
        if (GameEventManager.HasInstance)
            GameEventManager.Instance.Event.NpcKilledEvent(Transform.Position, Faction, this, LastHitOwner);
    }
}
