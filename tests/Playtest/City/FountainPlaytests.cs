using Playtest.Hero;

namespace Playtest.City;

/// <summary>The fountain in the park, met on foot.</summary>
public static class FountainPlaytests
{
    /// <summary>The middle of the park's fountain, whose stone rim has twelve sides, its corners 4.5 m out.</summary>
    private static readonly Vector3 Middle = new(330f, CityPlan.PavementLevel, -7.5f);

    private const float RimCorner = 4.5f;

    /// <summary>Degrees from the middle of one of the rim's sides: at a side, at a corner, and between the two.</summary>
    private static IEnumerable<string> Bearings => ["0", "15", "7.5"];

    /// <summary>
    /// Running straight at the fountain from any side, he stops with his body against the stone, not inside it, and
    /// turning along the rim he runs round it. Notches in its solid let him most of a metre into the stone and held him.
    /// </summary>
    [Playtest(Cases = nameof(Bearings), SlowToo = true)]
    public static void AHeroWhoRunsAtTheFountainStopsAtItsRim(Pilot pilot, string bearing)
    {
        pilot.StartInCity();
        pilot.PlaceHero(new(Middle + new Vector3(0f, 0.3f, 8f), 180f));
        pilot.WaitUntil("the park is live", () => SectorManager.Instance.IsInActiveSector(Middle));

        // The rim's sides face the ways that its solid faces: the first of them lies along one.
        var side = CityScenery
            .Shared.Town.Solids.First(solid =>
                MathF.Abs(solid.Size.Y - 0.6f) < 0.01f && Vector2.Distance(solid.Centre.XZ, Middle.XZ) < 0.1f
            )
            .Rotation;
        var outward =
            side
            * Rotation.AboutY(float.Parse(bearing, System.Globalization.CultureInfo.InvariantCulture))
            * Vector3.UnitZ;
        var heading = Vectors.SignedAngle(Vector3.Forward, -outward, Vector3.Up);
        pilot.PlaceHero(new(Middle + outward * (RimCorner + 2f) + Vector3.Up * 0.05f, heading));
        pilot.LookAlong(heading);
        pilot.Wait(0.3f);

        var closest = float.MaxValue;
        foreach (var keys in new[] { new[] { Key.W }, [Key.W, Key.LeftShift] })
        {
            Array.ForEach(keys, pilot.Down);
            for (var end = Clock.Now + 1.5f; Clock.Now < end; pilot.Frames())
                closest = MathF.Min(closest, Vector2.Distance(pilot.HeroPlace.XZ, Middle.XZ));
            Array.ForEach(keys, pilot.Up);
        }
        pilot.Shot($"at-the-rim-{bearing}");
        // The rim's sides are 4.35 m from the middle; he is 0.35 m about.
        pilot.CheckBetween(4.5f, 5f, closest, "metres from the middle at the closest");
        pilot.Check(pilot.HeroPlace.Y < Middle.Y + 0.1f, "he is on the ground, not on the fountain");

        var from = pilot.HeroPlace;
        pilot.Hold(Key.D, seconds: 1.5f);
        pilot.CheckBetween(4f, 10f, Vector3.Distance(from, pilot.HeroPlace), "metres run round the rim");
    }
}
