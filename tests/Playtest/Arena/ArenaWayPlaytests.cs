using Playtest.Hero;
using Playtest.Quests;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Arena;

/// <summary>Finding the arena from the hero's start, as somebody who has only the map to go by.</summary>
public static class ArenaWayPlaytests
{
    [Playtest]
    public static void TheMapAndTheMetroLeadFromTheStartToARoundInTheArena(Pilot pilot)
    {
        pilot.StartInCity(withQuests: true);
        pilot.Press(Key.M);
        pilot.WaitToSee("Arena");
        pilot.Wait(0.5f);
        pilot.Shot("arena-way-on-the-map");
        pilot.Press(Key.Escape);
        pilot.Wait(0.3f);

        var setOut = Clock.Now;
        var (station, arenaStation) = (Nearest(pilot.HeroPlace), Nearest(Places.ArenaDoor.Position));
        pilot.RunTo(
            station.Position,
            () => PlayerInteractionsManager.Instance.GetInMetroButton!.IsActive,
            seconds: 40f
        );
        pilot.Press(Key.F);
        pilot.WaitToSee("Click a station", seconds: 10f);
        pilot.Wait(1f);
        pilot.Shot("arena-way-choosing-a-station");
        var mark = MetroManager
            .Instance.Metros.MinBy(metro => Vector3.Distance(metro.Transform.Position, arenaStation.Position))!
            .MetroMark;
        pilot.ClickAt(MiniMap.Instance.MiniMapCamera.WorldToScreen(mark.IconView.Transform.Position).XY);
        pilot.Wait(0.5f);
        pilot.ClickAt(MiniMap.Instance.MiniMapCamera.WorldToScreen(mark.IconView.Transform.Position).XY);
        pilot.WaitUntil("he has come out by the arena", () => !MetroManager.Instance.InMetro, seconds: 12f);
        pilot.Wait(1.5f);
        pilot.Shot("arena-way-out-of-the-metro");

        var lesson = QuestNamed("ArenaQuests");
        pilot.RunTo(lesson.StartPosition, () => lesson.IsActive, seconds: 20f);
        pilot.RunTo(Places.ArenaDoor.Position, () => !pilot.Hero.Enabled, seconds: 20f);
        pilot.WaitToSee("The Arena", seconds: 9f);
        Console.WriteLine($"From the start into the arena's hall in {Clock.Now - setOut:0} s.");
        pilot.Shot("arena-way-the-hall");

        pilot.Click("Tutorial");
        pilot.WaitForThePit();
        ArenaPlaytests.ReadBriefing(pilot);
        pilot.BrawlUntil("they are beaten", () => pilot.Sees("You beat the zombies"), seconds: 60f);
        pilot.Wait(0.3f);
        pilot.Shot("arena-way-victory");
        pilot.Click("Back to the hall");
        pilot.Click("Roulette");
        pilot.Spin(0.5f);
        pilot.Click("Take it");
        pilot.Click("Back");
        pilot.Await("the lesson pays", () => ShowsReward, seconds: 5f);
        pilot.Shot("arena-way-lesson-paid");
        pilot.CollectReward();
        pilot.Frames(2);
        pilot.Check(pilot.CanClick("Fight"), "the hall's fights are open to him now");
    }

    private static Spot Nearest(Vector3 place) =>
        Places.MetroStations.Select(station => station.Mouth).MinBy(mouth => Vector3.Distance(mouth.Position, place));
}
