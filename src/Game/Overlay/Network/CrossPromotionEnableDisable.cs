namespace Game.Overlay;

/// <summary>Lets a panel show the promotion button while it is open.</summary>
public sealed class CrossPromotionEnableDisable : Component
{
    public Action? onEnableMirelEvent;
    public Action? onDisableMirelEvent;

    protected override void OnEnable() => onEnableMirelEvent?.Invoke();

    protected override void OnDisable() => onDisableMirelEvent?.Invoke();
}
