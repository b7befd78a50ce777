namespace Game.Overlay;

/// <summary>Waits for a condition, but no longer than a span of game time.</summary>
public sealed class WaitUntilInCertaiTime(Func<bool> function, float timeSpan) : PolledWait
{
    private readonly float startTime = Clock.Now;

    public override bool MoveNext() => !function() && Clock.Now - startTime <= timeSpan;
}
