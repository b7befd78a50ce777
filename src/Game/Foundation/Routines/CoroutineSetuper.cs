namespace Game.Foundation;

public delegate Routine CoroutineConverter(IEnumerator routine);
public delegate void CoroutineAction(Routine handle);
public delegate IEnumerator EnumeratorCreater();

/// <summary>
/// A slot for one routine, which its owner can replace, pause, resume or restart. The slot is not told when a routine
/// ends by itself, and goes on holding it.
/// </summary>
public sealed class CoroutineSetuper(CoroutineConverter converter, CoroutineAction breaker)
{
    public CoroutineConverter Converter = converter;
    public CoroutineAction Breaker = breaker;

    private Routine? currentCoroutine;

    public CoroutineSetuper(Component component)
        : this(component.StartRoutine, component.StopRoutine) { }

    public Routine? CurrentCoroutine
    {
        get => currentCoroutine;
        set => SetCoroutine(value);
    }

    public IEnumerator? CurrentEnumerator { get; private set; }
    public EnumeratorCreater? CurrentCreater { get; private set; }

    /// <summary>Adopts a routine that was started elsewhere.</summary>
    public void SetCoroutine(Routine? handle)
    {
        if (handle == currentCoroutine)
            return;

        Reset();
        currentCoroutine = handle;
    }

    public void SetCoroutine(IEnumerator routine, bool start = true)
    {
        if (routine == CurrentEnumerator)
            return;

        Reset();
        CurrentEnumerator = routine;
        if (start)
            Continue();
    }

    /// <summary>Does nothing while a routine of the same maker is held.</summary>
    public void SetCoroutine(EnumeratorCreater creator, bool start = true)
    {
        if (creator == CurrentCreater && currentCoroutine != null)
            return;

        Reset();
        CurrentCreater = creator;
        if (!start)
            return;

        CurrentEnumerator = creator();
        Continue();
    }

    /// <summary>The routine keeps its position for <see cref="Continue"/>.</summary>
    public void Stop()
    {
        if (currentCoroutine != null)
            Breaker(currentCoroutine);
        currentCoroutine = null;
    }

    public void Continue()
    {
        if (CurrentEnumerator != null && currentCoroutine == null)
            currentCoroutine = Converter(CurrentEnumerator);
    }

    public void Reset()
    {
        CurrentCreater = null;
        CurrentEnumerator = null;
        Stop();
    }
}
