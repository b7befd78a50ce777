namespace Game.Foundation;

/// <summary>Calls back once a period, as its owner advances it: on the first advance, and at most once per advance.</summary>
public sealed class SlowUpdateProc(SlowUpdateProc.SlowUpdateDelegate slowUpdate, float updateTime)
{
    public delegate void SlowUpdateDelegate();

    /// <summary>The period in seconds. A change counts from the next callback on.</summary>
    public float UpdateTime { get; set; } = updateTime;

    /// <summary>Seconds until the next callback.</summary>
    public float updateCurrentTime { get; set; }

    /// <summary>Inside the callback: the period plus the overshoot.</summary>
    public float DeltaTime => UpdateTime - updateCurrentTime;

    public void ProceedOnFixedUpdate()
    {
        if (updateCurrentTime <= 0f)
        {
            slowUpdate();
            updateCurrentTime += UpdateTime;
        }
        updateCurrentTime -= Clock.Delta;
    }
}
