namespace Game.Kits;

/// <summary>
/// Lets a key hold a named button while the widget on its object is shown, usable and uncovered: for a button that has
/// no picture of its own on the screen, as the one that puts the view behind the hero or his vehicle.
/// </summary>
[Order(InputOrder.Widgets)]
public sealed class KeyButton : Widget
{
    public string ButtonName = "";
    public Key Key;

    private bool isHeld;

    protected override void OnFrame() => FollowKey();

    protected override void OnDisable() => Hold(false);

    /// <summary>A tap that goes down and up within one frame holds the button for that frame.</summary>
    private void FollowKey() =>
        Hold(Keyboard.IsHeldInFrame(Key) && !UiSystem.IsTyping && UiSystem.IsWithinReach(UiRect));

    private void Hold(bool down)
    {
        if (down == isHeld || ButtonName.Length == 0)
            return;

        isHeld = down;
        if (down)
            VirtualInput.Button(ButtonName).Press();
        else
            VirtualInput.Button(ButtonName).Release();
    }
}
