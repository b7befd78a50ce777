using Playtest.Quests;

namespace Playtest.Vehicles;

/// <summary>Cars driven through the town's own streets, as a player takes them.</summary>
public static class StreetDrivingPlaytests
{
    /// <summary>Kilometres an hour: what a player holds through a town junction.</summary>
    private const float TownSpeed = 50f;

    private static IEnumerable<string> Cars => ["Universal", "Van", "SkyRay", "Longcarr", "Police"];

    [Playtest(Cases = nameof(Cars))]
    public static void ACarTakesAJunctionAtFiftyOnItsWheels(Pilot pilot, string name)
    {
        var (from, corner) = (new Crossing(11, 3), new Crossing(11, 4));
        var lane = CityPlan.Grid.Along(from, corner, 0.15f, right: StreetGrid.Spacer + 1.5f);
        var car = pilot.StartBeside(Enum.Parse<VehicleList>(name), lane);
        var wheels = car.GetAllInChildren<WheelCollider>();
        pilot.GetIn();

        // Far enough out for the left turn's wide arc into the cross street's own lane.
        var turnAt = CityPlan.Grid.PositionOf(corner).Z - 9f;
        pilot.Await(
            "it reaches the corner at town speed",
            () =>
            {
                pilot.Keep(Key.W, car.Speed() < TownSpeed);
                pilot.Keep(Key.S, car.Speed() > TownSpeed + 4f);
                return car.Transform.Position.Z > turnAt;
            },
            seconds: 20
        );
        pilot.CheckBetween(TownSpeed - 6f, TownSpeed + 4f, car.Speed(), "km/h at the corner");
        pilot.Shot($"{name}-at-the-corner");

        var (worstRoll, airborne, frames) = (0f, 0, 0);
        pilot.LetGo();
        pilot.Down(Key.A);
        pilot.Await(
            "it has turned into the cross street",
            () =>
            {
                pilot.Keep(Key.W, car.Speed() < TownSpeed);
                worstRoll = MathF.Max(worstRoll, MathF.Abs(car.Roll));
                airborne = Math.Max(airborne, wheels.Count(wheel => !wheel.IsGrounded));
                if (++frames == 40)
                    pilot.Shot($"{name}-cornering");
                return car.Heading < -80f;
            },
            seconds: 4
        );
        pilot.LetGo();
        pilot.CheckBetween(0f, 6f, worstRoll, "degrees of roll in the corner");
        pilot.CheckBetween(0, 1, airborne, "wheels off the ground at once");
        pilot.Check(car.Transform.Up.Y > 0.98f, "it comes out of the corner upright");

        pilot.HoldUntil(Key.S, "it has stopped", () => car.Speed() < 1f, seconds: 6);
        pilot.GetOut();
        var parkedAt = car.Transform.Position;
        pilot.Wait(3f);
        pilot.Shot($"{name}-left-at-the-kerb");
        pilot.CheckBetween(0f, 0.3f, Vector3.Distance(parkedAt, car.Transform.Position), "metres it creeps once left");
    }

    /// <summary>
    /// W alone takes a car straight up its lane at either frame length: no pull towards the kerb or the lamp posts
    /// beside it.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Cars))]
    public static void WAloneKeepsACarStraightUpItsLane(Pilot pilot, string name)
    {
        var lane = CityPlan.Grid.Along(new(11, 2), new(11, 3), 0.1f, right: 3f);
        var car = pilot.StartBeside(Enum.Parse<VehicleList>(name), lane);
        pilot.GetIn();
        var (start, heading) = (car.Transform.Position, car.Heading);

        var (widest, turned) = (0f, 0f);
        pilot.Down(Key.W);
        pilot.Await(
            "it has gone a block",
            () =>
            {
                widest = MathF.Max(widest, MathF.Abs(car.Transform.Position.X - start.X));
                turned = MathF.Max(turned, MathF.Abs(Scalar.DeltaAngle(heading, car.Heading)));
                return car.Transform.Position.Z > start.Z + 70f;
            },
            seconds: 12
        );
        pilot.Up(Key.W);
        pilot.CheckBetween(0f, 0.1f, widest, "metres to the side");
        pilot.CheckBetween(0f, 0.5f, turned, "degrees off its heading");
    }

    /// <summary>
    /// A tap on A at town speed, as long in game time at either frame length, turns the car about as far: at 8 frames a
    /// second the lock comes on in two or three steps, which must not only scrub the tyres.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ATapOnTheKeysTurnsTheCarAsFarAtAnyFrameRate(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Cervo);
        pilot.GetIn();
        car.MoveToSkidPan();
        void Cruise(float seconds)
        {
            var end = Clock.Now + seconds;
            while (Clock.Now < end)
            {
                pilot.Keep(Key.W, car.Speed() < TownSpeed);
                pilot.Keep(Key.S, car.Speed() > TownSpeed + 6f);
                pilot.Frames();
            }
        }
        Cruise(10f);
        // Seconds of game time, and the degrees that such a tap turns it at 60 frames a second.
        foreach (var (tap, turn) in new (float Tap, float Turn)[] { (0.2f, 11.6f), (0.4f, 26.5f) })
        {
            Cruise(3f);
            var (heading, start) = (car.Heading, Clock.Now);
            pilot.Down(Key.A);
            while (Clock.Now < start + tap - 0.01f)
                pilot.Frames();
            pilot.Up(Key.A);
            Cruise(2f);
            pilot.CheckBetween(
                turn * 0.8f,
                turn * 1.2f,
                -Scalar.DeltaAngle(heading, car.Heading),
                $"degrees that a {tap} s tap turns it"
            );
        }
    }

    /// <summary>W alone down a street that ends at the harbour: the car stops at the posts along the edge.</summary>
    [Playtest(SlowToo = true)]
    public static void WAloneToTheEndOfAStreetAtTheHarbourStopsAtItsEdge(Pilot pilot)
    {
        var (from, end) = (new Crossing(1, 9), new Crossing(0, 9));
        var car = pilot.StartBeside(VehicleList.Universal, CityPlan.Grid.Along(from, end, 0.4f, right: 3f));
        pilot.GetIn();
        var edge = CityPlan.Grid.PositionOf(end).X - StreetGrid.HalfWidth;

        pilot.Down(Key.W);
        pilot.Await(
            "it has stopped at the edge",
            () => Vector3.Distance(car.Transform.Position, CityPlan.Grid.PositionOf(end)) < 12f && car.Speed() < 1f,
            seconds: 15
        );
        pilot.Up(Key.W);
        pilot.Shot("at-the-harbour-edge");
        pilot.Check(!car.DeepInWater && car.IsActive, "it is on the quay, not in the sea");
        pilot.CheckBetween(edge, edge + 6f, car.Transform.Position.X, "x of the car by the edge");
    }
}
