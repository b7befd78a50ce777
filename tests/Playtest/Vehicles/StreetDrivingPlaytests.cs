using Playtest.City;
using Playtest.Quests;

namespace Playtest.Vehicles;

/// <summary>Cars driven through the town's own streets, as a player takes them.</summary>
public static class StreetDrivingPlaytests
{
    /// <summary>Kilometres an hour: what a player holds through a town junction.</summary>
    private const float TownSpeed = 50f;

    /// <summary>Kilometres an hour: a car let loose along the quays.</summary>
    private const float QuaySpeed = 40f;

    private static IEnumerable<string> Cars => ["Universal", "Van", "SkyRay", "Longcarr", "Police"];

    private static IEnumerable<string> QuayRuns => ["NorthEdge", "NorthEdgeAtASlant", "EastEnd"];

    /// <summary>Kilometres an hour: a player who floors it along the coast road.</summary>
    private const float RaceSpeed = 90f;

    private static IEnumerable<string> BeachRuns =>
        [
            "EastSquareOn",
            "EastSquareOnAtAGap",
            "EastAtASlant",
            "StraightOnAtTheSouthWestCorner",
            "StraightOnAtTheSouthWestCornerAtRaceSpeed",
        ];

    private static IEnumerable<string> BrakingCars => ["Taxi", "Alpine", "MisterSmall", "Van"];

