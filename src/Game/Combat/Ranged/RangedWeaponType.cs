namespace Game.Combat;

/// <summary>How a gun is held: the value of the animator's "RangedWeaponType".</summary>
public enum RangedWeaponType
{
    None = -1,
    Pistol,
    Revolver,
    Shotgun,
    SemiRiffle,
    AssaultRifle,
    Launcher,
    Lasergun,
    RocketLauncher,
    Minigun,
    FireEyes,
}
