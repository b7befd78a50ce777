namespace Game.Combat;

/// <summary>A weapon's class, which decides its slot.</summary>
public enum WeaponTypes
{
    None = -1,
    Melee,
    Pistol,
    Rifle,
    Heavy,
    Shotgun,
    SMG,
}
