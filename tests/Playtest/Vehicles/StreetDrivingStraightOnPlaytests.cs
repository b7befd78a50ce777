namespace Playtest.Vehicles;

/// <summary>Cars driven on W alone up the sea-front avenue, from rest and after a tap, and turned by a held key.</summary>
public static class StreetDrivingStraightOnPlaytests
{
    /// <summary>
    /// Cars of every build that the town lends, beyond the saloon, van, sports car, estate and police car whose run up a
    /// lane is played elsewhere: the smallest, a taxi, a jeep, an ambulance, the lorry and the lifted four-by-four.
    /// </summary>
    private static IEnumerable<string> LentCars => ["MisterSmall", "Taxi", "Jeep", "Ambulance", "Kalvo", "Hammster"];

    /// <summary>
    /// Five seconds of W from rest keep a car on its line; so they do after a tap of D, or of A, at a standstill, and a
    /// few seconds more after such a tap at speed, once the wheel is back in the middle: no key held, no turn.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(LentCars))]
    public static void WAloneRunsACarStraightFromRestAndAfterATap(Pilot pilot, string name)
    {
        var car = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        pilot.GetIn();
        pilot.Down(Key.W);
        var (fromRest, turnedFromRest) = RunOn(pilot, car, 5f);
        pilot.CheckBetween(0f, 0.1f, fromRest, "metres to the side over 5 s of W from rest");
        pilot.CheckBetween(0f, 0.5f, turnedFromRest, "degrees turned over 5 s of W from rest");

        foreach (var key in new[] { Key.D, Key.A })
        {
            pilot.Up(Key.W);
            pilot.HoldUntil(Key.S, "it has stopped", () => car.Speed() < 0.5f, seconds: 12);
            pilot.WaitGameTime(0.5f);
            Tap(pilot, key);
            pilot.Down(Key.W);
            var (aside, turned) = RunOn(pilot, car, 5f);
            pilot.CheckBetween(0f, 0.1f, aside, $"metres to the side over 5 s of W after a tap of {key} at rest");
            pilot.CheckBetween(0f, 0.5f, turned, $"degrees turned over 5 s of W after a tap of {key} at rest");

            Tap(pilot, key);
            (aside, turned) = RunOn(pilot, car, 3f);
            pilot.CheckBetween(0f, 0.1f, aside, $"metres to the side over 3 s of W after a tap of {key} at speed");
            pilot.CheckBetween(0f, 0.5f, turned, $"degrees turned over 3 s of W after a tap of {key} at speed");
        }
        pilot.Up(Key.W);
    }

    /// <summary>W and A held together for 1.2 s turn the van, from a standstill and at town speed.</summary>
    [Playtest(SlowToo = true)]
    public static void WAndAHeldForASecondTurnTheVan(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Van);
        pilot.GetIn();
        car.MoveToSkidPan();
        pilot.WaitGameTime(0.5f);
        TurnLeft(15f, 35f, "from rest");

        pilot.HoldUntil(Key.W, "it runs at town speed", () => car.Speed() > 40f, seconds: 15);
        TurnLeft(30f, 55f, "at 40 km/h");

        void TurnLeft(float least, float most, string when)
        {
            var heading = car.Heading;
            pilot.Down(Key.W);
            pilot.Down(Key.A);
            pilot.WaitGameTime(1.2f);
            pilot.Up(Key.A);
            pilot.Up(Key.W);
            pilot.WaitGameTime(1f);
            pilot.CheckBetween(
                least,
                most,
                -Scalar.DeltaAngle(heading, car.Heading),
                $"degrees that W+A for 1.2 s turn it {when}"
            );
        }
    }

    /// <summary>A tenth of a second of game time, one frame on a slow machine, and then the wheel's way back.</summary>
    private static void Tap(Pilot pilot, Key key)
    {
        pilot.Down(key);
        pilot.WaitGameTime(0.1f);
        pilot.Up(key);
        pilot.WaitGameTime(ThemeControls.WheelTime);
    }

    /// <summary>
    /// Drives on for so much game time, and answers the metres that the car strays from the line it pointed along at
    /// the start, and the degrees that it turns.
    /// </summary>
    private static (float Aside, float Turned) RunOn(Pilot pilot, DrivableVehicle car, float seconds)
    {
        var (start, heading) = (car.Transform.Position.Flat, car.Heading);
        var along = car.Transform.Forward.Flat.Normalised;
        var (aside, turned, end) = (0f, 0f, Clock.Now + seconds);
        while (Clock.Now < end - 1e-4f)
        {
            pilot.Frames();
            var offset = car.Transform.Position.Flat - start;
            aside = MathF.Max(aside, MathF.Abs(offset.X * along.Z - offset.Z * along.X));
            turned = MathF.Max(turned, MathF.Abs(Scalar.DeltaAngle(heading, car.Heading)));
        }
        return (aside, turned);
    }
}
