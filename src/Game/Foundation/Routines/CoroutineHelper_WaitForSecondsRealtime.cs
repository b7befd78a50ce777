namespace Game.Foundation;

/// <summary>Waits until more than so many seconds have passed, whatever the time scale.</summary>
public sealed class CoroutineHelper_WaitForSecondsRealtime : PolledWait
{
    private float beginTime;
    private float seconds;

    public CoroutineHelper_WaitForSecondsRealtime Reset(float value)
    {
        beginTime = Clock.RealNow;
        seconds = value;
        return this;
    }

    public override bool MoveNext() => seconds >= Clock.RealNow - beginTime;
}
