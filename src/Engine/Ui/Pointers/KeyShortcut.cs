namespace Engine.Ui;

/// <summary>Lets a key press, hold and release the widget on its object while that is shown, usable and uncovered.</summary>
public sealed class KeyShortcut : Widget
{
    /// <summary>Mouse buttons count only while the mouse is captured; a free mouse points instead.</summary>
    public Key[] Keys = [];

    /// <summary>A key that is already down presses the widget as soon as it can, as suits sprinting or aiming.</summary>
    public bool TakesHeldKeys;

    private readonly PointerEvent pointer = new() { Id = PointerEvent.KeyId };
    private int? repeatFrame;
    private int pressFrame;

    public bool IsHeld { get; private set; }

    /// <summary>The last frame whose keys this widget was shown for as they were handed out.</summary>
    internal int OfferedFrame { get; set; } = -1;

    public bool IsUsable => DepthIfUsable is not null;

    internal bool WentDown =>
        repeatFrame == Clock.FrameCount || (TakesHeldKeys ? AnyKey(Keyboard.IsHeld) : AnyKey(Keyboard.WentDown));

    internal int? DepthIfUsable =>
        Get<Control>() is not { IsUsable: false } && UiGroup.AllowsInteraction(Transform)
            ? UiSystem.DepthIfUncovered(UiRect)
            : null;

    /// <summary>If one of the keys went down in this frame, lets it count again in the next, and says so.</summary>
    public bool RepeatPress()
    {
        if (!AnyKey(Keyboard.WentDown))
            return false;

        repeatFrame = Clock.FrameCount + 1;
        return true;
    }

    protected internal override void OnEnable() => UiSystem.Pointers.Shortcuts.Add(this);

    protected internal override void OnDisable()
    {
        UiSystem.Pointers.Shortcuts.Remove(this);
        Release();
    }

    internal bool SharesKeyWith(KeyShortcut other) => Keys.Intersect(other.Keys).Any();

    internal void Press()
    {
        if (!IsRunning)
            return;

        (IsHeld, pressFrame) = (true, Clock.FrameCount);
        pointer.Hit = SceneObject;
        pointer.Position = pointer.PressPosition = UiRect.ScreenRect.Centre;
        PointerDelivery.Down(SceneObject, pointer);
    }

    /// <summary>
    /// Ends the press with a click once its key has been let go since the frame that pressed it, even where it is down
    /// again: on a slow machine two taps fall in two frames one after the other, and the second is a press of its own. A
    /// key that goes down in a later frame has been let go in between, though that frame saw the key down and up.
    /// </summary>
    internal void EndIfLetGo()
    {
        var isLetGo = AnyKey(Keyboard.WentUp) || AnyKey(Keyboard.WentDown);
        if (IsHeld && pressFrame < Clock.FrameCount && IsUsable && isLetGo)
        {
            Release();
            PointerDelivery.Click(SceneObject, pointer);
        }
    }

    /// <summary>Ends the press with a click when the key is up, or without one when the widget is out of reach.</summary>
    internal void Hold()
    {
        if (!IsHeld)
            return;

        if (!IsUsable)
        {
            Release();
        }
        else if (!AnyKey(Keyboard.IsHeld))
        {
            Release();
            PointerDelivery.Click(SceneObject, pointer);
        }
    }

    private bool AnyKey(Func<Key, bool> test)
    {
        foreach (var key in Keys)
        {
            if (test(key) && (Mouse.IsCaptured || key is not (Key.MouseLeft or Key.MouseRight or Key.MouseMiddle)))
                return true;
        }
        return false;
    }

    private void Release()
    {
        if (!IsHeld)
            return;

        IsHeld = false;
        PointerDelivery.Up(SceneObject, pointer);
    }
}
