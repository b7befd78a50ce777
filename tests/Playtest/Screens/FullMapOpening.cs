using Playtest.Quests;
using static Playtest.Screens.MapReading;

namespace Playtest.Screens;

/// <summary>What the full map shows as M opens it, for a newcomer looking for where he is sent.</summary>
public static class FullMapOpening
{
    /// <summary>Pixels by which two signs may touch at their antialiased edges.</summary>
    private const float Touching = 1f;

    private static IEnumerable<string> Standpoints => ["start", "south beach", "west shore"];

    /// <summary>
    /// Wherever he stands, the map opens on the whole town, clear of its header, and with the quests on offer no sign
    /// covers another: not his own mark the next quest's and the race's at the start, nor a station Babu's beside it, nor
    /// the arena's station, trophy and lesson one another. A sign drawn off its own spot keeps a pin there.
    /// </summary>
    [Playtest(Cases = nameof(Standpoints))]
    public static void TheMapOpensOnTheWholeTownWithEverySignApart(Pilot pilot, string standpoint)
    {
        // On the west shore, Babu waits for him beside the station.
        pilot.StartWithOffers("Help to Babu");
        if (standpoint != "start")
            pilot.PlaceHero(
                standpoint == "south beach"
                    ? Places.SouthBeach
                    : new Spot(Places.MetroStations[2].Mouth.Offset(0f, 0f, 6f), 90f)
            );
        pilot.Wait(0.5f);
        pilot.Press(Key.M);
        pilot.WaitToSee("Hold to drop a mark");
        pilot.Wait(0.3f);
        pilot.Shot($"map-opening-{standpoint.Replace(' ', '-')}");

        var header = PlateOf("Map");
        var picture = MiniMap.Instance.MiniMapCamera.PixelRect;
        foreach (var land in CityPlan.Land)
        foreach (
            var corner in (Vector2[])[land.Min, land.Max, new(land.Min.X, land.Max.Y), new(land.Max.X, land.Min.Y)]
        )
        {
            var drawn = OnScreen(corner);
            pilot.Check(
                picture.Contains(drawn) && !header.Contains(drawn),
                $"the town's corner {corner} is drawn at {drawn:0}, in the picture at {picture} and clear of the header"
            );
        }

        var signs = ShownSigns();
        pilot.Check(signs.Count > 12, $"{signs.Count} signs show");
        foreach (var sign in signs)
            pilot.CheckWholeInPicture(sign, header);
        for (var one = 0; one < signs.Count; one++)
        for (var other = one + 1; other < signs.Count; other++)
        {
            var (a, b) = (Sign(signs[one]), Sign(signs[other]));
            pilot.Check(
                Vector2.Distance(a.Middle, b.Middle) + Touching >= a.Radius + b.Radius,
                $"the {signs[one].SceneObject.Name} sign at {a.Middle:0} and the {signs[other].SceneObject.Name} at {b.Middle:0}, {a.Radius:0} and {b.Radius:0} px round, do not meet"
            );
        }

        var heads = Stage.FindAll<SpriteView>().FindAll(view => view.IsRunning && view.SceneObject.Name == "Pin head");
        foreach (var sign in signs)
        {
            var (middle, radius) = Sign(sign);
            var spot = OnScreen(sign.Transform.Position.XZ);
            if (Vector2.Distance(middle, spot) > radius)
                pilot.Check(
                    heads.Exists(head => Vector2.Distance(OnScreen(head.Transform.Position.XZ), spot) < 1f),
                    $"the {sign.SceneObject.Name} sign drawn aside at {middle:0} keeps a pin on its spot at {spot:0}"
                );
        }
    }
}
