/*
 * Lends a set of weapons to one NPC at a time. Init readies the weapons, hangs both holders on the
 * NPC's hands and lists the weapons with its controller; DeInit clears that list and takes the
 * holders back, and must run before the next loan. The weapon list and starting ammunition are
 * kept across loans.
 */
namespace Game.Npc;

/// <summary>A pooled case of weapons, whose two holders move into the hands of the NPC that borrows it.</summary>
public sealed class WeaponForSmartHumanoidNPC : Component
{
    [Required]
    public SceneObject RightHandWeaponPlaceholder = null!;

    [Required]
    public SceneObject LeftHandWeaponPlaceholder = null!;

    private Weapon[]? weaponsInCase;
    /// <summary>
    /// Parallel to weaponsInCase: same index, same weapon; 0 for those that are not ranged.
    /// </summary>
    private int[] weaponsStartAmmo = [];
    private SmartHumanoidWeaponController? currentWeaponController;

    public void Init(BaseNPC controlledNPC, SmartHumanoidWeaponController parentWeaponController)
    {
        // Must precede the moves: the first search looks below this object, and would miss weapons
        // already hanging on the hands.
        var weapons = WeaponsInitialize();
        MovePlaceholder(RightHandWeaponPlaceholder, controlledNPC.SpecificNpcLinks.RightHand.Transform);
        MovePlaceholder(LeftHandWeaponPlaceholder, controlledNPC.SpecificNpcLinks.LeftHand.Transform);
        currentWeaponController = parentWeaponController;
        currentWeaponController.Weapons.AddRange(weapons);
    }

    public void DeInit()
    {
        currentWeaponController?.Weapons.Clear();
        currentWeaponController = null;
        MovePlaceholder(RightHandWeaponPlaceholder, Transform);
        MovePlaceholder(LeftHandWeaponPlaceholder, Transform);
    }

    /// <summary>Takes stock on first use, and restocks to that on every later one.</summary>
    private Weapon[] WeaponsInitialize()
    {
        if (weaponsInCase is null)
        {
            weaponsInCase = [.. GetAllInChildren<Weapon>(includeInactive: true)];
            weaponsStartAmmo = Array.ConvertAll(weaponsInCase, weapon =>
                (weapon as RangedWeapon)?.AmmoOutOfCartridgeCount ?? 0
            );
            foreach (var weapon in weaponsInCase)
                weapon.SceneObject.SetActive(false);
        }

        // A gun that started with 60 spare rounds and came back with 10 is lent out with 60 again.
        for (var i = 0; i < weaponsInCase.Length; i++)
            if (weaponsInCase[i] is RangedWeapon gun)
                gun.AmmoOutOfCartridgeCount = weaponsStartAmmo[i];
        return weaponsInCase;
    }

    private static void MovePlaceholder(SceneObject placeHolder, Transform toTransform) =>
        placeHolder.Transform.SetParent(toTransform, keepWorld: false);
}
