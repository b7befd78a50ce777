namespace Game.Overlay;

/// <summary>A wait that runs an action at an interval until a span of game time is over.</summary>
public sealed class RepeatJobInCertainTimespan(Action? action, float interval, float timeSpan) : PolledWait
{
    private readonly float startTime = Clock.Now;
    private float lastJobTime = Clock.Now;

    public override bool MoveNext()
    {
        if (Clock.Now - startTime > timeSpan)
            return false;

        if (Clock.Now - lastJobTime >= interval)
        {
            lastJobTime = Clock.Now;
            action?.Invoke();
        }
        return true;
    }
}
