namespace Game.RobotGame;

/// <summary>Stops a kept sound manager's sources when the player goes over to the other game, which has music of its own.</summary>
public sealed class SilentInOpenWorld : Component
{
    protected override void OnEnable() => Stage.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Stage.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene, bool additive)
    {
        if (scene.Name == MenuScenes.OpenWorldMenu)
            GetAllInChildren<SoundSource>().ForEach(source => source.Stop());
    }
}
