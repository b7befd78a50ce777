namespace Game.City;

/// <summary>One probe of the benchmark. It scores from 0 to about 100.</summary>
public abstract class PerformanceTest : Component
{
    public bool IsEnd;

    /// <summary>The probe is only a load for the others; its score is not counted.</summary>
    public bool IsNotReturnResults;
    public float DetectingTime;
    public float Result;

    public event Action<float, PerformanceTest>? EndTestingEvent;

    public abstract void Init();

    public virtual float GetResult() => Result;

    public abstract void EndTesting();

    protected void CallEndTestingEvent(float result, PerformanceTest test)
    {
        IsEnd = true;
        EndTestingEvent?.Invoke(result, test);
    }
}
