namespace Playtest.Vehicles;

/// <summary>
/// Cars driven as a newcomer on a slow machine drives them: the mouse swept round on foot first, the driver pulled out,
/// then W in bursts with the car left to roll between them.
/// </summary>
public static class ThrottleBurstPlaytests
{
    private static IEnumerable<string> Cars => ["Taxi", "Cervo", "Longcarr"];

    /// <summary>
    /// W alone, a second and a half at a time with 0.6 s between, takes a car taken from its driver straight up the
    /// avenue: no pull to either side, whatever the look did on foot. A D held for 1.2 s then turns it, and once the
    /// wheels are back it holds the heading that the turn gave.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Cars))]
    public static void WInBurstsKeepsATakenCarStraightAndATurnStopsWithTheKey(Pilot pilot, string name)
    {
        var car = CarPlaytests.StartBesideDriver(pilot, Enum.Parse<VehicleList>(name));
        pilot.MoveMouse(new(200f, 0f), 0.5f);
        pilot.MoveMouse(new(-200f, 0f), 0.5f);
        pilot.GetIn();
        pilot.Wait(0.5f);
        var (start, heading) = (car.Transform.Position, car.Heading);

        var (widest, turned) = (0f, 0f);
        for (var burst = 0; burst < 4; burst++)
        {
            pilot.Down(Key.W);
            var end = Clock.Now + 1.5f;
            while (Clock.Now < end)
            {
                pilot.Frames();
                widest = MathF.Max(widest, MathF.Abs(car.Transform.Position.X - start.X));
                turned = MathF.Max(turned, MathF.Abs(Scalar.DeltaAngle(heading, car.Heading)));
            }
            pilot.Up(Key.W);
            pilot.WaitGameTime(0.6f);
        }
        pilot.Check(
            car.Transform.Position.Z > start.Z + 25f,
            $"it went up the avenue, {car.Transform.Position - start}"
        );
        pilot.CheckBetween(0f, 0.15f, widest, "metres to the side over four bursts of W");
        pilot.CheckBetween(0f, 0.5f, turned, "degrees off its heading over four bursts of W");

        // Up onto an open deck for the turn: at the 60 to 80 km/h that the bursts give, the turn took the car at the posts
        // along the avenue's kerb, and it stood against one before its heading was read.
        car.MoveToSkidPan();
        pilot.Down(Key.W);
        pilot.Down(Key.D);
        pilot.WaitGameTime(1.2f);
        pilot.Up(Key.D);
        pilot.WaitGameTime(0.6f);
        var afterTheTurn = car.Heading;
        pilot.Check(Scalar.DeltaAngle(heading, afterTheTurn) > 10f, $"D turned it right, to {afterTheTurn:F1}°");
        pilot.WaitGameTime(1.5f);
        pilot.Up(Key.W);
        pilot.CheckBetween(
            -1f,
            1f,
            Scalar.DeltaAngle(afterTheTurn, car.Heading),
            "degrees that it turned on with W alone once the wheels were back"
        );
    }
}
