using Playtest.Hero;

namespace Playtest.City;

/// <summary>What stands on the sand, met on foot.</summary>
public static class BeachPlaytests
{
    /// <summary>One of the three parasols that stand in a row before Eddy's sign; its lounger lies to the west.</summary>
    private static readonly Vector3 ParasolFoot = new(446.5f, CityPlan.RoadLevel, 63f);

    [Playtest(SlowToo = true)]
    public static void AHeroWhoRunsAtAParasolGoesRoundItsPole(Pilot pilot)
    {
        pilot.StartInCity();
        var start = new Spot(ParasolFoot + new Vector3(4f, 0.3f, 0f), -90f);
        pilot.PlaceHero(start);
        pilot.WaitUntil("the district is live", () => SectorManager.Instance.IsInActiveSector(start.Position));
        pilot.LookAlong(start.Heading);

        var closest = float.MaxValue;
        pilot.Down(Key.W);
        var end = Clock.Now + 2.5f;
        while (Clock.Now < end)
        {
            pilot.Frames();
            closest = MathF.Min(closest, Vector2.Distance(pilot.HeroPlace.XZ, ParasolFoot.XZ));
        }
        pilot.Up(Key.W);
        pilot.Shot("at-the-parasol");
        pilot.Check(pilot.HeroPlace.X < ParasolFoot.X, "he gets round it");
        pilot.CheckBetween(0.3f, 1f, closest, "metres from the pole at the closest");
    }

    private static IEnumerable<string> Ways => ["along", "slanting in"];

    /// <summary>
    /// Walking beside a parasol's lounger, along its side, he passes between it and the pole. Where the gap was narrower
    /// than he is, the pole turned him into the lounger and he stood there, held, for as long as he walked on.
    /// </summary>
    [Playtest(Cases = nameof(Ways), SlowToo = true)]
    public static void AHeroWhoWalksAlongALoungerPassesItsParasolPole(Pilot pilot, string way)
    {
        pilot.StartInCity();
        pilot.PlaceHero(new(ParasolFoot + new Vector3(4f, 0.3f, 0f), -90f));
        pilot.WaitUntil("the district is live", () => SectorManager.Instance.IsInActiveSector(ParasolFoot));
        var lounger = Stage
            .FindAll<PseudoDynamicObject>()
            .Where(prop => prop.SceneObject.Name == nameof(PropKind.Lounger))
            .MinBy(prop => Vector3.Distance(prop.Transform.Position, ParasolFoot))!
            .Transform;
        var pole = CityScenery
            .Shared.Town.Solids.Where(solid => solid.Size is { X: 0.12f, Y: 2.2f })
            .MinBy(solid => Vector3.Distance(solid.Centre, lounger.Position))
            .Centre;

        // A step out from the side that faces the pole, behind the lounger's foot, walking towards its head.
        var poleAt = lounger.ToLocalPoint(pole);
        var side = MathF.Sign(poleAt.X);
        var slant = way == "along" ? 0f : -10f * side;
        var start = lounger.ToWorldPoint(new Vector3(side * 0.75f, 0.3f, -2.5f));
        var heading = Vectors.SignedAngle(Vector3.Forward, lounger.Forward, Vector3.Up) + slant;
        pilot.PlaceHero(new(start, heading));
        pilot.LookAlong(heading);
        pilot.Wait(0.3f);

        pilot.Down(Key.W);
        pilot.WaitUntil(
            "he is past the pole",
            () => lounger.ToLocalPoint(pilot.HeroPlace).Z > poleAt.Z + 1f,
            seconds: 3f
        );
        pilot.Up(Key.W);
        pilot.Shot($"past-the-pole-{way.Split(' ')[0]}");
        pilot.Check(
            MathF.Abs(lounger.ToLocalPoint(pilot.HeroPlace).X) > 0.6f,
            "he has walked beside the lounger, not through it"
        );
    }
}
