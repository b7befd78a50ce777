using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Playtest.Harness;

/// <summary>One row of artifacts/bench.json.</summary>
internal sealed record BenchResult(
    string Name,
    double FpsMedian,
    [property: JsonPropertyName("frame_p99_ms")] double FrameP99Ms,
    double FrameMaxMs,
    double SimMs,
    long AllocBytesPerFrame,
    int Triangles,
    int ShadowTriangles,
    int DrawCalls,
    double LoadS,
    long PeakMb
);

/// <summary>Plays the benchmark scripts one after another in the window, with the frame cap off.</summary>
public static class Benchmark
{
    private const string ResultMark = "result ";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>
    /// Times <paramref name="load"/> until the first picture of the last scene that it opened, lets
    /// <paramref name="settle"/> pass unmeasured, and measures each frame of <paramref name="play"/>.
    /// </summary>
    public static void Measure(this Pilot pilot, string name, Action load, Action settle, Action play)
    {
        var loadSeconds = FirstPictureAfter(pilot, load);
        settle();

        var meter = pilot.Meter = new FrameMeter();
        play();
        pilot.Meter = null;
        Report(meter.Result(name, loadSeconds));
    }

    /// <summary>
    /// Seconds from the start of <paramref name="load"/> to the end of the first frame that shows the last scene opened: a
    /// scene opens at the end of a frame, and what the script does with it afterwards is no part of loading.
    /// </summary>
    private static double FirstPictureAfter(Pilot pilot, Action load)
    {
        var watch = Stopwatch.StartNew();
        var shown = 0.0;
        int? openedOnFrame = null;
        void NoteOpening(Scene scene, bool additive) => openedOnFrame = Clock.FrameCount;
        void NoteFrame()
        {
            if (openedOnFrame is not { } opened || Clock.FrameCount <= opened)
                return;
            shown = watch.Elapsed.TotalSeconds;
            openedOnFrame = null;
        }

        Stage.Loaded += NoteOpening;
        pilot.FrameDone += NoteFrame;
        try
        {
            load();
        }
        finally
        {
            Stage.Loaded -= NoteOpening;
            pilot.FrameDone -= NoteFrame;
        }
        return openedOnFrame is null && shown > 0 ? shown : watch.Elapsed.TotalSeconds;
    }

    /// <summary>Hands one row to the table; a script that measures in its own way ends with it.</summary>
    internal static void Report(BenchResult row) =>
        Console.WriteLine(ResultMark + JsonSerializer.Serialize(row, Format));

    public static int Run(List<Script> scripts)
    {
        if (scripts.Count == 0)
        {
            Console.WriteLine(
                "No benchmark script has that name: try launch, city-low, city-mid, city-ultra, city-air, city-border, arena or robot-level."
            );
            return 1;
        }

        var results = new List<BenchResult>();
        Console.WriteLine(
            "name              fps  p99 ms  max ms  sim ms  bytes/frame  triangles  shadow  draws  load s  peak MB"
        );
        foreach (var script in scripts)
        {
            var (passed, output) = Runner.Play(script, Viewing.EveryFrame);
            if (!passed)
            {
                Console.WriteLine($"FAIL {script.Name}\n{output}");
                return 1;
            }
            var line = output.Split('\n').Single(line => line.StartsWith(ResultMark));
            var row = JsonSerializer.Deserialize<BenchResult>(line[ResultMark.Length..], Format)!;
            results.Add(row);
            Console.WriteLine(
                $"{row.Name, -14} {row.FpsMedian, 6} {row.FrameP99Ms, 7} {row.FrameMaxMs, 7} {row.SimMs, 7} {row.AllocBytesPerFrame, 12} "
                    + $"{row.Triangles, 10} {row.ShadowTriangles, 7} {row.DrawCalls, 6} {row.LoadS, 7} {row.PeakMb, 8}"
            );
        }

        Directory.CreateDirectory("artifacts");
        File.WriteAllText("artifacts/bench.json", JsonSerializer.Serialize(results, Format));
        return 0;
    }
}
