/*
 * Keeps one list of containers, gathered from the manager's children on first need and extended by
 * CreateContainer. The methods that read or change the list go through Init first, so callers need
 * not call it themselves. AddAmmo saves the new count through the container, while AddContainer
 * and CreateContainer change it in memory only.
 */
namespace Game.Combat;

/// <summary>Holds the player's reserves, one container per calibre.</summary>
public sealed class AmmoManager : Component
{
    private static AmmoManager? instance;

    private readonly List<JointAmmoContainer> ammoContainers = [];
    private bool inited;

    public static AmmoManager Instance => (instance = instance.Alive ?? Stage.Find<AmmoManager>())!;

    /// <summary>Collects the containers below the manager and loads their counts, once.</summary>
    public void Init()
    {
        if (inited)
            return;

        // Set before the loading, so that a call back into the manager from there could not
        // collect the containers twice.
        inited = true;
        ammoContainers.AddRange(GetAllInChildren<JointAmmoContainer>());
        foreach (var container in ammoContainers)
            container.UpdateAmmo();
    }

    public JointAmmoContainer? GetContainer(AmmoTypes type)
    {
        Init();
        return ammoContainers.Find(container => container.GameItemAmmo.AmmoType == type);
    }

    /// <summary>Adds one pack and saves the count.</summary>
    public void AddAmmo(AmmoTypes type)
    {
        if (type == AmmoTypes.None)
            return;

        if (GetContainer(type) is { } container)
        {
            container.AmmoCount += container.GameItemAmmo.ShopVariables.PerStackAmount;
            container.SaveAmmo();
        }

        var controller = PlayerManager.Instance.WeaponController;
        // The shown count changes only if the gun in hand draws on this calibre.
        if (controller.CurrentWeapon is RangedWeapon gun && gun.AmmoType == type)
            controller.UpdateAmmoText(gun);
    }

    public void AddContainer(GameItemAmmo ammoItem)
    {
        Init();
        if (ammoContainers.Find(container => container.GameItemAmmo.ID == ammoItem.ID) is { } existing)
            existing.AmmoCount += ammoItem.ShopVariables.PerStackAmount;
        else
            CreateContainer(ammoItem);
    }

    /// <summary>Gives the item's calibre a container if it has none, holding the saved count or else one pack.</summary>
    public void CreateContainer(GameItemAmmo ammoItem)
    {
        if (GetContainer(ammoItem.AmmoType) != null)
            return;

        var holder = new SceneObject(ammoItem.AmmoType.ToString(), parent: this);
        var container = holder.Add(new JointAmmoContainer { GameItemAmmo = ammoItem });
        var saved = container.SavedCount;
        // A saved count of 0 is taken as nothing saved: with packs of 30, a saved 45 gives 45 and
        // a saved 0 gives 30.
        container.AmmoCount = saved != 0 ? saved : ammoItem.ShopVariables.PerStackAmount;
        ammoContainers.Add(container);
    }

    public void UpdateAmmo(AmmoTypes type) => GetContainer(type)?.UpdateAmmo();
}
