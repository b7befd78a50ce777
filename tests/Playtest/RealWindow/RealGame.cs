using System.Collections.Concurrent;
using System.Diagnostics;

namespace Playtest.RealWindow;

/// <summary>The game's own executable on a display of its own, played with real key and mouse events.</summary>
internal sealed class RealGame : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const string ScenePrefix = "Scene: ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo frames = Directory.CreateTempSubdirectory("port-meridian-display-");
    private readonly BlockingCollection<string> scenes = [];
    private readonly ConcurrentQueue<string> complaints = [];
    private readonly Process server;
    private readonly Process game;
    private readonly string display;

    /// <param name="home">Stands in for the user's local application data.</param>
    public RealGame(string home)
    {
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", frames.FullName);
        display = $":{server.StandardOutput.ReadLine()}";
        game = Start(
            "env",
            $"XDG_DATA_HOME={home}",
            $"XDG_CACHE_HOME={App.CacheFolder ?? Path.Combine(home, "cache")}",
            "LC_ALL=C",
            "dotnet",
            Path.Combine(AppContext.BaseDirectory, "PortMeridian.dll")
        );
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith(ScenePrefix) == true)
                scenes.Add(line.Data[ScenePrefix.Length..]);
        };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text && (text.StartsWith("Error") || text.StartsWith("Unhandled")))
                complaints.Enqueue(text);
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        // There is no window manager to place the window or give it the keys.
        WaitForScene("Startup");
        Send("search", "--sync", "--name", "Port Meridian", "windowmove", "0", "0", "windowfocus");
    }

    public void WaitForScene(string name)
    {
        if (!TryWaitForScene(name, Patience))
            throw new PlaytestFailure($"The window never opened \"{name}\". {string.Join('\n', complaints)}");
    }

    public bool TryWaitForScene(string name, TimeSpan patience)
    {
        while (scenes.TryTake(out var opened, patience))
        {
            if (opened == name)
                return true;
        }
        return false;
    }

    public void Hold(string key, float seconds = 0.3f) =>
        Send("keydown", key, "sleep", $"{seconds}", "keyup", key, "sleep", "0.5");

    /// <summary>Holds a key twice, pressing it again as soon as it is let go: between the same two frames.</summary>
    public void HoldTwice(string key, float seconds = 0.5f) =>
        Send("keydown", key, "sleep", $"{seconds}", "keyup", key, "keydown", key, "sleep", $"{seconds}", "keyup", key);

    /// <param name="place">On the game's screen.</param>
    public void Click(Vector2 place)
    {
        var (x, y) = ToWindow(place);
        Send(
            "mousemove",
            $"{x}",
            $"{y}",
            "sleep",
            "0.4",
            "mousedown",
            "1",
            "sleep",
            "0.3",
            "mouseup",
            "1",
            "sleep",
            "0.7"
        );
    }

    /// <summary>
    /// Taps a key and at once sets off for a place on the game's screen, as a hand that knows the pointer will stand in the
    /// middle, and clicks there on arriving: all before a slow game has seen the key.
    /// </summary>
    public void TapAndClick(string key, Vector2 place)
    {
        var (x, y) = ToWindow(place);
        var way = new[] { "keydown", key, "keyup", key }.Concat(Steps(x - Width / 2, y - Height / 2));
        Send([.. way, "sleep", "0.1", "mousedown", "1", "sleep", "0.15", "mouseup", "1", "sleep", "1"]);
    }

    /// <summary>Taps a key and at once moves the mouse so many pixels to the right, before the game has seen the key.</summary>
    public void TapAndMove(string key, int right) =>
        Send("keydown", key, "keyup", key, "mousemove_relative", "--", $"{right}", "0", "sleep", "1.5");

    /// <summary>A hand's movement, in five moves over a fifth of a second.</summary>
    private static IEnumerable<string> Steps(int right, int down)
    {
        const int Moves = 5;
        for (var move = 0; move < Moves; move++)
        {
            var (x, y) = (
                right * (move + 1) / Moves - right * move / Moves,
                down * (move + 1) / Moves - down * move / Moves
            );
            yield return "mousemove_relative";
            yield return "--";
            yield return $"{x}";
            yield return $"{y}";
            yield return "sleep";
            yield return "0.04";
        }
    }

    private static (int X, int Y) ToWindow(Vector2 place) =>
        ((int)(place.X / Display.Width * Width), (int)((1f - place.Y / Display.Height) * Height));

    /// <summary>Presses and lets go of the left button without moving the pointer.</summary>
    public void ClickWhereThePointerIs() => Send("mousedown", "1", "sleep", "0.3", "mouseup", "1", "sleep", "0.7");

    public void MoveMouse(int right)
    {
        for (var step = 0; step < 10; step++)
            Send("mousemove_relative", "--", $"{right / 10}", "0", "sleep", "0.08");
    }

    /// <summary>The share of the picture that differs clearly after the action.</summary>
    public float ChangeBy(Action action)
    {
        const int Clearly = 24;
        var before = Picture();
        action();
        var after = Picture();
        return Enumerable
                .Range(0, Width * Height)
                .Count(pixel => Math.Abs(before[4 * pixel + 1] - after[4 * pixel + 1]) > Clearly)
            / (float)(Width * Height);
    }

    /// <summary>What the display shows now, to hold against a later picture with <see cref="Change"/>.</summary>
    public byte[] Snapshot() => Picture();

    /// <summary>The share of an area of the game's screen that differs clearly after the action.</summary>
    public float ChangeWithin(Rect area, Action action)
    {
        var before = Picture();
        action();
        return Change(area, before, Picture());
    }

    /// <summary>Waits until an area of the game's screen has clearly changed, as when a panel opens over it.</summary>
    public void WaitForChangeWithin(Rect area, TimeSpan patience) => WaitForChangeWithin(area, Picture(), patience);

    /// <summary>Waits until an area of the game's screen clearly differs from an earlier picture.</summary>
    public void WaitForChangeWithin(Rect area, byte[] before, TimeSpan patience)
    {
        var end = DateTime.UtcNow + patience;
        while (Change(area, before, Picture()) < 0.3f)
        {
            if (DateTime.UtcNow > end)
                throw new PlaytestFailure($"Nothing came up in {area} within {patience}.");
            Thread.Sleep(TimeSpan.FromSeconds(1));
        }
    }

    /// <summary>
    /// Of the edges in an area of a picture, side by side, the share that go from one colour to the other in a single
    /// pixel rather than over two: far fewer where a smaller picture was stretched to the window.
    /// </summary>
    public static float Sharpness(Rect area, byte[] picture)
    {
        const int Edge = 12;
        const int Hard = 48;
        var (left, right, top, bottom) = PixelsOf(area);
        var (hard, edges) = (0, 0);
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x + 2 < right; x++)
            {
                var pixel = 4 * (y * Width + x) + 1;
                var (step, across) = (
                    Math.Abs(picture[pixel + 4] - picture[pixel]),
                    Math.Abs(picture[pixel + 8] - picture[pixel])
                );
                if (across <= Hard)
                    continue;
                edges++;
                if (step > across - Edge || step < Edge)
                    hard++;
            }
        }
        return hard / (float)Math.Max(edges, 1);
    }

    /// <summary>The share of an area of the game's screen that differs clearly between two pictures.</summary>
    public static float Change(Rect area, byte[] before, byte[] after)
    {
        const int Clearly = 24;
        var (left, right, top, bottom) = PixelsOf(area);
        var (changed, all) = (0, 0);
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++, all++)
            {
                var pixel = 4 * (y * Width + x) + 1;
                if (Math.Abs(before[pixel] - after[pixel]) > Clearly)
                    changed++;
            }
        }
        return changed / (float)Math.Max(all, 1);
    }

    /// <summary>
    /// The columns and rows of the display's picture, from the first to one past the last, that an area of the game's
    /// screen covers: the screen counts up from its bottom, the picture down from its top.
    /// </summary>
    private static (int Left, int Right, int Top, int Bottom) PixelsOf(Rect area) =>
        (
            Math.Max((int)(area.Min.X / Display.Width * Width), 0),
            Math.Min((int)(area.Max.X / Display.Width * Width), Width),
            Math.Max((int)((1f - area.Max.Y / Display.Height) * Height), 0),
            Math.Min((int)((1f - area.Min.Y / Display.Height) * Height), Height)
        );

    public void Down(string key) => Send("keydown", key);

    public void Up(string key) => Send("keyup", key);

    /// <summary>Takes the keys from the window, or gives them back.</summary>
    public void SetFocused(bool focused)
    {
        if (focused)
            Send("windowfocus", "--sync", $"{Window()}");
        else
            WindowManagerStandIn.TakeFocus(display);
    }

    /// <summary>Presses the window's close button.</summary>
    public void Close() => WindowManagerStandIn.Close(display, Window());

    /// <summary>Minimises the window, or brings it back.</summary>
    public void SetMinimised(bool minimised) => WindowManagerStandIn.SetMinimised(display, Window(), minimised);

    public void Terminate() => Run("sh", "-c", $"kill -TERM {game.Id}");

    public void CheckCleanExit()
    {
        if (!game.WaitForExit(Patience))
            throw new PlaytestFailure("The game did not end.");
        game.WaitForExit();
        if (game.ExitCode != 0 || !complaints.IsEmpty)
            throw new PlaytestFailure($"The game ended with code {game.ExitCode}. {string.Join('\n', complaints)}");
    }

    public void Dispose()
    {
        game.Kill();
        Run("sh", "-c", $"kill {server.Id}");
        server.WaitForExit();
        frames.Delete(recursive: true);
    }

    private ulong Window()
    {
        using var search = Start("xdotool", "search", "--name", "Port Meridian");
        var found = search.StandardOutput.ReadLine();
        search.WaitForExit(Patience);
        return ulong.TryParse(found, out var window)
            ? window
            : throw new PlaytestFailure("The game's window was not found.");
    }

    /// <summary>The display keeps its pixels at the end of this file, four bytes each.</summary>
    private byte[] Picture() =>
        File.ReadAllBytes(Path.Combine(frames.FullName, "Xvfb_screen0"))[^(4 * Width * Height)..];

    private void Send(params string[] events) => Run("xdotool", events);

    private void Run(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        if (!process.WaitForExit(Patience) || process.ExitCode != 0)
            throw new PlaytestFailure($"{program} {string.Join(' ', arguments)} failed.");
    }

    private Process Start(string program, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display },
            }
        )!;
}
