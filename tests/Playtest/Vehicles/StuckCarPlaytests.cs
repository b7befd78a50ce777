using Playtest.Hero;
using Playtest.Quests;

namespace Playtest.Vehicles;

/// <summary>A car met by what stands or lies in the street at town pace: whatever stops it, it backs away from.</summary>
public static class StuckCarPlaytests
{
    /// <summary>Kilometres an hour of the run-up.</summary>
    private const float RunUp = 20f;

    /// <summary>Metres ahead of the car's start at which the thing stands.</summary>
    private const float Ahead = 14f;

    /// <summary>
    /// The fixed posts of the town, as their solids are laid: a signal's pole and a palm's trunk, which are round, and a
    /// shore post's box.
    /// </summary>
    private static readonly Dictionary<string, Solid> Posts = new()
    {
        ["SignalPole"] = new(default, new(0.25f, 6f, 0.25f), Quaternion.Identity, GameLayers.ComplexStaticObject)
        {
            IsRound = true,
        },
        ["Palm"] = new(default, new(0.45f, 3f, 0.45f), Quaternion.Identity, GameLayers.ComplexStaticObject)
        {
            IsRound = true,
        },
        ["ShorePost"] = new(default, new(0.4f, 0.95f, 0.4f), Quaternion.Identity, GameLayers.SimpleStaticObject),
    };

    private static IEnumerable<string> Things => [.. Posts.Keys, "LampAcrossTheLane", "LampOnTheRoof"];

    /// <summary>
    /// Nose-on into a post it stops and stays; S then backs it away. A lamp that lies across the lane, or that came down
    /// on its roof, does not hold it: W takes it on.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Things))]
    public static void ACarBacksOffWhatStopsItAndNoFallenLampHoldsIt(Pilot pilot, string thing)
    {
        var car = pilot.StartBeside(VehicleList.Universal);
        pilot.GetIn();
        var ahead = Motoring.Straight.Offset(0, 0, Ahead);
        if (Posts.TryGetValue(thing, out var post))
            Stand(thing, post, ahead);
        else
            Fell(NearestLamp(ahead), thing == "LampOnTheRoof" ? car.Transform.Position + Vector3.Up * 2.2f : ahead);
        pilot.Wait(thing == "LampOnTheRoof" ? 2f : 0.5f);

        RunUpTo(pilot, car, "the thing or gone past it", () => car.Transform.Position.Z > ahead.Z + 6f);
        pilot.Shot($"met-{thing}");

        if (!Posts.ContainsKey(thing))
        {
            pilot.Up(Key.W);
            pilot.Check(car.Transform.Position.Z > ahead.Z + 6f, $"it ran on past the {thing}");
            return;
        }
        var stopped = car.Transform.Position;
        pilot.Hold(Key.W, 2f);
        pilot.Check(car.Transform.Position.Z - stopped.Z < 0.3f, $"W left it against the {thing}");
        stopped = car.Transform.Position;
        pilot.Hold(Key.S, 1.5f);
        pilot.CheckBetween(1.5f, 8f, stopped.Z - car.Transform.Position.Z, "metres that S backed it off the post");
    }

    private static IEnumerable<string> Clips =>
        [
            .. from post in Posts.Keys.Append("Lamp") from off in new[] { "Square", "Clipped" } select $"{post}{off}",
            .. Posts.Keys.Select(post => $"{post}Slanting"),
        ];

