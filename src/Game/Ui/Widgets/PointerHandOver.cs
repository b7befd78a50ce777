namespace Game.Ui;

/// <summary>
/// While its object is shown over a screen, a hint pointer that points at something on that screen gives way to one that
/// points at what must be pressed first, and comes back once the object is gone.
/// </summary>
public sealed class PointerHandOver : Component
{
    /// <summary>The pointer at something that this object covers.</summary>
    [Required]
    public SceneObject Covered = null!;

    /// <summary>The pointer at this object's own button, shown in its place.</summary>
    [Required]
    public SceneObject Own = null!;

    private bool tookOver;

    protected override void OnEnable()
    {
        tookOver = Covered.ActiveSelf;
        if (!tookOver)
            return;

        Covered.SetActive(false);
        Own.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (!tookOver)
            return;

        tookOver = false;
        Own.SetActive(false);
        Covered.SetActive(true);
    }
}
