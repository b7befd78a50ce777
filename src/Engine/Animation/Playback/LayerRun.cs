/*
 * Keeps the states that show in the first `count` entries of a fixed array, oldest first, with
 * spare plays behind them. Reset must run before the first Advance, since Newest needs an entry.
 * An Advance takes at most one transition, moves the plays on, then the fade, and queues updates
 * last, so a state that has just faded out gets its exit but no update.
 */
namespace Engine.Animation;

/// <summary>One layer's state machine as one animator runs it.</summary>
internal sealed class LayerRun
{
    /// <summary>A fade that is interrupted goes on showing beneath the new one, up to this many states at once.</summary>
    private const int MostPlays = 4;

    private readonly GraphRun run;
    private readonly int index;
    private readonly StatePlay[] plays = new StatePlay[MostPlays];
    private int count;
    private float fadeLength;
    private float fadeTime;

    public LayerRun(GraphRun run, int index)
    {
        this.run = run;
        this.index = index;
        Layer = run.Graph.Layers[index];
        // Each play may come to show any of the states, so all get room for the state with the
        // most clips.
        var mostClips = Layer.States.Max(state => state.Motion?.ClipCount ?? 0);
        for (var i = 0; i < MostPlays; i++)
            plays[i] = new StatePlay(run, mostClips);
    }

    public GraphLayer Layer { get; }

    public bool[]? Mask { get; set; }

    /// <summary>The states that show, oldest first.</summary>
    public ReadOnlySpan<StatePlay> Plays => plays.AsSpan(0, count);

    /// <summary>During a fade, the state that is being left.</summary>
    public StatePlay Current => plays[Math.Max(0, count - 2)];

    /// <summary>During a fade, the state that is being entered.</summary>
    public StatePlay Newest => plays[count - 1];

    public bool IsFading => count > 1;

    /// <summary>Whether nothing can change here until a parameter does.</summary>
    public bool IsAtRest => !IsFading && Newest.IsStill && Newest.State.Behaviours.Length == 0 && !WaitsOnlyForTime();

    public void Reset()
    {
        count = 0;

        Enter(Layer.States[0], fade: 0f);
    }

    public void Advance(float seconds)
    {
        if (ChooseTransition() is { } transition)
            Take(transition);

        foreach (var play in Plays)
            play.Advance(seconds);
        if (IsFading)
            Fade(seconds);
        foreach (var play in Plays)
            Tell(StateNews.Update, play.State.Behaviours, play);
    }

    public void Enter(GraphState state, float fade, float? time = null)
    {
        var left = count == 0 ? null : Newest.State;
        // A fade needs room for one more play: four showing lose one, fewer lose none, as a
        // negative number drops nothing. Without a fade all go at once.
        DropOldest(fade > 0f ? count - (MostPlays - 1) : count);

        var play = plays[count++];
        play.Start(state, time);
        play.Weight = 0f;
        (fadeLength, fadeTime) = (fade, 0f);
        ShareOut(count == 1 ? 1f : 0f);

        // Groups shared with the state just left stay silent. Re-entering the same state finds
        // even its own group there, so no machine entry is told.
        foreach (var group in state.Groups)
        {
            if (left is null || Array.IndexOf(left.Groups, group) < 0)
                Tell(StateNews.MachineEnter, group.Behaviours, play);
        }
        Tell(StateNews.Enter, state.Behaviours, play);
    }

    /// <summary>
    /// Half of a two-second play at speed 2 gives 0.5 * 2 / 2 = 0.5 seconds; speed 0 would divide
    /// by zero.
    /// </summary>
    public StateInfo InfoOf(StatePlay play) =>
        new(
            play.State.Name,
            (float)play.Time,
            play.Length,
            index,
            play.Speed == 0f ? 0f : (float)(play.Played * play.Length / MathF.Abs(play.Speed))
        );

    private GraphTransition? ChooseTransition()
    {
        // Outside a fade both are the same play; during one, either the state being left or the
        // one being entered can hold these back.
        if (Newest.State.Interruptible && Current.State.Interruptible)
        {
            foreach (var transition in Layer.FromAny)
            {
                if ((transition.Restarts || Layer.States[transition.Target] != Newest.State) && Holds(transition))
                    return transition;
            }
        }

        if (IsFading)
            return null;
        foreach (var transition in Newest.State.Transitions)
        {
            if (Holds(transition) && IsTimeFor(transition))
                return transition;
        }
        return null;
    }

    /// <summary>
    /// A transition whose conditions already hold may open through time alone, so the layer cannot
    /// count as at rest.
    /// </summary>
    private bool WaitsOnlyForTime()
    {
        foreach (var transition in Newest.State.Transitions)
        {
            if (Holds(transition))
                return true;
        }
        return false;
    }

    private bool Holds(GraphTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(run.Parameters))
                return false;
        }
        return true;
    }

    private bool IsTimeFor(GraphTransition transition)
    {
        var play = Newest;
        // With a fade of 0.15, speed 1 and length 1.5 this opens at 1 - 0.1 = 0.9 of the play.
        if (transition.AtEnd)
            return play.Played >= 1f - transition.Fade * MathF.Abs(play.Speed) / play.Length;
        return transition.After <= 0f || play.Played >= transition.After;
    }

    private void Take(GraphTransition transition)
    {
        // Triggers are spent here, and as layers share the parameters, later layers no longer see
        // them.
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
                run.Parameters[condition.Parameter] = 0f;
        }
        // Must be set before Enter, which makes another play the newest and, without a fade,
        // finishes this one at once.
        Newest.PlaysOut = transition.AtEnd;
        Enter(Layer.States[transition.Target], transition.Fade);
    }

    private void Fade(float seconds)
    {
        fadeTime += MathF.Abs(seconds);
        if (fadeTime >= fadeLength)
            DropOldest(count - 1);
        ShareOut(IsFading ? fadeTime / fadeLength : 1f);
    }

    /// <summary>Gives the newest state a weight, and the rest to the others in their present proportions.</summary>
    private void ShareOut(float newest)
    {
        var older = Plays[..^1];
        var total = 0f;
        foreach (var play in older)
            total += play.Weight;
        // Old weights 0.6 and 0.2 with a newest of 0.5 become 0.375 and 0.125. Equal shares serve
        // when none has any weight.
        foreach (var play in older)
            play.Weight = (1f - newest) * (total > 0f ? play.Weight / total : 1f / older.Length);
        Newest.Weight = newest;
    }

    private void DropOldest(int howMany)
    {
        for (; howMany > 0; howMany--)
        {
            var oldest = plays[0];
            oldest.Finish();
            Tell(StateNews.Exit, oldest.State.Behaviours, oldest);
            // The dropped play goes to the back as a spare: A B C D becomes B C D A.
            Array.Copy(plays, 1, plays, 0, MostPlays - 1);
            plays[^1] = oldest;
            count--;
        }
    }

    private void Tell(StateNews news, int[] behaviours, StatePlay play)
    {
        // InfoOf takes the values now, since the play may be reused before the notice is
        // delivered.
        foreach (var behaviour in behaviours)
            run.DueNotices.Enqueue(new StateNotice(run.Behaviours[behaviour], news, InfoOf(play)));
    }
}
