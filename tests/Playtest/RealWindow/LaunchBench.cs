using System.Diagnostics;
using System.Globalization;

namespace Playtest.RealWindow;

/// <summary>How long a player looks at an empty screen after starting the game.</summary>
public static class LaunchBench
{
    /// <summary>The game's own line, which gives the seconds since the system started its process.</summary>
    private const string FirstPicture = "First picture: ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Starts the executable on the benchmark's display; its load time is the time to its first picture.</summary>
    [Playtest(ScriptKind.Bench)]
    public static void Launch(Pilot pilot)
    {
        var home = Directory.CreateDirectory(Path.Combine(App.DataFolder, "home")).FullName;
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "PortMeridian.dll")])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["XDG_DATA_HOME"] = home,
                    ["XDG_CACHE_HOME"] = Path.Combine(home, "cache"),
                    ["LC_ALL"] = "C",
                },
            }
        )!;
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();

        var seconds = SecondsToFirstPicture(game);
        var peakMb = PeakMb(game);
        game.Kill();
        game.WaitForExit();
        pilot.Check(seconds is not null, "the game showed its first picture");
        Benchmark.Report(new("launch", 0, 0, 0, 0, 0, 0, 0, 0, Math.Round(seconds!.Value, 2), peakMb));
    }

    private static double? SecondsToFirstPicture(Process game)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < Patience && game.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(FirstPicture, StringComparison.Ordinal))
                return double.Parse(line[FirstPicture.Length..].Split(' ')[0], CultureInfo.InvariantCulture);
        }
        return null;
    }

    /// <summary>The most memory that the process has held, from the system's own count.</summary>
    private static long PeakMb(Process game)
    {
        var line = File.ReadLines($"/proc/{game.Id}/status").FirstOrDefault(line => line.StartsWith("VmHWM:"));
        return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) >> 10;
    }
}
