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

    private static IEnumerable<string> Streets => ["west", "north", "south", "east"];

    /// <summary>The boards on the hall's blind walls that point round to its door.</summary>
    private const string WaySign = "Way to the door";

    /// <summary>Metres within which a board can be read, and that going by them adds to the shortest walk.</summary>
    private const float ReadingDistance = 30f;
    private const float Detour = 25f;

    /// <summary>
    /// A stranger comes up to the hall from a street round it and goes where he is shown: to the door once it is in
    /// sight, else under the nearest board that he can read and on the way its arrow points, until the door or a board
    /// further on with another way comes into sight. Every board points the short way round, and he is in the hall
    /// after a walk a little longer than the shortest. The door faces the east street; the others see blind walls.
    /// </summary>
    [Playtest(Cases = nameof(Streets), SlowToo = true)]
    public static void FromEveryStreetRoundTheHallTheWayInIsPlain(Pilot pilot, string street)
    {
        var (lot, middle) = (CityPlan.LotOf('A'), Places.ArenaHall.Centre);
        var (place, heading) = street switch
        {
            "west" => (new Vector2(lot.Min.X - 2f, middle.Y), 90f),
            "north" => (new(middle.X, lot.Max.Y + 2f), 180f),
            "south" => (new(middle.X, lot.Min.Y - 2f), 0f),
            _ => (new(lot.Max.X + 2f, middle.Y), -90f),
        };
        pilot.StartInCity(new(new(place.X, CityPlan.PavementLevel, place.Y), heading));
        var door = Places.ArenaDoor.Offset(0f, 2f, 1.5f);
        var signs = Stage
            .FindAll<MeshView>()
            .Where(view => view.SceneObject.Name == WaySign)
            .Select(view => view.Transform)
            .ToList();
        var (shortest, walked, used) = (PathLength(pilot.HeroPlace, door), 0f, new HashSet<Transform>());

        void Walk(Vector3 goal, Func<bool> until)
        {
            var from = pilot.HeroPlace;
            pilot.RunTo(goal, until, seconds: 30f);
            walked += PathLength(from, pilot.HeroPlace);
        }
        bool IsReadable(Transform sign) =>
            Vector3.Distance(pilot.HeroPlace, sign.Position) < ReadingDistance
            && Vector3.Dot((pilot.HeroPlace - sign.Position).Flat.Normalised, Outward(sign)) > 0.25f
            && pilot.HasInSight(sign.Position + Outward(sign) * 0.4f);

        for (var leg = 0; !pilot.HasInSight(door); leg++)
        {
            pilot.Check(leg < 4, "he is shown the door within four boards");
            var sign = signs
                .Where(sign => !used.Contains(sign) && IsReadable(sign))
                .MinBy(sign => Vector3.Distance(pilot.HeroPlace, sign.Position));
            pilot.Check(sign != null, $"from {pilot.HeroPlace} a board or the door is in sight");
            used.Add(sign!);
            var (way, under) = (
                sign!.Forward.Flat.Normalised,
                (sign.Position + Outward(sign) * 2.5f) with
                {
                    Y = pilot.HeroPlace.Y,
                }
            );
            var path = new NavigationPath();
            Navigator.FindPath(under, door with { Y = under.Y }, path);
            var onward = path.Corners.ToArray().First(corner => Vector3.Distance(corner, under) > 3f) - under;
            pilot.CheckBetween(0.7f, 1f, Vector3.Dot(way, onward.Flat.Normalised), "the board points the short way");

            Walk(under, () => (pilot.HeroPlace - under).Flat.Length() < 1.5f);
            Walk(under + way * 40f, () =>
                pilot.HasInSight(door)
                || signs.Any(other =>
                    !used.Contains(other)
                    && Vector3.Dot(other.Forward, way) < 0.7f
                    && Vector3.Dot((other.Position - sign.Position).Flat, way) > 0f
                    && IsReadable(other)
                )
            );
        }
        // Seen from aside, the door is made for, as a player would, from the carpet before it, clear of the showcases.
        var carpet = Places.ArenaDoor.Offset(0f, 0f, 6f);
        Walk(carpet, () => (pilot.HeroPlace - carpet).Flat.Length() < 1.5f);
        Walk(Places.ArenaDoor.Position, () => !pilot.Hero.Enabled);
        pilot.WaitToSee("The Arena", seconds: 10f);
        Console.WriteLine($"From the {street} street: {walked:0} m walked, {shortest:0} m at the shortest.");
        pilot.CheckBetween(0f, shortest + Detour, walked, "metres walked from the street to the door");
    }

    /// <summary>The board's face, away from the hall.</summary>
    private static Vector3 Outward(Transform sign)
    {
        var across = sign.Right.Flat.Normalised;
        return
            Vector3.Dot(across, sign.Position - new Vector3(Places.ArenaHall.Centre.X, 0f, Places.ArenaHall.Centre.Y))
            > 0f
            ? across
            : -across;
    }

    /// <summary>Nothing solid between his eyes and the point.</summary>
    private static bool HasInSight(this Pilot pilot, Vector3 point)
    {
        var eye = pilot.HeroPlace + Vector3.Up * 1.6f;
        var to = point - eye;
        return !Space.CastRay(eye, to.Normalised, to.Length(), GameLayers.Scenery, triggers: false);
    }

    private static float PathLength(Vector3 from, Vector3 to)
    {
        var path = new NavigationPath();
        Navigator.FindPath(from, to with { Y = from.Y }, path);
        var corners = path.Corners.ToArray();
        return corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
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

    /// <summary>Metres between two icons as the map draws them, which parts those that would crowd each other.</summary>
    private static float Drawn(MarkForMiniMap one, MarkForMiniMap other) =>
        Vector2.Distance(one.IconView.Transform.Position.XZ, other.IconView.Transform.Position.XZ);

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
                && Drawn(other, mark) < other.IconView.Transform.LocalScale.X / 4f + reach / 2f
            );
    }

    private static Spot Nearest(Vector3 place) =>
        Places.MetroStations.Select(station => station.Mouth).MinBy(mouth => Vector3.Distance(mouth.Position, place));
}
