namespace Game.Combat;

/// <summary>Which weapons a slot takes. The slot of type <c>None</c> holds the fists.</summary>
public enum WeaponSlotTypes
{
    None = -1,
    Melee,
    Additional,
    Main,
    Heavy,
    Universal,
}