    [Playtest(Cases = nameof(Cars))]
    public static void ACarTakesAJunctionAtFiftyOnItsWheels(Pilot pilot, string name)
    {
        var (from, corner) = (new Crossing(11, 3), new Crossing(11, 4));
        var lane = CityPlan.Grid.Along(from, corner, 0.15f, right: StreetGrid.Spacer + 1.5f);
        var car = pilot.StartBeside(Enum.Parse<VehicleList>(name), lane);
        var wheels = car.GetAllInChildren<WheelCollider>();
        pilot.GetIn();

        // Far enough out for the left turn's wide arc into the cross street's own lane: at town speed a held key turns the
        // car on a radius of some 20 m, so the turn begins well short of the crossing.
        var turnAt = CityPlan.Grid.PositionOf(corner).Z - 22f;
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
        foreach (var (tap, turn) in new (float Tap, float Turn)[] { (0.2f, 3.3f), (0.4f, 10f) })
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

    /// <summary>
    /// In every physics step the car reads a wheel turned by D for the game time since the frame that first saw the key,
    /// and let back by the game time since the frame that saw it go up, so that a tap turns it as far at either frame
    /// length. The wheel took a long frame's whole share at the frame's first step and held it through the rest: on a
    /// slow machine a tenth of a second's tap turned the car a third as far again.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AKeyTurnsTheWheelByTheGameTimeItIsDown(Pilot pilot)
    {
        const float Cruise = 40f;
        const float Tap = 0.1f;
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        car.MoveToSkidPan();
        var probe = car.SceneObject.Add(new WheelProbe());
        pilot.Down(Key.W);
        pilot.WaitUntil("it runs at town pace", () => car.Speed() > Cruise, seconds: 20);
        pilot.Up(Key.W);
        pilot.WaitGameTime(0.5f);

        var (heading, pressedAt) = (car.Heading, Clock.Now);
        probe.Readings.Clear();
        pilot.Down(Key.D);
        pilot.WaitGameTime(Tap);
        var releasedAt = Clock.Now;
        pilot.Up(Key.D);
        pilot.WaitGameTime(1.5f);

        var (rise, fall) = (ThemeControls.WheelTime, ThemeControls.WheelReturnTime);
        var peak = (releasedAt - pressedAt) / rise;
        var worst = probe
            .Readings.Where(reading => reading.At <= releasedAt + rise)
            .Max(reading =>
            {
                var wanted =
                    reading.At <= releasedAt
                        ? (reading.At - pressedAt) / rise
                        : MathF.Max(peak - (reading.At - releasedAt) / fall, 0f);
                return MathF.Abs(reading.Axis - wanted);
            });
        pilot.CheckBetween(0f, 0.005f, worst, "share of full lock by which the wheel is off the key's game time");
        pilot.CheckBetween(
            0.95f,
            1.2f,
            Scalar.DeltaAngle(heading, car.Heading),
            $"degrees that a {Tap} s tap of D turns it at {Cruise} km/h"
        );
    }

    /// <summary>Notes the steering that the car reads in each physics step, and when.</summary>
    private sealed class WheelProbe : Component
    {
        public List<(float At, float Axis)> Readings { get; } = [];

        protected override void OnPhysicsStep() => Readings.Add((Clock.Now, Controls.GetAxis("Horizontal")));
    }

    /// <summary>
    /// A Universal at 30 and at 50 km/h, with A held for so long in game time, has turned as far at either frame length
    /// once it has run straight on for a moment. The degrees are those at 60 frames a second: a tap of a tenth of a
    /// second barely turns it, a second's hold at 30 takes half a corner, at 50 a third of one.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AHoldOnATurnsACarAsFarAtEitherFrameLength(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        car.MoveToSkidPan();
        var town = 0f;
        void Cruise(float seconds)
        {
            var end = Clock.Now + seconds;
            while (Clock.Now < end - 1e-4f)
            {
                pilot.Keep(Key.W, car.Speed() < town);
                pilot.Keep(Key.S, car.Speed() > town + 4f);
                pilot.Frames();
            }
        }
        (float Speed, float Hold, float Turn)[] holds =
        [
            (30f, 0.1f, 1.25f),
            (30f, 0.2f, 5.1f),
            (30f, 0.5f, 21.7f),
            (30f, 1f, 48f),
            (50f, 0.1f, 0.83f),
            (50f, 0.2f, 3.27f),
            (50f, 0.5f, 14.4f),
            (50f, 1f, 32.2f),
        ];
        foreach (var (speed, hold, turn) in holds)
        {
            var settle = speed == town ? 3f : 11f;
            town = speed;
            Cruise(settle);
            var (heading, start) = (car.Heading, Clock.Now);
            pilot.Down(Key.A);
            while (Clock.Now < start + hold - 1e-4f)
            {
                pilot.Keep(Key.W, car.Speed() < speed);
                pilot.Frames();
            }
            pilot.Up(Key.A);
            Cruise(1.5f);
            var leeway = 0.5f + 0.05f * turn;
            pilot.CheckBetween(
                turn - leeway,
                turn + leeway,
                -Scalar.DeltaAngle(heading, car.Heading),
                $"degrees that A held {hold} s at {speed} km/h turns it"
            );
        }
    }

    /// <summary>A saloon, a taxi, a sports car and a van; the van also with frames of a quarter of a second.</summary>
    private static IEnumerable<string> SteadyCars => ["Universal", "Taxi", "Cervo", "Van", "Van@250"];

