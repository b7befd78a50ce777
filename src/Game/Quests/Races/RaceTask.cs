/*
 * Starts a race through QuestToRaceAdapter and follows it through two static events.
 * ResultTableInfoPanel reports each place given out, from which CheckForLose keeps the player's
 * place or fails the quest; RaceManager reports the stages, and on Finish CheckForComplete sets
 * the reward and advances. Leaving the car starts a countdown that getting back in cancels.
 */
namespace Game.Quests;

/// <summary>Runs a street race. The player's place decides the quest's reward, or fails it.</summary>
public sealed class RaceTask : BaseTask
{
    private const float SecondsOutOfCar = 30f;

    public int RaceNumber;

    private readonly TargetSearch search = new();
    private RaceState raceState;
    private int playerPlace;

    private static Race Race => RaceManager.Instance.GetCurrentRace();

    public static bool CheckCondition(DrivableVehicle vehicle) => RaceUtils.IsPlayerCar(vehicle);

    public override void TaskStart()
    {
        base.TaskStart();
        raceState = RaceState.BeforeStart;
        playerPlace = 0;
        RaceManager.OnRaceStateChanged += CheckForComplete;
        ResultTableInfoPanel.OnRacerFinished += CheckForLose;
        QuestToRaceAdapter.Instance.InitQuest(RaceNumber, CurrentQwest);
    }

    public override void Cancel()
    {
        base.Cancel();
        StopListening();
    }

    public override void Finished()
    {
        base.Finished();
        // A finished race is left as it is, with the game paused and the results shown; a race cut
        // short is taken down here.
        if (raceState != RaceState.Finish)
            RaceManager.Instance.DeInit();
        StopListening();
        StopWaitingForDriver();
    }

    public override void StopListening()
    {
        RaceManager.OnRaceStateChanged -= CheckForComplete;
        ResultTableInfoPanel.OnRacerFinished -= CheckForLose;
    }

    public override void PlayerDeadEvent(SuicideAchievment.DethType i = SuicideAchievment.DethType.None) =>
        GameEventManager.Instance.QwestFailed(CurrentQwest);

    /// <summary>
    /// Only the car tagged as the player's counts, so leaving another vehicle starts no countdown.
    /// </summary>
    public override void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
        if (!CheckCondition(vehicle))
            return;

        QwestTimerManager.Instance.StartCountdown(SecondsOutOfCar, CurrentQwest);
        search.Mark<DrivableVehicle>(this, CheckCondition, 1, Race.GetMarksType());
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (CheckCondition(vehicle))
            StopWaitingForDriver();
    }

    private void StopWaitingForDriver()
    {
        search.End();
        QwestTimerManager.Instance.QwestCanceled(CurrentQwest);
    }

    /// <summary>
    /// If the worst winning place is 3, the quest fails when an opponent takes third while the
    /// player's place is still 0.
    /// </summary>
    private void CheckForLose(int opponentPlace, int reportedPlayerPlace)
    {
        playerPlace = reportedPlayerPlace;
        if (playerPlace <= 0 && opponentPlace == Race.GetMinPlaceForWin())
            GameEventManager.Instance.QwestFailed(CurrentQwest);
    }

    private void CheckForComplete(RaceState state)
    {
        raceState = state;
        if (state != RaceState.Finish)
            return;

        // Place 1 takes element 0. RaceManager.Finish reports the place before this state, so
        // playerPlace is at least 1 here; the rewards need an entry for each winning place.
        CurrentQwest.Rewards = Race.GetRewards()[playerPlace - 1];
        Advance();
    }
}
