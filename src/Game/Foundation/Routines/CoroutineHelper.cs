/*
 * Starts routines on the one CoroutineRunner instance and builds delays and condition waits on
 * top. Each timed or conditional call takes a wait object from its pool, resets it and hands both
 * to After, which yields the wait, runs the action and gives the wait back. Every start goes
 * through StartCoroutine, which records the handle in Started for counting.
 */
namespace Game.Foundation;

/// <summary>Runs routines and one-call delays that need no component of their own and survive scene changes.</summary>
public static class CoroutineHelper
{
    private const int WaitPoolSize = 100;

    private static readonly List<Routine> Started = [];

    public static CoroutineHelper_SimplePool<CoroutineHelper_WaitForSeconds> Pool_WaitForSeconds { get; } =
        new(WaitPoolSize, () => new());
    public static CoroutineHelper_SimplePool<CoroutineHelper_WaitForSecondsRealtime> Pool_WaitForSecondsRealtime { get; } =
        new(WaitPoolSize, () => new());
    public static CoroutineHelper_SimplePool<CoroutineHelper_WaitUntil> Pool_WaitUntil { get; } =
        new(WaitPoolSize, () => new());
    public static CoroutineHelper_SimplePool<CoroutineHelper_WaitWhile> Pool_WaitWhile { get; } =
        new(WaitPoolSize, () => new());
    public static CoroutineHelper_Factory Factory { get; } = new();

    /// <summary>
    /// Counts idle waits only: it begins at 4 x 100 = 400, and two pending delays bring it to 398.
    /// </summary>
    public static long PoolTotalSize =>
        Pool_WaitForSeconds.QueueCount
        + Pool_WaitForSecondsRealtime.QueueCount
        + Pool_WaitUntil.QueueCount
        + Pool_WaitWhile.QueueCount;

    /// <summary>Routines that have neither ended nor been stopped.</summary>
    public static long CoroutineCount => Started.Count(routine => !routine.IsDone);

    public static CoroutineRunner GetCoroutineComponent() => CoroutineRunner.Instance;

    public static Routine StartCoroutine(IEnumerator routine)
    {
        var handle = CoroutineRunner.Instance.StartRoutine(routine);
        // Ended handles are dropped only here, on the next start, which is why CoroutineCount has
        // to filter by IsDone.
        Started.RemoveAll(earlier => earlier.IsDone);
        Started.Add(handle);
        return handle;
    }

    public static void StopCoroutine(Routine? handle) => handle?.Stop();

    public static Routine DelayNextFrameInvoke(Action? action) => StartCoroutine(NextFrame(action));

    public static Routine DelayInvoke(Action? action, float seconds, bool ignoreTimeScale = false) =>
        StartCoroutine(
            ignoreTimeScale
                ? After(Pool_WaitForSecondsRealtime.Spawn().Reset(seconds), Pool_WaitForSecondsRealtime, action)
                : After(Pool_WaitForSeconds.Spawn().Reset(seconds), Pool_WaitForSeconds, action)
        );

    public static Routine WaitUntil(Func<bool> condition, Action? action) =>
        StartCoroutine(After(Pool_WaitUntil.Spawn().Reset(condition), Pool_WaitUntil, action));

    public static Routine WaitWhile(Func<bool> condition, Action? action) =>
        StartCoroutine(After(Pool_WaitWhile.Spawn().Reset(condition), Pool_WaitWhile, action));

    private static IEnumerator NextFrame(Action? action)
    {
        yield return null;
        action?.Invoke();
    }

    private static IEnumerator After<T>(T wait, CoroutineHelper_SimplePool<T> pool, Action? action)
    {
        yield return wait;
        action?.Invoke();
        // The wait goes back only after the action, so a delay started inside the action gets
        // another object. A routine stopped earlier does not reach this line; its wait is not
        // reused, and Spawn makes a new one when the pool is empty.
        pool.Despawn(wait);
    }
}