    /// <summary>
    /// At town pace into a post of the town square on, or clipping it with the outer part of the nose, 0.8 m off its middle,
    /// along the post's faces or, slanting, at 20 degrees to them. A lamp post comes loose and the car runs on. A fixed post
    /// clipped turns the nose aside, and W takes the car on past it; met square on, the car stops, and S backs it off at
    /// once. Clipped, the car was pinned on the post's corner: no W or steering moved it.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Clips))]
    public static void ACarThatClipsAPostGetsPastItAndOneSquareOnBacksOff(Pilot pilot, string clip)
    {
        var off = new[] { "Square", "Clipped", "Slanting" }.Single(clip.EndsWith);
        var (kind, clipped) = (clip[..^off.Length], off != "Square");
        var start = new Spot(Motoring.Straight.Position, off == "Slanting" ? -20f : 0f);
        var car = pilot.StartBeside(VehicleList.Universal, start);
        pilot.GetIn();
        var foot = start.Offset(clipped ? 0.8f : 0f, 0, Ahead);
        Transform post;
        if (Posts.TryGetValue(kind, out var solid))
            post = Stand(kind, solid, foot).Transform;
        else
        {
            post = NearestLamp(foot).Transform;
            post.SetPose(foot, Quaternion.Identity);
        }
        pilot.Wait(0.5f);
        var stands = post.Position;

        RunUpTo(pilot, car, $"the {kind}", () => car.Transform.Position.Z > foot.Z + 3f);
        if (!Posts.ContainsKey(kind))
        {
            pilot.Check(Vector3.Distance(post.Position, stands) > 0.3f, "the lamp post came loose");
            pilot.Check(car.Transform.Position.Z > foot.Z + 3f, "the car ran on past it");
            return;
        }
        if (clipped)
        {
            pilot.Down(Key.W);
            pilot.WaitUntil("W has taken it past the post", () => car.Transform.Position.Z > foot.Z + 3f, seconds: 2f);
            pilot.Shot($"past-the-{kind}");
            return;
        }

        pilot.Hold(Key.W, 1f);
        pilot.LetGo();
        pilot.WaitGameTime(0.5f);
        var stopped = car.Transform.Position.Z;
        var pressed = Clock.Now;
        pilot.Down(Key.S);
        pilot.WaitUntil("it backs off", () => stopped - car.Transform.Position.Z > 0.2f, seconds: 2f);
        pilot.CheckBetween(0f, 0.5f, Clock.Now - pressed, "seconds of game time until S had backed it 0.2 m");
        pilot.Up(Key.S);
    }

    /// <summary>
    /// Up the kerb at an angle into the pole of a signal, which leaves it standing with one side on the pavement: W holds
    /// it there, S backs it off the pole.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ACarDrivenOverTheKerbIntoASignalPoleBacksOffIt(Pilot pilot)
    {
        pilot.StartInEmptyStreets(Motoring.Straight);
        var signal = Stage
            .FindAll<TrafficLight>()
            .MinBy(light => Vector3.Distance(light.Transform.Position, Motoring.Straight.Position))!;
        var pole = signal.Transform.Find("Pole")!.Position;
        var way = Rotation.AboutY(20f) * signal.Transform.Forward;
        var start = pole - way * 16f;
        var spot = new Spot(start with { Y = CityPlan.RoadLevel }, MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees);
        var car = Motoring.Park(VehicleList.Universal, spot);
        pilot.PlaceHero(new(spot.Offset(-2.1f, 0.05f, -0.6f), spot.Heading));
        pilot.GetIn();

        RunUpTo(pilot, car, "the pole", () => false);
        pilot.Shot("met-the-signal-pole");
        float Along() => Vector3.Dot(car.Transform.Position - pole, way);
        var stopped = Along();
        pilot.Hold(Key.W, 2f);
        pilot.Check(Along() - stopped < 0.3f, "W left it against the pole");
        stopped = Along();
        pilot.Hold(Key.S, 1.5f);
        pilot.CheckBetween(1.5f, 8f, stopped - Along(), "metres that S backed it off the pole");
    }

    private static IEnumerable<string> Pockets => ["TreeOverTheKerb", "StuntParkPocket"];

