using System.Runtime.InteropServices;

namespace Desktop.Window;

/// <summary>
/// Finds mouse presses that still wait in the X server's queue. The window library keeps only each button's latest state,
/// so a tap that begins and ends between two frames would otherwise be lost. It also keeps only the last notch of the
/// wheel, so several turned within one long frame would count as one.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;

    /// <summary>X reports a notch of the wheel as a press of these buttons.</summary>
    private const int WheelForward = 4;
    private const int WheelBack = 5;

    /// <summary>Room for any kind of event.</summary>
    private const int EventBytes = 192;

    /// <summary>By X's button number.</summary>
    private static readonly Key[] Buttons = [Key.None, Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];

    private static int waitingNotches;

    /// <summary>Notches forward less notches back that waited before the last poll; null where the queue is not read.</summary>
    public static int? WheelNotches { get; private set; }

    /// <summary>
    /// Reports each waiting press to the engine and leaves the queue as it is. Call it just before polling. A press of
    /// a button that the engine has down follows a release in the same queue.
    /// </summary>
    public static void ReportWaiting()
    {
        var display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
        if (display == 0)
            return;

        var unused = stackalloc byte[EventBytes];
        waitingNotches = 0;
        SearchQueue(display, unused, &Inspect, 0);
        WheelNotches = waitingNotches;
    }

    [UnmanagedCallersOnly]
    private static int Inspect(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Kind != ButtonPress)
            return 0;

        var button = waiting->Button;
        if (button is > 0 && button < Buttons.Length)
            Keyboard.ReportPress(Buttons[button]);
        else if (button == WheelForward)
            waitingNotches++;
        else if (button == WheelBack)
            waitingNotches--;
        return 0;
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static extern int SearchQueue(
        nint display,
        byte* match,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> matches,
        nint argument
    );

    /// <summary>The two fields that we read, where a 64-bit system keeps them.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ButtonEvent
    {
        [FieldOffset(0)]
        public readonly int Kind;

        [FieldOffset(84)]
        public readonly int Button;
    }
}
