/*
 * Runs each wait as a routine of its own, all sharing one panel. A routine enters its id in waits,
 * shows the panel, tests its condition at the end of each frame, then removes the id and runs the
 * callback. The panel closes only when the last id is gone, so waits may overlap.
 */
using System.Collections;

namespace Game.City;

/// <summary>Covers the screen until some frames have passed or a condition holds, then does a piece of work.</summary>
public sealed class WaitingPanelController : Component
{
    [Required]
    public SceneObject PanelWaiting = null!;

    private static WaitingPanelController? instance;
    private static int lastID = int.MinValue;
    private readonly HashSet<int> waits = [];

    public static WaitingPanelController Instance =>
        instance = instance.Alive
            ?? Stage.Find<WaitingPanelController>()
            ?? throw new InvalidOperationException("The scene has no waiting overlay.");

    public bool IsActivate => PanelWaiting.ActiveSelf;

    public void StartWaiting(Action? callback, int frameCount)
    {
        // Asked for 3 frames at frame 100, the wait is over from frame 103 on.
        var lastFrame = Clock.FrameCount + frameCount;
        StartRoutine(WaitFor(() => Clock.FrameCount >= lastFrame, callback, skipsAFrame: false));
    }

    public void StartWaiting(Action? callback, Func<bool>? checkFunction) =>
        StartRoutine(WaitFor(checkFunction, callback, skipsAFrame: true));

    /// <summary>
    /// Steps over the overflow: after int.MaxValue comes int.MinValue + 1, the same id the count
    /// began with.
    /// </summary>
    public int GenerateCoroutineID() => lastID = (lastID == int.MaxValue ? int.MinValue : lastID) + 1;

    public void RemoveIDCoroutine(int id)
    {
        waits.Remove(id);
        if (waits.Count == 0)
            PanelWaiting.SetActive(false);
    }

    private IEnumerator WaitFor(Func<bool>? isOver, Action? callback, bool skipsAFrame)
    {
        var id = GenerateCoroutineID();
        waits.Add(id);
        PanelWaiting.SetActive(true);
        if (skipsAFrame)
            yield return Wait.EndOfFrame;

        do
        {
            // The wait comes before the test, so the panel stays for a frame even if the condition
            // already holds. A null condition counts as met.
            yield return Wait.EndOfFrame;
        } while (isOver?.Invoke() == false);

        // The id goes before the callback runs, so a callback that throws cannot leave the panel
        // up.
        RemoveIDCoroutine(id);
        callback?.Invoke();
    }
}