    /// <summary>
    /// Where strangers said a car stopped answering: a tree on the pavement met from the lane over the kerb, and the pocket
    /// at the stunt park between a ramp's lip and the end of the tyre wall beside it. W leaves it there; S backs it out.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Pockets))]
    public static void ACarBacksOutOfTheTownsPockets(Pilot pilot, string pocket)
    {
        Spot spot;
        if (pocket == "StuntParkPocket")
        {
            var lip = Places.Jumps[2].Lip;
            spot = new(new(lip.X - 2f, CityPlan.PavementLevel, lip.Z + 3.5f), 180f);
            pilot.StartInEmptyStreets(spot);
        }
        else
        {
            pilot.StartInEmptyStreets(new(new(-641f, CityPlan.RoadLevel, -735f)));
            var trunk = Stage
                .FindAll<Collider>()
                .Where(solid =>
                    solid.SceneObject.Get<TransparentCollision>() != null && solid.Bounds.Size is { X: < 0.8f, Y: > 2f }
                )
                .MinBy(solid => Vector3.Distance(solid.Transform.Position, new(-633f, CityPlan.RoadLevel, -715f)))!
                .Transform.Position;
            var street = CityPlan
                .Grid.Streets.Where(street => street.RunsNorth)
                .Select(street => CityPlan.Grid.PositionOf(street.From).X)
                .MinBy(x => MathF.Abs(x - trunk.X));
            const float Angle = 15f;
            var way = Rotation.AboutY(Angle) * Vector3.Forward;
            spot = new((trunk - way * 20f) with { Y = CityPlan.RoadLevel }, Angle);
            pilot.CheckBetween(
                StreetGrid.RoadHalfWidth,
                StreetGrid.HalfWidth,
                trunk.X - street,
                "metres from the middle of the street to the tree"
            );
            pilot.Check(
                MathF.Abs(spot.Position.X - street) < StreetGrid.RoadHalfWidth - 1f,
                "the car starts in the lane"
            );
        }
        var car = Motoring.Park(VehicleList.Universal, spot);
        pilot.PlaceHero(new(spot.Offset(-2.1f, 0.05f, -0.6f), spot.Heading));
        pilot.Wait(0.6f);
        pilot.GetIn();

        RunUpTo(pilot, car, pocket, () => false);
        pilot.Shot($"in-the-{pocket}");
        var back = -car.Transform.Forward.Flat.Normalised;
        var stopped = car.Transform.Position;
        pilot.Hold(Key.W, 2f);
        pilot.Check(Vector3.Dot(stopped - car.Transform.Position, back) < 0.3f, $"W left it in the {pocket}");
        stopped = car.Transform.Position;
        pilot.Hold(Key.S, 1.5f);
        pilot.CheckBetween(
            1.5f,
            8f,
            Vector3.Dot(car.Transform.Position - stopped, back),
            "metres that S backed it out"
        );
    }

    /// <summary>
    /// Along the promenade at town pace and at 30 degrees to its edge, straight at the mouth of the metro on the east beach:
    /// the car stops at the posts across the mouth, and S backs it off them. The mouth was open between the posts in line
    /// with its walls, and a car let in ended with its nose on a wall's corner and its tail on a post, where S moved it a
    /// car's width and no more.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ACarDrivenAtAMetroMouthOnThePromenadeStopsAtItsPostsAndBacksOff(Pilot pilot)
    {
        var mouth = Places.MetroStations.Single(station => station.Name == "East Beach").Mouth.Position;
        var edge = CityPlan.Land[0].Max.X;
        const float Heading = 150f;
        var way = Rotation.AboutY(Heading) * Vector3.Forward;
        var spot = new Spot((new Vector3(edge, 0f, mouth.Z) - way * 14f) with { Y = CityPlan.PavementLevel }, Heading);
        var car = pilot.StartBeside(VehicleList.ZBird, spot);
        pilot.GetIn();

        RunUpTo(pilot, car, "the metro's mouth", () => false);
        pilot.Hold(Key.W, 1f);
        pilot.LetGo();
        pilot.WaitGameTime(0.5f);
        pilot.Shot("at-the-metro-mouth");
        pilot.CheckBetween(0.5f, 4f, edge - car.Transform.Position.X, "metres from the car's middle to the edge");

        var stopped = car.Transform.Position;
        pilot.Hold(Key.S, 1.5f);
        pilot.CheckBetween(4f, 20f, Vector3.Distance(stopped, car.Transform.Position), "metres that S backed it off");
    }

