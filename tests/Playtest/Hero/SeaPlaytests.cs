using Playtest.City;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.Hero;

/// <summary>A newcomer who walks off a quay into the sea, on fast and slow machines.</summary>
public static class SeaPlaytests
{
    /// <summary>Metres over the water under which no part of the view on foot may go: the lens and its near clip.</summary>
    private const float OverTheWater = 0.2f;

    private static (float X, float Z) Between(Rect deck) =>
        (ShorePosts.MidwayAlongX(deck.Max.Y, deck.X + 59.4f), deck.Max.Y);

    /// <summary>
    /// He walks off a quay between its posts, swims out, turns back and swims at its wall. At the wall he took hold of it
    /// and stayed there at the waterline, his clinging drawn as a swimmer's stroke, until his stamina and then his health
    /// ran out; Space and the rope did nothing either. He climbs it as he climbs any wall, and stands on the quay.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void HeSwimsBackToTheQuayAndClimbsOutUpItsWall(Pilot pilot)
    {
        var (x, edge) = Between(Docks.Quays[1].Deck);
        pilot.StartInCity(new(new(x, CityPlan.PavementLevel, edge - 4f)));
        var hero = pilot.Hero;
        pilot.Down(Key.W);
        pilot.WaitUntil("he swims", () => hero.IsSwiming, seconds: 6f);
        pilot.Wait(0.5f);
        var from = pilot.HeroPlace;
        pilot.WaitGameTime(2f);
        pilot.CheckBetween(3f, 4.5f, (pilot.HeroPlace - from).Flat.Length() / 2f, "metres a second that he swims");
        pilot.Up(Key.W);
        pilot.Shot("swimming-off-the-quay");

        pilot.LookAlong(180f);
        pilot.Down(Key.W);
        var climbed = false;
        pilot.WaitUntil(
            "he stands on the quay",
            () =>
            {
                climbed |= pilot.Motion.IsWallClimbing;
                pilot.Check(
                    Eye.Position.Y > CityPlan.SeaLevel + OverTheWater,
                    $"the view over the water, at {Eye.Position}"
                );
                return !hero.IsInWater && pilot.Motion.animOnGround && pilot.HeroPlace.Z < edge - 0.5f;
            },
            seconds: 12f
        );
        pilot.Up(Key.W);
        pilot.Check(climbed, "he climbed the wall");
        pilot.CheckBetween(-0.1f, 0.1f, pilot.HeroPlace.Y - CityPlan.PavementLevel, "metres over the quay's deck");
        pilot.Check(hero.stats.stamina.Current > 0.5f * hero.stats.stamina.Max, "the swim left him stamina");
        pilot.Shot("out-on-the-quay");
    }
}
