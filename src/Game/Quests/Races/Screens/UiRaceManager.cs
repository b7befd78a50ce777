/*
 * Drives the race screen from RaceManager's state event: Start runs the countdown, Race shows
 * position and lap, Finish lists the results and BeforeStart hides and empties it all. Between
 * events, OnFrame refreshes the two labels, but only in the Race state. Positions come from
 * RacePositionController, laps from RaceManager, and results go through ResultTableInfoPanel.
 */
namespace Game.Quests;

/// <summary>Shows a race's countdown, position, lap and results.</summary>
[Order(-100)]
public sealed class UiRaceManager : Component
{
    private const string CountdownParameter = "StartCountdown";
    private const float CountdownLingerSeconds = 1f;
    private static UiRaceManager? instance;

    [Required]
    public Label racePositionView = null!;

    [Required]
    public Label lapNumberView = null!;

    [Required]
    public ResultTableInfoPanel resultTableInfoPanelView = null!;

    [Required]
    public Animator countdown = null!;

    /// <summary>Its length is how long the racers wait.</summary>
    [Required]
    public Clip animationCountdown = null!;

    private RaceState raceState;
    /// <summary>
    /// The values last written to the labels; the text is rebuilt only when they change.
    /// </summary>
    private (int Place, int Racers) shownPosition;
    private (int Lap, int Laps) shownLap;

    public static UiRaceManager Instance =>
        instance.Alive ?? throw new InvalidOperationException("UiRaceManager is not initialized");

    public Clip GetAnimationCountdown() => animationCountdown;

    public void AddItemToResultTable(Racer racer, bool isPlayer) =>
        resultTableInfoPanelView.AddRaceItem(racer, isPlayer);

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => RaceManager.OnRaceStateChanged += OnRaceStateChanged;

    /// <summary>
    /// RaceManager may have cleared the event already; removing a handler that is no longer there
    /// does nothing.
    /// </summary>
    protected override void OnDestroy() => RaceManager.OnRaceStateChanged -= OnRaceStateChanged;

    protected override void OnFrame()
    {
        if (raceState != RaceState.Race)
            return;

        RefreshPosition();
        RefreshLapNumber();
    }

    private void OnRaceStateChanged(RaceState raceState)
    {
        this.raceState = raceState;
        switch (raceState)
        {
            case RaceState.BeforeStart:
                ActivateRaceUiElements(false);
                resultTableInfoPanelView.SceneObject.SetActive(false);
                resultTableInfoPanelView.ClearResultTable();
                break;
            case RaceState.Start:
                StartRoutine(CountDown());
                break;
            case RaceState.Race:
                ActivateRaceUiElements(true);
                // Emptied again so that the places of this race count from 1.
                resultTableInfoPanelView.ClearResultTable();
                break;
            case RaceState.Finish:
                Finish();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(raceState), "Unsupported type of RaceState");
        }
    }

    private void ActivateRaceUiElements(bool active)
    {
        racePositionView.SceneObject.SetActive(active);
        // A race of one lap leaves the lap label alone.
        if (RaceManager.Instance.GetLaps() > 1)
            lapNumberView.SceneObject.SetActive(active);
    }

    private IEnumerator CountDown()
    {
        countdown.SetBool(CountdownParameter, true);
        // RaceManager waits only for the clip's length, so the parameter stays set for one second
        // into the race.
        yield return Wait.Seconds(animationCountdown.Length + CountdownLingerSeconds);
        countdown.SetBool(CountdownParameter, false);
    }

    private void Finish()
    {
        ActivateRaceUiElements(false);
        resultTableInfoPanelView.SceneObject.SetActive(true);
        // RaceManager has placed the player already, so the rest follow him in their current
        // order. If he came second of four, this adds places 3 and 4. Each addition raises
        // OnRacerFinished, whose handlers must not change the race table during this loop.
        foreach (var racer in RacePositionController.Instance.GetRaceTable())
        {
            if (!resultTableInfoPanelView.HasPlaced(racer))
                AddItemToResultTable(racer, isPlayer: false);
        }
    }

    private void RefreshPosition()
    {
        var order = RacePositionController.Instance;
        var position = (order.GetIndexOfItem(order.GetPlayerRacer()) + 1, order.GetRaceTable().Count);
        if (position == shownPosition)
            return;

        shownPosition = position;
        racePositionView.Text = $"{shownPosition.Place}/{shownPosition.Racers}";
    }

    private void RefreshLapNumber()
    {
        // Completed laps plus one is the lap being driven: 0 completed of 3 shows "LAP 1/3". The
        // last lap's completion leaves the Race state at once, so "LAP 4/3" is not shown.
        var lap = (RaceManager.Instance.GetCurrentLap() + 1, RaceManager.Instance.GetLaps());
        if (lap == shownLap)
            return;

        shownLap = lap;
        lapNumberView.Text = $"LAP {shownLap.Lap}/{shownLap.Laps}";
    }
}
