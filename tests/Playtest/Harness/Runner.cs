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

    public static int Play(List<Script> scripts, Viewing viewing)
    {
        var failed = 0;
        var sideBySide =
            viewing == Viewing.None && !scripts.Exists(script => script.Settings.Kind == ScriptKind.Window)
                ? MostAtOnce
                : 1;
        Parallel.ForEach(
            System.Collections.Concurrent.Partitioner.Create(scripts, loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = sideBySide },
            script =>
            {
                var watch = Stopwatch.StartNew();
                var (passed, output) = Play(script, viewing);
                if (!passed)
                    Interlocked.Increment(ref failed);
                // A soak's figures are worth reading even when it passes.
                var quiet = passed && viewing == Viewing.None && script.Settings.Kind != ScriptKind.Soak;
                var details = quiet && scripts.Count > 1 ? "" : output;
                Console.Write(
                    $"{(passed ? "ok  " : "FAIL")} {script.Name} ({watch.Elapsed.TotalSeconds:0.0} s)\n{details}"
                );
            }
        );

        Console.WriteLine($"{scripts.Count - failed} passed, {failed} failed");
        return failed == 0 && scripts.Count > 0 ? 0 : 1;
    }

    public static (bool Passed, string Output) Play(Script script, Viewing viewing)
    {
        var folder = Directory.CreateTempSubdirectory("port-meridian-");
        try
        {
            var (passed, output) = (true, "");
            for (var number = 1; passed && number <= script.Settings.Launches; number++)
            {
                (passed, var printed) = RunProcess(new Launch(script, number, folder.FullName, viewing));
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
