namespace Game.Combat;

/// <summary>A gun: a cartridge, a reserve and a reload, and shots that are rays scattered within a cone.</summary>
public class RangedWeapon : Weapon
{
    private const string MuzzleName = "Muzzle";

    public RangedWeaponType RangedWeaponType;

    /// <summary>A reload shows all of the weapon's objects again.</summary>
    public bool BigGun;
    public ShotSFXType ShotSfx;

    /// <summary>When set, each ray leaves the scene's bullet tracer.</summary>
    public SceneObject? Tracer;
    public SoundClip? RechargeSound;
    public int ShotgunBulletsCount = 8;

    /// <summary>Seconds.</summary>
    public float RechargeDelay = 1f;

    /// <summary>Half the angle of the cone, in degrees.</summary>
    public float ScatterAngle;

    /// <summary>Degrees by which a shot kicks the camera.</summary>
    public float FireKickPower;
    public bool IsFiniteAmmo = true;
    public float ShootAlarmRange = 10f;

    /// <summary>Left unset, the child named "Muzzle".</summary>
    public Transform Muzzle = null!;
    public bool IgnoreMuzzleDirection;

    /// <summary>The distance from which an NPC opens fire.</summary>
    public float RangedFireDistanceNPC = 15f;
    public int AmmoCartridgeCapacity = 1;

    /// <summary>The reserve of a weapon that has no container.</summary>
    public int AmmoOutOfCartridgeCount;

    /// <summary>Above 0, the stamina that the player pays for a shot in place of ammunition.</summary>
    public float EnergyCost;
    public JointAmmoContainer? AmmoContainer;

    public AttackEvent? AmmoChangedEvent;
    public AttackEvent? RechargeStartedEvent;
    public AttackEvent? RechargeSuccessfullEvent;

    /// <summary>Raised after each ray of a shot.</summary>
    public AttackEvent? AfterAttackEvent;

    private int ammoInCartridgeCount;
    private float rechargeStartTime;
    private float maxScatterRadius;
    private Player? player;
    private Routine? reload;
    private bool wasDry;
    private (int Cartridge, int? Reserve, string Text)? shownAmmo;

    public bool IsRecharging { get; private set; }
    public Vector3 LastHitDirectionVector { get; set; }
    public Vector3 LastHitPosition { get; set; }
    public float LastGetStateTime { get; protected set; }
    public bool ScatterCalculateFromMuzzle { get; private set; }

    public virtual int AmmoInCartridgeCount
    {
        get =>
            player != null && EnergyCost > 0f ? (int)(player.stats.stamina.Current / EnergyCost) : ammoInCartridgeCount;
        set => ammoInCartridgeCount = value;
    }

    public bool IsCartridgeEmpty => AmmoInCartridgeCount <= 0;
    public virtual int AmmoCount => Reserve + ammoInCartridgeCount;
    public virtual string AmmoCountText => FormatAmmo(ammoInCartridgeCount, IsFiniteAmmo ? Reserve : null);
    public Vector3 ScatterVector => GetScatterVector();

    /// <summary>The rounds really loaded, whatever stamina makes of the count.</summary>
    protected int LoadedRounds => ammoInCartridgeCount;

    private int Reserve
    {
        get => AmmoContainer != null ? AmmoContainer.AmmoCount : AmmoOutOfCartridgeCount;
        set
        {
            if (AmmoContainer != null)
                AmmoContainer.AmmoCount = value;
            else
                AmmoOutOfCartridgeCount = value;
        }
    }

    private int RaysPerShot => RangedWeaponType == RangedWeaponType.Shotgun ? ShotgunBulletsCount : 1;
    private Vector3 ShotOrigin => (Muzzle.Alive ?? Transform).Position;

    public override void Init()
    {
        base.Init();

        // The first shot can come before the start hook.
        FindMuzzle();
        player = WeaponOwner as Player;
        AmmoContainer = player != null ? AmmoManager.Instance.GetContainer(AmmoType) : null;
        if (IsCartridgeEmpty)
            RechargeFinish();
    }

    public override void DeInit()
    {
        AmmoChangedEvent = null;
        RechargeStartedEvent = null;
        EndReload();
        Discharge();
    }

    /// <summary>Whether the gun may fire now. Asking an empty gun starts its reload.</summary>
    public virtual RangedAttackState GetRangedAttackState()
    {
        if (Hindrance<HitEntity>(player != null) is { } hindrance)
            return hindrance;
        if (!IsCartridgeEmpty)
            return RangedAttackState.Shoot;

        CheckRecharge();
        return IsRecharging && EnergyCost == 0f ? RangedAttackState.Recharge : RangedAttackState.Idle;
    }

