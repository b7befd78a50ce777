/*
 * Start runs a routine up to its first wait at once; from then on Run resumes it in the phase it
 * waits for. Stopping merely marks a routine, so the list keeps its order and indices until Run
 * removes the finished ones after its loop.
 */
namespace Engine.Timing;

/// <summary>All running routines, resumed in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static void Reset() => Running.Clear();

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsActive && !owner.IsDestroyed)
        {
            // Listed before it is resumed, so that steps which stop their owner's routines find
            // this one too.
            Running.Add(routine);
            routine.Resume();
        }
        else
        {
            routine.Stop();
            Log.Warning("A routine cannot start on an inactive object.", owner);
        }
        return routine;
    }

    public static void Stop(Component owner, IEnumerator? steps)
    {
        foreach (var routine in Running)
            if (ReferenceEquals(routine.Owner, owner) && routine.Steps == steps)
                routine.Stop();
    }

    public static void StopAll(Component owner)
    {
        // RoutineCount falls with each stop, so the walk ends as soon as the owner has none left.
        for (var i = 0; owner.RoutineCount > 0 && i < Running.Count; i++)
            if (ReferenceEquals(Running[i].Owner, owner))
                Running[i].Stop();
    }

    public static void Run(WaitPhase phase)
    {
        // Routines started during the loop lie beyond this count; Start has already resumed them.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(phase);
        Running.RemoveAll(static routine => routine.IsDone);
    }
}
