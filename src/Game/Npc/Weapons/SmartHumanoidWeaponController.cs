/*
 * Runs an NPC's weapons from borrowing to return. Init takes a pooled kit, which fills Weapons,
 * and picks a weapon; DeInit undoes this in reverse. While it fights, UpdateAttackState tells what
 * the NPC could do now and Attack merely stores the victim; the animation states later call
 * InvokedAttack or MeleeWeaponAttack to strike. The weapon answers through callbacks bound in
 * InitWeapon, which play the sound and flash and pass the damage to the victim. At most one weapon
 * is in hand, and changes go through ChangeWeapon, so that the old one is unbound and hidden
 * first.
 */
namespace Game.Npc;

/// <summary>A smart NPC's weapon owner: borrows its kit, keeps one weapon in hand and passes its hits to the victims.</summary>
public sealed class SmartHumanoidWeaponController : Component
{
    public bool DebugLog;

    [Required]
    public SoundSource WeaponAudio = null!;

    private readonly AttackTargetParameters attackTargetParameters = new();
    /// <summary>
    /// One shared record: a caller that needs an answer beyond the next UpdateAttackState must copy
    /// its values.
    /// </summary>
    private readonly AttackState attackState = new();
    private HitEntity? controllerOwner;
    private WeaponForSmartHumanoidNPC? currentInitedWeapons;

    /// <summary>The weapons of the borrowed kit, in the kit's order.</summary>
    [NotCopied]
    public List<Weapon> Weapons { get; } = [];
    public Weapon? CurrentWeapon { get; private set; }
    /// <summary>
    /// Null with empty hands, so it then matches no archetype.
    /// </summary>
    public WeaponArchetype? CurrentArchetype => CurrentWeapon.Alive?.Archetype;

    public void Init(BaseNPC controlledNPC)
    {
        controllerOwner = controlledNPC.StatusNpc;
        currentInitedWeapons = PoolManager.Instance.GetFromPool(controlledNPC.SpecificNpcLinks.UsingWeapons);
        currentInitedWeapons.Transform.SetParent(Transform);
        currentInitedWeapons.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        // Fills Weapons, which the choice below depends on.
        currentInitedWeapons.Init(controlledNPC, this);

        // A lone weapon is taken directly, whatever its kind, because ActivateWeaponByType refuses
        // to search fewer than two. With more, a ranged weapon with ammunition is preferred to a
        // melee one.
        if (Weapons.Count == 1)
            ChangeWeapon(Weapons[0]);
        else if (!ActivateWeaponByType(WeaponArchetype.Ranged))
            ActivateWeaponByType(WeaponArchetype.Melee);
    }

    public void DeInit()
    {
        controllerOwner = null;
        attackTargetParameters.Victim = null;
        // The weapon is put away while its kit is still attached; after that the kit may empty
        // Weapons, take its holders back and return to the pool.
        DeInitWeapon();
        currentInitedWeapons.Alive?.DeInit();
        PoolManager.Instance.ReturnToPool(currentInitedWeapons);
        currentInitedWeapons = null;
    }

    /// <summary>Takes the first usable weapon of the kind. False if there is none, and the weapon in hand stays.</summary>
    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        if (CurrentArchetype == archetype)
            return true;
        // With a single weapon there is nothing to change to.
        if (Weapons.Count < 2)
            return false;

