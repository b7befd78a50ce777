/*
 * Attack requests are only stored by the Attack overloads; AttackWithWeapon later passes the
 * stored one to the weapon, which calls back through PerformAttackEvent for sound, flash and kick,
 * and through InflictDamageEvent for damage. Changes of weapon follow one path: DeInitWeapon on
 * the old, a new CurrentWeapon, then InitWeapon, which hooks up those callbacks. Slots and the
 * Weapons list are separate sources for CurrentWeapon, each with its own index. Equipping also
 * writes the loadout and replaces the slot's pooled object, so a weapon in hand must be put away
 * first.
 */
namespace Game.Combat;

/// <summary>
/// The owner of the hero's weapons: keeps one in hand, equips the slots, and hands every hit to its victim. An attack
/// is asked for in the physics step and made later, by the animation.
/// </summary>
public sealed class WeaponController : Component
{
    public const string HeroObjectName = "Vorlaxin_CharacterController";
    /// <summary>
    /// UpdatePlayerStats passes stats only to a melee weapon in this slot.
    /// </summary>
    private const int MeleeSlotIndex = 1;
    private const int NoItem = 0;
    /// <summary>
    /// Differs from NoItem, so that callers can tell a refusal from a slot that was empty.
    /// </summary>
    private const int Refused = -1;

    private static WeaponController? instance;

    public bool DebugLog;
    public SoundSource? AudioSource;
    public HitEntity Owner = null!;

    /// <summary>A hero who is switched in gets it from his set-up.</summary>
    public Label AmmoText = null!;
    public Picture? WeaponImage;
    public WeaponSet WeaponSet = new();

    /// <summary>Weapons held outside the slots, which can be cycled through.</summary>
    public List<Weapon> Weapons = [];
    public Weapon? StartWeapon;

    private readonly AttackTargetParameters attackTargetParameters = new();
    /// <summary>
    /// The slot last chosen through ChooseSlot. ActivateFists leaves it alone, so it need not be
    /// the slot in hand.
    /// </summary>
    private int currentSlotIndex;
    /// <summary>
    /// May run past the end of Weapons; GetWeapon wraps it.
    /// </summary>
    private int currentWeaponIndex;
    private Player? player;
    private float meleeWeaponDamageMultipler = 1f;

    /// <summary>
    /// Searches the stage by object name when the remembered controller is missing or no longer
    /// alive. The result can still be null if no such object exists.
    /// </summary>
    public static WeaponController Instance =>
        (instance = instance.Alive ?? Stage.FindNamed(HeroObjectName)?.Get<WeaponController>())!;

    public Weapon? CurrentWeapon { get; private set; }

    public void Initialization()
    {
        // Fetched apart from Owner: it stays null on an object without a Player, and the stat and
        // melee scaling code checks for that.
        player = Get<Player>();
        ActivateFists();

        Owner = Get<HitEntity>()!;
        if (Owner == null)
            Log.Error("Can't find owner!", this);
        else if (Owner is Player && AmmoText == null)
            Log.Error("AmmoText is not set", this);

        Get<BaseSoundController>()?.IsInGameSound = true;
        attackTargetParameters.AttackMethod = AttackMethod.None;
        UIGame.Instance.OnExitInMenu += OnExitToMenu;
    }

    /// <summary>Puts the cartridge back into the saved reserve.</summary>
    public void Deinitialization() => CurrentWeapon.Alive?.DeInit();

    public void OnExitToMenu()
    {
        // Each initialised controller listens for the exit, but only the default hero's puts its
        // weapon's cartridge back here.
        if (this == PlayerManager.Instance.DefaultWeaponController)
            Deinitialization();
    }

    /// <summary>
    /// Only notes the request, and a later one of any kind replaces it. With nothing in hand the
    /// earlier request stays as it was.
    /// </summary>
    public void Attack()
    {
        if (CurrentWeapon != null)
            attackTargetParameters.AttackMethod = AttackMethod.Attack;
    }

