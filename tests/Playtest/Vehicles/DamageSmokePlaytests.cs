/*
 * Hurts a car down to a set share of its full health, then drives it by W alone and checks both
 * its speed and the smoke it gives off.
 */
namespace Playtest.Vehicles;

/// <summary>A badly damaged car smokes from its bonnet and is still driven by sight.</summary>
public static class DamageSmokePlaytests
{
    /// <summary>
    /// Each name picks the health share and must also begin the name of the smoke point's single
    /// child.
    /// </summary>
    private static IEnumerable<string> Wear => ["Medium", "Critical"];

    [Playtest(Cases = nameof(Wear), SlowToo = true)]
    public static void TheSmokeOfADamagedCarLeavesTheRoadInSight(Pilot pilot, string wear)
    {
        var car = pilot.StartBeside(VehicleList.Cervo);
        pilot.GetIn();
        var status = car.GetVehicleStatus();
        // The damage is current health less the target: from a full 100, Medium deals 65 and
        // Critical 85.
        car.Hurt(car.Health - status.Health.Max * (wear == "Medium" ? 0.35f : 0.15f));
        pilot.Hero.Immortal = true;

        pilot.Down(Key.W);
        pilot.Wait(3f);
        pilot.CheckBetween(30f, 200f, car.MainRigidbody.Velocity.Length() * 3.6f, "km/h");
        pilot.Shot($"smoke-driven-{wear}");
        pilot.Up(Key.W);
        pilot.Check(
            status.SmokePoint!.Transform.Children is [var only] && only.Name.StartsWith(wear),
            $"{wear} smoke rises"
        );
    }
}
