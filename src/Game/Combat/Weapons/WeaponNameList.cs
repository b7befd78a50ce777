/*
 * Sets a number for each weapon by giving a start to each run and letting the names after it count
 * up. Knife is 1 and PlasmaCleaver 7, so an eighth melee name would share 8 with Pistol.
 */
namespace Game.Combat;

/// <summary>Names every weapon. The shop's weapons have their catalogue numbers.</summary>
public enum WeaponNameList
{
    SuperKick = -11,
    Ability = -10,
    Any = -2,
    None = -1,
    Fists = 0,

    Knife = 1,
    Bat,
    Crowbar,
    Axe,
    Katana,
    Sledgehammer,
    PlasmaCleaver,

    Pistol = 8,
    Revolver,
    SilencedPistol,
    MachinePistol,
    HandCannon,

    SubmachineGun = 13,
    Carbine,
    Shotgun,
    DrumShotgun,
    BattleRifle,
    SniperRifle,
    PulseRifle,

    MachineGun = 20,
    GrenadeLauncher,
    AcidLauncher,
    RocketLauncher,
    Minigun,

    AssaultRifle = 50,
    LaserGun,
    FireEyes,

    TankCannon = 100,
    HelicopterMinigun,
    HelicopterRockets,
    MechGun,
    MechLaser,
    MechMissiles,
}
