/*
 * Looks the weapon up by its id only when taken, gives it or ammunition to the player and equips
 * it, then reports the find.
 */
namespace Game.City;

/// <summary>Gives and equips a weapon; a player who owns it already gets ammunition.</summary>
public sealed class WeaponPickup : PickUp
{
    public int GameItemWeaponId;

    public GameItemWeapon? WeaponItem { get; private set; }

    public override void TakePickUp()
    {
        // An id that yields no weapon throws here, before anything is given.
        WeaponItem =
            ItemsManager.Instance.GetItem(GameItemWeaponId) as GameItemWeapon
            ?? throw new InvalidOperationException($"Item {GameItemWeaponId} is not a weapon.");

        var shop = ShopManager.Instance;
        if (shop.BoughtAlredy(WeaponItem))
            AmmoManager.Instance.AddAmmo(WeaponItem.Weapon.AmmoType);
        else
            shop.Give(WeaponItem, false);
        shop.Equip(WeaponItem, true);

        Announce(MessageType.Item, WeaponItem.ShopVariables.Name);
        PointSoundManager.Instance.PlayCustomClipAtPoint(
            Transform.Position,
            PickUpManager.Instance.WeaponItemPickupSound
        );
        // Must precede the base call, because the return to the pool drops the entry that leads
        // from this object to its point.
        CollectionPickUpsManager.Instance?.ElementWasTaken(SceneObject);
        base.TakePickUp();
    }
}
