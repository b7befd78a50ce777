namespace Game.Ui;

/// <summary>
/// Fades a part of the screen out, and takes its keys and clicks away, for as long as one of some others is shown. The
/// part stays open underneath, so that it comes back as it was: a panel that waits so never shares a key with the one in
/// front of it.
/// </summary>
public sealed class StandBack : Component
{
    [Required]
    public UiGroup Part = null!;

    public SceneObject[] For = [];

    private bool isBack;

    /// <summary>Late, so that a panel shown anywhere in the frame has the keys to itself from the next.</summary>
    protected override void OnLateFrame()
    {
        var waits = Array.Exists(For, static other => other.IsActive);
        if (waits == isBack)
            return;

        isBack = waits;
        Part.Alpha = waits ? 0f : 1f;
        Part.Interactable = Part.CatchesPointer = !waits;
    }
}
