namespace Game.Overlay;

/// <summary>A wait that runs an action so many times, an interval of game time apart.</summary>
public sealed class RepeatJobPerTimespan(Action? action, int count, float timeSpan) : PolledWait
{
    private int repeatCount;
    private float startedTime = Clock.Now;

    public override bool MoveNext()
    {
        if (repeatCount >= count)
            return false;

        if (Clock.Now - startedTime >= timeSpan)
        {
            startedTime = Clock.Now;
            repeatCount++;
            action?.Invoke();
        }
        return true;
    }
}
