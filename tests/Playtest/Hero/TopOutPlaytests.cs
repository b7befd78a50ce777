using static Playtest.Hero.MovementPiloting;

namespace Playtest.Hero;

/// <summary>What W, held all the way up a wall, does once he is over its top.</summary>
public static class TopOutPlaytests
{
    /// <summary>The middle of the cafés' front round Eddy's corner, which faces south, and its roof's height.</summary>
    private static readonly Vector3 Front = new(428f, CityPlan.PavementLevel, 51f);
    private const float Roof = CityPlan.PavementLevel + 13.8f;

    /// <summary>Headings of the view while he climbs: along the wall and a little out from it, and back to the street.</summary>
    private static readonly float[] Views = [100f, 150f];

    /// <summary>
    /// He jumps at a four-storey front, climbs it with W held throughout, and looks round along it or back down to the
    /// street, as a player does on the way up. Once over the top he turned to run the way the view looked, straight
    /// back over the parapet, and fell the whole height to the pavement. The stick keeps its sense over the top: W
    /// takes him on across the roof, and he stands on it unhurt; once the view is turned, W goes where it looks again.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void WHeldOverTheTopTakesHimOntoTheRoofWhereverTheViewLooks(Pilot pilot)
    {
        pilot.StartInCity();
        var hero = pilot.Hero;
        foreach (var view in Views)
        {
            pilot.PlaceHero(new(Front - Vector3.UnitZ * 5f, 0f));
            pilot.LookAlong(0f);
            hero.Health.Set(hero.Health.Max);
            pilot.Wait(1f);
            pilot.Down(Key.W);
            pilot.WaitUntil("he is at the front", () => pilot.HeroPlace.Z > Front.Z - 1.5f, seconds: 4f);
            pilot.Press(Key.Space);
            pilot.WaitUntil("he clings to the wall", () => pilot.Motion.IsWallClimbing, seconds: 2f);
            pilot.LookAlong(view);
            pilot.WaitUntil("he is over the top", () => pilot.Motion.animOnGround, seconds: 10f);
            pilot.WaitGameTime(2f);
            pilot.Shot($"over-the-top-view-{view:0}");
            var onTheRoof = pilot.HeroPlace;
            pilot.LookAlong(-90f);
            pilot.WaitGameTime(1f);
            pilot.Up(Key.W);
            var went = (pilot.HeroPlace - onTheRoof).Flat;
            pilot.CheckBetween(
                -120f,
                -60f,
                MathF.Atan2(went.X, went.Z) * Scalar.ToDegrees,
                $"the heading he ran once the view turned west, W still held, view at {view}° before"
            );

            pilot.CheckBetween(
                Roof - 0.5f,
                Roof + 1f,
                pilot.HeroPlace.Y,
                $"his height 2 s after the top, view at {view}°"
            );
            pilot.Check(pilot.HeroPlace.Z > Front.Z + 2f, $"he has gone on across the roof, view at {view}°");
            pilot.CheckEqual(hero.Health.Max, hero.Health.Current, $"his health, view at {view}°");
        }
    }
}