    /// <summary>
    /// At 45 km/h, with W held, a tap of D of 0.3 s turns a car a few degrees and a hold of a second a third of a corner,
    /// without the tail stepping out; once D is up the car runs on within a few degrees of where it pointed, at any frame
    /// length. At 20 km/h a held D still takes a street corner in one go. The lock that the car took at town speed turned
    /// it through more than half a corner in a second and on by another 8° after the key was let go, so that a newcomer
    /// met the pavement.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(SteadyCars))]
    public static void AHoldOfDAtTownSpeedTurnsACarAsFarAsAHandCanHold(Pilot pilot, string run)
    {
        var name = run.Split('@')[0];
        var car = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        pilot.GetIn();
        car.MoveToSkidPan();
        if (run.EndsWith("@250"))
            pilot.FrameLength = 0.25f;
        var body = car.MainRigidbody;
        var rear = car.GetAllInChildren<WheelCollider>()
            .OrderBy(wheel => Vector3.Dot(wheel.Transform.Position, car.Transform.Forward))
            .Take(2)
            .ToArray();
        var (cruise, slide) = (0f, 0f);
        // Degrees between the car's heading and the way its rear axle moves: a tail that steps out.
        float Slide()
        {
            var axle = (rear[0].Transform.Position + rear[1].Transform.Position) / 2f;
            var moving = body.VelocityAt(axle).Flat;
            return moving.Length() < 1f ? 0f : Vectors.Angle(moving, car.Transform.Forward.Flat);
        }
        void Drive()
        {
            pilot.Keep(Key.W, car.Speed() < cruise);
            pilot.Keep(Key.S, car.Speed() > cruise + 6f);
            pilot.Frames();
            slide = MathF.Max(slide, Slide());
        }
        void DriveFor(float seconds)
        {
            var end = Clock.Now + seconds;
            while (Clock.Now < end - 1e-4f)
                Drive();
        }
        float YawRate() => MathF.Abs(body.AngularVelocity.Y) * Scalar.ToDegrees;

        cruise = 45f;
        body.Velocity = car.Transform.Forward * cruise / 3.6f;
        DriveFor(4f);
        // Seconds that D is held, and the fewest and most degrees that it turns the car once it has settled.
        foreach (var (hold, least, most) in new (float, float, float)[] { (0.3f, 4f, 10f), (1f, 25f, 40f) })
        {
            DriveFor(2.5f);
            var (heading, speed, pressed) = (car.Heading, car.Speed(), Clock.Now);
            slide = 0f;
            pilot.Down(Key.D);
            while (Clock.Now < pressed + hold - 1e-4f)
                Drive();
            pilot.Up(Key.D);
            var (atRelease, released) = (car.Heading, Clock.Now);
            while (Clock.Now < released + 0.3f || YawRate() > 2f && Clock.Now < released + 3f)
                Drive();
            pilot.CheckBetween(
                least,
                most,
                Scalar.DeltaAngle(heading, car.Heading),
                $"degrees that D held {hold} s at {speed:F0} km/h turns it"
            );
            pilot.CheckBetween(
                0f,
                6f,
                Scalar.DeltaAngle(atRelease, car.Heading),
                $"degrees it turns on after {hold} s of D"
            );
            pilot.CheckBetween(0f, 2f, slide, $"degrees that its tail steps out with {hold} s of D");
        }
        pilot.Up(Key.D);

        cruise = 20f;
        DriveFor(5f);
        pilot.Down(Key.D);
        DriveFor(2f);
        var (metres, rate) = (body.Velocity.Flat.Length(), YawRate());
        pilot.Up(Key.D);
        pilot.CheckBetween(0f, 7f, metres / (rate / Scalar.ToDegrees), "metres of radius that D held at 20 km/h turns");
    }

    /// <summary>
    /// A saloon with W keeping it at 15, 30 or 45 km/h: a tap of D of 0.3 s, and a hold of a second, turn it about as far
    /// at any of those speeds and at either frame length, so that a player who learns the keys on one street is not
    /// thrown at the posts on the next. The lock that widened below 45 km/h turned the car twice as fast at 30 as at 45.
    /// Once D is up the front wheels are straight within a fifth of a second, and the car turns on by a few degrees at
    /// most: the wheel took a quarter of a second to run back, and a second's hold at 30 km/h turned the car on by 7°.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ATapOrAHoldOfDTurnsACarAlikeAtEveryTownSpeed(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        car.MoveToSkidPan();
        var body = car.MainRigidbody;
        var (start, facing) = (car.Transform.Position, car.Transform.Rotation);
        var front = car.Get<SteeringWheels>()!.Wheels[0];
        var (cruise, peak) = (0f, 0f);
        void DriveFor(float seconds)
        {
            var end = Clock.Now + seconds;
            while (Clock.Now < end - 1e-4f)
            {
                pilot.Keep(Key.W, car.Speed() < cruise);
                pilot.Keep(Key.S, car.Speed() > cruise + 4f);
                pilot.Frames();
                peak = MathF.Max(peak, MathF.Abs(body.AngularVelocity.Y) * Scalar.ToDegrees);
            }
        }
        float Turn(float hold)
        {
            DriveFor(2.5f);
            var heading = car.Heading;
            pilot.Down(Key.D);
            DriveFor(hold);
            pilot.Up(Key.D);
            var (atRelease, released) = (car.Heading, Clock.Now);
            while (MathF.Abs(front.SteerAngle) > 0.5f && Clock.Now < released + 1f)
                DriveFor(Clock.Step);
            pilot.CheckBetween(
                0f,
                0.2f + 1e-3f,
                Clock.Now - released,
                $"seconds that the wheels take to run straight after {hold} s of D"
            );
            DriveFor(1.5f - (Clock.Now - released));
            pilot.CheckBetween(
                0f,
                4f,
                Scalar.DeltaAngle(atRelease, car.Heading),
                $"degrees it turns on after {hold} s of D"
            );
            return Scalar.DeltaAngle(heading, car.Heading);
        }