    public void Attack(HitEntity? entity)
    {
        if (CurrentWeapon == null)
            return;

        attackTargetParameters.AttackMethod = AttackMethod.AttackEntity;
        attackTargetParameters.Victim = entity;
    }

    public void Attack(Vector3 direction)
    {
        if (CurrentWeapon == null)
            return;

        attackTargetParameters.AttackMethod = AttackMethod.AttackByDirection;
        attackTargetParameters.Direction = direction;
    }

    /// <summary>Makes the attack last asked for. The request stays; the weapon refuses what it cannot do yet.</summary>
    public void AttackWithWeapon()
    {
        // A frame longer than the weapon's delay holds more than one shot.
        for (var attacks = 0; attacks < Weapon.MostAttacksInAFrame; attacks++)
        {
            // Read again on each turn, because an attack may have changed or destroyed the weapon
            // in hand.
            if (CurrentWeapon.Alive is not { } weapon)
                return;

            var stamp = weapon.LastAttackTime;
            AttackOnce(weapon);
            // An unchanged stamp means that the weapon refused, so asking again in this frame is
            // pointless. With a delay of 0.05 s, a last attack at 1.00 and a 0.12 s frame ending
            // at 1.12, StampAttack gives 1.05, which is off cooldown, then 1.10, which is not: two
            // shots.
            if (weapon.LastAttackTime == stamp || weapon.IsOnCooldown)
                return;
        }
    }

    private void AttackOnce(Weapon weapon)
    {
        switch (attackTargetParameters.AttackMethod)
        {
            case AttackMethod.Attack:
                weapon.Attack(Owner);
                break;
            case AttackMethod.AttackByDirection:
                weapon.Attack(Owner, attackTargetParameters.Direction);
                break;
            case AttackMethod.AttackEntity:
                weapon.Attack(Owner, attackTargetParameters.Victim);
                break;
            // Reached while nothing has been asked for since Initialization.
            default:
                Log.Info("Unsupported attack method!", this);
                break;
        }
    }

    /// <param name="played">Seconds of the blow's animation already played.</param>
    public void MeleeWeaponAttack(int attackState, float played = 0f) =>
        (CurrentWeapon as MeleeWeapon)?.MeleeAttack(attackState, played);

    // The character reports these changes of stance; none of the hero's weapons reacts to them.
    public void Aim() { }

    public void Hold() { }

    public void LostCurrentWeapon() { }

    public void ChooseSlot(int slotIndex)
    {
        if (WeaponSet.Locked)
            return;

        // The slot's instance may be null, which leaves the hero with no weapon in hand.
        SwitchTo(WeaponSet.Slots[slotIndex].WeaponInstance);
        currentSlotIndex = slotIndex;
    }

    public void ActivateFists()
    {
        // A locked set keeps its weapon. It is brought into use again only when the HUD picture
        // shows some other sprite.
        if (!WeaponSet.Locked)
            SwitchTo(WeaponSet.GetFirstSlotOfType(WeaponSlotTypes.None)?.WeaponInstance);
        else if (CurrentWeapon != null && WeaponImage != null && WeaponImage.Sprite != CurrentWeapon.image)
            InitWeapon();
    }

    /// <summary>Brings the current weapon into use.</summary>
    public void InitWeapon()
    {
        if (CurrentWeapon.Alive is not { } weapon)
            return;

        WeaponImage.Alive?.Sprite = weapon.image;
        weapon.SceneObject.SetActive(true);
        weapon.Init();
        weapon.PerformAttackEvent = PerformAttackEvent;
        weapon.InflictDamageEvent = InflictDamageEvent;

        // Melee weapons and guns with an energy cost have no cartridge count to show, so they
        // leave here with the label off. Past this point gun is a gun that costs no energy.
        if (weapon is not RangedWeapon { EnergyCost: 0f } gun)
        {
            AmmoText.Alive?.Enabled = false;
            return;
        }

        gun.AmmoChangedEvent = AmmoChanged;
        gun.RechargeStartedEvent = RechargeStarted;
        AmmoText.Alive?.Enabled = true;
        UpdateAmmoText(gun);
    }

