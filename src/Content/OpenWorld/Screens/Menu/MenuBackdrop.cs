/*
 * Adds the menu's background: fogged daylight, the shared city scenery, the idle hero and the
 * camera. Hero and crane hang from one stand at a roof's parapet corner, so moving the stand moves
 * the whole shot, while a looping clip swings the camera's boom.
 */
namespace Content.OpenWorld;

/// <summary>The hero on a roof above the towers, under a slowly swaying camera.</summary>
internal static class MenuBackdrop
{
    private const float SwaySeconds = 36f;
    private const float SwayDegrees = 9f;
    /// <summary>
    /// Serves as both the fog's end and the camera's far clip, so that the city has faded out where
    /// it is cut off. The fog starts at a third of it, 140.
    /// </summary>
    private const float ViewDistance = 420f;

    private static readonly Vector3 ParapetCorner = new(18.8f, 0.4f, -16.8f);

    public static void AddTo(SceneDraft scene)
    {
        var air = new SceneObject("Atmosphere").Add(Atmosphere.Day());
        (air.FogEnabled, air.FogStart, air.FogEnd) = (true, ViewDistance / 3f, ViewDistance);

        // From behind the camera, so that it lights his face.
        air.SunDirection = new(-0.8f, 0.48f, 0.36f);
        CityScenery.Shared.Place();

        var stand = new SceneObject("Stand").At(Places.RopeRoofs[2] + ParapetCorner).Turned(153f);
        var hero = PersonBuilder.Build(StoryLooks.Hero).Model;
        hero.Transform.SetParent(stand.Transform, keepWorld: false);
        hero.Turned(200f).Add(new ClipPlayer { AutoPlay = Moves.Ground.HeroIdle });

        // One sine turn per clip: 9 degrees at 9 s, 0 at 18 s, -9 at 27 s and 0 again at 36 s,
        // where the loop joins without a jump. The name Boom must match the crane's child below.
        var sway = new ClipBuilder("Sway", SwaySeconds, loops: true)
            .Rotate("Boom", time => new(0f, SwayDegrees * MathF.Sin(time / SwaySeconds * MathF.Tau), 0f))
            .Build();
        var crane = stand.Child("Crane");
        crane.Add(new ClipPlayer { AutoPlay = sway });
        var camera = crane
            .Child("Boom")
            .Child("Camera", new(-0.6f, 1.2f, -4.2f))
            .Turned(0f, pitch: -2.5f)
            .Tagged(Camera.MainTag);
        camera.Add(new Camera { FieldOfView = 45f, FarClip = ViewDistance });
        camera.Add<SoundListener>();
    }
}
