using Playtest.Screens;

namespace Playtest.Traffic;

/// <summary>Choosing a station on the metro's map.</summary>
public static class MetroMapPlaytests
{
    /// <summary>
    /// The map asks for a second click on "the green station", so the chosen one reads green the whole time that it is
    /// chosen, through its pulse as well; the station he stands at keeps its own colour, and one chosen away from goes
    /// back to white.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void TheChosenStationShowsGreenUntilAnotherIsChosen(Pilot pilot)
    {
        var from = Places.MetroStations[0].Mouth;
        pilot.StartInCity(new Spot(from.Offset(0f, 0f, 3f), from.Heading + 180f));
        pilot.Wait(2f);
        pilot.Click("GetInMetroButton");
        pilot.WaitToSee("Click a station", seconds: 12f);

        var manager = MetroManager.Instance;
        var (first, second) = (Mark(Places.MetroStations[3].Mouth), Mark(Places.MetroStations[2].Mouth));
        var here = manager.CurrentMetro!.MetroMark;
        pilot.ClickAt(OnMap(first));
        pilot.CheckEqual(first.MainMetro, manager.TerminusMetro);
        var least = float.PositiveInfinity;
        for (var seconds = 0f; seconds < 2.5f; seconds += pilot.FrameLength)
        {
            pilot.Frames(1);
            least = MathF.Min(least, Greenness(first));
        }
        pilot.Shot("metro-chosen");
        pilot.CheckBetween(0.2f, 1f, least, "the least that the chosen station's green stands out through its pulse");
        pilot.Check(Greenness(here) < 0.1f, "the station he is at is not green");

        pilot.ClickAt(OnMap(second));
        pilot.Wait(0.5f);
        pilot.CheckEqual(second.MainMetro, manager.TerminusMetro);
        pilot.Check(Greenness(second) > 0.2f && Greenness(first) < 0.05f, "the green moves to the new choice");
        pilot.Press(Key.Escape);
        pilot.WaitUntil("he has changed his mind", () => !manager.InMetro, seconds: 9f);
    }

    private static IEnumerable<string> Stations => Places.MetroStations.Select(station => station.Name);

    /// <summary>
    /// Whichever station he goes down at, the metro's map opens on every station whole, clear of the help along its foot
    /// and of the header, where each can be seen and clicked: the one on the south beach lay under the help.
    /// </summary>
    [Playtest(Cases = nameof(Stations))]
    public static void TheMetrosMapOpensOnEveryStationClearOfItsHelp(Pilot pilot, string station)
    {
        var from = Places.MetroStations.Single(stop => stop.Name == station).Mouth;
        pilot.StartInCity(new Spot(from.Offset(0f, 0f, 3f), from.Heading + 180f));
        pilot.Wait(2f);
        pilot.Click("GetInMetroButton");
        pilot.WaitToSee("Click a station", seconds: 12f);
        pilot.Wait(0.3f);
        pilot.Shot($"metro-opening-{station.Replace(' ', '-')}");

        var (help, header) = (
            MapReading.PlateOf("Click a station to choose it, and again to ride there  ·  Drag to move"),
            MapReading.PlateOf("Metro")
        );
        foreach (var metro in MetroManager.Instance.Metros)
            pilot.CheckWholeInPicture(metro.MetroMark, help, header);
        pilot.Press(Key.Escape);
        pilot.WaitUntil("he has changed his mind", () => !MetroManager.Instance.InMetro, seconds: 9f);
    }

    private static MetroMarkForMiniMap Mark(Spot near) =>
        MetroManager
            .Instance.Metros.MinBy(metro => Vector3.Distance(metro.Transform.Position, near.Position))!
            .MetroMark;

    private static Vector2 OnMap(MetroMarkForMiniMap mark) =>
        MiniMap.Instance.MiniMapCamera.WorldToScreen(mark.IconView.Transform.Position).XY;

    /// <summary>How far green stands above the other two channels of the icon's tint.</summary>
    private static float Greenness(MetroMarkForMiniMap mark)
    {
        var tint = mark.IconView.Tint;
        return tint.G - MathF.Max(tint.R, tint.B);
    }
}