    public void DeInitWeapon(Weapon? weapon)
    {
        if (weapon == null)
            return;

        // Unhooked before DeInit, so that putting the weapon away cannot report an attack or a hit
        // to this controller.
        weapon.PerformAttackEvent = null;
        weapon.InflictDamageEvent = null;
        weapon.DeInit();
        AmmoText.Alive?.Enabled = false;
        weapon.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Unlike DeInitWeapon, this keeps the weapon current and its callbacks in place, so ShowWeapon
    /// needs no new InitWeapon.
    /// </summary>
    public void HideWeapon() => CurrentWeapon.Alive?.SceneObject.SetActive(false);

    public void ShowWeapon() => CurrentWeapon.Alive?.SceneObject.SetActive(true);

    public bool CheckIsThisWeaponControllerWeapon(Weapon? weapon) => weapon == CurrentWeapon;

    /// <summary>Finishes a reload whose routine ended when the weapon was hidden.</summary>
    public void CheckReloadOnWakeUp()
    {
        // Covers both a cartridge left empty and a reload cut off halfway.
        if (CurrentWeapon is RangedWeapon gun && (gun.IsCartridgeEmpty || gun.IsRecharging))
            gun.RechargeFinish();
    }

    public WeaponSlotTypes GetTargetSlot(Weapon incWeapon) =>
        incWeapon.Type switch
        {
            WeaponTypes.None => WeaponSlotTypes.None,
            WeaponTypes.Melee => WeaponSlotTypes.Melee,
            WeaponTypes.Pistol or WeaponTypes.SMG => WeaponSlotTypes.Additional,
            WeaponTypes.Rifle or WeaponTypes.Shotgun => WeaponSlotTypes.Main,
            WeaponTypes.Heavy => WeaponSlotTypes.Heavy,
            _ => WeaponSlotTypes.Universal,
        };

    public bool WeaponSlotIsEmpty(int targetSlotIndex) => WeaponSet.SlotIsEmpty(targetSlotIndex);

    /// <summary>
    /// Returns the id of the item that the slot held (0 for none), or -1 when refused. A temporary weapon never runs
    /// dry and is not saved.
    /// </summary>
    public int EquipWeapon(GameItemWeapon weaponItem, int slotIndex, bool temporary = false) =>
        WeaponSet.Locked ? Refused : Equip(weaponItem, slotIndex, temporary);

    /// <summary>Grants the item and equips it, even into a locked set.</summary>
    public int EquipWeaponFree(GameItemWeapon weaponItem, int slotIndex, bool temporary = false)
    {
        // The item is granted and saved first, so it stays owned even when Equip then refuses an
        // index outside the set.
        weaponItem.OnBuy();
        ShopManager.Instance.SavePlayerInfo();
        return Equip(weaponItem, slotIndex, temporary);
    }

    public void UnEquipWeapon(int slotIndex)
    {
        if (WeaponSet.Locked || !WeaponSet.HasSlot(slotIndex))
            return;
        // The fists come first because the slot's object goes back to the pool below and must not
        // still be in use.
        if (slotIndex == currentSlotIndex)
            ActivateFists();

        // The entry is set to 0 rather than removed; RecordInLoadout reads a missing entry as 0
        // too.
        RecordInLoadout(slotIndex, NoItem);
        WeaponSet.Slots[slotIndex].WeaponPrefab = null;
        UpdateWeaponSlotPlaceholder(slotIndex);
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>Replaces the slot's weapon object by a fresh, inactive one of its template.</summary>
    public void UpdateWeaponSlotPlaceholder(int slotIndex)
    {
        var slot = WeaponSet.Slots[slotIndex];
        PoolManager.Instance.ReturnToPool(slot.WeaponInstance);
        slot.WeaponInstance = null;
        if (slot.WeaponPrefab == null)
            return;

        var weapon = PoolManager.Instance.GetFromPool(slot.WeaponPrefab);
        // The parent must be set before the pose, which is relative to the placeholder.
        weapon.Transform.SetParent(slot.Placeholder.Transform);
        weapon.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        weapon.Transform.LocalScale = Vector3.One;
        // Stays hidden until InitWeapon activates it.
        weapon.SceneObject.SetActive(false);
        slot.WeaponInstance = weapon;
    }

    public void LockWeponSet() => WeaponSet.Locked = true;

    public void UnlockWeponSet() => WeaponSet.Locked = false;

    public void UpdatePlayerStats()
    {
        // Without a player, or for a transformer, the multiplier keeps its last value, which is 1
        // at the start.
        if (player == null || player.IsTransformer)
            return;

        meleeWeaponDamageMultipler = player.stats.GetPlayerStat(StatsList.MeleeWeaponDamage);
        if (WeaponSet.HasSlot(MeleeSlotIndex) && WeaponSet.Slots[MeleeSlotIndex].WeaponInstance is MeleeWeapon melee)
            melee.UpdateStats(player);
    }

    /// <summary>
    /// Called by the weapon through its delegate for each attack it reports. Weapons other than
    /// guns only make their sound.
    /// </summary>
    public void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlayAttackSound(AudioSource);
        if (weapon is not RangedWeapon gun)
            return;

        MakeShotFlash(gun.Muzzle, gun.ShotSfx);
        MakeShotFireKick(gun.FireKickPower);
    }

    public void InflictDamageEvent(
        Weapon weapon,
        HitEntity owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        // The stat scales melee blows alone: with a multiplier of 1.5, a melee weapon of damage 20
        // deals 30 and a gun of damage 20 still deals 20.
        var scale = player != null && weapon.Archetype == WeaponArchetype.Melee ? meleeWeaponDamageMultipler : 1f;
        victim.OnHit(weapon.WeaponDamageType, owner, weapon.Damage * scale, hitPos, hitVector, defenceReduction);
    }

    public void AmmoChanged(Weapon weapon)
    {
        if (weapon is RangedWeapon gun)
            UpdateAmmoText(gun);
    }

    public void RechargeStarted(Weapon weapon) => (weapon as RangedWeapon)?.PlayRechargeSound(AudioSource);

    public void MakeShotFlash(Transform? muzzle, ShotSFXType type)
    {
        if (WeaponManager.Instance != null && muzzle != null)
            WeaponManager.Instance.StartShootSFX(muzzle, type);
    }

    public void MakeShotFireKick(float kickPower)
    {
        // The kick is an effect for the player, so other owners fire without it.
        if (Owner is not Player)
            return;

        var kick = EffectManager.Instance.Create<FireKick>();
        kick.KickAngle = kickPower;
        kick.Play();
    }

    public void UpdateAmmoText()
    {
        if (CurrentWeapon is RangedWeapon gun)
            UpdateAmmoText(gun);
    }

    public void UpdateAmmoText(RangedWeapon rangedWeapon)
    {
        if (Owner is Player && AmmoText != null)
            AmmoText.Text = rangedWeapon.AmmoCountText;
    }

    public void AddWeaponInList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
            Weapons.Add(weapon);
    }

