using System.Diagnostics;

namespace Engine.Scenes;

/// <summary>A scene change under way. A routine may yield it.</summary>
public sealed class SceneLoad : Wait
{
    /// <summary>Where <see cref="Progress"/> stands once only the switch itself is left.</summary>
    private const float Prepared = 0.9f;

    /// <summary>A frame takes no further building step once this much of it has gone on them.</summary>
    private static readonly TimeSpan BuildingTime = TimeSpan.FromMilliseconds(35);

    private readonly Action apply;
    private readonly Queue<Action> steps;
    private Task preparation;
    private int framesToWait;

    internal SceneLoad(Action apply, Action? prepare, bool inBackground, params Action[] steps)
    {
        this.steps = new(steps);
        this.apply = inBackground ? apply : prepare + apply;
        preparation = inBackground && prepare is not null ? Task.Run(prepare) : Task.CompletedTask;
        framesToWait = inBackground ? 1 : 0;
    }

    public event Action? Completed;

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    protected internal override bool IsOver(in WaitStart start) => IsDone;

    internal bool Advance()
    {
        // How long a thread takes must not decide the frame on which a repeatable run goes on.
        if (Runtime.Options.Repeatable)
            Task.WaitAny(preparation);
        if (framesToWait-- > 0 || !preparation.IsCompleted)
        {
            Progress += (Prepared - Progress) * Scalar.Clamp01(Clock.RealDelta * 1.5f);
            return false;
        }
        if (steps.Count > 0 && preparation.IsCompletedSuccessfully)
        {
            Build();
            return false;
        }
        Progress = Prepared;
        return true;
    }

    internal void Apply()
    {
        try
        {
            preparation.GetAwaiter().GetResult();
            apply();
            (Progress, IsDone) = (1f, true);
            Completed?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            IsDone = true;
        }
    }

    private void Build()
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            do
            {
                Progress += (Prepared - Progress) / steps.Count;
                steps.Dequeue()();
            } while (steps.Count > 0 && !Runtime.Options.Repeatable && Stopwatch.GetElapsedTime(start) < BuildingTime);
        }
        catch (Exception error)
        {
            preparation = Task.FromException(error);
        }
    }
}
