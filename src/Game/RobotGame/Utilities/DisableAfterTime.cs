namespace Game.RobotGame;

/// <summary>Hides its object again some seconds after each showing.</summary>
public sealed class DisableAfterTime : Component
{
    public float delayTime = 1f;

    protected override void OnEnable() => CallLater(Hide, delayTime);

    private void Hide() => SceneObject.SetActive(false);
}
