using Desktop;

namespace Playtest.Harness;

/// <summary>Whether a script is drawn: never, at its marked moments, or on every frame.</summary>
public enum Viewing
{
    None,
    Shots,
    EveryFrame,
}

/// <summary>One process's run of a script.</summary>
/// <param name="CacheFolder">Shared by the processes of one run; none builds everything afresh.</param>
public sealed record Launch(Script Script, int Number, string DataFolder, Viewing Viewing, string? CacheFolder)
{
    public const string Command = "launch";

    public string[] Arguments => [Command, Script.Name, $"{Number}", DataFolder, $"{Viewing}", CacheFolder ?? ""];

    public static Launch Parse(string[] details) =>
        new(
            Script.Named(details[0]),
            int.Parse(details[1]),
            details[2],
            Enum.Parse<Viewing>(details[3]),
            details is [_, _, _, _, { Length: > 0 } cache] ? cache : null
        );

    public int Play()
    {
        var (width, height) = WindowSize();
        using var window = Viewing == Viewing.None ? null : GameWindow.Open(width, height);
        var pilot = new Pilot(this, window);
        try
        {
            Script.Play(pilot);
            pilot.Quit();
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"At {Clock.RealNow:0.00} s in \"{Stage.Active.Name}\": {failure}");
            pilot.Capture("failure");
            return 1;
        }
    }

    /// <summary>WINDOW=1024x600 in the environment opens the window at another size than the usual 1280 x 720.</summary>
    private static (int Width, int Height) WindowSize()
    {
        var parts = (Environment.GetEnvironmentVariable("WINDOW") ?? "").Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], out var width) && int.TryParse(parts[1], out var height)
            ? (width, height)
            : (1280, 720);
    }
}
