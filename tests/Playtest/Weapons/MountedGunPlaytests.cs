/*
 * Fires each vehicle-mounted gun from the driver's seat and checks that a bystander is hurt in the
 * hero's name while the vehicle stays undamaged. The Mounts table drives it all: Guns turns its
 * keys into case names, and the playtest parses each name back to look up the vehicle, trigger and
 * range. Ground vehicles aim at a victim placed straight ahead, while flying ones lift off first
 * and have the victim placed where their sights meet the ground.
 */
using Playtest.Hero;
using Playtest.Vehicles;
using static Playtest.Weapons.ShootingRange;

namespace Playtest.Weapons;

/// <summary>The guns of the tank, the helicopter and the mechs, from the seat to the victim.</summary>
public static class MountedGunPlaytests
{
    private sealed record Mount(VehicleList Vehicle, Key Trigger, float Range, bool Flies = false);

    /// <summary>
    /// A new entry becomes a new case by itself. Vehicles may repeat, as the helicopter does, with
    /// a different trigger for each gun.
    /// </summary>
    private static readonly Dictionary<WeaponNameList, Mount> Mounts = new()
    {
        [WeaponNameList.TankCannon] = new(VehicleList.HoneyBadger, Key.MouseLeft, 30f),
        [WeaponNameList.HelicopterMinigun] = new(VehicleList.Helicopter, Key.MouseLeft, 30f, Flies: true),
        [WeaponNameList.HelicopterRockets] = new(VehicleList.Helicopter, Key.MouseRight, 30f, Flies: true),
        [WeaponNameList.MechGun] = new(VehicleList.Steam, Key.MouseLeft, 16f),
        [WeaponNameList.MechMissiles] = new(VehicleList.Steam, Key.MouseRight, 16f),
        [WeaponNameList.MechLaser] = new(VehicleList.Spider, Key.MouseLeft, 16f),
    };

    public static IEnumerable<string> Guns => Mounts.Keys.Select(gun => gun.ToString());

    [Playtest(Cases = nameof(Guns))]
    public static void EveryMountedGunHurts(Pilot pilot, string name)
    {
        var weapon = Enum.Parse<WeaponNameList>(name);
        var mount = Mounts[weapon];
        var vehicle = pilot.StartBeside(mount.Vehicle);
        pilot.Hero.Immortal = true;
        pilot.GetIn();
        // Picked by weapon name, since one vehicle can carry several guns.
        var gun = vehicle.GetAllInChildren<RangedWeapon>().First(found => found.WeaponNameInList == weapon);
        if (mount.Flies)
        {
            pilot.Down(Key.Space);
            pilot.WaitUntil("it lifts", () => vehicle.Altitude > 3f, seconds: 15f);
            pilot.Up(Key.Space);
        }

        // Has to follow the lift-off, because the spot under the sights depends on where the
        // helicopter hangs. The 5000 health lets him outlast repeated hits.
        var victim = mount.Flies ? BystanderUnderTheSights(pilot, mount.Range) : Bystander(Ahead(mount.Range), 5000f);
        if (!mount.Flies)
            pilot.LookAt(victim.Chest());
        var isHurt = false;
        // Subscribed before the trigger goes down so the first hit isn't missed. Once set, the
        // flag stays set, and damage from anyone but the hero doesn't count.
        victim.DamageEvent += (damage, owner) => isHurt |= damage > 0f && owner == pilot.Hero;
        pilot.Down(mount.Trigger);
        pilot.WaitUntil($"the {name} has hurt", () => isHurt && victim.Lost() > 0f, seconds: 4f);
        pilot.Capture($"mounted-{name}");
        pilot.Up(mount.Trigger);
        pilot.Check(gun.WeaponOwner == pilot.Hero, "it fires in the hero's name");
        pilot.CheckEqual(vehicle.GetVehicleStatus().Health.Max, vehicle.Health, "its own shots leave it whole");
    }

    private static Vector3 Ahead(float metres) => Motoring.Straight.Offset(0f, 0f, metres);

    /// <summary>From a height the sights waver by more than a person is wide, so he stands where they fall.</summary>
    private static HumanoidStatusNPC BystanderUnderTheSights(Pilot pilot, float metres)
    {
        pilot.LookAt(Ahead(metres) + Vector3.Up);
        // Gives the view and crosshair time to settle before the ray is read.
        pilot.Wait(0.3f);
        var aim = TargetManager.Instance;
        var sights = aim.Camera.ScreenRay(aim.CurrCrosshairPosition.XY);
        var ground = Motoring.Straight.Position.Y;
        // Solves for the distance along the ray at which its height equals the ground's. With the
        // origin 5 m above ground and a direction Y of -0.2, that is -5 / -0.2 = 25 m. The ray
        // must slope downwards: a level one would divide by zero.
        return Bystander(sights.PointAt((ground - sights.Origin.Y) / sights.Direction.Y), 5000f);
    }
}
