/*
 * Applies items to the player and keeps the current loadout, the worn figure and the weapon
 * controller in step. EquipItem takes an item of unknown kind and sends it by its type to
 * ProceedWeapon, ProceedSkin or ProceedAbility, or to Use for kinds that take no slot. Skins and
 * abilities pull each other along: an ability puts on its related skins, and taking off either can
 * take off the other, with the withAbility and withSkin flags ending that exchange. The figure is
 * drawn from the loadout, so a change is written there before DressPlayer runs.
 */
namespace Game.Ui;

/// <summary>The equipment store: applies items to the player, and keeps the loadout up to date.</summary>
[Order(-900)]
public sealed class StuffManager : Component
{
    private static StuffManager? instance;

    /// <summary>
    /// Keeps the found component while it is alive, and searches the stage again once it has been
    /// destroyed.
    /// </summary>
    public static StuffManager Instance => instance = instance.Alive ?? Stage.Find<StuffManager>()!;
    public static List<GameItemPowerUp> ActivePowerUps { get; } = [];

    /// <summary>
    /// Read afresh at each use, because loading or clearing the loadout replaces the object, and a
    /// held reference would then change a copy that is no longer saved.
    /// </summary>
    private static Loadout Worn => PlayerStoreProfile.CurrentLoadout;
    private static WeaponController Weapons => PlayerManager.Instance.DefaultWeaponController;

    /// <summary>The item that a loadout's id stands for.</summary>
    public static GameItem? ItemWithId(int id) => id == 0 ? null : ItemsManager.Instance.GetItem(id);

    /// <summary>
    /// The loadout must be loaded before EquipAll, which takes its weapons and skins from it.
    /// </summary>
    public void Init()
    {
        instance = this;
        PlayerStoreProfile.LoadLoadout();
        EquipAll();
    }

    public void EquipAll()
    {
        // Without the default figure the weapons are left alone too, not just the skins.
        if (PlayerManager.Instance.DefaultStuffHelper == null)
            return;

        // Looping over a copy lets equipping write to the loadout without disturbing the
        // enumeration.
        foreach (var (key, id) in Worn.Weapons.ToList())
            EquipWeapon(ItemWithId(id) as GameItemWeapon, Loadout.WeaponSlotFromKey(key), equipOnly: true);
        // A skin stands under each slot it occupies, so the ids are made distinct: 7, 7, 0, 9
        // become 7, 0, 9. The 0 of an empty slot turns into a null item, which EquipItem ignores.
        foreach (var id in Worn.Skin.Values.Distinct().ToList())
            EquipItem(ItemWithId(id), equipOnly: true);
    }

    /// <param name="equipOnly">A weapon or skin that is on stays on. Powers and power-ups toggle either way.</param>
    public void EquipItem(GameItem? item, bool equipOnly = false)
    {
        if (item == null)
            return;

        Debuger.Log("=====type=====" + item.Type);
        switch (item.Type)
        {
            case ItemsTypes.Weapon:
                Proceed<GameItemWeapon>(item, "weapon", weapon => ProceedWeapon(weapon, equipOnly));
                break;
            case ItemsTypes.Clothes or ItemsTypes.Accessory:
                Proceed<GameItemSkin>(item, "skin", skin => ProceedSkin(skin, equipOnly));
                break;
            case ItemsTypes.Ability:
                Proceed<GameItemAbility>(item, "ability", ProceedAbility);
                break;
            default:
                // These kinds take effect at once, and the save covers whatever they changed in
                // the loadout.
                Use(item);
                PlayerStoreProfile.SaveLoadout();
                break;
        }
    }

    /// <summary>
    /// A weapon needs an empty slot of its own type unless it has just been bought. Abilities give
    /// false, since their slot is picked in the shop's dialog.
    /// </summary>
    public bool CanEquipInstantly(GameItem item, bool onBuy = false) =>
        item.Type switch
        {
            ItemsTypes.Clothes or ItemsTypes.Accessory or ItemsTypes.Vehicle => true,
            ItemsTypes.Weapon => onBuy || (item is GameItemWeapon weapon && EmptySlotFor(weapon) >= 0),
            _ => false,
        };

