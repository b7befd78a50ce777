/*
 * Tests the soak's own tools: that the random player declines to quit, and that the watchdog
 * reports faults staged in either game. The watchdog tests begin with a look that must find
 * nothing, so whatever is reported later comes from what they staged. Fixed seeds keep the
 * player's dice the same from run to run.
 */
using Playtest.RobotGame;
using Playtest.Screens;

namespace Playtest.Soak;

/// <summary>A soak is worth only what its watchdog can see, and its random player must leave the game running.</summary>
public static class WatchdogPlaytests
{
    [Playtest]
    public static void TheRandomPlayerNeverAgreesToQuit(Pilot pilot)
    {
        pilot.StartInMenu();
        var player = new RandomPlayer(pilot, new Random(1));
        var (asked, moves) = (0, 0);
        for (; moves < 400 && asked < 30; moves++)
        {
            // Random moves can lead away from the menu or cover its button, so the question is put
            // only when it can be.
            if (Stage.Active.Name == "Menu" && pilot.CanClick("Quit"))
            {
                pilot.Click("Quit");
                asked++;
            }
            player.Move();
            pilot.Check(!App.QuitRequested, $"it has not quit, after {player.LastMoves}");
        }
        // Without this minimum the test could pass with the question hardly ever put.
        pilot.Check(asked >= 10, $"it was asked {asked} times in {moves} moves");
    }

    [Playtest]
    public static void ItSeesADryPoolABadPoseAFallAndStillTime(Pilot pilot)
    {
        pilot.StartInCity();
        var watchdog = new Watchdog(pilot, new RandomPlayer(pilot, new Random(1)));
        pilot.Wait(1f);
        watchdog.Look();
        pilot.CheckEqual(0, watchdog.FaultCount, string.Join("; ", watchdog.Faults));

        var pools = PoolManager.Instance;
        var crate = Template.Named("Crate", _ => { });
        pools.InitPoolingPrefab(crate, initialCount: 1);
        // With room for one copy, the first request uses it up and the second has to overflow.
        pools.GetConfig(crate)!.MaximumCount = 1;
        pools.GetFromPool(crate);
        try
        {
            // The log line is what counts here, so an exception from the dry pool must not end the
            // test.
            pools.GetFromPool(crate);
        }
        catch (InvalidOperationException) { }

        var hero = pilot.Hero.Transform;
        hero.Position = new Vector3(float.NaN, 0f, 0f);
        // Reads the position back after the bad pose and changes only the height, to 30 below the
        // watchdog's limit.
        pilot.PlaceHero(new Spot(hero.Position with { Y = CityPlan.SeaBed - 40f }));
        pilot.Frames();
        watchdog.Look();

        // As slow as the robot game's unlock offer makes it.
        Clock.Scale = 0.001f;
        // Ten looks a second apart outlast the eight seconds allowed without a panel, and a scale
        // of 0.001 lies under the 0.01 that counts as standing still.
        for (var second = 0; second < 10; second++)
        {
            pilot.Wait(1f);
            watchdog.Look();
        }

        string[] seen =
        [
            "PoolManager: pool, named Crate exceed maximum object count 1",
            "Refused a pose that is not a number.",
            "is under the world.",
            "Time stands still without a panel.",
        ];
        // Faults are matched by fragment, because some begin with the path of a body.
        foreach (var fault in seen)
            pilot.Check(watchdog.Faults.Any(line => line.Contains(fault)), fault);
    }

    [Playtest]
    public static void ItSeesTheRobotGamesPlayerUnderTheWorld(Pilot pilot)
    {
        pilot.BeginLevel(peaceful: true);
        var watchdog = new Watchdog(pilot, new RandomPlayer(pilot, new Random(1)));
        watchdog.Look();
        pilot.CheckEqual(0, watchdog.FaultCount, string.Join("; ", watchdog.Faults));

        // Only the height changes, so the fall is the one fault staged here.
        pilot.PutFormAt(pilot.Form.Position with { Y = CityPlan.SeaBed - 40f });
        watchdog.Look();
        pilot.Check(watchdog.Faults.Any(fault => fault.Contains("is under the world.")), "the fall is seen");
    }
}
