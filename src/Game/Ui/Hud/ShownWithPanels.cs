namespace Game.Ui;

/// <summary>
/// Shows a part of the HUD while any of its panels is open, not with the HUD's own panel alone: a dialog takes the HUD's
/// place, and the clock of a timed quest, which stands still meanwhile, should still be read.
/// </summary>
[Order(950)]
public sealed class ShownWithPanels : Component
{
    [Required]
    public SceneObject Shown = null!;

    public SceneObject[] Panels = [];

    protected override void OnCreate() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        var isOpen = Array.Exists(Panels, panel => panel.Alive is { } open && open.IsActive);
        if (Shown.ActiveSelf != isOpen)
            Shown.SetActive(isOpen);
    }
}
