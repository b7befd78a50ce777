using System.Collections.Concurrent;
using System.Diagnostics;

namespace Playtest.Harness;

/// <summary>Plays scripts, each in a process and a data folder of its own, since the game keeps static state.</summary>
public static class Runner
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>JOBS in the environment plays fewer side by side, on a machine that others share.</summary>
    private static readonly int MostAtOnce = int.TryParse(Environment.GetEnvironmentVariable("JOBS"), out var jobs)
        ? Math.Clamp(jobs, 1, Environment.ProcessorCount)
        : Environment.ProcessorCount;

    /// <summary>
    /// A real window draws in software on three cores or more, and its checks read the screen by the watch, so each holds
    /// this many of the places beside it while it plays.
    /// </summary>
    private const int CoresPerWindow = 4;

    private static readonly int WindowsAtOnce = Math.Clamp(Environment.ProcessorCount / CoresPerWindow, 1, MostAtOnce);

    /// <summary>How many of the slowest scripts a run of several lists at its end.</summary>
    private const int SlowestShown = 20;

    public static int Play(List<Script> scripts, Viewing viewing)
    {
        var failed = 0;
        var slots = viewing != Viewing.None ? 1 : MostAtOnce;
        var free = slots;
        var windowsPlaying = 0;
        // The real windows go first: they are the longest, and each needs several cores free at once.
        var order = Durations.Load();
        var waiting = order
            .Order(scripts.Where(IsWindow))
            .Concat(order.Order(scripts.Where(script => !IsWindow(script))))
            .ToList();
        var took = new ConcurrentDictionary<string, double>();

        // What one script builds and keeps, such as the city's navigation meshes, the rest take from here.
        var cache = Directory.CreateTempSubdirectory("port-meridian-cache-");
        try
        {
            // Each player waits on its process, so it has a thread of its own rather than one of the pool's.
            var players = Enumerable
                .Range(0, Math.Min(slots, scripts.Count))
                .Select(_ => new Thread(PlayWaiting))
                .ToList();
            players.ForEach(player => player.Start());
            players.ForEach(player => player.Join());
        }
        finally
        {
            cache.Delete(recursive: true);
        }

        if (scripts.Count > 1)
            ShowSlowest(took);
        if (viewing == Viewing.None)
            Durations.Save(took);
        Console.WriteLine($"{scripts.Count - failed} passed, {failed} failed");
        return failed == 0 && scripts.Count > 0 ? 0 : 1;

        int CoresFor(Script script) => IsWindow(script) ? Math.Min(CoresPerWindow, slots) : 1;

        bool Fits(Script script) => CoresFor(script) <= free && (!IsWindow(script) || windowsPlaying < WindowsAtOnce);

        Script? TakeNext()
        {
            lock (waiting)
                while (waiting.Count > 0)
                {
                    var index = waiting.FindIndex(Fits);
                    if (index < 0)
                    {
                        Monitor.Wait(waiting);
                        continue;
                    }
                    var script = waiting[index];
                    waiting.RemoveAt(index);
                    free -= CoresFor(script);
                    windowsPlaying += IsWindow(script) ? 1 : 0;
                    return script;
                }
            return null;
        }

        void GiveBack(Script script)
        {
            lock (waiting)
            {
                free += CoresFor(script);
                windowsPlaying -= IsWindow(script) ? 1 : 0;
                Monitor.PulseAll(waiting);
            }
        }

        void PlayWaiting()
        {
            while (TakeNext() is { } script)
            {
                var watch = Stopwatch.StartNew();
                var (passed, output) = Play(script, viewing, cache.FullName);
                GiveBack(script);
                took[script.Name] = watch.Elapsed.TotalSeconds;
                if (!passed)
                    Interlocked.Increment(ref failed);
                // A soak's figures are worth reading even when it passes.
                var quiet = passed && viewing == Viewing.None && script.Settings.Kind != ScriptKind.Soak;
                var details = quiet && scripts.Count > 1 ? "" : output;
                Console.Write(
                    $"{(passed ? "ok  " : "FAIL")} {script.Name} ({watch.Elapsed.TotalSeconds:0.0} s)\n{details}"
                );
            }
        }
    }

    private static bool IsWindow(Script script) => script.Settings.Kind == ScriptKind.Window;

    private static void ShowSlowest(IReadOnlyDictionary<string, double> took)
    {
        Console.WriteLine($"The slowest of {took.Count}, of {took.Values.Sum() / 60:0} minutes in all:");
        foreach (var (name, seconds) in took.OrderByDescending(pair => pair.Value).Take(SlowestShown))
            Console.WriteLine($"{seconds, 7:0.0} s  {name}");
    }

    /// <param name="cacheFolder">None has each process build everything afresh, as on the first launch of a new build.</param>
    public static (bool Passed, string Output) Play(Script script, Viewing viewing, string? cacheFolder = null)
    {
        var folder = Directory.CreateTempSubdirectory("port-meridian-");
        try
        {
            var (passed, output) = (true, "");
            for (var number = 1; passed && number <= script.Settings.Launches; number++)
            {
                (passed, var printed) = RunProcess(new Launch(script, number, folder.FullName, viewing, cacheFolder));
                output += printed;
            }
            return (passed, output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (bool Passed, string Output) RunProcess(Launch launch)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Runner).Assembly.Location, .. launch.Arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        var ended = process.WaitForExit(launch.Script.Settings.Kind == ScriptKind.Soak ? Patience * 12 : Patience);
        if (!ended)
            process.Kill(entireProcessTree: true);
        return (ended && process.ExitCode == 0, output.Result + errors.Result + (ended ? "" : "It never ended.\n"));
    }
}