    public bool AlredyEquiped(GameItem item) => AlredyEquiped(item, out _);

    /// <param name="key">The slot's key, for a weapon in a slot.</param>
    public bool AlredyEquiped(GameItem item, out string? key)
    {
        // When no slot holds the id, FirstOrDefault gives a default pair whose Key is null, so a
        // null key means that the item is in no weapon slot.
        key = Worn.Weapons.FirstOrDefault(slot => slot.Value == item.ID).Key;
        return item switch
        {
            GameItemPowerUp powerUp => powerUp.isActive,
            GameItemVehicle vehicle => GarageManager.Instance.Holds(vehicle),
            GameItemAbility ability => PlayerAbilityManager.IsAbilityAdded(ability),
            _ => key != null || Worn.Skin.ContainsValue(item.ID),
        };
    }

    /// <summary>Unless <paramref name="equipOnly"/>, choosing the slot that the weapon is in takes it off.</summary>
    public void EquipWeapon(GameItemWeapon? weaponItem, int slotIndex, bool equipOnly = false)
    {
        if (weaponItem == null)
            return;

        // A weapon leaves its old slot before it enters another, so it does not fill two. If it is
        // in slot 1, choosing 1 only takes it off, while choosing 2 empties 1 and goes on to fill
        // 2.
        if (!equipOnly && AlredyEquiped(weaponItem, out var key) && key != null)
        {
            UnequipWeapon(key);
            if (Loadout.WeaponSlotFromKey(key) == slotIndex)
                return;
        }

        Weapons.EquipWeapon(weaponItem, slotIndex, false);
        // With equipOnly, as in EquipAll, the weapon comes from the loadout already, so there is
        // nothing new to save or to show in the shop.
        if (equipOnly)
            return;

        PlayerStoreProfile.SaveLoadout();
        ShopManager.Instance.UpdateInfo();
    }

