/*
 * Drives an iterator across frames. Resume checks the wait that was yielded last and, once it is
 * over, RunToNextWait advances the steps until they yield another or end; ResumeIfDue first
 * filters by phase and frame. Being a Wait itself, a routine can be yielded by another, whose wait
 * is over once IsDone is set.
 */
namespace Engine.Timing;

/// <summary>
/// Steps running on a component until its object is deactivated. They may yield null (the next frame), a
/// <see cref="Wait"/>, another routine (until it ends) or further steps (run nested).
/// </summary>
public sealed class Routine : Wait
{
    private static readonly IEnumerator NoSteps = Nothing();

    private IEnumerator current;
    private Stack<IEnumerator>? callers;
    private Wait? wait;
    private WaitStart waitStart;
    private int waitFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        (Owner, Steps, current) = (owner, steps, steps);
        owner.RoutineCount++;
    }

    public bool IsDone { get; private set; }
    internal Component Owner { get; }
    internal IEnumerator Steps { get; private set; }

    public void Stop()
    {
        // Stop may be called again on a finished routine; this test takes the constructor's
        // increment back a single time.
        if (!IsDone)
            Owner.RoutineCount--;
        IsDone = true;

        // A handle can outlive the scene that its steps refer to.
        (Steps, current, callers) = (NoSteps, NoSteps, null);
    }

    protected internal override bool IsOver(in WaitStart start) => IsDone;

    internal void ResumeIfDue(WaitPhase phase)
    {
        if (IsDone || (wait?.Phase ?? WaitPhase.Frame) != phase)
            return;
        // A frame wait begun in this frame does not end in it, unless it is for a routine, whose
        // end lets the waiting one go on at once. Other phases skip the frame test, as one frame
        // can hold several physics steps.
        if (phase != WaitPhase.Frame || waitFrame != Clock.FrameCount || wait is Routine)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (wait is null || wait.IsOver(waitStart))
                RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error, Owner);
        }
    }

    private static IEnumerator Nothing()
    {
        yield break;
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            // Nested steps start, and finished ones hand back to their caller, within the same
            // resume, so no frame is lost between them.
            if (!current.MoveNext())
            {
                if (callers is { Count: > 0 })
                    current = callers.Pop();
                else
                    Stop();
            }
            else if (current.Current is IEnumerator nested)
            {
                (callers ??= []).Push(current);
                current = nested;
            }
            else
            {
                // A yielded value that is not a Wait becomes null here and so means the next
                // frame.
                wait = current.Current as Wait;
                waitStart = new(Clock.Exact, Clock.ExactReal);
                waitFrame = Clock.FrameCount;
                return;
            }
        }
    }
}
