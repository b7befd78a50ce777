namespace Game.Kits;

/// <summary>Lets two keys work a named axis while the widget on its object is shown, usable and uncovered.</summary>
[Order(InputOrder.Widgets)]
public sealed class KeyAxis : Widget
{
    public string AxisName = "Horizontal";
    public Key Negative;
    public Key Positive;

    /// <summary>
    /// Seconds of game time from rest to full input. Game time, as the vehicle that reads the axis moves by it: a slow
    /// machine's frame counts more by the watch than the game lets pass.
    /// </summary>
    public float RiseTime;

    /// <summary>Seconds of game time from full input back to rest, or against it; without it, half the rise.</summary>
    public float? ReturnTime;

    private float value;

    /// <summary>The game time up to which the axis has followed the keys.</summary>
    private float? followedUntil;

    /// <summary>
    /// A vehicle reads the axis in its physics steps, which run before the frame's own hooks; followed only there, a key
    /// reached it a frame late and drove it a frame longer once let go. So the axis follows the keys in each physics
    /// step, by that step's game time. Moved by a whole long frame at its first step, it stood a frame ahead of the keys
    /// for all the frame's steps: on a slow machine a tap of A turned a car a third as far again as at 60 frames a second.
    /// </summary>
    protected override void OnPhysicsStep() => FollowKeys();

    /// <summary>
    /// For the game time from the frame's last physics step to the frame itself: some frames at 60 frames a second run
    /// no step, and none does while the game stands.
    /// </summary>
    protected override void OnFrame() => FollowKeys();

    protected override void OnDisable()
    {
        Write(0f);
        followedUntil = null;
    }

    /// <summary>By the game time since it last followed them, and the keys as the frame sees them, wherever it is called from.</summary>
    private void FollowKeys()
    {
        var now = Clock.Now;
        var passed = followedUntil is { } until ? MathF.Max(now - until, 0f) : Clock.Delta;
        followedUntil = MathF.Max(followedUntil ?? now, now);

        var goal = Held(Positive) - Held(Negative);
        if (goal != 0f && (UiSystem.IsTyping || !UiSystem.IsWithinReach(UiRect)))
            goal = 0f;

        var isRising = goal != 0f && goal * value >= 0f;
        var seconds = isRising ? RiseTime : ReturnTime ?? RiseTime / 2f;
        Write(seconds > 0f ? Scalar.MoveTowards(value, goal, passed / seconds) : goal);
    }

    private static float Held(Key key) => key != Key.None && Keyboard.IsHeldInFrame(key) ? 1f : 0f;

    /// <summary>At rest it writes nothing, so that several pairs of keys can serve one axis.</summary>
    private void Write(float next)
    {
        if (next != 0f || value != 0f)
            VirtualInput.Axis(AxisName).DeviceValue = value = next;
    }
}
