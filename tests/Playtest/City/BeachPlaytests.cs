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
}
