namespace Game.Combat;

/// <summary>The hero's weapon slots. A slot's index is its identity in the loadout and on the HUD.</summary>
public sealed class WeaponSet
{
    public WeaponSlot[] Slots = [];

    /// <summary>Set while a quest makes the player keep a lent weapon.</summary>
    public bool Locked;

    public WeaponSlot? GetFirstSlotOfType(WeaponSlotTypes type) => Slots.ElementAtOrDefault(FirstSlotOfType(type));

    public int FirstSlotOfType(WeaponSlotTypes type)
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            if (Slots[i].WeaponSlotType == type)
                return i;
        }
        return -1;
    }

    public WeaponSlot? GetEmptySlotOfType(WeaponSlotTypes type) =>
        Array.Find(Slots, slot => slot.WeaponSlotType == type && slot.WeaponPrefab == null);

    /// <summary>The first open, empty slot that takes that type, universal ones included; -1 when there is none.</summary>
    public int GetEmptySlotOfTypeInt(WeaponSlotTypes type) =>
        Array.FindIndex(Slots, slot =>
            (slot.WeaponSlotType == type || slot.WeaponSlotType == WeaponSlotTypes.Universal)
            && slot.Available
            && slot.WeaponPrefab == null
        );

    public bool SlotIsEmpty(int index) => WeaponInSlot(index) == null;

    public Weapon? WeaponInSlot(int index) => HasSlot(index) ? Slots[index].WeaponPrefab : null;

    public bool HasSlot(int index) => index >= 0 && index < Slots.Length;
}
