namespace Game.Foundation;

/// <summary>Waits for as long as a condition holds.</summary>
public sealed class CoroutineHelper_WaitWhile : PolledWait
{
    private Func<bool> condition = () => false;

    public CoroutineHelper_WaitWhile Reset(Func<bool> value)
    {
        condition = value;
        return this;
    }

    public override bool MoveNext() => condition();
}
