using System.Runtime.InteropServices;

namespace Desktop.Window;

/// <summary>
/// Finds mouse presses that still wait in the X server's queue. The window library keeps only each button's latest state,
/// so a tap that begins and ends between two frames would otherwise be lost. It also keeps only the last notch of the
/// wheel, so several turned within one long frame would count as one, and it cannot tell where the pointer was as a key
/// went down or up, or as a button was pressed.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    /// <summary>X reports a notch of the wheel as a press of these buttons.</summary>
    private const int WheelForward = 4;
    private const int WheelBack = 5;

    /// <summary>Room for any kind of event.</summary>
    private const int EventBytes = 192;

    /// <summary>By X's button number.</summary>
    private static readonly Key[] Buttons = [Key.None, Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];

    private static readonly List<(Key Button, Vector2 Place)> pressesAfterKey = [];

    /// <summary>A bit for each key code that was down as the last search ended: a press of one of these is its repeat.</summary>
    private static readonly byte[] keysDown = new byte[32];

    private static int waitingNotches;
    private static bool buttonsAreKeys;

    /// <summary>Notches forward less notches back that waited before the last poll; null where the queue is not read.</summary>
    public static int? WheelNotches { get; private set; }

    /// <summary>
    /// Where, in the window's pixels, the pointer was as the last key in the queue went down or up, not counting a held
    /// key's repeats; null where none did or the queue is not read.
    /// </summary>
    public static Vector2? KeyPlace { get; private set; }

    /// <summary>The buttons pressed in the queue after that key, or after the start of the queue where there was none.</summary>
    public static IReadOnlyList<(Key Button, Vector2 Place)> PressesAfterKey => pressesAfterKey;

    /// <summary>
    /// Reports each waiting press to the engine and leaves the queue as it is. Call it just before polling. A press of
    /// a button that the engine has down follows a release in the same queue.
    /// </summary>
    /// <param name="pointerIsFree">A free pointer's button counts as a key for <see cref="KeyPlace"/>, as a click may
    /// capture it; a held pointer's press is one of <see cref="PressesAfterKey"/>.</param>
    public static void ReportWaiting(bool pointerIsFree)
    {
        var display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
        if (display == 0)
            return;

        var unused = stackalloc byte[EventBytes];
        (waitingNotches, KeyPlace, buttonsAreKeys) = (0, null, pointerIsFree);
        pressesAfterKey.Clear();
        SearchQueue(display, unused, &Inspect, 0);
        WheelNotches = waitingNotches;
        fixed (byte* keys = keysDown)
            QueryKeymap(display, keys);
    }

    [UnmanagedCallersOnly]
    private static int Inspect(nint display, InputEvent* waiting, nint argument)
    {
        var (kind, code) = (waiting->Kind, waiting->Code);
        var place = new Vector2(waiting->X, waiting->Y);
        var isWheel = code is >= WheelForward and <= 7;
        if (kind == KeyRelease && code is > 0 and < 256)
            keysDown[code / 8] &= (byte)~(1 << (code % 8));

        var isRepeat = kind == KeyPress && code is > 0 and < 256 && (keysDown[code / 8] & (1 << (code % 8))) != 0;
        var isKey = kind is KeyPress or KeyRelease && !isRepeat;
        if (isKey || (buttonsAreKeys && kind is ButtonPress or ButtonRelease && !isWheel))
        {
            KeyPlace = place;
            pressesAfterKey.Clear();
        }
        if (kind == KeyPress && code is > 0 and < 256)
            keysDown[code / 8] |= (byte)(1 << (code % 8));

        if (kind != ButtonPress)
            return 0;

        if (code is > 0 && code < Buttons.Length)
        {
            Keyboard.ReportPress(Buttons[code]);
            if (!buttonsAreKeys)
                pressesAfterKey.Add((Buttons[code], place));
        }
        else if (code == WheelForward)
            waitingNotches++;
        else if (code == WheelBack)
            waitingNotches--;
        return 0;
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static extern int SearchQueue(
        nint display,
        byte* match,
        delegate* unmanaged<nint, InputEvent*, nint, int> matches,
        nint argument
    );

    [DllImport("libX11.so.6", EntryPoint = "XQueryKeymap")]
    private static extern int QueryKeymap(nint display, byte* keys);

    /// <summary>
    /// The fields that we read, where a 64-bit system keeps them. Keys, buttons and moves share the layout up to the code,
    /// which is a key's code or a button's number.
    /// </summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct InputEvent
    {
        [FieldOffset(0)]
        public readonly int Kind;

        [FieldOffset(64)]
        public readonly int X;

        [FieldOffset(68)]
        public readonly int Y;

        [FieldOffset(84)]
        public readonly int Code;
    }
}
