using System.Diagnostics;

namespace Desktop.Window;

/// <summary>Times frames, and holds them to 60 a second.</summary>
internal sealed class FramePacer
{
    private const double Period = 1.0 / 60;

    /// <summary>A sleep may overrun by about this long, so the last stretch is waited out awake.</summary>
    private const double SleepSlack = 0.0012;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    public float FrameSeconds { get; private set; } = (float)Period;

    private double Now => watch.Elapsed.TotalSeconds;

    public void EndFrame(bool capped)
    {
        // Counting from the last deadline keeps the rate exact; a late frame is not made up for.
        due = capped ? Math.Max(due + Period, Now) : Now;
        while (due - Now is var left and > 0)
            Thread.Sleep(left > SleepSlack ? 1 : 0);

        var now = Now;
        FrameSeconds = (float)(now - lastFrame);
        lastFrame = now;
    }
}
