namespace Content.OpenWorld;

/// <summary>The hero on a roof above the towers, under a slowly swaying camera.</summary>
internal static class MenuBackdrop
{
    private const float SwaySeconds = 36f;
    private const float SwayDegrees = 9f;
    private const float ViewDistance = 420f;

    public static void AddTo(SceneDraft scene)
    {
        var air = new SceneObject("Atmosphere").Add(Atmosphere.Day());
        (air.FogEnabled, air.FogStart, air.FogEnd) = (true, ViewDistance / 3f, ViewDistance);
        CityScenery.Shared.Place();

        var stand = new SceneObject("Stand").At(Places.RopeRoofs[2]).Turned(-150f);
        var hero = PersonBuilder.Build(StoryLooks.Hero).Model;
        hero.Transform.SetParent(stand.Transform, keepWorld: false);
        hero.Turned(200f).Add(new ClipPlayer { AutoPlay = Moves.Ground.HeroIdle });

        var sway = new ClipBuilder("Sway", SwaySeconds, loops: true)
            .Rotate("Boom", time => new(0f, SwayDegrees * MathF.Sin(time / SwaySeconds * MathF.Tau), 0f))
            .Build();
        var crane = stand.Child("Crane");
        crane.Add(new ClipPlayer { AutoPlay = sway });
        var camera = crane.Child("Boom").Child("Camera", new(-0.9f, 1.35f, -3f)).Tagged(Camera.MainTag);
        camera.Add(new Camera { FieldOfView = 45f, FarClip = ViewDistance });
        camera.Add<SoundListener>();
    }
}
