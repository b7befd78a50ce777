using Playtest.Hero;
using static Playtest.CameraAndControls.OnFootCamera;

namespace Playtest.CameraAndControls;

/// <summary>The views that content places: the metro's stairs.</summary>
public static class SceneCamera
{
    private static IEnumerable<string> Stations => Places.MetroStations.Select(station => station.Name);

    /// <summary>
    /// Metres to the right of and out from a station's mouth where he may be while its view watches him: where he presses
    /// F from the pavement, the top of the stairs, and where he comes out and walks aside.
    /// </summary>
    private static readonly Vector2[] HisWay =
    [
        new(-3f, 3.5f),
        new(-1.5f, 4f),
        new(0f, 3f),
        new(1.5f, 4f),
        new(3f, 3.5f),
        new(0f, 0.5f),
        new(0f, 2.2f),
        new(2.4f, 1.7f),
    ];

    /// <summary>Metres over his feet of his head and of his chest.</summary>
    private static readonly float[] HisHeadAndChest = [1.7f, 1.2f];

    /// <summary>
    /// Coming up to a beach station from the street, the view that watched him go down stood with a palm's trunk right
    /// before the lens, and he was not seen at all.
    /// </summary>
    [Playtest(Cases = nameof(Stations))]
    public static void GoingDownToTheMetroHeIsSeen(Pilot pilot, string station)
    {
        var mouth = Places.MetroStations.Single(each => each.Name == station).Mouth;
        pilot.StartInCity(new Spot(mouth.Offset(0f, 0f, 3f), mouth.Heading + 180f));
        pilot.Wait(2f);
        pilot.Click("GetInMetroButton");
        pilot.WaitUntil(
            "the station's view watches him",
            () => CameraManager.Instance.GetCurrentCameraMode() is LookAtCameraMode,
            seconds: 3f
        );
        pilot.Wait(1.2f);
        pilot.Shot($"metro-{station}");
        foreach (var place in HisWay)
        foreach (var up in HisHeadAndChest)
        {
            var his = mouth.Offset(place.X, up, place.Y);
            var way = his - Eye.Position;
            var between = Space
                .CastRayAll(Eye.Position, way.Normalised, way.Length() - 0.4f, triggers: false)
                .Where(hit => hit.Collider.GetInParent<Player>() is null)
                .Select(hit => $"{hit.SceneObject.Name} {hit.Distance:F1} m from the lens")
                .FirstOrDefault();
            pilot.Check(
                between is null,
                $"at {station}, {place} {up} m up in sight of the lens at {Eye.Position}: {between}"
            );
        }
    }
}
