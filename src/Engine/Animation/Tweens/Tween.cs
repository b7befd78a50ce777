namespace Engine.Animation;

/// <summary>What a tween does when it reaches its end.</summary>
public enum TweenLoop
{
    Restart,
    BackAndForth,
}

/// <summary>
/// A change spread over time, started through <see cref="Tweens"/>. It goes on while its owner is hidden,
/// and dies with it.
/// </summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Action<float> apply;
    private Ease ease = Ease.OutQuad;
    private TweenLoop loop;
    private float plays = 1f;
    private bool realTime;
    private float elapsed;
    private Action? completed;
    private Action? cancelled;

    internal Tween(ScenePart owner, float seconds, Action<float> apply)
    {
        Owner = owner;
        this.seconds = seconds;
        this.apply = apply;
    }

    public bool IsRunning
    {
        get => field && Owner != null;
        private set;
    } = true;

    internal ScenePart Owner { get; }

    /// <summary>Without this, a tween starts fast and slows down.</summary>
    public Tween Eased(Ease pace)
    {
        ease = pace;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool on = true)
    {
        realTime = on;
        return this;
    }

    /// <param name="times">Plays in all, each way counted apart; endless when none is given.</param>
    public Tween Looping(TweenLoop kind, int? times = null)
    {
        loop = kind;
        plays = times ?? float.PositiveInfinity;
        return this;
    }

    /// <summary>Runs once the end value has been written; never after a cancellation.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it stands; a shake returns to its starting pose.</summary>
    public void Cancel()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        cancelled?.Invoke();
    }

    internal Tween WhenCancelled(Action action)
    {
        cancelled = action;
        return this;
    }

    internal void Advance()
    {
        elapsed += realTime ? Clock.RealDelta : Clock.Delta;
        var played = seconds > 0f ? elapsed / seconds : float.PositiveInfinity;
        if (played >= plays)
        {
            IsRunning = false;
            apply(loop == TweenLoop.BackAndForth && plays % 2f == 0f ? 0f : 1f);
            completed?.Invoke();
            return;
        }

        apply(ease.At(loop == TweenLoop.BackAndForth ? 1f - MathF.Abs(played % 2f - 1f) : played % 1f));
    }
}
