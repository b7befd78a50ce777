/*
 * Holds a single countdown. StartCountdown sets the quest and its time, each physics step takes
 * its own length off, and the quest fails in the step that finds no time left. A null CurrentQwest
 * means that no clock runs. Completing or cancelling the quest stops the clock through
 * EndCountdown, and starting another countdown replaces the running one.
 */
namespace Game.Quests;

/// <summary>Counts a quest's time down on screen, and fails the quest at zero.</summary>
[Order(-100)]
public sealed class QwestTimerManager : Component
{
    private static QwestTimerManager? instance;

    [Required]
    public Label TimerText = null!;

    private float maxTimerValue;
    private int? displayedSeconds;

    public static QwestTimerManager Instance =>
        instance.Alive ?? throw new InvalidOperationException("Qwest Timer Manager not found!");

    public Qwest? CurrentQwest { get; private set; }

    /// <summary>A quest's clock is running in this scene.</summary>
    public static bool IsCounting => instance.Alive is { CurrentQwest: not null };

    /// <summary>Seconds left.</summary>
    public float CurrentTimerValue { get; private set; }

    public void StartCountdown(float timerValue, Qwest qwest)
    {
        CurrentTimerValue = maxTimerValue = timerValue;
        CurrentQwest = qwest;
        UpdateDisplayedTime();
        TimerText.SceneObject.SetActive(true);
    }

    public void EndCountdown()
    {
        CurrentQwest = null;
        CurrentTimerValue = 0f;
        // Forgotten together with the text, or a next countdown starting on the same second would
        // leave the label blank.
        displayedSeconds = null;
        TimerText.Text = "";
        TimerText.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The full time stays as it was started: of 120 seconds, a fraction of 0.5 grants 60 even
    /// after earlier additions.
    /// </summary>
    public void AddAdditionalTime(float value) => CurrentTimerValue += value;

    /// <summary>Adds time and says so in the HUD log.</summary>
    public void GrantTime(float seconds)
    {
        AddAdditionalTime(seconds);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.AddQuestTime, $"{(int)seconds}");
    }

    /// <param name="procent">A fraction of the full time: 0.5 is half of it.</param>
    public void AddAdditionalTimeOfProcentMaxTime(float procent) => GrantTime(maxTimerValue * procent);

    public void QwestCanceled(Qwest qwest)
    {
        if (qwest == CurrentQwest)
            EndCountdown();
    }

    public void UpdateDisplayedTime()
    {
        // Fractions are cut, so 65.9 shows as 01:05, and a last step that ends below zero shows
        // 00:00.
        var seconds = Math.Max((int)CurrentTimerValue, 0);
        if (seconds == displayedSeconds)
            return;

        displayedSeconds = seconds;
        TimerText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    protected override void OnCreate() => instance = this;

    protected override void OnPhysicsStep()
    {
        if (CurrentQwest == null)
            return;

        // Running out is acted on one step later, so time granted in between keeps the quest
        // alive.
        if (CurrentTimerValue > 0f)
        {
            CurrentTimerValue -= Clock.Step;
            UpdateDisplayedTime();
            return;
        }

        GameEventManager.Instance.QwestFailed(CurrentQwest);
        EndCountdown();
    }
}
