/*
 * Polls the given delegate from MoveNext and inverts its answer, so the wait ends on the first
 * poll that returns true.
 */
namespace Game.Foundation;

/// <summary>Waits until a condition holds.</summary>
public sealed class CoroutineHelper_WaitUntil : PolledWait
{
    private Func<bool> condition = () => true;

    public CoroutineHelper_WaitUntil Reset(Func<bool> value)
    {
        condition = value;
        return this;
    }

    public override bool MoveNext() => !condition();
}
