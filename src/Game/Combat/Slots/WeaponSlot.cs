namespace Game.Combat;

/// <summary>A place on the hero for one weapon.</summary>
public sealed class WeaponSlot
{
    public WeaponSlotTypes WeaponSlotType;

    /// <summary>The template of the equipped weapon; none while the slot is empty.</summary>
    public Weapon? WeaponPrefab;
    public Weapon? WeaponInstance;

    [Required]
    public SceneObject Placeholder = null!;

    /// <summary>The shop item that opens the slot; none for one that is always open.</summary>
    public GameItem? BuyToUnlock;

    public bool Available => BuyToUnlock == null || ShopManager.Instance.BoughtAlredy(BuyToUnlock);
}
