namespace Engine.Timing;

/// <summary>The point in a frame at which a routine goes on.</summary>
public enum WaitPhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>The game time and real time at which a routine began to wait.</summary>
public readonly record struct WaitStart(double Time, double RealTime);

/// <summary>Something that a routine yields. A wait keeps no state of its own, so one may be yielded many times.</summary>
public abstract class Wait
{
    public static readonly Wait PhysicsStep = new ForPhase(WaitPhase.PhysicsStep);

    /// <summary>After drawing, in the same frame.</summary>
    public static readonly Wait EndOfFrame = new ForPhase(WaitPhase.EndOfFrame);

    internal virtual WaitPhase Phase => WaitPhase.Frame;

    public static Wait Seconds(float seconds) => new ForTime(seconds, real: false);

    public static Wait RealSeconds(float seconds) => new ForTime(seconds, real: true);

    public static Wait Until(Func<bool> condition) => new ForCondition(condition);

    protected internal abstract bool IsOver(in WaitStart start);

    private sealed class ForPhase(WaitPhase phase) : Wait
    {
        internal override WaitPhase Phase => phase;

        protected internal override bool IsOver(in WaitStart start) => true;
    }

    private sealed class ForTime(float seconds, bool real) : Wait
    {
        protected internal override bool IsOver(in WaitStart start) =>
            (real ? Clock.ExactReal - start.RealTime : Clock.Exact - start.Time) >= seconds - 1e-6;
    }

    private sealed class ForCondition(Func<bool> condition) : Wait
    {
        protected internal override bool IsOver(in WaitStart start) => condition();
    }
}
