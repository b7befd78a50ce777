using Playtest.Hero;
using Playtest.Quests;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Arena;

/// <summary>Finding the arena from the hero's start, as somebody who has only the map to go by.</summary>
public static class ArenaWayPlaytests
{
    /// <summary>Metres between two discs at the arena, about as many pixels at 1080 on the opening view.</summary>
    private const float DiscGap = 10f;

    /// <summary>Metres across an icon's disc on the minimap.</summary>
    private const float MinimapDisc = MapMarks.IconSize / 2f;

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
        pilot.Check(pilot.Sees("Click a station to choose it") && !pilot.Sees("Chosen:"));
        pilot.Check(
            Stage
                .FindAll<MarkForMiniMap>()
                .Any(landmark =>
                    landmark is not MetroMarkForMiniMap
                    && landmark.SceneObject.Name == "Arena"
                    && landmark.IconView.Enabled
                ),
            "the arena stands among the stations to steer by"
        );
        pilot.ClickAt(MiniMap.Instance.MiniMapCamera.WorldToScreen(mark.IconView.Transform.Position).XY);
        pilot.Wait(0.5f);
        pilot.Shot("arena-way-station-chosen");
        pilot.Check(
            pilot.Sees("click the green station again") && !pilot.Sees("Click a station to choose it"),
            "a chosen station says that a second click rides there"
        );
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

    /// <summary>
    /// The player knows only what the README says: the trophy on the map is the arena, with a metro station beside it.
    /// He finds both on the map, marks the station nearest to himself, follows the minimap there, rides to the arena's
    /// station and walks into the columns of light that the arena's lesson puts up.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void AStrangerFindsTheArenaByTheMapAlone(Pilot pilot)
    {
        pilot.StartInCity(withQuests: true);
        var setOut = Clock.RealNow;
        var map = MiniMap.Instance;
        pilot.Press(Key.M);
        pilot.WaitToSee("Arena");
        pilot.Wait(0.5f);

        var (arenaColour, questColour) = (pilot.LegendColour("Arena"), pilot.LegendColour("Quest"));
        var trophy = ShownMarks().Single(mark => mark.Color == arenaColour);
        var stations = ShownMarks().OfType<MetroMarkForMiniMap>().ToList();
        var arenaStation = stations.MinBy(station => Apart(station, trophy))!;
        pilot.CheckBetween(0f, 80f, Apart(arenaStation, trophy), "a station beside the trophy");
        pilot.Check(IsUncovered(arenaStation), "the station beside the trophy shows on the map");
        var offer = ShownMarks().Where(mark => mark.Color == questColour).MinBy(mark => Apart(mark, trophy))!;
        var clear = (Disc(arenaStation) + Disc(offer)) / 2f + DiscGap;
        pilot.CheckBetween(
            clear,
            200f,
            Apart(arenaStation, offer),
            "metres between the station and the lesson's offer"
        );

        // The opening view draws the trophy wider than the forecourt: it leaves the others' signs, and the minimap parts it.
        var doorway = Places.ArenaDoor.Position.XZ;
        pilot.CheckBetween(
            0f,
            12f,
            Vector2.Distance(trophy.Transform.Position.XZ, doorway),
            "metres from the trophy to the door"
        );
        pilot.Check(IsUncovered(offer), "the lesson's sign shows beside the trophy");
        foreach (var other in new[] { arenaStation, offer })
            pilot.CheckBetween(
                MinimapDisc + DiscGap / 2f,
                200f,
                Apart(trophy, other),
                "metres between two minimap icons"
            );

        var near = stations.MinBy(station => Apart(station, map.PlayerMark.Require<MarkForMiniMap>()))!;
        pilot.PointAt(OnScreen(near));
        pilot.Hold(Key.MouseLeft, 1.2f);
        pilot.Check(map.UserMark.IsActive, "the mark is down on the nearest station");
        pilot.Check(
            near.IconView.Transform.Position.Y < map.UserMark.Require<MarkForMiniMap>().IconView.Transform.Position.Y,
            "the mark is drawn over the station it stands on"
        );
        pilot.Shot("stranger-marks-a-station");
        pilot.Press(Key.M);
        pilot.Wait(0.3f);

        var goal = map.UserMark.Transform.Position with { Y = pilot.HeroPlace.Y };
        pilot.RunTo(goal, () => PlayerInteractionsManager.Instance.GetInMetroButton!.IsActive, seconds: 60f);
        pilot.Press(Key.F);
        pilot.WaitToSee("Click a station", seconds: 10f);
        pilot.Wait(0.5f);
        pilot.ClickAt(OnScreen(arenaStation));
        pilot.Wait(0.5f);
        pilot.ClickAt(OnScreen(arenaStation));
        pilot.WaitUntil("he has come out by the arena", () => !MetroManager.Instance.InMetro, seconds: 15f);
        pilot.Wait(1f);

        var lesson = ShownMarks().Where(mark => mark.Color == questColour).MinBy(mark => Apart(mark, trophy))!;
        pilot.RunTo(lesson.Transform.Position with { Y = pilot.HeroPlace.Y }, () => QuestNamed("ArenaQuests").IsActive);
        pilot.Shot("stranger-at-the-lesson");
        var door = UIMarkManager.Instance.TargetStaticMark!;
        pilot.RunTo(door.Position, () => !pilot.Hero.Enabled, seconds: 30f);
        pilot.WaitToSee("The Arena", seconds: 10f);
        var minutes = (Clock.RealNow - setOut) / 60f;
        Console.WriteLine($"From the start into the arena's hall in {minutes:0.0} minutes on the player's watch.");
        pilot.CheckBetween(0f, 4f, minutes, "minutes from the start to the arena");
    }

    private static Colour LegendColour(this Pilot pilot, string line) =>
        pilot
            .Find<MapLegendManager>()
            .SceneObject.GetAllInChildren<Label>()
            .Single(label => label.ShownText == line)
            .Transform.Parent!.GetInChildren<Picture>()!
            .Colour;

    private static IEnumerable<MarkForMiniMap> ShownMarks() =>
        Stage
            .FindAll<MarkForMiniMap>()
            .Where(mark => mark.IsActive && mark.IconView.Alive is { IsRunning: true, Tint.A: > 0f });

    /// <summary>The drawn disc fills half of its icon, which the full map draws larger than the minimap does.</summary>
    private static float Disc(MarkForMiniMap mark) => mark.IconView.Transform.LocalScale.X / 2f;

    private static float Apart(MarkForMiniMap one, MarkForMiniMap other) =>
        Vector2.Distance(one.Transform.Position.XZ, other.Transform.Position.XZ);

    private static Vector2 OnScreen(MarkForMiniMap mark) =>
        MiniMap.Instance.MiniMapCamera.WorldToScreen(mark.IconView.Transform.Position).XY;

    /// <summary>No icon drawn over it hides the middle of its disc.</summary>
    private static bool IsUncovered(MarkForMiniMap mark)
    {
        var height = mark.IconView.Transform.Position.Y;
        var reach = MapMarks.IconSize / 4f;
        return !ShownMarks()
            .Any(other =>
                other != mark
                && other.IconView.Transform.Position.Y > height
                && Apart(other, mark) < other.IconView.Transform.LocalScale.X / 4f + reach / 2f
            );
    }

    private static Spot Nearest(Vector3 place) =>
        Places.MetroStations.Select(station => station.Mouth).MinBy(mouth => Vector3.Distance(mouth.Position, place));
}
