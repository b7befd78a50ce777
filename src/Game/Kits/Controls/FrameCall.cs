namespace Game.Kits;

/// <summary>Runs its binding on every frame while it is enabled.</summary>
public sealed class FrameCall : Component
{
    public Action? Called;

    protected override void OnFrame() => Called?.Invoke();
}