    /// <summary>Metres past the mouth of an alley at which the car stands before it backs.</summary>
    private static IEnumerable<string> PastTheMouth => ["6", "6.25", "6.5"];

    /// <summary>
    /// Standing in the lane a few metres past the mouth of an alley into a terrace's yard and backed in on full right
    /// lock for 2.5 s, as a player backs into a side street, a car stops at the posts in the mouth and W takes it away.
    /// The alley is about as wide as the car is long: the car swung in, ended across it between the walls, and no key
    /// moved it.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(PastTheMouth))]
    public static void ACarBackedIntoAnAlleysMouthDrivesAwayFromIt(Pilot pilot, string past)
    {
        var mouth = new Vector3(-109f, CityPlan.RoadLevel, -109.5f);
        var lane = new Spot(new(mouth.X - 7.5f, CityPlan.RoadLevel, mouth.Z - 12f));
        var car = pilot.StartBeside(VehicleList.Universal, lane);
        pilot.GetIn();
        car.Transform.SetPose(lane.Position with { Z = mouth.Z + float.Parse(past) }, Rotation.AboutY(0f));
        pilot.WaitGameTime(1f);
        pilot.Down(Key.S);
        pilot.Down(Key.D);
        pilot.WaitGameTime(2.5f);
        pilot.LetGo();
        pilot.WaitGameTime(0.6f);
        pilot.Shot($"backed-at-the-alley-{past}");

        var stopped = car.Transform.Position;
        pilot.Down(Key.W);
        pilot.WaitGameTime(1.5f);
        pilot.Up(Key.W);
        pilot.CheckBetween(4f, 20f, Vector3.Distance(stopped, car.Transform.Position), "metres that W took it on");
    }

    /// <summary>Where a car meets a garden's hedge line: up a garden's path, or at a corner garden's side on the cross street.</summary>
    private static readonly Dictionary<string, Spot> GardenRuns = new()
    {
        ["Gate"] = new(new(-183.3f, CityPlan.RoadLevel, -953f), 0f),
        ["Corner"] = new(new(-216f, CityPlan.RoadLevel, -926f), 90f),
    };

    private static IEnumerable<string> Gardens => GardenRuns.Keys;

    /// <summary>
    /// A car driven at walking pace at a house's gate, or at the side of a corner garden, stops at the hedge line and
    /// backs off it. It drove up the path, or over the open corner, into the gaps between the houses, which are no
    /// longer than a car: one backed across such a gap was wedged there for good.
    /// </summary>
    [Playtest(SlowToo = true, Cases = nameof(Gardens))]
    public static void ACarStopsAtAGardensHedgeLine(Pilot pilot, string garden)
    {
        var start = GardenRuns[garden];
        var car = pilot.StartBeside(VehicleList.Universal, start);
        pilot.GetIn();
        var hedge = garden == "Gate" ? -946f + 0.8f : -209f + 0.8f;
        float Past() => garden == "Gate" ? car.Transform.Position.Z - hedge : car.Transform.Position.X - hedge;
        var end = Clock.Now + 8f;
        while (Clock.Now < end && Past() < 0f)
        {
            pilot.Keep(Key.W, car.Speed() < 12f);
            pilot.Frames();
        }
        pilot.LetGo();
        pilot.WaitGameTime(1f);
        pilot.Shot($"at-the-{garden}");
        pilot.CheckBetween(-4f, -2f, Past(), "metres of the car's middle past the hedge line");

        var stopped = car.Transform.Position;
        pilot.Down(Key.S);
        pilot.WaitGameTime(1f);
        pilot.Up(Key.S);
        pilot.CheckBetween(1.5f, 8f, Vector3.Distance(stopped, car.Transform.Position), "metres that S backed it off");
    }

