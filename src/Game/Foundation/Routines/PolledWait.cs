namespace Game.Foundation;

/// <summary>A wait that a routine can yield: it is asked once a frame whether it goes on.</summary>
public abstract class PolledWait : IEnumerator
{
    public object? Current => null;

    /// <summary>True while the wait goes on.</summary>
    public abstract bool MoveNext();

    public void Reset() { }
}
