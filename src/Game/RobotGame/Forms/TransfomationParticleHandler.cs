namespace Game.RobotGame;

/// <summary>Hides a transformation's effect again once it has played.</summary>
public sealed class TransfomationParticleHandler : Component
{
    private const float ShownSeconds = 2f;

    protected override void OnEnable() => CallLater(Hide, ShownSeconds);

    private void Hide() => SceneObject.SetActive(false);
}
