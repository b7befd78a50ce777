namespace Game.RobotGame;

/// <summary>Runs bound calls when it is enabled and disabled.</summary>
public sealed class EnableDisableHelper : Component
{
    public Action? EnableWorks;
    public Action? DisableWorks;

    protected override void OnEnable() => EnableWorks?.Invoke();

    protected override void OnDisable() => DisableWorks?.Invoke();
}
