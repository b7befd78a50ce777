using System.Runtime.CompilerServices;
using Desktop;

namespace Playtest.Harness;

/// <summary>Plays the game as a player would, frame by frame. Any logged error that it does not expect fails the script.</summary>
public sealed class Pilot
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>
    /// The frame of a slow machine, at about 8 frames a second. It is longer than the longest frame that the game counts
    /// in full, so game time falls behind the player's watch, as it does there.
    /// </summary>
    public const float SlowFrameSeconds = 0.125f;

    /// <summary>Long enough for a physics step to see a key.</summary>
    private const int FramesPerPress = 3;

    /// <summary>
    /// Should the game stand still, a wait in game time gives up after this many times its length by the watch.
    /// </summary>
    private const float StandStillWatches = 4f;

    /// <summary>SEED in the environment plays every script with other luck.</summary>
    private static readonly int UsualSeed = int.TryParse(Environment.GetEnvironmentVariable("SEED"), out var seed)
        ? seed
        : 1;

    /// <summary>FRAME_MS=100 in the environment plays every script with frames of that length.</summary>
    private static readonly float UsualFrame = float.TryParse(
        Environment.GetEnvironmentVariable("FRAME_MS"),
        System.Globalization.CultureInfo.InvariantCulture,
        out var milliseconds
    )
        ? Math.Clamp(milliseconds / 1000f, 0.001f, 1f)
        : FrameSeconds;

    private readonly Launch launch;
    private readonly GameWindow? window;
    private readonly Action? drawEveryFrame;
    private readonly List<string> errors = [];
    private readonly List<string> expectedErrors = [];
    private Recording? recording;
    private bool hasQuit;

    internal Pilot(Launch launch, GameWindow? window)
    {
        (this.launch, this.window) = (launch, window);
        FrameLength = launch.Script.Slow ? SlowFrameSeconds : UsualFrame;
        drawEveryFrame = launch.Viewing == Viewing.EveryFrame ? Draw : null;
        Log.Written += Record;
        Boot();
    }

    /// <summary>1 on a fresh data folder, 2 after the first restart, and so on.</summary>
    public int LaunchNumber => launch.Number;
    public bool HasWindow => window is not null;

    /// <summary>The real seconds that each frame lasts: <see cref="FrameSeconds"/>, or longer on a slow machine.</summary>
    public float FrameLength { get; set; }

    /// <summary>Whether frames last longer than the longest that the game counts in full.</summary>
    public bool IsSlow => FrameLength > Clock.LongestFrame;

    /// <summary>The date that the game sees at launch; its clock runs on from there.</summary>
    public DateTime Today { get; set; } = new(2030, 6, 12, 16, 0, 0);

    /// <summary>Otherwise the first visit to the menu leads to the benchmark, as on a new machine.</summary>
    public bool SkipsBenchmark { get; set; } = true;
    public List<string> LogLines { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>While set, every frame is measured.</summary>
    internal FrameMeter? Meter { get; set; }

    /// <summary>After each frame that the pilot lets pass, drawn if the script is viewed.</summary>
    internal event Action? FrameDone;

    /// <summary>Starts the engine afresh with other settings. Only before anything has been loaded.</summary>
    public void Boot(string language = "en", bool developmentBuild = false, int? seed = null)
    {
        Runtime.Start(
            new RuntimeOptions
            {
                DataFolder = launch.DataFolder,
                CacheFolder = launch.CacheFolder,
                Seed = seed ?? UsualSeed,
                Repeatable = true,
                Language = language,
                IsDevelopmentBuild = developmentBuild,
                Calendar = () => Today.AddSeconds(Clock.RealNow),
                OpenLink = OpenedLinks.Add,
            }
        );
        GameContent.Install();
    }

    /// <summary>Opens a scene as the game would, and lets its start hooks run.</summary>
    public void Open(string scene)
    {
        if (SkipsBenchmark)
            PerformanceDetectingManager.IsDetected = true;
        Stage.Load(scene);
        Frames(2);
    }

    /// <summary>Opens a scene made for this script alone.</summary>
    public void Open(Action build)
    {
        var name = $"Set {Stage.Recipes.Count}";
        Stage.Register(new(name, build));
        Open(name);
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Meter?.BeginFrame();
            Runtime.Frame(FrameLength, drawEveryFrame);
            Meter?.EndFrame();
            FrameDone?.Invoke();
            recording?.TakeFrame();
            FailOnErrors();
        }
    }

    /// <summary>Waits by the player's watch, whatever the time scale.</summary>
    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameLength));

    /// <summary>Waits until so much game time has passed, however long the frames are. Not while the game is paused.</summary>
    public void WaitGameTime(float seconds)
    {
        var end = Clock.Now + seconds;
        while (Clock.Now < end - 1e-4f)
            Frames();
    }

    /// <summary>Lets time pass without drawing it, even in a benchmark.</summary>
    public void WaitUnseen(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += FrameLength)
            Runtime.Frame(FrameLength, null);
        FailOnErrors();
    }

    /// <summary>Returns the seconds that it took.</summary>
    public float WaitUntil(string what, Func<bool> condition, float seconds = 5f)
    {
        var start = Clock.RealNow;
        while (!condition())
        {
            if (Clock.RealNow - start > seconds)
                throw new PlaytestFailure($"Waited {seconds} s in vain until {what}.");
            Frames();
        }
        return Clock.RealNow - start;
    }

    /// <summary>
    /// Like <see cref="WaitUntil"/>, but allows so much game time, which falls behind the watch with long frames and
    /// stands still in a pause; returns the seconds of game time that it took. A game that never moves on again fails
    /// it once the watch has run <see cref="StandStillWatches"/> times as long as that game time takes.
    /// </summary>
    public float WaitUntilInGameTime(string what, Func<bool> condition, float seconds = 5f)
    {
        var (start, watchStart) = (Clock.Now, Clock.RealNow);
        var watchLimit = StandStillWatches * seconds * FrameLength / MathF.Min(FrameLength, Clock.LongestFrame);
        while (!condition())
        {
            if (Clock.Now - start > seconds || Clock.RealNow - watchStart > watchLimit)
                throw new PlaytestFailure($"Waited {seconds} s of game time in vain until {what}.");
            Frames();
        }
        return Clock.Now - start;
    }

    public void WaitForScene(string name, float seconds = 15f) =>
        WaitUntil($"\"{name}\" is open", () => Stage.Active.Name == name, seconds);

    public void Down(Key key) => Keyboard.Report(key, down: true);

    public void Up(Key key) => Keyboard.Report(key, down: false);

    public void Press(Key key) => Hold(key, FramesPerPress * FrameLength);

    /// <summary>Puts the key down and lets it go again before the next frame, as a quick tap on a slow machine does.</summary>
    public void Tap(Key key)
    {
        Down(key);
        Up(key);
        Frames();
    }

    public void Hold(Key key, float seconds)
    {
        Down(key);
        Wait(seconds);
        Up(key);
        Frames();
    }

    /// <summary>Moves the mouse by so many screen pixels, evenly over the time. A captured pointer stays where it is.</summary>
    public void MoveMouse(Vector2 by, float seconds = FrameSeconds)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds / FrameLength));
        for (var i = 0; i < frames; i++)
        {
            Mouse.Report(Mouse.IsCaptured ? Mouse.Position : Mouse.Position + by / frames, by / frames);
            Frames();
        }
    }

    public void PointAt(Vector2 place)
    {
        Check(!Mouse.IsCaptured, "the pointer is free");
        Mouse.Report(place, Vector2.Zero);
        Frames();
    }

    public void ClickAt(Vector2 place)
    {
        PointAt(place);
        Press(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        PointAt(from);
        Down(Key.MouseLeft);
        Frames();
        MoveMouse(to - from, seconds);
        Up(Key.MouseLeft);
        Frames();
    }

    public void Scroll(float notches)
    {
        Mouse.Report(Mouse.Position, Vector2.Zero, notches);
        Frames();
    }

    public T Find<T>()
        where T : class => Stage.Find<T>() ?? throw new PlaytestFailure($"There is no active {typeof(T).Name}.");

    public void Check(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new PlaytestFailure($"Expected: {what}");
    }

    public void CheckEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Check(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} is {expected}, not {actual}");

    public void CheckBetween(
        float low,
        float high,
        float actual,
        [CallerArgumentExpression(nameof(actual))] string what = ""
    ) => Check(actual >= low && actual <= high, $"{what} is between {low} and {high}, not {actual}");

    /// <summary>From now on, errors that contain the text are no failure.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Drags the window, if there is one, to another size in pixels.</summary>
    public void ResizeWindow(int width, int height)
    {
        Check(window?.Resize(width, height) != false, $"the window has taken {width} x {height}");
        Frames();
    }

    /// <summary>Lets the window, if there is one, draw as it does in play, which delivers the game's own screenshots.</summary>
    public void DrawOnce() => window?.Draw();

    /// <summary>Marks a moment; with a window it is written to artifacts/shots.</summary>
    public void Shot(string name)
    {
        Frames();
        Capture(name);
    }

    /// <summary>Listens while something is played, and keeps the sound in artifacts/sounds.</summary>
    public Recording Listen(string name, Action play)
    {
        var heard = recording = new Recording();
        play();
        recording = null;
        heard.Save(name);
        return heard;
    }

    /// <summary>Closes the game as the window's close button does. Every script ends with this.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Runtime.Stop();
        FailOnErrors();
    }

    /// <summary>Ends the process with no chance to save, as a crash would.</summary>
    public void PullThePlug() => Environment.Exit(0);

    /// <summary>
    /// How to play this script in another process on the same data folder, as launch <paramref name="number"/>, with
    /// its output to be read.
    /// </summary>
    public System.Diagnostics.ProcessStartInfo AnotherLaunch(int number) =>
        new(
            "dotnet",
            [typeof(Pilot).Assembly.Location, .. (launch with { Number = number, Viewing = Viewing.None }).Arguments]
        )
        {
            RedirectStandardOutput = true,
        };

    internal void Capture(string name)
    {
        if (window is null || hasQuit)
            return;
        var path = Path.Combine(Directory.CreateDirectory("artifacts/shots").FullName, $"{name}.png");
        window.SavePicture(path);
        Console.WriteLine(
            $"  {path} ({window.Statistics.Triangles} triangles, {window.Statistics.DrawCalls} draw calls)"
        );
    }

    private void Draw()
    {
        Meter?.BeginDrawing();
        window!.Draw();
        Meter?.EndDrawing(window.Statistics);
    }

    private void Record(LogLevel level, string line)
    {
        LogLines.Add(line);
        if (level == LogLevel.Error && !expectedErrors.Exists(line.Contains))
            errors.Add(line);
    }

    private void FailOnErrors()
    {
        if (errors.Count > 0)
            throw new PlaytestFailure($"The game logged:\n{string.Join('\n', errors.Distinct().Take(8))}\n");
    }
}

/// <summary>The game did not do what a script expected.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
