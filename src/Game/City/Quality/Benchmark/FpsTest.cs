namespace Game.City;

/// <summary>
/// Scores the frame rate as a percentage of <see cref="MaxFps"/>. It runs by the watch: game time stops counting a
/// long frame in full, so by it a slow machine would both take longer to test and score faster than it draws.
/// </summary>
public sealed class FpsTest : PerformanceTest
{
    public float MaxFps = 58f;

    private float timer;
    private int fpsCounter;
    private bool isInit;

    public override void Init() => (timer, fpsCounter, isInit) = (DetectingTime, 0, true);

    public override void EndTesting()
    {
        isInit = false;
        Result = fpsCounter / DetectingTime * 100f / MaxFps;
        CallEndTestingEvent(Result, this);
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;

        timer -= Clock.RealDelta;
        if (timer <= 0f)
            EndTesting();
        else
            fpsCounter++;
    }
}
