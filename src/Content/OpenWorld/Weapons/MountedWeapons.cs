/*
 * Makes the guns that vehicles carry, as templates without a model. Each property describes its
 * gun through Design, changes what differs by a with expression, and hands the result to Make, or
 * to Launcher when it fires projectiles. Reading a property runs that path again, so a caller
 * should keep what it gets.
 */
namespace Content.OpenWorld;

/// <summary>The guns of vehicles. Each is a bare muzzle at its origin, facing +z, that never runs dry.</summary>
public static class MountedWeapons
{
    public static RangeWeaponProjectile TankCannon =>
        Launcher(
            Design(WeaponNameList.TankCannon, "坦克炮", "Tank Cannon", 400, 0.3f, 1, sound => sound.Cannon) with
            {
                Reload = 2f,
                Launches = new(() => Projectiles.Shell, 90f),
            }
        );

    /// <summary>
    /// One shot each 0.08 seconds is 12.5 a second, or 562.5 damage a second if all of them hit.
    /// </summary>
    public static RangedWeapon HelicopterMinigun =>
        Make(
            Design(WeaponNameList.HelicopterMinigun, "机载机枪", "Chin Gun", 45, 0.08f, 200, sound =>
                sound.Minigun
            ) with
            {
                Scatter = 1.2f,
            }
        );

    public static RangeWeaponProjectile HelicopterRockets =>
        Launcher(
            Design(WeaponNameList.HelicopterRockets, "火箭巢", "Rocket Pods", 200, 0.5f, 4, sound =>
                sound.RocketLaunch
            ) with
            {
                Reload = 2.5f,
                Launches = new(() => Projectiles.Rocket, 60f),
            }
        );

    public static RangedWeapon MechGun =>
        Make(
            Design(WeaponNameList.MechGun, "机甲机炮", "Mech Gun", 45, 0.12f, 100, sound => sound.AssaultRifle) with
            {
                Scatter = 1.5f,
            }
        );

    public static RangedWeapon MechLaser =>
        Make(
            Design(WeaponNameList.MechLaser, "机甲激光", "Mech Laser", 80, 0.3f, 100, sound => sound.HeavyLaser) with
            {
                Beam = Paint.Cyan,
            }
        );

    /// <summary>
    /// The speed of 32 is also written in Projectiles.Missile, as the Speed of its
    /// HomingProjectile; change the two together.
    /// </summary>
    public static RangeWeaponProjectile MechMissiles =>
        Launcher(
            Design(WeaponNameList.MechMissiles, "追踪导弹", "Homing Missiles", 150, 0.5f, 4, sound =>
                sound.RocketLaunch
            ) with
            {
                Ammo = AmmoTypes.HomingRocket,
                Reload = 2.5f,
                Launches = new(() => Projectiles.Missile, 32f),
            }
        );

    /// <summary>
    /// Fills in what the mounted guns share: the heavy type, no hold, no ammunition, no scatter and
    /// a reach of 250 in place of the usual 120. A caller overrides these by name.
    /// </summary>
    private static GunDesign Design(
        WeaponNameList id,
        string chinese,
        string english,
        float damage,
        float delay,
        int capacity,
        Func<GunSounds, SoundClip> sound
    ) =>
        new(
            id,
            chinese,
            english,
            damage,
            delay,
            WeaponTypes.Heavy,
            RangedWeaponType.None,
            AmmoTypes.None,
            capacity,
            0f,
            sound
        )
        {
            Reach = 250f,
        };

    /// <summary>
    /// The cast throws if the gun that was added is of another kind, so only designs that set
    /// Launches come through here.
    /// </summary>
    private static RangeWeaponProjectile Launcher(GunDesign design) => (RangeWeaponProjectile)Make(design);

    private static RangedWeapon Make(GunDesign design) =>
        Template
            .Named($"{design.Id} weapon", root =>
            {
                // With no WeaponModel to supply it, the muzzle is made by hand, under the name
                // that WeaponModel.Fit uses.
                root.Child("Muzzle");
                WeaponTemplates.AddGun(root, design).Endless();
            })
            .Require<RangedWeapon>();
}
