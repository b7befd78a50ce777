namespace Engine.Input;

/// <summary>
/// The named axes and buttons. On-screen widgets register and write them; keys and the mouse write a second value
/// under the same name, and readers get the two merged. An unknown name reads 0 or false.
/// </summary>
public static class VirtualInput
{
    private static readonly Dictionary<string, NamedAxis> Axes = [];
    private static readonly Dictionary<string, NamedButton> Buttons = [];

    public static float GetAxis(string name) => Axes.TryGetValue(name, out var axis) ? axis.Merged : 0f;

    public static bool IsHeld(string name) => Buttons.TryGetValue(name, out var button) && button.IsHeld;

    public static bool WentDown(string name) => Buttons.TryGetValue(name, out var button) && button.WentDown;

    public static bool WentUp(string name) => Buttons.TryGetValue(name, out var button) && button.WentUp;

    /// <summary>The one axis of that name, made on first use.</summary>
    public static NamedAxis Axis(string name) => Axes.TryGetValue(name, out var axis) ? axis : Axes[name] = new();

    public static NamedButton Button(string name) =>
        Buttons.TryGetValue(name, out var button) ? button : Buttons[name] = new();

    internal static void Reset()
    {
        Axes.Clear();
        Buttons.Clear();
    }
}

/// <summary>An axis of <see cref="VirtualInput"/>.</summary>
public sealed class NamedAxis
{
    /// <summary>What the on-screen widget says.</summary>
    public float Value { get; set; }

    /// <summary>What the keys or the mouse say.</summary>
    public float DeviceValue { get; set; }

    /// <summary>Whether a widget has claimed the axis. Giving it up centres the widget's value.</summary>
    public bool IsRegistered
    {
        get;
        set
        {
            field = value;
            if (!value)
                Value = 0f;
        }
    }

    internal float Merged => MathF.Abs(DeviceValue) > MathF.Abs(Value) ? DeviceValue : Value;
}

/// <summary>A button of <see cref="VirtualInput"/>. A quick click reads as held until one physics step has seen it.</summary>
public sealed class NamedButton
{
    private bool down;
    private int downFrame = -1,
        upFrame = -1;
    private long downStep = -2;

    public bool IsHeld => down || (Clock.Scale > 0f && Clock.StepCount <= downStep + (Clock.InPhysicsStep ? 1 : 0));
    public bool WentDown => downFrame == Clock.FrameCount;
    public bool WentUp => upFrame == Clock.FrameCount;

    public void Press()
    {
        if (!down)
            (down, downFrame, downStep) = (true, Clock.FrameCount, Clock.StepCount);
    }

    public void Release()
    {
        if (down)
            (down, upFrame) = (false, Clock.FrameCount);
    }
}
