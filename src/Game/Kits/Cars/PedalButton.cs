namespace Game.Kits;

/// <summary>An on-screen button that acts for as long as it is held. Hiding it lets it go.</summary>
public sealed class PedalButton : Component, IPointerDown, IPointerUp
{
    /// <summary>Told of presses and releases by the player, not of writes to <see cref="IsPressed"/>.</summary>
    public Action<bool>? Changed;

    private bool isHeld;

    [NotCopied]
    public bool IsPressed { get; set; }

    public void OnPointerDown(PointerEvent pointer) => Hold(true);

    public void OnPointerUp(PointerEvent pointer) => Hold(false);

    protected override void OnDisable() => Hold(false);

    private void Hold(bool held)
    {
        IsPressed = held;
        if (isHeld == held)
            return;
        isHeld = held;
        Changed?.Invoke(held);
    }
}
