namespace Game.Ui;

/// <summary>
/// While its object is shown over a screen, the controls that it stands over are out of sight and out of reach, keys
/// included, so that none of them peeps out at its edges or through it; they come back once it has gone.
/// </summary>
public sealed class CoversControls : Component
{
    public UiGroup[] Covered = [];

    protected override void OnEnable() => SetCovered(true);

    protected override void OnDisable() => SetCovered(false);

    private void SetCovered(bool covered)
    {
        foreach (var group in Covered)
        {
            if (group.Alive is not { } shown)
                continue;

            shown.Alpha = covered ? 0f : 1f;
            shown.Interactable = !covered;
        }
    }
}
