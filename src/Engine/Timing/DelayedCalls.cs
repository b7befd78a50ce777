/*
 * Keeps the calls that wait for a game time in a single list. Cancel only flags entries as ended,
 * which lets an action cancel calls while Run is walking the list; Run sweeps the flagged ones out
 * after its loop.
 */
namespace Engine.Timing;

/// <summary>Calls that components have asked for at a later game time, once or repeatedly.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Reset() => Calls.Clear();

    public static void Add(Component owner, string method, Action action, float seconds, float? period) =>
        Calls.Add(new(owner, method, action, period) { Due = Clock.Exact + seconds });

    /// <summary>Cancels the calls of that name, or all of the owner's.</summary>
    public static void Cancel(Component owner, string? method)
    {
        foreach (var call in Calls)
            if (call.Owner == owner && (method is null || call.Method == method))
                call.Ended = true;
    }

    public static bool IsPending(Component owner, string method) =>
        Calls.Exists(call => !call.Ended && call.Owner == owner && call.Method == method);

    public static void Run()
    {
        // The count is read once, so a call that an action adds waits for the next Run, even with
        // a delay of 0.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            call.Ended |= call.Owner.IsDestroyed;
            if (call.Ended || call.Due > Clock.Exact + 1e-6)
                continue;
            // Rescheduled before the action runs, so an action can still cancel its own call. With
            // a period of 0.5, a call due at 1.0 and run at 1.2 is next due at 1.5; run at 3.0, it
            // is due at 3.0, so missed repeats shrink to one.
            if (call.Period is > 0f and var period)
                call.Due = Math.Max(call.Due + period, Clock.Exact);
            else
                call.Ended = true;
            Log.Guard(call.Action, call.Owner);
        }
        Calls.RemoveAll(static call => call.Ended);
    }

    private sealed record Call(Component Owner, string Method, Action Action, float? Period)
    {
        public double Due;
        public bool Ended;
    }
}
