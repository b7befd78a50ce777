namespace Content.OpenWorld;

/// <summary>The camera through which the player sees the city.</summary>
public static class CityCamera
{
    public static void AddTo(SceneDraft scene)
    {
        var camera = new SceneObject("Main Camera").Tagged(Camera.MainTag).At(Places.HeroStart.Offset(0f, 2f, -4f));
        camera.Add<Camera>();
        camera.Add<SoundListener>();
    }
}
