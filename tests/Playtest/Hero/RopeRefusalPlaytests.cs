using Playtest.Quests;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Hero;

/// <summary>The rope key as a newcomer presses it, who goes by the key alone and never looks at the rope's button.</summary>
public static class RopeRefusalPlaytests
{
    /// <summary>
    /// He sprints until he is spent and presses Q under Eddy's first roof. The rope waits for his breath, and he is
    /// told so; once he has stood a moment, the same press takes him up.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ASpentHeroIsToldWhyTheRopeWaits(Pilot pilot)
    {
        pilot.StartWithOffers("Jumping testing");
        pilot.MakeLifeEasy();
        pilot.TakeUp("Jumping testing");
        var stamina = pilot.Hero.stats.stamina;
        pilot.Down(Key.W);
        pilot.Down(Key.LeftShift);
        pilot.WaitUntil("he is spent", () => stamina.Current < pilot.Motion.staminaCost, seconds: 40f);
        pilot.Up(Key.LeftShift);
        pilot.Up(Key.W);
        pilot.Press(Key.Q);
        pilot.Check(pilot.Motion.animOnGround && !pilot.Motion.IsRopeFlying, "a spent hero stays on his feet");
        pilot.Shot("rope-refused-when-spent");
        pilot.Check(pilot.Sees("Too tired for the rope"), "the log says why the rope waits");

        // The sprint ends against whatever front stands in his way; he catches his breath out on the square, facing the
        // first roof's wall, where the view is free to look up at it.
        pilot.PlaceHero(new(new(452f, CityPlan.PavementLevel, 62f), 270f));
        pilot.Check(stamina.Current < pilot.Motion.staminaCost, "he is still spent");
        var roof = Places.RopeRoofs[0];
        Space.CastRay(roof + Vector3.Up, Vector3.Down, out var top, 3f, GameLayers.Scenery);
        var wall = Vector3.Clamp(pilot.HeroPlace, top.Collider.Bounds.Min, top.Collider.Bounds.Max) with
        {
            Y = roof.Y - 2f,
        };
        pilot.LookAt(wall);
        pilot.Wait(2.5f);
        pilot.LookAt(wall);
        pilot.Press(Key.Q);
        pilot.WaitUntil("he hangs on the wall", () => pilot.Motion.IsWallClimbing);
    }
}
