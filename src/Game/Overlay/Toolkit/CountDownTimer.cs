/*
 * Keeps the seconds left and, on a poll in a new frame, takes off the game time since the last
 * one. Reading CurrentTime, IsTimeUp or GetPercent is such a poll, so the callback runs inside the
 * read that finds the time used up. A new timer is stopped at 0, so IsTimeUp is true before the
 * first Start.
 */
namespace Game.Overlay;

/// <summary>A countdown in game time that advances only when it is asked.</summary>
public sealed class CountDownTimer(float duration, Action? callBack, bool autocycle = false, bool isStart = false)
{
    public Action? TimerCallBack = callBack;

    private float lastTime;
    private int lastUpdateFrame;
    private float currentTime;

    public bool IsAutoCycle { get; set; } = autocycle;
    public bool IsStoped { get; set; } = true;
    public bool IsStart { get; set; } = isStart;
    public float Duration { get; set; } = MathF.Max(duration, 0f);

    /// <summary>Seconds left.</summary>
    public float CurrentTime => UpdateCurrentTime();
    public bool IsTimeUp => CurrentTime <= 0f;

    public float UpdateCurrentTime()
    {
        if (IsStoped || lastUpdateFrame == Clock.FrameCount)
            return currentTime;

        if (currentTime <= 0f)
        {
            if (IsAutoCycle)
                Start();
            return currentTime;
        }

        // With 10 s left and 3 s since the last poll this gives 7; a late poll may go below zero.
        currentTime -= Clock.Now - lastTime;
        UpdateLastTimeInfo();
        if (currentTime <= 0f && IsStart)
        {
            // Halting comes first, so that a callback which calls Start leaves the timer running.
            Halt("计时结束");
            TimerCallBack?.Invoke();
        }
        return currentTime;
    }

    public void Reset(float duration, bool isStoped = false)
    {
        Duration = currentTime = MathF.Max(duration, 0f);
        Run("开始计时");
        // Run clears IsStoped, so the caller's choice has to be stored after it.
        IsStoped = isStoped;
    }

    public void UpdateLastTimeInfo()
    {
        lastTime = Clock.Now;
        lastUpdateFrame = Clock.FrameCount;
    }

    public void Start() => Reset(Duration);

    public void Pause()
    {
        // Takes off the time since the last poll, which halting would lose; this may itself run
        // the callback.
        UpdateCurrentTime();
        Halt("暂停计时");
    }

    public void Continue() => Run("继续计时");

    public void End()
    {
        currentTime = 0f;
        Halt("终止计时");
    }

    /// <summary>The share of the duration that has passed, 0 to 1.</summary>
    public float GetPercent() => IsTimeUp || Duration <= 0f ? 1f : 1f - currentTime / Duration;

    private void Run(string logLine)
    {
        // Moves the reference time to now, so a pause of 30 s costs nothing on Continue.
        UpdateLastTimeInfo();
        IsStart = true;
        IsStoped = false;
        Log.Info(logLine);
    }

    private void Halt(string logLine)
    {
        IsStart = false;
        IsStoped = true;
        Log.Info(logLine);
    }
}