    /// <summary>A gain goes to the reserve; a loss comes out of the cartridge, or out of stamina.</summary>
    public virtual void ChangeAmmo(int amount)
    {
        if (amount > 0)
            Reserve += amount;
        else if (player != null && EnergyCost != 0f)
            player.stats.stamina.Change(-EnergyCost);
        else
            ammoInCartridgeCount += amount;
        AmmoChangedEvent?.Invoke(this);
    }

    /// <summary>All of a shot but its rays. False when the gun may not fire.</summary>
    public bool PrepareAttack()
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return false;

        StampAttack();
        ChangeAmmo(-1);
        PerformAttackEvent?.Invoke(this);
        return true;
    }

    public override void Attack(HitEntity owner)
    {
        if (!PrepareAttack() || TargetManager.Instance == null)
            return;

        for (var i = 0; i < RaysPerShot; i++)
        {
            var cast = TargetManager.Instance.ShootFromCamera(
                owner,
                ScatterVector,
                out var direction,
                AttackDistance,
                this,
                humanoidShoot: true
            );
            FinishRay(owner, cast, direction);
        }
    }

    public override void Attack(HitEntity owner, Vector3 direction)
    {
        if (!PrepareAttack() || TargetManager.Instance == null)
            return;

        for (var i = 0; i < RaysPerShot; i++)
        {
            var scattered = direction + ScatterVector;
            var cast =
                Muzzle != null
                    ? TargetManager.Instance.ShootFromAt(owner, Muzzle.Position, scattered, AttackDistance)
                    : TargetManager.Instance.ShootAt(owner, scattered, AttackDistance);
            FinishRay(owner, cast, scattered);
        }
    }

    public override void Attack(HitEntity owner, HitEntity? victim)
    {
        if (victim == null)
            return;

        var direction =
            Muzzle != null
                ? (victim.AimPoint() - Muzzle.Position).Normalised
                : victim.Transform.Position - owner.Transform.Position;
        Attack(owner, direction);
    }

    /// <summary>Starts a reload if one is needed and there is something to load.</summary>
    public void CheckRecharge()
    {
        var isDry = IsFiniteAmmo && Reserve <= 0;
        if (!IsRecharging && !isDry && ammoInCartridgeCount < AmmoCartridgeCapacity)
            RechargeCall();

        // Asked on every step while the trigger is held, so said only when it begins.
        if (isDry && !wasDry && player != null && player.CheckIsPlayerWeapon(this))
            Log.Info("CheckRecharge", this);
        wasDry = isDry;
    }

    public void RechargeCall()
    {
        StopRoutine(reload);
        reload = StartRoutine(Reload());
    }

    public void RechargeStart()
    {
        IsRecharging = true;
        rechargeStartTime = Clock.Now;
        RechargeStartedEvent?.Invoke(this);
        if (!BigGun)
            return;

        foreach (var part in WeaponObjects)
            part.SetActive(true);
    }

    public void RechargeFinish()
    {
        EndReload();
        if (IsFiniteAmmo)
        {
            var taken = Reserve < 0 ? 0 : Math.Min(AmmoCartridgeCapacity - ammoInCartridgeCount, Reserve);
            Reserve -= taken;
            ammoInCartridgeCount += taken;
        }
        else
        {
            ammoInCartridgeCount = AmmoCartridgeCapacity;
        }

        AmmoChangedEvent?.Invoke(this);
        RechargeSuccessfullEvent?.Invoke(this);
        SaveReserve();
    }

    /// <summary>Empties the cartridge into the reserve.</summary>
    public void Discharge()
    {
        if (IsFiniteAmmo)
        {
            Reserve += ammoInCartridgeCount;
            SaveReserve();
        }
        ammoInCartridgeCount = 0;
    }

    /// <summary>How far the reload has come; 1 and above is done.</summary>
    public float GetRechargeStatus() => (Clock.Now - rechargeStartTime) / RechargeDelay;

    /// <summary>A random offset for a shot's unit direction. Shots cluster towards the centre.</summary>
    public Vector3 GetScatterVector()
    {
        if (ScatterAngle == 0f)
            return Vector3.Zero;

        var reach = Chance.Value;
        var (sin, cos) = MathF.SinCos(Chance.Range(0f, MathF.Tau));
        var radius = reach * reach * maxScatterRadius;
        if (player != null)
            radius *= player.stats.GetPlayerStat(StatsList.ScatterBullets);

        var frame = Muzzle.Alive ?? WeaponOwner.Transform;
        return radius * (sin * frame.Up + cos * frame.Right);
    }

    public void SetScatterCalculateFromMuzzle() => ScatterCalculateFromMuzzle = true;

    public void MakeShootTrace(Vector3 directionVector, float traceLength)
    {
        if (Tracer != null)
            TraceSFX.Instance.Emit(ShotOrigin, directionVector);
    }

    /// <summary>Alarms those around a shot of the player's.</summary>
    public void OnShootAlarm(HitEntity? owner, HitEntity? victim)
    {
        if (player != null && ShootAlarmRange > 0f && owner != null)
            EntityManager.Instance.OverallAlarm(WeaponOwner, victim, ShotOrigin, ShootAlarmRange);
    }

    public void PlayRechargeSound(SoundSource? audioSource) => PlaySound(audioSource, RechargeSound);

    protected override void OnStart()
    {
        base.OnStart();
        maxScatterRadius = MathF.Tan(ScatterAngle * Scalar.ToRadians);
        if (DebugLog)
            Log.Info(maxScatterRadius, this);

        FindMuzzle();
        if (Muzzle == null)
            Log.Error("Can't find Muzzle", this);

        Archetype = WeaponArchetype.Ranged;
        if (WeaponObjects.Length == 0)
            WeaponObjects = [SceneObject];
    }

    /// <summary>What keeps the gun from firing, ammunition aside. Only a <typeparamref name="TFriend"/> counts as a friend.</summary>
    protected RangedAttackState? Hindrance<TFriend>(bool aimsWithCrosshair)
        where TFriend : HitEntity
    {
        LastGetStateTime = Clock.Now;
        if (WeaponOwner != null && IsFriendInLine<TFriend>(aimsWithCrosshair))
            return RangedAttackState.ShootInFriendly;
        if (IsOnCooldown)
            return RangedAttackState.Idle;
        return IsRecharging ? RangedAttackState.Recharge : null;
    }

    /// <summary>The HUD asks on every step while stamina flows, so the text is kept until the counts change.</summary>
    protected string FormatAmmo(int cartridge, int? reserve)
    {
        if (shownAmmo is { } shown && shown.Cartridge == cartridge && shown.Reserve == reserve)
            return shown.Text;

        var text = reserve == null ? $"{cartridge}" : $"{cartridge} / {reserve}";
        shownAmmo = (cartridge, reserve, text);
        return text;
    }

    private void FindMuzzle() => Muzzle = Muzzle.Alive ?? Transform.Find(MuzzleName)!;

    private bool IsFriendInLine<TFriend>(bool aimsWithCrosshair)
        where TFriend : HitEntity
    {
        var characters = TargetManager.CharacterLayer;
        var meetsSomeone =
            aimsWithCrosshair && TargetManager.Instance.Alive is { } aiming
                ? aiming.CastPastHero(aiming.GetCameraScreenPointToRay(), characters, out var hit)
                : Space.CastRay(
                    new Ray(ShotOrigin, WeaponOwner.Transform.Forward),
                    out hit,
                    AttackDistance,
                    characters
                );
        return meetsSomeone
            && hit.Distance <= AttackDistance
            && hit.Collider.TryGet<TFriend>(out var entity)
            && entity.IsFriendOf(WeaponOwner);
    }

    private void FinishRay(HitEntity owner, CastResult cast, Vector3 direction)
    {
        // The result is shared, and the hit may set off another cast.
        var (victim, point, length) = (cast.HitEntity, cast.HitPosition, cast.RayLength);
        if (victim == null)
            BulletImpacts.Instance.Alive?.Show(cast);
        if (cast.TargetType == TargetType.Enemy && victim != null)
        {
            InflictDamageEvent?.Invoke(this, owner, victim, point, cast.HitVector, DefenceIgnorence);
            PlayHitSound(point);
        }

        MakeShootTrace(direction, length);
        LastHitDirectionVector = direction;
        LastHitPosition = point;
        AfterAttackEvent?.Invoke(this);
        OnShootAlarm(owner, victim);
    }

    private IEnumerator Reload()
    {
        RechargeStart();
        yield return Wait.Seconds(RechargeDelay);
        reload = null;
        RechargeFinish();
    }

    private void EndReload()
    {
        StopRoutine(reload);
        reload = null;
        IsRecharging = false;
    }

    private void SaveReserve()
    {
        if (AmmoContainer != null && EnergyCost <= 0f && WeaponOwner == PlayerManager.Instance.DefaulPlayer)
            AmmoContainer.SaveAmmo();
    }
}
