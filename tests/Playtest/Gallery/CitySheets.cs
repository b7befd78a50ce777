/*
 * Takes pictures of two towns with nobody in them, for looking over by eye; nothing is asserted
 * here. Each sheet opens a scene holding only the placed scenery and a camera, then moves that one
 * camera from view to view and takes a shot at each stop. The city's stops come from two tables,
 * the robot town's from offsets to its start.
 */
using Content.RobotGame;

namespace Playtest.Gallery;

/// <summary>The empty city from the street, the roofs and the air.</summary>
public static class CitySheets
{
    /// <summary>
    /// These names and those of the landmarks go into the same "city-" shot names, so a name must
    /// not occur twice across the two tables.
    /// </summary>
    private static readonly (string Name, Vector3 Eye, float Heading, float Pitch)[] Views =
    [
        ("start", new(383f, 3.8f, -50f), -4f, 2f),
        ("eddy", new(480f, 3.8f, 44f), -50f, -6f),
        ("chinatown", new(60f, 3.8f, -57f), 70f, -3f),
        ("terraces", new(-218f, 3.8f, -470f), 8f, 0f),
        ("houses", new(-22f, 3.8f, -840f), 15f, 2f),
        ("docks", new(-400f, 4f, 140f), 75f, -6f),
        ("beach", new(512f, 3.8f, -520f), -8f, 2f),
        ("base", new(-392f, 8f, -765f), 45f, 8f),
        ("base-posters", new(-346f, 2f, -734.9f), 180f, -5f),
        ("arena", new(280f, 3.8f, -650f), -75f, -8f),
        ("roof", new(405f, 38f, 100f), -150f, 8f),
        ("air-downtown", new(150f, 100f, -300f), 35f, 18f),
        ("air-park", new(-60f, 100f, -560f), -35f, 24f),
    ];

    /// <summary>The one-of-a-kind places, from the street in front of them.</summary>
    private static readonly (string Name, char Block)[] Landmarks =
    [
        ("hospital", 'H'),
        ("police", 'P'),
        ("garage", 'R'),
        ("pizzeria", 'Z'),
        ("lees-yard", 'L'),
        ("gang-yard", 'G'),
        ("mafia-villa", 'M'),
        ("heliport", 'F'),
        ("tank-depot", 'T'),
        ("stunt-park", 'K'),
    ];

    [Sheet]
    public static void City(Pilot pilot)
    {
        pilot.Open(() =>
        {
            CityScenery.Shared.Place();
            // The tag matters: the loops below reach this camera through Camera.Main.
            new SceneObject("Camera").Tagged(Camera.MainTag).Add<Camera>();
        });
        foreach (var (name, eye, heading, pitch) in Views)
        {
            Camera.Main!.At(eye).Turned(heading, pitch);
            pilot.Shot($"city-{name}");
        }
        foreach (var (name, block) in Landmarks)
        {
            var lot = CityPlan.LotOf(block);
            // The eye stands 9 m up, to the low X and low Z side, and heading 45 looks back across
            // the lot. For a centre X of 100 and a Y of 50 it is at (75, 9, 28).
            Camera.Main!.At(new(lot.Centre.X - 25f, 9f, lot.Y - 22f)).Turned(45f, 14f);
            pilot.Shot($"city-{name}");
        }
        // The map is encoded straight from the scenery's image, not shot through the camera.
        // WriteAllBytes replaces an older file but does not create the folder, which must exist by
        // now.
        File.WriteAllBytes("artifacts/shots/city-map.png", CityScenery.Shared.Map.EncodePng());
    }

    [Sheet]
    public static void RobotTown(Pilot pilot)
    {
        pilot.Open(() =>
        {
            DuskTown.Shared.Place();
            new SceneObject("Camera").Tagged(Camera.MainTag).Add(new Camera { FarClip = 300f });
        });
        Camera.Main!.At(DuskTown.Start.Offset(3f, 4f, -9f));
        pilot.Shot("dusk-plaza");
        Camera.Main!.At(DuskTown.Start.Offset(-135f, 4f, -120f)).Turned(-170f);
        pilot.Shot("dusk-street");
        Camera.Main!.At(DuskTown.Start.Offset(60f, 70f, -100f)).Turned(-30f, 15f);
        pilot.Shot("dusk-air");
    }
}
