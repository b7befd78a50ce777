namespace Engine.Animation;

/// <summary>One visit to a state: how far it has played and which clips it mixes. Reused from visit to visit.</summary>
internal sealed class StatePlay(GraphRun run, int mostClips)
{
    private const float EmptyLength = 1f;

    private readonly ClipShare[] shares = new ClipShare[mostClips];
    private int shareCount;
    private float offset;
    private double previous;
    private bool justStarted;

    public GraphState State { get; private set; } = null!;

    /// <summary>Counted in plays. A double, or root travel would stutter after an hour in one state.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds for one play at speed 1.</summary>
    public float Length { get; private set; }
    public bool Loops { get; private set; }

    /// <summary>Its share in the layer.</summary>
    public float Weight { get; set; }

    /// <summary>It was left by a transition that promises its last events.</summary>
    public bool PlaysOut { get; set; }

    public ReadOnlySpan<ClipShare> Shares => shares.AsSpan(0, shareCount);

    /// <summary>Whether going on would change nothing.</summary>
    public bool IsStill => shareCount == 0 || Speed == 0f || HasEnded;

    public bool HasEnded => !Loops && Played >= 1f;

    /// <summary>Plays done in the present direction.</summary>
    public double Played => Speed >= 0f ? Time : (Loops ? 0f : 1f) - Time;

    public float Speed => State.SpeedParameter < 0 ? State.Speed : State.Speed * run.Parameters[State.SpeedParameter];

    public void Start(GraphState state, float? time)
    {
        State = state;
        Weigh();
        offset = state.OffsetParameter < 0 ? 0f : run.Parameters[state.OffsetParameter];
        previous = Time = time ?? (Speed < 0f && !Loops ? 1f : 0f);
        justStarted = true;
        PlaysOut = false;
    }

    public void Advance(float seconds)
    {
        Weigh();
        var step = seconds * Speed / Length;

        // Time runs on past a clip's end; turning round must not have to unwind that first.
        if (!Loops)
            Time = step < 0f ? Math.Min(Time, 1f) : Math.Max(Time, 0f);
        previous = Time;
        Time += step;

        CollectEvents(previous, Time);
        justStarted = false;
    }

    public void Finish()
    {
        if (PlaysOut && !Loops && !HasEnded)
            CollectEvents(Time, Speed < 0f ? 0f : 1f);
    }

    /// <summary>Root travel and turn of the last advance.</summary>
    public Vector4 RootStep()
    {
        var step = Vector4.Zero;
        foreach (var share in Shares)
            step += run.ClipAt(share.Slot).RootBetween(previous + offset, Time + offset) * share.Weight;
        return step;
    }

    public float PhaseOf(Clip clip) => clip.PhaseAt(Time + offset);

    /// <summary>The place that the clip had reached a share of the way through the last advance.</summary>
    public float PhaseOf(Clip clip, float share) => clip.PhaseAt(previous + (Time - previous) * share + offset);

    private void Weigh()
    {
        shareCount = State.Motion?.Weigh(run.Parameters, 1f, shares) ?? 0;
        Loops = false;
        var rate = 0f;
        foreach (var share in Shares)
        {
            var clip = run.ClipAt(share.Slot);
            rate += share.Weight / clip.Length;
            Loops |= clip.Loops;
        }
        Length = shareCount == 0 ? EmptyLength : 1f / rate;
    }

    // Only the strongest clip of a blend speaks, or a walk mixed with a run would sound each step twice.
    private void CollectEvents(double from, double to)
    {
        if (shareCount == 0)
            return;

        var strongest = shares[0];
        foreach (var share in Shares)
        {
            if (share.Weight > strongest.Weight)
                strongest = share;
        }
        run.ClipAt(strongest.Slot).CollectEvents(from + offset, to + offset, justStarted, run.DueEvents);
    }
}
