/*
 * Copies Manager.IsActivated to the target on each activation or deactivation; creation sets
 * nothing, so the target keeps its own state until then.
 */
namespace Game.GameModes;

/// <summary>Shows another object while a mode is active.</summary>
public sealed class ShownDuringRun : Component
{
    [Required]
    public SceneObject Target = null!;

    protected override void OnCreate()
    {
        Manager.OnActivate += Refresh;
        Manager.OnDeactivate += Refresh;
    }

    protected override void OnDestroy()
    {
        Manager.OnActivate -= Refresh;
        Manager.OnDeactivate -= Refresh;
    }

    private void Refresh() => Target.Alive?.SetActive(Manager.IsActivated);
}
