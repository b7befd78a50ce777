namespace Engine.Ui;

/// <summary>Hands a frame's mouse, touches and shortcut keys to the widgets.</summary>
internal sealed class PointerInput
{
    private readonly PointerTracker mouse = new(PointerEvent.MouseId);
    private readonly Dictionary<int, PointerTracker> fingers = [];
    private readonly List<KeyShortcut> snapshot = [];
    private readonly List<(KeyShortcut Shortcut, int Depth)> struck = [];
    private bool wasCaptured;
    private Vector2? freedAt;
    private float keysHeldUntil = float.NegativeInfinity;
    private int keysHeldThrough = -1;

    /// <summary>Whether this frame's keys went to the widgets, as they were handed out before the steps.</summary>
    private bool pressesKeys;

    public List<KeyShortcut> Shortcuts { get; } = [];
    public TextField? Focus { get; set; }

    private bool AreKeysHeld => Clock.RealNow < keysHeldUntil || Clock.FrameCount <= keysHeldThrough;

    /// <summary>
    /// The next frame is held too, however long it lasts: its keys went down while this one was being made, before its
    /// picture was shown.
    /// </summary>
    public void HoldKeys(float seconds)
    {
        keysHeldUntil = Math.Max(keysHeldUntil, Clock.RealNow + seconds);
        keysHeldThrough = Math.Max(keysHeldThrough, Clock.FrameCount + 1);
    }

    /// <summary>
    /// Before the frame's physics steps, which read the buttons that keys hold: handed over only with the pointers,
    /// after the steps, a key reached those buttons a frame late, a tenth of a second of game time on a slow machine.
    /// </summary>
    public void RunShortcuts()
    {
        EndLetGoShortcuts();
        pressesKeys = !UiSystem.IsTyping && !AreKeysHeld;
        if (pressesKeys)
            PressShortcuts();
        HoldShortcuts();
    }

    /// <summary>After the physics steps. The keys have gone to their widgets already, in this frame.</summary>
    public void Run()
    {
        if (Focus is { IsUsable: false } || TextField.IsEditingOver || Keyboard.WentDown(Key.MouseLeft))
            Focus = null;

        FollowMouse();
        for (var i = 0; i < Touches.Count; i++)
            Follow(Touches.Fingers[i]);
        HoldShortcuts();
        if (pressesKeys)
            OfferKeysToShownShortcuts();
    }

    private void FollowMouse()
    {
        if (Mouse.IsCaptured)
            freedAt = null;
        else if (wasCaptured)
            freedAt = Mouse.Position;
        wasCaptured = Mouse.IsCaptured;

        // A pointer that has just been let go lies wherever the host put it, not where the player looks: until it moves
        // or clicks, it hovers nothing.
        if (freedAt == Mouse.Position && !Keyboard.WentDown(Key.MouseLeft))
        {
            mouse.Leave();
            return;
        }
        freedAt = null;

        if (Mouse.IsCaptured || !App.HasFocus || (!mouse.IsDown && Immediate.Covers(Mouse.Position)))
        {
            mouse.Leave();
            return;
        }

        mouse.MoveTo(Mouse.Position);
        if (Keyboard.WentDown(Key.MouseLeft))
            mouse.Press();
        else if (mouse.IsDown && !Keyboard.IsHeld(Key.MouseLeft))
            mouse.Release();
        mouse.TurnWheel(Mouse.Wheel);
    }

    private void Follow(Finger finger)
    {
        if (!fingers.TryGetValue(finger.Id, out var tracker))
            fingers[finger.Id] = tracker = new PointerTracker(finger.Id);

        tracker.MoveTo(finger.Position);
        if (!tracker.IsDown)
            tracker.Press();
        if (finger.Phase is FingerPhase.Ended or FingerPhase.Cancelled)
        {
            tracker.Release(mayClick: finger.Phase == FingerPhase.Ended);
            tracker.Leave();
        }
    }

    /// <summary>A key goes to one widget, the topmost. All are chosen before any is pressed, as a press may show others.</summary>
    private void PressShortcuts()
    {
        struck.Clear();
        foreach (var shortcut in Shortcuts)
        {
            shortcut.OfferedFrame = Clock.FrameCount;
            if (!shortcut.IsHeld && shortcut.WentDown && shortcut.DepthIfUsable is { } depth)
                struck.Add((shortcut, depth));
        }

        foreach (var (shortcut, depth) in struck)
        {
            var isTopmost = true;
            foreach (var other in struck)
                isTopmost &= other.Depth <= depth || !other.Shortcut.SharesKeyWith(shortcut);
            if (isTopmost)
                shortcut.Press();
        }

        // A widget that a press has just shown came of the keys that went down, as a pause shows the pause menu.
        foreach (var shortcut in Shortcuts)
            shortcut.OfferedFrame = Clock.FrameCount;
    }

    /// <summary>Before any is pressed, so that a key let go and pressed again since the last frame presses afresh.</summary>
    private void EndLetGoShortcuts()
    {
        snapshot.Clear();
        snapshot.AddRange(Shortcuts);
        foreach (var shortcut in snapshot)
            shortcut.EndIfLetGo();
    }

    /// <summary>
    /// A click or a release in this pass may have shown widgets after the keys were handed out: one whose key went down
    /// in this frame takes it in the next, unless a widget still shown holds that key. Resumed by a tap of Escape, which
    /// clicks in the frame after it, a slow machine's next frame also held the tap of Q that was meant for the rope.
    /// </summary>
    private void OfferKeysToShownShortcuts()
    {
        foreach (var shortcut in Shortcuts)
        {
            if (shortcut.OfferedFrame != Clock.FrameCount && !IsTakenByAnother(shortcut))
                shortcut.RepeatPress();
        }
    }

    private bool IsTakenByAnother(KeyShortcut shortcut)
    {
        foreach (var other in Shortcuts)
        {
            if (other != shortcut && other.IsHeld && other.SharesKeyWith(shortcut))
                return true;
        }
        return false;
    }

    private void HoldShortcuts()
    {
        snapshot.Clear();
        snapshot.AddRange(Shortcuts);
        foreach (var shortcut in snapshot)
            shortcut.Hold();
    }
}
