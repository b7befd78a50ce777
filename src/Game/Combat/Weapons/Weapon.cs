namespace Game.Combat;

/// <summary>The base of every weapon. It reports its attacks and hits; its owner deals the damage.</summary>
public class Weapon : Component
{
    /// <summary>Bounds the catch-up after a stall, for owners that make every attack that fell due within a frame.</summary>
    public const int MostAttacksInAFrame = 8;

    public bool DebugLog;
    public WeaponArchetype Archetype;
    public WeaponTypes Type;
    public AmmoTypes AmmoType;
    public WeaponNameList WeaponNameInList;
    public string Name = "";

    /// <summary>Metres. Left at 0, a gun reaches as far as the camera sees.</summary>
    public float AttackDistance;
    public float Damage;
    public DamageType WeaponDamageType = DamageType.Bullet;

    /// <summary>How much of the victim's defence fraction a hit ignores.</summary>
    public float DefenceIgnorence;

    /// <summary>The least seconds between two attacks.</summary>
    public float AttackDelay;
    public SoundClip? SoundAttack;
    public SoundClip? SoundHit;
    public Sprite? image;
    public bool Unique;
    public SceneObject[] WeaponObjects = [];
    public Vector2 AimOffset;

    // Not events: a new owner replaces whatever the last one left subscribed.
    public AttackEvent? PerformAttackEvent;
    public DamageEvent? InflictDamageEvent;

    protected float lastAttackTime;

    public delegate void AttackEvent(Weapon weapon);

    public delegate void DamageEvent(
        Weapon weapon,
        HitEntity owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    );

    /// <summary>Who is credited with the hits. Known from <see cref="Init"/> on.</summary>
    public HitEntity WeaponOwner { get; set; } = null!;

    public bool IsOnCooldown => Clock.Now - lastAttackTime < AttackDelay;

    /// <summary>The game time of the last attack.</summary>
    public float LastAttackTime => lastAttackTime;

    /// <summary>
    /// Stamps an attack that goes off now. When the attack fell due within this frame, as with a held trigger,
    /// the stamp is the moment it fell due: long frames would otherwise lose the rest of every delay and
    /// slow the rate of fire to whole frames.
    /// </summary>
    /// <param name="heldUpFor">
    /// Seconds more by which an attack may come after it fell due and still have been held up only by the frame:
    /// a blow is asked for in a physics step and struck by the animation at the frame's end.
    /// </param>
    protected void StampAttack(float heldUpFor = 0f)
    {
        // A shot due at the very start of the last frame can be refused there by a rounding of the clock, so it counts
        // as fallen due within this one.
        const float Rounding = 1e-4f;
        var now = Clock.Now;
        var due = lastAttackTime + AttackDelay;
        lastAttackTime = due <= now && due > now - Clock.Delta - heldUpFor - Rounding ? due : now;
    }

    /// <summary>The weapon is taken into use. The first call comes before the start hook.</summary>
    public virtual void Init() => WeaponOwner = GetInParent<HitEntity>().WholeBody()!;

    /// <summary>The weapon is put away.</summary>
    public virtual void DeInit() { }

    /// <summary>Attacks what lies under the crosshair.</summary>
    public virtual void Attack(HitEntity owner) { }

    public virtual void Attack(HitEntity owner, Vector3 direction) { }

    public virtual void Attack(HitEntity owner, HitEntity? victim) { }

    public void SetWeaponOwner(HitEntity? newOwner) => WeaponOwner = newOwner!;

    public void PlaySound(SoundSource? audioSource, SoundClip? clip)
    {
        if (audioSource != null && clip != null)
            audioSource.PlayOneShot(clip);
    }

    public void PlayAttackSound(SoundSource? audioSource) => PlaySound(audioSource, SoundAttack);

    public void PlayHitSound(Vector3 hitPosition)
    {
        if (SoundHit != null)
            PointSoundManager.Instance.Play3DSoundOnPoint(hitPosition, SoundHit);
    }

    protected override void OnStart()
    {
        if (AttackDistance <= 0f)
            AttackDistance = Archetype == WeaponArchetype.Melee ? 1f : CameraManager.Instance.MirelCamera.FarClip;
        if (Damage <= 0f)
            Damage = 1f;
        if (AttackDelay <= 0f)
            AttackDelay = 1f;
    }
}
