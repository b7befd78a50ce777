namespace Game.Combat;

/// <summary>The player's reserve of one calibre, saved as the owned count of its shop item.</summary>
public class JointAmmoContainer : Component
{
    /// <summary>A saved count of 0 empties only a container that holds no more than this.</summary>
    private const int LargestClearedCount = 20;

    [Required]
    public GameItemAmmo GameItemAmmo = null!;
    public int ammoCount;

    public int AmmoCount
    {
        get => GetAmmoCount();
        set => ammoCount = value;
    }

    internal int SavedCount => ShopManager.Instance.GetBIValue(GameItemAmmo.ID, false);

    public virtual int GetAmmoCount() => ammoCount;

    public void SaveAmmo() => ShopManager.Instance.SetBIValue(GameItemAmmo.ID, AmmoCount, false);

    /// <summary>Takes on the saved count.</summary>
    public void UpdateAmmo()
    {
        var saved = SavedCount;
        if (saved != 0 || ammoCount <= LargestClearedCount)
            ammoCount = saved;

        var controller = PlayerManager.Instance.WeaponController;
        if (controller != null && controller.CurrentWeapon is RangedWeapon gun && gun.AmmoContainer == this)
            controller.UpdateAmmoText(gun);
    }
}
