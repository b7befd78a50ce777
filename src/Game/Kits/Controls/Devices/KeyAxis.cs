namespace Game.Kits;

/// <summary>Lets two keys work a named axis while the widget on its object is shown, usable and uncovered.</summary>
[Order(InputOrder.Widgets)]
public sealed class KeyAxis : Widget
{
    public string AxisName = "Horizontal";
    public Key Negative;
    public Key Positive;

    /// <summary>
    /// Seconds of game time from rest to full input; the way back takes half as long. Game time, as the vehicle that
    /// reads the axis moves by it: a slow machine's frame counts more by the watch than the game lets pass.
    /// </summary>
    public float RiseTime;

    private float value;

    protected override void OnFrame()
    {
        var goal = Held(Positive) - Held(Negative);
        if (goal != 0f && (UiSystem.IsTyping || !UiSystem.IsWithinReach(UiRect)))
            goal = 0f;

        var isRising = goal != 0f && goal * value >= 0f;
        var seconds = isRising ? RiseTime : RiseTime / 2f;
        Write(seconds > 0f ? Scalar.MoveTowards(value, goal, Clock.Delta / seconds) : goal);
    }

    protected override void OnDisable() => Write(0f);

    private static float Held(Key key) => key != Key.None && Keyboard.IsHeld(key) ? 1f : 0f;

    /// <summary>At rest it writes nothing, so that several pairs of keys can serve one axis.</summary>
    private void Write(float next)
    {
        if (next != 0f || value != 0f)
            VirtualInput.Axis(AxisName).DeviceValue = value = next;
    }
}