        // Seconds that D is held, and the fewest and most degrees that it may turn the car at any of the speeds.
        (float Hold, float Least, float Most)[] holds = [(0.3f, 6f, 14f), (1f, 25f, 50f)];
        var turns = holds.Select(_ => new List<float>()).ToArray();
        foreach (var speed in new[] { 15f, 30f, 45f })
        {
            // Back where it began, clear of the towers that stand up through the deck.
            cruise = speed;
            car.Transform.SetPose(start, facing);
            (body.Velocity, body.AngularVelocity) = (car.Transform.Forward * speed / 3.6f, Vector3.Zero);
            DriveFor(3f);
            peak = 0f;
            for (var i = 0; i < holds.Length; i++)
                turns[i].Add(Turn(holds[i].Hold));
            Console.WriteLine(
                $"  {speed} km/h: {string.Join(", ", turns.Select(turn => $"{turn[^1]:F1}°"))}, {peak:F0}°/s at most"
            );
        }
        foreach (var ((hold, least, most), turned) in holds.Zip(turns))
        {
            foreach (var degrees in turned)
                pilot.CheckBetween(least, most, degrees, $"degrees that D held {hold} s turns it");
            pilot.CheckBetween(
                1f,
                1.5f,
                turned.Max() / turned.Min(),
                $"ratio of the most to the fewest degrees of {hold} s of D"
            );
        }
    }

    /// <summary>
    /// At the 80 km/h that a few seconds of W give, a tap of D by the player's watch turns the car a few degrees at most,
    /// and once it is let go the car runs straight on: on a slow machine a tap lasts a frame or two, and the whole lock
    /// that the tyres took at once at that speed threw the car at the pavement.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ATapAtSpeedTurnsTheCarALittleAndItRunsStraightOn(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Cervo);
        pilot.GetIn();
        car.MoveToSkidPan();
        car.MainRigidbody.Velocity = Vector3.Forward * (RaceSpeed - 10f) / 3.6f;
        void Cruise(float seconds)
        {
            var end = Clock.Now + seconds;
            while (Clock.Now < end)
            {
                pilot.Keep(Key.W, car.Speed() < RaceSpeed - 10f);
                pilot.Keep(Key.S, car.Speed() > RaceSpeed - 4f);
                pilot.Frames();
            }
        }
        // Seconds by the watch, and the most degrees that such a tap may turn the car.
        foreach (var (tap, most) in new (float Tap, float Most)[] { (0.08f, 1.5f), (0.15f, 3f), (0.3f, 6.5f) })
        {
            Cruise(2f);
            var (heading, speed) = (car.Heading, car.Speed());
            pilot.Hold(Key.D, tap);
            Cruise(0.5f);
            var turned = Scalar.DeltaAngle(heading, car.Heading);
            Cruise(2f);
            pilot.CheckBetween(0.1f, most, turned, $"degrees that a {tap} s tap turns it at {speed:F0} km/h");
            pilot.CheckBetween(
                -0.3f,
                0.3f,
                Scalar.DeltaAngle(heading, car.Heading) - turned,
                $"degrees that it turns on in the 2 s after a {tap} s tap"
            );
        }
    }

    /// <summary>
    /// W, S and D act in the frame that reads them, and W let go drives the car no further from the frame that reads
    /// that. The car had them a frame later, and on a slow machine that frame is a long one by the watch: a short tap
    /// showed only once the key was up, and the car went on answering it after that.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheCarAnswersAKeyInTheFrameThatReadsIt(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        car.MoveToSkidPan();
        var frontWheel = car.Get<SteeringWheels>()!.Wheels[0];
        pilot.WaitGameTime(1f);

        // At 60 frames a second some frames run no physics step; the frame that reads the key must run one.
        void InAFrameWithAStep(Action report)
        {
            while (pilot.FrameLength < Clock.Step && Clock.StepFraction < 0.2f)
                pilot.Frames();
            report();
            pilot.Frames();
        }
        void From(float kmh)
        {
            car.MainRigidbody.Velocity = car.Transform.Forward * kmh / 3.6f;
            car.MainRigidbody.AngularVelocity = Vector3.Zero;
            pilot.Frames();
        }

        From(0f);
        var still = car.Speed();
        InAFrameWithAStep(() => pilot.Down(Key.W));
        pilot.Check(car.Speed() > still + 0.1f, $"W moves the car at once ({still:F2} to {car.Speed():F2} km/h)");

        pilot.WaitGameTime(1f);
        var rolling = 0f;
        InAFrameWithAStep(() =>
        {
            rolling = car.Speed();
            pilot.Up(Key.W);
        });
        pilot.Check(car.Speed() <= rolling, $"W let go pulls no more ({rolling:F2} to {car.Speed():F2} km/h)");

        From(0f);
        still = car.Speed();
        InAFrameWithAStep(() => pilot.Down(Key.S));
        pilot.Up(Key.S);
        pilot.Check(car.Speed() < still - 0.1f, $"S backs the car at once ({still:F2} to {car.Speed():F2} km/h)");

        pilot.WaitGameTime(1f);
        From(30f);
        InAFrameWithAStep(() => pilot.Down(Key.D));
        pilot.Up(Key.D);
        pilot.Check(frontWheel.SteerAngle > 0.1f, $"D turns the front wheels at once ({frontWheel.SteerAngle:F2} deg)");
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

    /// <summary>
    /// A car driven at 40 km/h at a quay's seaward edge, square on or at a slant, stops at the posts there and stays on the
    /// deck.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(QuayRuns))]
    public static void ACarDrivenAtAQuaysEdgeStopsOnTheDeck(Pilot pilot, string run)
    {
        var (north, east) = (Docks.Quays[1].Deck, Docks.Quays[2].Deck);
        // Where it sets off, past which line it turns and to what heading, and the metres left to the water.
        var (start, turnsPast, heading, toTheWater) = run switch
        {
            // Up the street that ends at the north quays, between a crane's legs and the boxes beside it.
            "NorthEdge" => (
                CityPlan.Grid.Along(new(4, 11), new(4, 12), 0.3f, right: -3f),
                float.MaxValue,
                0f,
                (Func<Vector3, float>)(at => north.Max.Y - at.Z)
            ),
            "NorthEdgeAtASlant" => (
                CityPlan.Grid.Along(new(5, 11), new(5, 12), 0.3f, right: 3f),
                east.Y - 8f,
                -35f,
                at => east.Max.Y - at.Z
            ),
            // Along the eastern quay under its cranes, to its far end where the sea begins.
            _ => (new Spot(new(-190f, CityPlan.PavementLevel, east.Y + 18f), 90f), float.MaxValue, 90f, at =>
                east.Max.X - at.X
            ),
        };
        var car = pilot.StartBeside(VehicleList.Universal, start);
        var atTheEdge = DriveAtTheEdge(pilot, car, start, turnsPast, heading, toTheWater, QuaySpeed, stopsWithin: 6f);
        pilot.Shot($"quay-{run}");
        pilot.Wait(1f);
        pilot.Check(!car.DeepInWater && car.IsActive, "it is on the quay, not in the sea");
        pilot.CheckBetween(QuaySpeed - 6f, QuaySpeed + 6f, atTheEdge, "km/h as it reaches the edge");
        pilot.CheckBetween(0f, 6f, toTheWater(car.Transform.Position), "metres from the car to the water");
        pilot.CheckBetween(-0.5f, 0.5f, car.Altitude - StreetGrid.KerbHeight, "metres that it stands above the deck");
    }

    /// <summary>
    /// S held from town speed on the sea-front avenue brings a car to a stop within a few of its lengths, at either frame
    /// length. Held on, it backs the car off from the stop without a kick: the speed runs on through nought, the pull
    /// backwards is gentler than the brakes were, and the nose that dipped under braking settles.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(BrakingCars))]
    public static void SFromFiftyStopsACarWithinAFewLengths(Pilot pilot, string name)
    {
        var car = pilot.StartBeside(Enum.Parse<VehicleList>(name));
        pilot.GetIn();
        pilot.HoldUntil(Key.W, "it runs at town speed", () => car.Speed() >= TownSpeed, seconds: 12);
        var (from, speed) = (car.Transform.Position, car.Speed());

        pilot.Down(Key.S);
        var braked = Clock.Now;
        pilot.WaitUntil("it has stopped", () => car.Speed() < 0.5f, seconds: 6);
        var stoppedIn = Clock.Now - braked;
        var distance = (car.Transform.Position - from).Flat.Length();
        var braking = speed / 3.6f / stoppedIn;
        Console.WriteLine($"  {name}: {distance:0.0} m and {stoppedIn:0.00} s to a stop from {speed:0.0} km/h");
        pilot.CheckBetween(TownSpeed, TownSpeed + 6f, speed, "km/h as S goes down");
        pilot.CheckBetween(3f, 22f, distance, "metres to a stop");

        // Kilometres an hour at each tenth of a second of game time from the stop on.
        var (stop, speeds, fastest, pitch) = (Clock.Now, new List<float> { car.Speed() }, float.MinValue, 0f);
        while (Clock.Now < stop + 1f)
        {
            pilot.Frames();
            fastest = MathF.Max(fastest, car.Speed());
            if (Clock.Now >= stop + 0.5f)
                pitch = MathF.Max(pitch, MathF.Abs(car.Pitch));
            if (Clock.Now >= stop + 0.1f * speeds.Count - 1e-4f)
                speeds.Add(car.Speed());
        }
        pilot.Up(Key.S);
        var hardest = speeds.Zip(speeds.Skip(1), (before, after) => (before - after) / 3.6f / 0.1f).Max();
        pilot.CheckBetween(-100f, 0.5f, fastest, "km/h forwards once stopped with S held");
        pilot.CheckBetween(0f, braking, hardest, "m/s² of the pull backwards as it backs off from the stop");
        pilot.CheckBetween(0f, 1f, pitch, "degrees of pitch from half a second after the stop");
    }

    /// <summary>
    /// The smallest car driven at town speed off the coast road towards the beach, square on, lined up with the middle of
    /// a gap between two posts, at a slant, or straight on where the road bends at a corner, and there also at race
    /// speed, stops at the posts along the promenade's edge, on the pavement and out of the sea.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(BeachRuns))]
    public static void ACarDrivenAtTheBeachStopsOnThePromenade(Pilot pilot, string run)
    {
        var (east, south) = (CityPlan.Land[0].Max.X, CityPlan.Land[1]);
        // Where it sets off, past which line it turns and to what heading, and the metres from it to the sand.
        var (start, turnsPast, heading, toTheSand) = run switch
        {
            // Down a cross street, over the coast road and across its far pavement.
            "EastSquareOn" => (
                CityPlan.Grid.Along(new(11, 6), new(12, 6), 0.3f, right: 3f),
                float.MaxValue,
                90f,
                (Func<Vector3, float>)(at => east - at.X)
            ),
            "EastSquareOnAtAGap" => (
                MidwayBetweenPosts(CityPlan.Grid.Along(new(11, 6), new(12, 6), 0.3f, right: 3f)),
                float.MaxValue,
                90f,
                at => east - at.X
            ),
            // Up the coast road, then off it to the right.
            "EastAtASlant" => (
                CityPlan.Grid.Along(new(12, 5), new(12, 6), 0.1f, right: 3f),
                CityPlan.Grid.PositionOf(new(12, 5)).Z + 30f,
                35f,
                at => east - at.X
            ),
            // Westward along the south coast road, on past the corner where it turns north.
            _ => (CityPlan.Grid.Along(new(4, 0), new(2, 0), 0.2f, right: 3f), float.MaxValue, -90f, at =>
                at.X - south.X
            ),
        };
        static Spot MidwayBetweenPosts(Spot spot) =>
            spot with
            {
                Position = spot.Position with { Z = ShorePosts.MidwayOnTheEastEdge(spot.Position.Z) },
            };

        var speed = run.EndsWith("AtRaceSpeed") ? RaceSpeed : TownSpeed;
        var car = pilot.StartBeside(VehicleList.MisterSmall, start);
        var atTheEdge = DriveAtTheEdge(pilot, car, start, turnsPast, heading, toTheSand, speed - 4f, stopsWithin: 8f);
        pilot.Shot($"beach-{run}");
        pilot.Wait(1f);
        pilot.Check(!car.DeepInWater && car.IsActive, "it is out of the sea");
        pilot.CheckBetween(speed - 12f, speed + 4f, atTheEdge, "km/h as it reaches the edge");
        pilot.CheckBetween(0.5f, 8f, toTheSand(car.Transform.Position), "metres from the car to the sand");
        pilot.CheckBetween(-0.3f, 0.5f, car.Altitude, "metres that it stands above the road");
    }

    /// <summary>
    /// Gets in and drives up the start's heading, turning to <paramref name="heading"/> once past z
    /// <paramref name="turnsPast"/>, at <paramref name="speed"/> km/h, and holds straight from 6 m before the edge, until
    /// the car stands within <paramref name="stopsWithin"/> m of it, is in the sea or 15 m past it. Gives the fastest
    /// km/h within 10 m of the edge.
    /// </summary>
    private static float DriveAtTheEdge(
        Pilot pilot,
        DrivableVehicle car,
        Spot start,
        float turnsPast,
        float heading,
        Func<Vector3, float> toTheEdge,
        float speed,
        float stopsWithin
    )
    {
        pilot.GetIn();
        var atTheEdge = 0f;
        pilot.Await(
            "it has stopped by the edge",
            () =>
            {
                var position = car.Transform.Position;
                var wanted = position.Z > turnsPast ? heading : start.Heading;
                var off = toTheEdge(position) < 6f ? 0f : Scalar.DeltaAngle(car.Heading, wanted);
                pilot.Keep(Key.D, off > 2f);
                pilot.Keep(Key.A, off < -2f);
                pilot.Keep(Key.W, car.Speed() < speed);
                if (toTheEdge(position) is > 0f and < 10f)
                    atTheEdge = MathF.Max(atTheEdge, car.Speed());
                return toTheEdge(position) < stopsWithin && car.Speed() < 1f
                    || car.DeepInWater
                    || toTheEdge(position) < -15f;
            },
            seconds: 25
        );
        pilot.LetGo();
        return atTheEdge;
    }
}
