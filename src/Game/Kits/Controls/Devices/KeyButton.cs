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

    /// <summary>
    /// The input hub is filled in the frame's first physics step: followed only in the frame's hooks, the key would reach
    /// it a frame late.
    /// </summary>
    protected override void OnPhysicsStep() => FollowKey();

    /// <summary>For frames that run no step.</summary>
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