    /// <summary>
    /// A car fells a lamp across the avenue. It lies there while he looks at it, and while a car stands on its foot;
    /// once its place is free and he has looked away for a while, it stands again at its place.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ALampFelledAcrossTheRoadStandsAgainOnceItHasLainOutOfSight(Pilot pilot)
    {
        var car = pilot.StartBeside(VehicleList.Cervo);
        pilot.GetIn();
        var lamp = Motoring.LampAlongTheAvenue();
        var foot = lamp.Position;
        Motoring.RunAt(car, foot, 12f);
        pilot.HoldUntil(Key.W, "the lamp is felled", () => Vector3.Distance(lamp.Position, foot) > 2f, seconds: 3f);
        pilot.HoldUntil(Key.S, "the car stands", () => car.Speed() < 1f);
        pilot.GetOut();
        pilot.WaitGameTime(2f);
        var lying = lamp.Position + lamp.Up * 3f;
        pilot.Check(lamp.Up.Y < 0.3f && lying.Y < CityPlan.RoadLevel + 0.5f, "the lamp lies in the road");

        bool Stands() => lamp.Position == foot && lamp.Up.Y > 0.999f;
        pilot.LookAt(lying);
        pilot.WaitGameTime(15f);
        pilot.Check(!Stands(), "it lies on while he looks at it");

        var away = lying + (pilot.HeroPlace - lying).Flat.Normalised * 60f;
        car.Transform.SetPose(foot + new Vector3(0f, 0.1f, 0f), Rotation.AboutY(0f));
        pilot.LookAt(away);
        pilot.WaitGameTime(15f);
        pilot.Check(!Stands(), "it lies on while a car stands where it stood");

        pilot.LookAt(lying);
        car.Transform.SetPose(foot + new Vector3(-12f, 0.1f, 20f), Rotation.AboutY(0f));
        pilot.WaitGameTime(1f);
        var lookedAway = Clock.Now;
        pilot.LookAt(away);
        while (!Stands() && Clock.Now - lookedAway < 20f)
            pilot.Frames();
        pilot.CheckBetween(10f, 12f, Clock.Now - lookedAway, "seconds of game time from looking away until it stands");
        pilot.Shot("lamp-stands-again");
    }

    /// <summary>Drives the car on W at the run-up's speed until it has met something and stopped, or is past it.</summary>
    private static void RunUpTo(Pilot pilot, DrivableVehicle car, string what, Func<bool> isPast)
    {
        pilot.Down(Key.W);
        var peak = 0f;
        pilot.WaitUntil(
            $"it has met {what}",
            () =>
            {
                var speed = car.Speed();
                peak = MathF.Max(peak, speed);
                pilot.Keep(Key.W, speed < RunUp);
                return isPast() || (peak > RunUp - 3f && speed < 3f);
            },
            seconds: 8
        );
    }

    /// <summary>Lays the post's collider as the town lays it, standing on the foot.</summary>
    private static Collider Stand(string name, Solid post, Vector3 foot) =>
        Town.Lay(new SceneObject(name), post with { Centre = foot + Vector3.Up * post.Size.Y / 2f });

    private static PseudoDynamicObject NearestLamp(Vector3 near) =>
        Stage
            .FindAll<PseudoDynamicObject>()
            .Where(prop => prop.SceneObject.Name == nameof(PropKind.Lamp))
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, near))!;

    /// <summary>Lays the lamp loose and on its side across the avenue, its middle over the given point.</summary>
    private static void Fell(PseudoDynamicObject lamp, Vector3 middle)
    {
        var lying = Rotation.AboutZ(90f);
        var along = lying * Vector3.Up;
        lamp.Transform.SetPose(middle with { Y = MathF.Max(middle.Y, CityPlan.RoadLevel + 0.15f) } - along * 3f, lying);
        lamp.ReplaceOnDynamic();
    }
}
