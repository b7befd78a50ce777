/*
 * Runs a level's clock down frame by frame and reports the failure once, on reaching zero.
 * ResetTime sets the seconds and clears timeUp; OnFrame then subtracts, redraws the label and sets
 * timeUp again at the end, which idles it until the next reset.
 */
namespace Game.RobotGame;

/// <summary>A countdown that fails the level when it runs out.</summary>
public sealed class TimeScript : Component
{
    public static TimeScript instance = null!;

    [Required]
    public Label timerText = null!;

    /// <summary>Seconds left.</summary>
    public float time;

    private int? shownSeconds;

    public bool timeUp { get; private set; }

    public void ResetTime(float seconds) => (timeUp, time) = (false, seconds);

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (timeUp)
            return;

        time -= Clock.Delta;
        var seconds = (int)time;
        // Redraws only when the whole second changes: 75.9 and 75.2 both give 75, shown as 1:15.
        if (seconds != shownSeconds)
            timerText.Text = $"{seconds / 60}:{seconds % 60}";
        shownSeconds = seconds;

        timeUp = time <= 0f;
        if (timeUp)
            LocalGameManager.instance.Fail(LevelFailReason.timeUp);
    }
}

/// <summary>Marks the object that holds a level's timers.</summary>
public sealed class TimeManager : Component
{
    public static TimeManager? instance { get; private set; }

    protected override void OnStart() => instance = this;
}