    public void RemoveWeaponFromList(Weapon weapon)
    {
        if (!Weapons.Contains(weapon))
            return;

        // Switches while the weapon is still listed: with two weapons, removing first would leave
        // one, and ActivateWeaponByType refuses a list that short.
        ActivateWeaponByType(WeaponArchetype.Melee);
        Weapons.Remove(weapon);
    }

    /// <summary>Takes the first listed weapon of that kind into use, passing over guns that are out of ammunition.</summary>
    public bool ActivateWeaponByType(WeaponArchetype archetype)
    {
        var index = Weapons.FindIndex(weapon =>
            weapon.Archetype == archetype && weapon is not RangedWeapon { AmmoCount: <= 0 }
        );
        // A sole weapon is refused even if it matches, so false does not prove that the kind is
        // missing.
        if (Weapons.Count <= 1 || index < 0)
            return false;

        InitWeapon(index);
        return true;
    }

    public void SwitchWeapon(bool right)
    {
        if (Weapons.Count <= 1)
            return;

        // With three weapons, a step left from 0 gives -1, brought up to 2. A step right from 2
        // gives 3, which stays in the field while GetWeapon takes 3 % 3 = 0.
        currentWeaponIndex += right ? 1 : -1;
        if (currentWeaponIndex < 0)
            currentWeaponIndex += Weapons.Count;
        InitWeapon(currentWeaponIndex);
    }

