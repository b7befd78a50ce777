/*
 * Starts routines through CoroutineHelper and keeps each handle, so that one call can stop the
 * whole set. Every start method passes its handle through Keep, and a routine's own end removes
 * nothing, so the list grows until handles are stopped.
 */
namespace Game.Foundation;

/// <summary>Routines on the shared runner that can be stopped together.</summary>
public sealed class CoroutineGroup(int capacity)
{
    /// <summary>
    /// The capacity only sizes the list in advance; it does not limit how many routines may run.
    /// </summary>
    private readonly List<Routine> handles = new(capacity);

    /// <summary>Routines that ended by themselves still count.</summary>
    public long CoroutineCount => handles.Count;

    public Routine StartCoroutine(IEnumerator routine) => Keep(CoroutineHelper.StartCoroutine(routine));

    public Routine DelayNextFrameInvoke(Action? action) => Keep(CoroutineHelper.DelayNextFrameInvoke(action));

    public Routine DelayInvoke(Action? action, float seconds, bool ignoreTimeScale = false) =>
        Keep(CoroutineHelper.DelayInvoke(action, seconds, ignoreTimeScale));

    public Routine WaitUntil(Func<bool> condition, Action? action) =>
        Keep(CoroutineHelper.WaitUntil(condition, action));

    public Routine WaitWhile(Func<bool> condition, Action? action) =>
        Keep(CoroutineHelper.WaitWhile(condition, action));

    public void StopCoroutine(Routine handle)
    {
        // A handle that this group does not hold is still stopped, as Remove then just finds
        // nothing.
        handles.Remove(handle);
        CoroutineHelper.StopCoroutine(handle);
    }

    public void StopAllCoroutines()
    {
        handles.ForEach(CoroutineHelper.StopCoroutine);
        handles.Clear();
    }

    private Routine Keep(Routine handle)
    {
        handles.Add(handle);
        return handle;
    }
}
