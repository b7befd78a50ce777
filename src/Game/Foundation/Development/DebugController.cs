/*
 * Averages the frame rate over spans of just over a second and draws it as a label. OnStart reads
 * the build kind once into DebugMode, OnFrame counts frames and time, and OnOverlay draws the last
 * finished average, which is 0 until the first span ends.
 */
namespace Game.Foundation;

/// <summary>Shows the frame rate in development builds.</summary>
public sealed class DebugController : Component
{
    private const string AdvancedFormat =
        "{0:0.} fps \n XInput: {1:0.00} \n YInput: {2:0.00} \nScreen: {3:0}x{4:0} DPI: {5:0}";

    /// <summary>The nominal density of a desktop window's pixels.</summary>
    private const float WindowDpi = 96f;

    private static readonly Rect Area = new(0, 0, Display.Width, Display.Height * 2 / 100);
    private static readonly ImmediateStyle Style = new(45, Colour.Green, Alignment.TopLeft);

    /// <summary>Adds the movement axes and the screen's measures.</summary>
    public bool AdvancedMode;

    private float timeFps;
    private int framesCount;
    private float fps;

    public bool DebugMode { get; private set; }

    private string Text =>
        AdvancedMode
            ? string.Format(
                AdvancedFormat,
                fps,
                VirtualInput.GetAxis("Horizontal"),
                VirtualInput.GetAxis("Vertical"),
                Display.Width,
                Display.Height,
                WindowDpi / Display.PixelScale
            )
            : Scalar.RoundToInt(fps).ToString();

    protected override void OnStart() => DebugMode = App.IsDevelopmentBuild;

    protected override void OnFrame()
    {
        if (!DebugMode)
            return;

        timeFps += Clock.RealDelta;
        framesCount++;
        // The right side is worked out before any field is set, so the division uses the old
        // counts. With 61 frames in 1.02 seconds fps becomes 59.8, shown as 60.
        if (timeFps > 1f)
            (fps, timeFps, framesCount) = (framesCount / timeFps, 0f, 0);
    }

    protected override void OnOverlay()
    {
        if (DebugMode)
            Immediate.Label(Area, Text, Style);
    }
}
