using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Window;

/// <summary>
/// Turns a window that cannot open into one plain sentence and a failing exit code.
/// The window library only logs such a failure and then crashes, so its log is where we must stop.
/// </summary>
internal static unsafe class StartupCheck
{
    private const string NoDisplay =
        "Port Meridian found no display: start it from a desktop session, or set DISPLAY to a running X server.";
    private const string NoOpenGl =
        "Port Meridian needs OpenGL 3.3: install or update your graphics driver (on Debian, libgl1 and libgl1-mesa-dri).";
    private const string NoLibrary =
        "Port Meridian could not load its window library: start it with play.sh, which installs the system packages it needs.";

    /// <summary>How it logs a missing OpenGL, one that is too old, and one with no usable pixel format.</summary>
    private static readonly string[] NoContextErrors = ["Error: 65542", "Error: 65543", "Error: 65545"];

    public static void Guard(Action openWindow)
    {
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetTraceLogCallback(&Inspect);
            openWindow();
        }
        catch (DllNotFoundException)
        {
            Fail(NoLibrary);
        }

        if (!Raylib.IsWindowReady())
            Fail(NoOpenGl);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Inspect(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.Contains("Failed to initialize GLFW"))
            Fail(
                Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display
                    ? Unreachable(display)
                    : NoDisplay
            );
        if (text.Contains("Failed to initialize") || NoContextErrors.Any(text.Contains))
            Fail(NoOpenGl);
    }

    private static string Unreachable(string display) =>
        $"Port Meridian could not open the display {display}: check that its X server is running and that this user may use it.";

    private static void Fail(string advice)
    {
        Console.Error.WriteLine(advice);
        Environment.Exit(1);
    }
}
