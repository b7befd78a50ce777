using System.Runtime.InteropServices;

namespace Desktop.Window;

/// <summary>Asks the X server itself where the pointer is, rather than the window library's last word on it.</summary>
internal static unsafe class X11Pointer
{
    /// <summary>In the window's pixels from its top left; null where X is not in use.</summary>
    public static Vector2? Find(Vector2 windowPlace)
    {
        var display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
        if (display == 0)
            return null;

        nint root,
            child;
        int rootX,
            rootY,
            x,
            y;
        uint buttons;
        var found = QueryPointer(display, DefaultRootWindow(display), &root, &child, &rootX, &rootY, &x, &y, &buttons);
        return found == 0 ? null : new Vector2(rootX, rootY) - windowPlace;
    }

    /// <summary>
    /// Whether the display has the input extension that reports the hand's movement apart from the pointer's, by which
    /// the window library counts the movement of a captured pointer.
    /// </summary>
    public static bool CountsHandMovement => countsHandMovement ??= HasInputExtension();

    private static bool? countsHandMovement;

    private static bool HasInputExtension()
    {
        var display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
        int opcode,
            firstEvent,
            firstError;
        return display != 0 && QueryExtension(display, "XInputExtension", &opcode, &firstEvent, &firstError) != 0;
    }

    [DllImport("libX11.so.6", EntryPoint = "XQueryExtension")]
    private static extern int QueryExtension(
        nint display,
        [MarshalAs(UnmanagedType.LPStr)] string name,
        int* opcode,
        int* firstEvent,
        int* firstError
    );

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XDefaultRootWindow")]
    private static extern nint DefaultRootWindow(nint display);

    [DllImport("libX11.so.6", EntryPoint = "XQueryPointer")]
    private static extern int QueryPointer(
        nint display,
        nint window,
        nint* root,
        nint* child,
        int* rootX,
        int* rootY,
        int* x,
        int* y,
        uint* buttons
    );
}