        foreach (var weapon in Weapons)
        {
            if (weapon.Archetype != archetype || !HasAmmunition(weapon))
                continue;

            ChangeWeapon(weapon);
            return true;
        }
        return false;
    }

    public void ChangeWeapon(Weapon weapon)
    {
        // Choosing the weapon in hand again must not restart it through DeInit and Init.
        if (weapon == CurrentWeapon)
            return;

        DeInitWeapon();
        InitWeapon(weapon);
    }

    public bool CheckCurrentWeaponAmmoExist() => HasAmmunition(CurrentWeapon);

    /// <summary>The NPC was firing at the last look, and its gun is only cooling down before the next shot.</summary>
    public bool KeepsFiring =>
        attackState.RangedAttackState is RangedAttackState.Shoot or RangedAttackState.Idle
        && CurrentWeapon is RangedWeapon { IsOnCooldown: true };

    /// <summary>The record is reused from call to call.</summary>
    public AttackState UpdateAttackState(bool attack)
    {
        // Everything is reset first, since the record still holds the last answer; with attack
        // false, or with no weapon, these values are the result.
        attackState.MeleeAttackState = MeleeAttackState.None;
        attackState.RangedAttackState = RangedAttackState.None;
        attackState.RangedWeaponType = (CurrentWeapon as RangedWeapon)?.RangedWeaponType ?? RangedWeaponType.None;
        attackState.MeleeWeaponType = MeleeWeapon.MeleeWeaponType.Hand;
        attackState.Aim = false;
        attackState.CanAttack = false;

        if (attack && CurrentWeapon is RangedWeapon gun)
        {
            // Aim holds even while the gun cannot shoot, for instance while it cools down; only
            // the state Shoot allows an attack.
            attackState.Aim = true;
            attackState.RangedAttackState = gun.GetRangedAttackState();
            attackState.CanAttack = attackState.RangedAttackState == RangedAttackState.Shoot;
        }
        else if (attack && CurrentWeapon is MeleeWeapon melee)
        {
            attackState.MeleeWeaponType = melee.MeleeType;
            // A melee weapon on cooldown reports Idle, which makes CanAttack false below.
            attackState.MeleeAttackState = melee.IsOnCooldown ? MeleeAttackState.Idle : melee.GetMeleeAttackState();
            attackState.CanAttack =
                attackState.MeleeAttackState is not (MeleeAttackState.None or MeleeAttackState.Idle);
        }
        return attackState;
    }

    /// <summary>Only notes the victim: the animation pulls the trigger.</summary>
    public void Attack(HitEntity? entity)
    {
        attackTargetParameters.AttackMethod = AttackMethod.AttackEntity;
        attackTargetParameters.Victim = entity;
    }

    /// <summary>Leaves the animation nobody to attack, once the NPC has nobody to fight.</summary>
    public void ForgetVictim() => attackTargetParameters.Victim = null;

    public void AttackWithWeapon() => InvokedAttack();

    /// <summary>Makes every attack that fell due within this frame: a frame longer than the weapon's delay holds more than one.</summary>
    public void InvokedAttack()
    {
        // The bound keeps a weapon with a tiny delay from holding up the frame.
        for (var attacks = 0; attacks < Weapon.MostAttacksInAFrame; attacks++)
        {
            // Looked up anew on each turn, so that a weapon change or a DeInit set off by the last
            // attack takes effect at once.
            if (CurrentWeapon.Alive is not { } weapon || controllerOwner == null)
                return;

            var stamp = weapon.LastAttackTime;
            weapon.Attack(controllerOwner, attackTargetParameters.Victim);
            // An unchanged stamp means that the weapon did not attack, so trying again in this
            // frame would gain nothing; a cooldown means that no further attack is due yet.
            if (weapon.LastAttackTime == stamp || weapon.IsOnCooldown)
                return;
        }
    }

    /// <summary>
    /// Does nothing unless a melee weapon is in hand.
    /// </summary>
    public void MeleeWeaponAttack(int state, float played = 0f) =>
        (CurrentWeapon as MeleeWeapon)?.MeleeAttack(state, played);

    public void HideWeapon() => CurrentWeapon.Alive?.SceneObject.SetActive(false);

    public void ShowWeapon() => CurrentWeapon.Alive?.SceneObject.SetActive(true);

    /// <summary>A reload that was cut short by a knock-down counts as finished.</summary>
    public void CheckReloadOnWakeUp()
    {
        // Only an empty cartridge is taken for a broken-off reload; a gun with rounds left keeps
        // its count.
        if (CurrentWeapon is RangedWeapon { AmmoInCartridgeCount: 0 } gun)
            gun.RechargeFinish();
    }

    protected override void OnEnable() => CheckReloadOnWakeUp();

    protected override void OnFrame()
    {
        if (DebugLog && CurrentWeapon != null)
            Log.Info(CurrentWeapon.WeaponNameInList, this);
    }

    private void InitWeapon(Weapon weapon)
    {
        CurrentWeapon = weapon;
        weapon.SceneObject.SetActive(true);
        weapon.Init();
        // Assigned rather than added, so a weapon taken up repeatedly still reports each event
        // once.
        weapon.PerformAttackEvent = PerformAttackEvent;
        weapon.InflictDamageEvent = InflictDamageEvent;
        if (weapon is RangedWeapon gun)
            gun.RechargeStartedEvent = RechargeStartedEvent;
    }

    private void DeInitWeapon()
    {
        if (CurrentWeapon == null)
            return;

        // Weapons outlive this loan in their pooled kit; a callback left bound would tie them to a
        // former owner.
        CurrentWeapon.PerformAttackEvent = null;
        CurrentWeapon.InflictDamageEvent = null;
        CurrentWeapon.DeInit();
        if (CurrentWeapon is RangedWeapon gun)
            gun.RechargeStartedEvent = null;
        CurrentWeapon.SceneObject.SetActive(false);
        CurrentWeapon = null;
    }

    private void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlayAttackSound(WeaponAudio);
        if (weapon is RangedWeapon gun)
            MakeShotFlash(gun.Muzzle, gun.ShotSfx);
    }

    private void RechargeStartedEvent(Weapon weapon) => (weapon as RangedWeapon)?.PlayRechargeSound(WeaponAudio);

    private static void InflictDamageEvent(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    ) => victim.OnHit(weapon.WeaponDamageType, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    /// <summary>
    /// A gun without a muzzle fires without a flash.
    /// </summary>
    private static void MakeShotFlash(Transform? muzzle, ShotSFXType type)
    {
        if (muzzle != null)
            WeaponManager.Instance.Alive?.StartShootSFX(muzzle, type);
    }

    /// <summary>
    /// Only a ranged weapon with a count of zero or less fails. Melee weapons pass, and so does
    /// null, so true does not prove that a weapon is in hand.
    /// </summary>
    private static bool HasAmmunition(Weapon? weapon) => weapon is not RangedWeapon { AmmoCount: <= 0 };
}
