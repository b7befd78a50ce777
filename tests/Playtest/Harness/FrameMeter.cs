/*
 * Turns the frames of a benchmark into one result row. The pilot calls BeginFrame and EndFrame
 * around each engine frame, and its draw callback calls BeginDrawing and EndDrawing in between.
 * Result then condenses the lists, and throws if no frame was drawn.
 */
using System.Diagnostics;
using Desktop.Rendering;

namespace Playtest.Harness;

/// <summary>Collects the cost of each frame of a benchmark.</summary>
internal sealed class FrameMeter
{
    /// <summary>
    /// Capacity for 16384 frames, so that up to there the lists don't grow, which would allocate
    /// during measured frames.
    /// </summary>
    private const int Room = 1 << 14;

    private readonly List<double> frames = new(Room),
        simulation = new(Room),
        triangles = new(Room),
        shadowTriangles = new(Room),
        drawCalls = new(Room);
    private long frameStart,
        drawingStart,
        allocatedAtStart,
        allocated;
    private double drawing;

    /// <summary>
    /// Zeroing the drawing time makes an undrawn frame count wholly as simulation.
    /// </summary>
    public void BeginFrame() =>
        (frameStart, allocatedAtStart, drawing) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), 0);

    public void BeginDrawing() => drawingStart = Stopwatch.GetTimestamp();

    public void EndDrawing(DrawStatistics drawn)
    {
        drawing = Stopwatch.GetElapsedTime(drawingStart).TotalMilliseconds;
        triangles.Add(drawn.Triangles);
        shadowTriangles.Add(drawn.ShadowTriangles);
        drawCalls.Add(drawn.DrawCalls);
    }

    public void EndFrame()
    {
        allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        frames.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        // What drawing leaves over: a 16 ms frame with 5 ms of drawing gives 11.
        simulation.Add(frames[^1] - drawing);
    }

    public BenchResult Result(string name, double loadSeconds) =>
        new(
            name,
            FpsMedian: Math.Round(1000 / Percentile(frames, 0.5), 1),
            FrameP99Ms: Math.Round(Percentile(frames, 0.99), 1),
            FrameMaxMs: Math.Round(frames.Max(), 1),
            SimMs: Math.Round(simulation.Average(), 2),
            AllocBytesPerFrame: allocated / frames.Count,
            Triangles: (int)Percentile(triangles, 0.5),
            ShadowTriangles: (int)Percentile(shadowTriangles, 0.5),
            DrawCalls: (int)Percentile(drawCalls, 0.5),
            LoadS: Math.Round(loadSeconds, 2),
            PeakMb: Process.GetCurrentProcess().PeakWorkingSet64 >> 20
        );

    /// <summary>
    /// Sorts a copy and rounds the rank down: for 200 values, 0.99 picks index 197.
    /// </summary>
    private static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(share * (values.Count - 1)));
}
