namespace Game.Overlay;

/// <summary>Makes delaying and repeating routines, which the caller starts on a component of its own.</summary>
public sealed class CoroutineHelper
{
    public static CoroutineHelper Instance { get; } = new();

    public IEnumerator Delay(float delayTime, Action? action, bool ingoreTimescale = false) =>
        After(() => ingoreTimescale ? Wait.RealSeconds(delayTime) : Wait.Seconds(delayTime), action);

    public IEnumerator Delay<T>(float delayTime, Action<T>? action, T t, bool ingoreTimescale = false) =>
        Delay(delayTime, () => action?.Invoke(t), ingoreTimescale);

    public IEnumerator DelayUntil(Func<bool> funtion, Action? action) => After(() => Wait.Until(funtion), action);

    public IEnumerator DelayUntil<T>(Func<bool> funtion, Action<T>? action, T t) =>
        DelayUntil(funtion, () => action?.Invoke(t));

    public IEnumerator RepeatPerFrame(int count, Action? action)
    {
        for (var i = 0; i < count; i++)
        {
            yield return null;
            action?.Invoke();
        }
    }

    public IEnumerator RepeatPerFrame<T>(int count, Action<T>? action, T t) =>
        RepeatPerFrame(count, () => action?.Invoke(t));

    public IEnumerator RepeatPerTimespan(int count, float interval, Action? action) =>
        After(() => new RepeatJobPerTimespan(action, count, interval), null);

    public IEnumerator RepeatJobInCertainTimeSpan(float timeSpan, float interval, Action? action) =>
        After(() => new RepeatJobInCertainTimespan(action, interval, timeSpan), null);

    /// <summary>The action runs whether the condition came true or the time ran out.</summary>
    public IEnumerator WaitUntilInCertainTimespan(float timeSpan, Func<bool> function, Action? action) =>
        After(() => new WaitUntilInCertaiTime(function, timeSpan), action);

    /// <summary>The wait is made only when the routine starts, since it notes the time.</summary>
    private static IEnumerator After(Func<object> makeWait, Action? action)
    {
        yield return makeWait();
        action?.Invoke();
    }
}
