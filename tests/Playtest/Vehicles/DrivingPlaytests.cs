/*
 * Takes one vehicle of each listed kind through a whole trip: in, up to speed, left, right, stop,
 * out and away on foot. Each step starts from the state the last one left, so their order matters.
 */
namespace Playtest.Vehicles;

/// <summary>Every kind of vehicle, driven by keys alone.</summary>
public static class DrivingPlaytests
{
    private static IEnumerable<string> LandKinds =>
        ["Universal", "Kalvo", "MotoCrosser", "Bike", "HoneyBadger", "Steam", "Spider"];

    [Playtest(Cases = nameof(LandKinds))]
    public static void EnterDriveSteerStopLeave(Pilot pilot, string name)
    {
        var vehicle = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        var (body, health) = (vehicle.MainRigidbody, vehicle.Health);
        pilot.GetIn();
        pilot.Shot($"{name}-seated");

        // Speed alone is not enough: it must also be over 8 m along Z past the start of the
        // straight.
        pilot.HoldUntil(Key.W, "it is under way", () =>
            vehicle.Speed() > vehicle.MaxSpeed * 0.3f && vehicle.Transform.Position.Z > Motoring.Straight.Position.Z + 8
        );
        pilot.Down(Key.W);
        pilot.HoldUntil(Key.A, "it has turned left", () => vehicle.Heading < -8, seconds: 1.5f);
        // The left turn ended below -8, so passing 0 takes a swing back of more than 8.
        pilot.HoldUntil(Key.D, "it has turned right", () => vehicle.Heading > 0, seconds: 2);
        pilot.Shot($"{name}-steering");
        pilot.Up(Key.W);

        // A mech is left to stop with no key down; the others are braked with S.
        if (vehicle is DrivableMech)
            pilot.WaitUntil("it stands", () => body.Velocity.Length() < 0.5f, seconds: 2);
        else
            pilot.HoldUntil(Key.S, "it has stopped", () => vehicle.Speed() < 2, seconds: 3);
        pilot.GetOut();
        pilot.Wait(1.5f);

        // Noted after the 1.5 s wait, so movement while he gets out does not count.
        var (parkedAt, standingAt) = (vehicle.Transform.Position, pilot.Hero.Transform.Position);
        pilot.Check(
            Vector3.Distance(pilot.Hero.GetHips().Position, standingAt + Vector3.Up) < 0.3f,
            "his body has left the seat with him"
        );
        pilot.Hold(Key.A, seconds: 1.5f);
        pilot.Shot($"{name}-left");
        pilot.CheckBetween(
            2,
            12,
            Vector3.Distance(standingAt, pilot.Hero.Transform.Position),
            "metres that he walks away"
        );
        pilot.CheckBetween(
            0,
            0.5f,
            Vector3.Distance(parkedAt, vehicle.Transform.Position),
            "metres that it moves once left"
        );
        // Compared with the health before he got in, so any net loss on the trip fails.
        pilot.CheckEqual(health, vehicle.Health);
    }
}
