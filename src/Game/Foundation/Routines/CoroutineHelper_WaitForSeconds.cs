namespace Game.Foundation;

/// <summary>Waits until more than so many seconds of game time have passed.</summary>
public sealed class CoroutineHelper_WaitForSeconds : PolledWait
{
    private float beginTime;
    private float seconds;

    public CoroutineHelper_WaitForSeconds Reset(float value)
    {
        beginTime = Clock.Now;
        seconds = value;
        return this;
    }

    public override bool MoveNext() => seconds >= Clock.Now - beginTime;
}
