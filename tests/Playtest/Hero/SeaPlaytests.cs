using Playtest.City;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.Hero;

/// <summary>A newcomer who walks off a quay into the sea, on fast and slow machines.</summary>
public static class SeaPlaytests
{
    /// <summary>Metres over the water under which no part of the view on foot may go: the lens and its near clip.</summary>
    private const float OverTheWater = 0.2f;

    /// <summary>Metres from the point over his head inside which the view is pressed into him.</summary>
    private const float PressedIntoHim = 0.45f;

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

    /// <summary>
    /// Swimming in open water, the player looks up and down with the mouse. His head is a hand's breadth over the water,
    /// and a view lifted by a few degrees put the camera under it: looking up at the quay showed only the blue below the
    /// surface. The camera stays over the water and the view still turns up with the mouse, as far as its limit.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void LookingUpFromTheWaterTheViewStaysOverIt(Pilot pilot)
    {
        var (x, edge) = Between(Docks.Quays[1].Deck);
        pilot.StartInCity(new(new(x, CityPlan.SeaLevel - 1f, edge + 12f), 180f));
        var hero = pilot.Hero;
        pilot.WaitUntil("he swims", () => hero.IsSwiming);
        pilot.Wait(1f);

        var steepest = 0f;
        foreach (var (pixels, shot) in new[] { (150f, "a little"), (300f, "far"), (600f, "to the limit") })
        {
            var frames = Math.Max(1, (int)MathF.Round(0.5f / pilot.FrameLength));
            for (var frame = 0; frame < frames; frame++)
            {
                pilot.MoveMouse(new(0f, pixels / frames));
                CheckOverTheWater(pilot, $"looking up {-Pitch:F0}°");
                steepest = MathF.Max(steepest, -Pitch);
            }
            pilot.Wait(0.3f);
            CheckOverTheWater(pilot, $"looking up {-Pitch:F0}°, held");
            pilot.Shot($"looking-up-from-the-water-{shot.Replace(' ', '-')}");
        }
        pilot.CheckBetween(70f, 81f, steepest, "degrees that the view looks up at the most");
        pilot.Check(
            Vector3.Distance(Eye.Position, Mode.GetTargetHeadPos()) > PressedIntoHim,
            "the view looking up is not pressed into him"
        );

        pilot.MoveMouse(new(0f, -1500f), seconds: 0.5f);
        pilot.Wait(0.5f);
        pilot.Check(Pitch > 60f, $"the view looks down at him, {Pitch:F0}°");
        pilot.Check(Vector3.Distance(Eye.Position, Mode.GetTargetHeadPos()) > 2f, "from well off him");
        pilot.Shot("looking-down-at-him-in-the-water");
    }

    private static void CheckOverTheWater(Pilot pilot, string what)
    {
        pilot.Check(
            Eye.Position.Y > CityPlan.SeaLevel + OverTheWater,
            $"the view over the water {what}, at {Eye.Position}"
        );
        pilot.Check(!UnderwaterEffect.Instance!.effectEnabled, $"nothing drawn as under water {what}");
    }
}
