namespace Game.Foundation;

/// <summary>Makes bound calls when its component starts, is enabled and is disabled.</summary>
public sealed class OnEvent : Component
{
    public Action? start;
    public Action? onEnable;
    public Action? onDisable;

    protected override void OnStart() => start?.Invoke();

    protected override void OnEnable() => onEnable?.Invoke();

    protected override void OnDisable() => onDisable?.Invoke();
}