    /// <summary>Takes a listed weapon into use.</summary>
    public void InitWeapon(int index)
    {
        // Must precede GetWeapon, which overwrites CurrentWeapon; otherwise the old weapon would
        // stay active and hooked up.
        DeInitWeapon(CurrentWeapon);
        GetWeapon(index);
        InitWeapon();
    }

    /// <summary>Selects the listed weapon with that object name, else the first, without bringing it into use.</summary>
    public void GetWeapon(string name) =>
        GetWeapon(Math.Max(0, Weapons.FindIndex(weapon => weapon != null && weapon.SceneObject.Name == name)));

    /// <summary>Selects a listed weapon without bringing it into use.</summary>
    public void GetWeapon(int index)
    {
        // An empty list leaves CurrentWeapon as it was. The index must not be negative, since %
        // keeps the sign: -1 % 3 is -1.
        if (Weapons.Count > 0)
            CurrentWeapon = Weapons[index % Weapons.Count];
    }

    protected override void OnCreate() => Debuger.Log("WeaponController物体名称：" + SceneObject.Name);

    /// <summary>
    /// Quitting puts the cartridge back just as leaving for the menu does, here for whichever hero
    /// has this controller.
    /// </summary>
    protected override void OnQuit() => Deinitialization();

    /// <summary>
    /// Returns the id that the entry held before, and changes the loadout in memory only; callers
    /// decide whether to save it.
    /// </summary>
    private static int RecordInLoadout(int slotIndex, int itemId)
    {
        var equipped = PlayerStoreProfile.CurrentLoadout.Weapons;
        var key = Loadout.KeyFromWeaponSlot(slotIndex);
        var previousId = equipped.GetValueOrDefault(key, NoItem);
        equipped[key] = itemId;
        return previousId;
    }

    /// <summary>
    /// Null is allowed and leaves nothing in hand, as both steps ignore a missing weapon. Passing
    /// the current weapon puts it away and brings it back.
    /// </summary>
    private void SwitchTo(Weapon? weapon)
    {
        DeInitWeapon(CurrentWeapon);
        CurrentWeapon = weapon;
        InitWeapon();
    }

    private int Equip(GameItemWeapon weaponItem, int slotIndex, bool temporary)
    {
        // Checked before anything changes, so a refusal leaves loadout, slot and hand untouched.
        if (!WeaponSet.HasSlot(slotIndex))
            return Refused;
        if (slotIndex == currentSlotIndex)
            ActivateFists();

        // A locked set does not switch to the fists, so the weapon to be replaced may still be in hand.
        var slot = WeaponSet.Slots[slotIndex];
        // Compared before the slot's object is replaced, as afterwards the old instance could no
        // longer be recognised.
        var wasInHand = CurrentWeapon != null && CurrentWeapon == slot.WeaponInstance;
        if (wasInHand)
            SwitchTo(null);

        var previousId = RecordInLoadout(slotIndex, weaponItem.ID);
        slot.WeaponPrefab = weaponItem.Weapon;
        UpdateWeaponSlotPlaceholder(slotIndex);
        // Set on each equip because the object is drawn from the pool afresh, and before the
        // weapon is taken in hand, so that InitWeapon shows the right ammunition text.
        if (slot.WeaponInstance is RangedWeapon gun)
            gun.IsFiniteAmmo = !temporary;
        else if (slot.WeaponInstance is MeleeWeapon)
            UpdatePlayerStats();

        // The slot now holds a different object, so it is this one that goes into the hand.
        if (wasInHand)
            SwitchTo(slot.WeaponInstance);
        // A temporary weapon changes the loadout in memory but triggers no save here.
        if (!temporary)
            PlayerStoreProfile.SaveLoadout();
        return previousId;
    }
}
