/*
 * Gives each item of the catalogue the number by which it is stocked, looked up and saved. Some
 * items have a constant of their own, while groups have a first number to which a position or an
 * enum value is added. The ranges must not run into each other, because Catalogue's lookup throws
 * on a double.
 */
namespace Content.OpenWorld;

/// <summary>The catalogue's numbers. Saves hold them, so none may ever change. Weapons 1 to 24 go by their names' numbers.</summary>
public static class ItemIds
{
    public const int AssaultRifle = -168118;
    public const int LaserGun = -1488988;
    public const int LaserEyes = 25;

    /// <summary>Quests give these two.</summary>
    public const int GoldChain = -10560604;
    public const int RacersShades = 30;

    public const int HealthKit = 40;
    public const int BodyArmour = 41;
    public const int StarterPack = 42;
    public const int Exchange = 43;
    public const int FirstWeaponSlot = 44;
    public const int FirstMoneyBag = 47;

    public const int Rope = 60;
    public const int WallClimbing = 61;
    public const int Flight = 62;
    public const int SuperKick = 63;
    public const int SuperLanding = 64;
    public const int LandingBlast = 65;
    public const int RopeInFlight = 66;
    public const int BlastProofFlight = 67;
    public const int CrashProofFlight = 68;
    public const int RobotHero = 70;

    public const int FirstAmmunition = 100;
    public const int FirstVip = 201;
    /// <summary>
    /// Garments may fill 300 to 399 before they meet the accessories, and those 400 to 499 before
    /// the vehicles.
    /// </summary>
    public const int FirstGarment = 300;
    public const int FirstAccessory = 400;
    public const int FirstVehicle = 500;

    /// <summary>
    /// Three weapons have ids unlike their enum values; the rest are cast directly.
    /// </summary>
    public static int Of(WeaponNameList weapon) =>
        weapon switch
        {
            WeaponNameList.AssaultRifle => AssaultRifle,
            WeaponNameList.LaserGun => LaserGun,
            WeaponNameList.FireEyes => LaserEyes,
            _ => (int)weapon,
        };

    /// <summary>
    /// VIP levels begin at 201, so a calibre's value may not pass 100.
    /// </summary>
    public static int Of(AmmoTypes calibre) => FirstAmmunition + (int)calibre;

    public static int Of(VehicleList vehicle) => FirstVehicle + (int)vehicle;
}