    public void UnequipWeapon(string slotKey)
    {
        Weapons.UnEquipWeapon(Loadout.WeaponSlotFromKey(slotKey));
        ShopManager.Instance.UpdateInfo();
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>
    /// Nested calls pass withoutUpdate, so that the figure is redrawn once by the outermost call,
    /// after all the slots have their final ids.
    /// </summary>
    public void EquipSkin(GameItemSkin skin, bool withoutUpdate = false)
    {
        foreach (var slot in skin.OccupiedSlots)
        {
            // The slot is looked up anew on each pass. Removing an item empties all the slots it
            // still holds, so one that overlaps in two slots is taken off only once.
            if (ItemInSkinSlot(slot) is GameItemSkin other && other != skin)
                UnequipSkin(other, withAbility: true, withoutUpdate: true);
        }

        Worn.Fill(skin.OccupiedSlots, skin.ID);
        // Accessories go through the same method, so they push out whatever is in their own slots.
        foreach (var accessory in AccessoriesOf(skin))
            EquipSkin(accessory, withoutUpdate: true);
        if (!withoutUpdate)
            DressPlayer();
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>
    /// Pass withAbility as false when the ability is already being removed, as UnequipAbility does.
    /// </summary>
    public void UnequipSkin(GameItemSkin skin, bool withAbility, bool withoutUpdate = false)
    {
        // A slot that has passed to another item since is not this one's to empty.
        Worn.Fill(Array.FindAll(skin.OccupiedSlots, slot => IDInSkinSlot(slot) == skin.ID), 0);
        // Accessories give up their own abilities even when withAbility is false for the clothes.
        foreach (var accessory in AccessoriesOf(skin))
            UnequipSkin(accessory, withAbility: true, withoutUpdate: true);
        if (!withoutUpdate)
            DressPlayer();
        if (withAbility)
        {
            // With withSkin false the call does not come back here, and other skins related to the
            // ability stay on.
            foreach (var ability in skin.RelatedAbilitys)
                UnequipAbility(ability, withSkin: false);
        }
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>
    /// The index counts within the active or the passive slots, whichever the ability belongs to.
    /// Each related skin can push out other skins, and their abilities go with them.
    /// </summary>
    public void EquipAbility(GameItemAbility abilityItem, int slotIndex)
    {
        PlayerAbilityManager.AddAbility(abilityItem, slotIndex);
        foreach (var skin in abilityItem.RelatedSkins)
            EquipSkin(skin);
    }

    public void UnequipAbility(GameItemAbility abilityItem, bool withSkin)
    {
        // The ability must leave its slot first, or SkinCanBeRemoved would still count it and keep
        // its skins on. If two abilities share a skin, removing the first leaves the skin on, and
        // removing the second takes it off.
        PlayerAbilityManager.RemoveAbility(abilityItem);
        if (!withSkin)
            return;

        foreach (var skin in abilityItem.RelatedSkins.Where(PlayerAbilityManager.SkinCanBeRemoved))
            UnequipSkin(skin, withAbility: false);
    }

    public bool SkinSlotIsEmpty(SkinSlot slot) => IDInSkinSlot(slot) == 0;

    public bool WeaponSlotIsEmpty(int slotIndex) => Weapons.WeaponSet.SlotIsEmpty(slotIndex);

    public int IDInSkinSlot(SkinSlot slot) => Worn.IdIn(slot);

    public GameItem? ItemInSkinSlot(SkinSlot slot) => ItemWithId(IDInSkinSlot(slot));

    /// <summary>What the item would push out beyond its main slot.</summary>
    public List<GameItem> GetSkinConflicts(GameItem item)
    {
        if (item is not GameItemSkin skin)
        {
            Log.Warning("Trying to proceed unknown item as skin or accessory.");
            return [];
        }

        // The main slot is skipped, since replacing what is there is expected.
        var occupants = skin.OccupiedSlots.Skip(1).Select(ItemInSkinSlot).OfType<GameItemSkin>();
        // An occupant with the same main slot is left out even if it reaches further. For an item
        // on slots 1, 2 and 3, something based in 1 that also covers 2 is not reported, while
        // something based in 2 that covers 3 is reported once.
        return [.. occupants.Where(other => other.OccupiedSlots[0] != skin.OccupiedSlots[0]).Distinct()];
    }

    /// <summary>With no figure or loadout, the default player's are meant.</summary>
    public void UpdateClothes(StuffHelper? customHelper = null, Loadout? customLoadout = null) =>
        WardrobeOf(customHelper, customLoadout).UpdateClothes();

    public void UpdateAllAccesories(StuffHelper? customHelper = null, Loadout? customLoadout = null) =>
        WardrobeOf(customHelper, customLoadout).UpdateAllAccesories();

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The list is static and outlives this component, so it is emptied here to keep old power-ups
    /// out of the next scene.
    /// </summary>
    protected override void OnDestroy() => ActivePowerUps.Clear();

    /// <summary>
    /// A destroyed figure counts as none given, and the default one takes its place.
    /// </summary>
    private static Wardrobe WardrobeOf(StuffHelper? figure, Loadout? loadout) =>
        new(figure.Alive ?? PlayerManager.Instance.DefaultStuffHelper, loadout ?? Worn);

    /// <summary>
    /// Only clothes bring accessories along. The empty array for other skins ends the recursion in
    /// EquipSkin and UnequipSkin.
    /// </summary>
    private static GameItemAccessory[] AccessoriesOf(GameItemSkin skin) =>
        (skin as GameItemClothes)?.RelatedAccesories ?? [];

    /// <summary>
    /// Callers read a negative result as no empty slot.
    /// </summary>
    private static int EmptySlotFor(GameItemWeapon item) =>
        Weapons.WeaponSet.GetEmptySlotOfTypeInt(Weapons.GetTargetSlot(item.Weapon));

    /// <summary>
    /// An item's Type and its class are separate, so the class is checked before the step runs, and
    /// a mismatch only logs a warning. Without a step, the check is all that happens.
    /// </summary>
    private static void Proceed<T>(GameItem item, string kindName, Action<T>? step = null)
        where T : GameItem
    {
        if (item is T ofKind)
            step?.Invoke(ofKind);
        else
            Log.Warning($"Trying to proceed unknown item as {kindName}.");
    }

    /// <summary>The kinds that take no slot.</summary>
    private static void Use(GameItem item)
    {
        switch (item.Type)
        {
            case ItemsTypes.PatronContainer:
                Proceed<GameItemAmmo>(item, "ammo", ammo => AmmoManager.Instance.UpdateAmmo(ammo.AmmoType));
                break;
            case ItemsTypes.Pack:
                Proceed<GameItemPack>(item, "ItemPack", ProceedPack);
                break;
            case ItemsTypes.Bonus:
                Proceed<GameItemBonus>(item, "bonus", ProceedBonus);
                break;
            case ItemsTypes.PowerUp:
                Proceed<GameItemPowerUp>(item, "PowerUp", ProceedPowerUp);
                break;
            case ItemsTypes.Vehicle:
                Proceed<GameItemVehicle>(item, "vehicle", GarageManager.Instance.SetVehicle);
                break;
            case ItemsTypes.HealthKit:
                Proceed<GameItemHealth>(item, "health");
                break;
            case ItemsTypes.BodyArmor:
                Proceed<GameItemBodyArmor>(item, "body armor");
                break;
            default:
                Log.Error("Unknown item type");
                break;
        }
    }

    private static void ProceedPack(GameItemPack pack)
    {
        foreach (var packed in pack.PackedItems)
            ShopManager.Instance.Give(packed);
    }

    /// <summary>A weapon slot needs nothing done: it is open because its bonus counts as bought.</summary>
    private static void ProceedBonus(GameItemBonus bonus)
    {
        Debuger.Log("+++bonusType:" + bonus.BonusType);
        if (bonus.BonusType == BonusTypes.VIP)
        {
            // The level only goes up: at level 3, a bonus of 2 changes nothing and a bonus of 5
            // sets it to 5.
            if (bonus.BonusValue > PlayerInfoManager.VipLevel)
                PlayerInfoManager.VipLevel = bonus.BonusValue;
            return;
        }

        if (bonus.BonusType == BonusTypes.Money)
            PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, bonus.BonusValue);
        // Sent for every bonus type but VIP, whether or not money was added.
        EventManager.Instance.DispatchClientEvent(ClientEventType.RefeshCoin);
    }

    private static void ProceedPowerUp(GameItemPowerUp powerUp)
    {
        if (powerUp.isActive)
            powerUp.Deactivate();
        else
            powerUp.Activate();
    }

    private void ProceedWeapon(GameItemWeapon weapon, bool equipOnly)
    {
        if (AlredyEquiped(weapon, out var key))
        {
            // equipOnly leaves a weapon that is in a slot where it is.
            if (equipOnly || key == null)
                return;

            Debuger.Log("UnequipWeapon");
            UnequipWeapon(key);
        }
        else if (ShopManager.IsOpen)
        {
            Debuger.Log("===========ShopManager.IsOpen==========");
            // With the shop open its dialog takes over, even if a slot is free.
            ShopManager.Instance.OpenDialogPanel(weapon);
        }
        else if (CanEquipInstantly(weapon))
        {
            Debuger.Log("===========CanEquipInstantly==========");
            // The slot index is valid here because CanEquipInstantly has just found an empty one.
            // With the shop closed and no free slot, nothing happens.
            Weapons.EquipWeapon(weapon, EmptySlotFor(weapon), false);
            Debuger.Log("=========DefaultWeaponController==============");
        }
    }

    private void ProceedSkin(GameItemSkin skin, bool equipOnly)
    {
        // With equipOnly a worn skin goes through EquipSkin again, which redraws it. EquipAll
        // relies on this to show the saved clothes.
        if (!equipOnly && AlredyEquiped(skin))
            UnequipSkin(skin, withAbility: true);
        else
            EquipSkin(skin);
    }

    private void ProceedAbility(GameItemAbility ability)
    {
        // Taking off needs no choice, but putting on needs a slot, so the dialog is opened for
        // that.
        if (PlayerAbilityManager.IsAbilityAdded(ability))
            UnequipAbility(ability, withSkin: true);
        else
            ShopManager.Instance.OpenDialogPanel(ability);
    }

    private static void DressPlayer()
    {
        // Both figures are drawn from the same loadout so that they match. The ragdoll is
        // optional.
        WardrobeOf(null, null).Dress();
        if (PlayerManager.Instance.DefaultRagdollStuffHelper.Alive is { } ragdoll)
            new Wardrobe(ragdoll, Worn).Dress();
    }
}
