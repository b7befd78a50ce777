/*
 * Keeps one stopwatch per key in a static table, so timings started in different places meet in
 * the one list that GetResults turns into text.
 */
using System.Diagnostics;

namespace Game.CameraInput;

/// <summary>Named stopwatches, whose readings the camera modes show at the top right.</summary>
public static class Profiler
{
    private static readonly Dictionary<string, Stopwatch> TimeSegments = [];

    public static void Start(string key)
    {
        // TryAdd leaves an existing watch alone and Restart zeroes it, so a key shows its latest
        // run, not a sum.
        TimeSegments.TryAdd(key, new Stopwatch());
        TimeSegments[key].Restart();
    }

    public static void Stop(string key) => TimeSegments.GetValueOrDefault(key)?.Stop();

    public static string[] GetResults() =>
        TimeSegments.Count == 0
            ? []
            : [.. TimeSegments.Select(segment => Describe(segment.Key, segment.Value.Elapsed))];

    private static string Describe(string key, TimeSpan time) =>
        $"{key} {(long)time.TotalMilliseconds} [ms] | {(long)time.TotalMicroseconds} [us]";
}
