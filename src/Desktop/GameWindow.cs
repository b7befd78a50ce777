using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;
using Raylib_cs;

namespace Desktop;

/// <summary>The one native window, with its picture and its input. Use it from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Port Meridian";
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    private static readonly TimeSpan ResizePatience = TimeSpan.FromSeconds(2);

    private readonly FrameRenderer renderer = new();
    private readonly InputReader input = new();
    private readonly FramePacer pacer = new();
    private Scene? shownScene;

    private GameWindow() { }

    /// <summary>Holds the window to 60 frames a second; off at first.</summary>
    public bool FrameCap
    {
        get;
        set
        {
            field = value;
            if (value)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    public bool CloseRequested { get; private set; }
    public bool IsMinimised { get; private set; }

    /// <summary>Real seconds between the last two frames shown.</summary>
    public float FrameSeconds => pacer.FrameSeconds;

    public DrawStatistics Statistics => renderer.Statistics;

    private static PixelArea Picture => PixelArea.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Without a display or OpenGL 3.3, tells the player what to do and ends the process.</summary>
    public static GameWindow Open(int width = 1280, int height = 720)
    {
        StartupCheck.Guard(() =>
        {
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
            Raylib.InitWindow(width, height, Title);
        });
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        WindowIcon.Apply();
        return new GameWindow();
    }

    /// <summary>Only the Debug configuration, which is built without optimisation, has the developer's tools.</summary>
    private static bool IsDebugConfiguration =>
        typeof(GameWindow).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true;

    /// <summary>What the engine needs to know of this machine and its player.</summary>
    public static RuntimeOptions PlayerOptions() =>
        new()
        {
            DataFolder = Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "PortMeridian"
            ),
            CacheFolder = CacheFolder(),
            Seed = Random.Shared.Next(),
            IsDevelopmentBuild = IsDebugConfiguration,
            Language = SystemLanguage(),
            OpenLink = OpenInBrowser,
        };

    /// <summary>The user's cache home, which backups leave out, where the system has one; elsewhere beside the data.</summary>
    private static string CacheFolder()
    {
        var home = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (Path.IsPathRooted(home))
            return Path.Combine(home, "PortMeridian");
        return OperatingSystem.IsLinux()
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache", "PortMeridian")
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "PortMeridian",
                "Cache"
            );
    }

    /// <summary>Handles the window's events; call it before each frame.</summary>
    /// <param name="feedEngine">False leaves the engine's keys, mouse and focus to someone else, such as a script.</param>
    public void PollInput(bool feedEngine = true)
    {
        if (feedEngine)
        {
            X11Clicks.ReportWaiting(input.IsFree);
            input.BeforePoll();
        }
        else
            input.ForgetHand();
        Raylib.PollInputEvents();
        CloseRequested |= Raylib.WindowShouldClose();
        Display.PixelScale = (float)Picture.Height / Display.Height;
        if (!feedEngine)
            return;

        if (IsMinimised != Raylib.IsWindowMinimized())
            Runtime.SetPaused(IsMinimised = !IsMinimised);
        if (App.HasFocus != Raylib.IsWindowFocused())
            Runtime.SetFocus(!App.HasFocus);
        input.Read(PixelArea.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
    }

    /// <summary>Carries out at once what the frame that has just ended asked of the pointer.</summary>
    public void FollowCursorMode() => input.ApplyCursorMode();

    /// <summary>
    /// Gives the window another size, as dragging its corner does, and waits until the picture has taken it. Answers
    /// whether it did: the display may refuse.
    /// </summary>
    public bool Resize(int width, int height)
    {
        var patience = Stopwatch.StartNew();
        Raylib.SetWindowSize(width, height);
        bool HasTaken() => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) == (width, height);
        while (!HasTaken() && patience.Elapsed < ResizePatience)
            PollInput(feedEngine: false);
        PollInput(feedEngine: false);
        return HasTaken();
    }

    /// <summary>Draws the engine's present state and shows it. Meant as the drawing step of <see cref="Runtime.Frame"/>.</summary>
    public void Draw()
    {
        var isFirstOfScene = shownScene != Stage.Active;
        shownScene = Stage.Active;
        // What loading left behind goes back to the system now, before the driver takes its copies and play begins.
        if (isFirstOfScene)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        var picture = Picture;
        while (Screenshots.TryTakeRequest(out var request))
            Deliver(request, renderer.Capture(picture.Width * request.Scale, picture.Height * request.Scale));

        renderer.Draw(
            0,
            picture,
            (picture.Width, picture.Height) != (Raylib.GetRenderWidth(), Raylib.GetRenderHeight())
        );
        Raylib.SwapScreenBuffer();

        // And the arrays of the meshes that the driver has just taken over for good, and what the first picture left:
        // play makes too little garbage for a full collection to come of itself.
        if (isFirstOfScene)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        pacer.EndFrame(FrameCap);
    }

    /// <summary>Lets one frame's time go by with nothing drawn.</summary>
    public void Idle() => pacer.EndFrame(capped: true);

    /// <summary>The engine's present state, drawn at the window's size without being shown.</summary>
    public Texture Capture() => renderer.Capture(Picture.Width, Picture.Height);

    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture().EncodePng());
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void Deliver(ScreenshotRequest request, Texture picture) =>
        Log.Guard(() => request.Receive(picture));

    private static string SystemLanguage()
    {
        string[] names = ["LC_ALL", "LC_MESSAGES", "LANG"];
        var locale = names
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale is [>= 'a' and <= 'z', >= 'a' and <= 'z', ..] ? locale[..2] : "en";
    }

    private static void OpenInBrowser(Uri link)
    {
        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could be opened for {link}: {error.Message}");
        }
    }
}
