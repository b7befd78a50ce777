using System.Runtime.InteropServices;

namespace Playtest.RealWindow;

/// <summary>
/// Does to a window what a window manager does when its close or minimise button is pressed, or another program is
/// chosen. The virtual display has no window manager, and xdotool can only destroy a window or kill its client.
/// </summary>
internal static class WindowManagerStandIn
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int LongsOfData = 32;
    private const int ReplaceProperty = 0;
    private const long NormalState = 1;
    private const long IconicState = 3;
    private const ulong NoWindow = 0;
    private const int RevertToNone = 0;
    private const ulong CurrentTime = 0;

    public static void Close(string display, ulong window) => Use(display, connection =>
        {
            var message = new Message
            {
                Kind = ClientMessage,
                Window = window,
                Protocols = InternAtom(connection, "WM_PROTOCOLS", false),
                Format = LongsOfData,
                Request = InternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            if (SendEvent(connection, window, false, 0, ref message) == 0)
                throw new PlaytestFailure("The display refused the request to close the window.");
        });

    /// <summary>A window manager marks a minimised window by its state, which the window library watches.</summary>
    public static void SetMinimised(string display, ulong window, bool minimised) => Use(display, connection =>
        {
            var state = InternAtom(connection, "WM_STATE", false);
            long[] value = [minimised ? IconicState : NormalState, 0];
            ChangeProperty(connection, window, state, state, LongsOfData, ReplaceProperty, value, value.Length);
        });

    /// <summary>Gives the keys to no window, as when the player clicks into another program.</summary>
    public static void TakeFocus(string display) =>
        Use(display, connection => SetInputFocus(connection, NoWindow, RevertToNone, CurrentTime));

    private static void Use(string display, Action<nint> action)
    {
        var connection = OpenDisplay(display);
        if (connection == 0)
            throw new PlaytestFailure($"The display {display} could not be opened.");
        try
        {
            action(connection);
            Flush(connection);
        }
        finally
        {
            CloseDisplay(connection);
        }
    }

    /// <summary>A client message in the room of any event, as the display library lays it out on a 64-bit machine.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Message
    {
        [FieldOffset(0)]
        public int Kind;

        [FieldOffset(32)]
        public ulong Window;

        [FieldOffset(40)]
        public ulong Protocols;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public ulong Request;
    }

    [DllImport(Library, EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(string name);

    [DllImport(Library, EntryPoint = "XInternAtom")]
    private static extern ulong InternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library, EntryPoint = "XSendEvent")]
    private static extern int SendEvent(nint display, ulong window, bool propagate, long mask, ref Message message);

    /// <remarks>Values of 32 bits travel as longs.</remarks>
    [DllImport(Library, EntryPoint = "XChangeProperty")]
    private static extern int ChangeProperty(
        nint display,
        ulong window,
        ulong property,
        ulong type,
        int format,
        int mode,
        long[] data,
        int count
    );

    [DllImport(Library, EntryPoint = "XSetInputFocus")]
    private static extern int SetInputFocus(nint display, ulong window, int revertTo, ulong time);

    [DllImport(Library, EntryPoint = "XFlush")]
    private static extern int Flush(nint display);

    [DllImport(Library, EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);
}
