using System.Runtime.InteropServices;

namespace Playtest.RealWindow;

/// <summary>
/// Asks a window to close, as a window manager does when its close button is pressed. The virtual display has no window
/// manager, and xdotool can only destroy a window or kill its client.
/// </summary>
internal static class CloseRequest
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int LongsOfData = 32;

    public static void Send(string display, ulong window)
    {
        var connection = OpenDisplay(display);
        if (connection == 0)
            throw new PlaytestFailure($"The display {display} could not be opened to close the window.");
        try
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

    [DllImport(Library, EntryPoint = "XFlush")]
    private static extern int Flush(nint display);

    [DllImport(Library, EntryPoint = "XCloseDisplay")]
    private static extern int CloseDisplay(nint display);
}
