/*
 * Shows the briefing, holds the callback that reports completion, and ends when StartChecking
 * finds nothing left or when it is told to complete. The callback and isActive are set and cleared
 * together, so an active step has one to call. Spawned objects wait in temp and pass from there to
 * the garbage list shared through EnemyContainer, which Fail or the mission chain empties. A
 * failed step starts again with the same callback.
 */
namespace Game.RobotGame;

/// <summary>The step of a mission that the player plays. While it runs, K completes it and Z restarts it.</summary>
public sealed class SemiMission : Component
{
    private const string Enemies = nameof(MissionManager.MissionName.Enemies);
    private const string Chase = nameof(MissionManager.MissionName.Chase);

    public bool hasTimeLimit;
    public string missionType = "";
    public string missionStatement = "";
    public string startHeading = "";
    public string endHeading = "";

    /// <summary>Whether the step has props, which <see cref="drug"/> clears at its end.</summary>
    public bool aiMission;
    public DrugDealManager? drug;

    /// <summary>What the step has spawned.</summary>
    public List<SceneObject> temp = [];

    private Action? callNextMissionOnCompletion;

    public bool isActive { get; private set; }
    public bool hasFun => callNextMissionOnCompletion is not null;
    public bool startTimer { get; private set; }
    public string missionEndStatement { get; private set; } = "";
    public int forEnemyCounter { get; private set; }

    private static List<SceneObject> Garbage => EnemyContainer.enemyContainer.garbageCollector;

    public void StartMission(Action? onComplete, string? type = null)
    {
        if (onComplete is null)
        {
            Log.Info("Please resend a try to resend a function");
            return;
        }
        (callNextMissionOnCompletion, isActive) = (onComplete, true);
        missionType = type ?? missionType;
        ObjectiveManager.instance.StartText(missionStatement, startHeading, showScore: true);
        LocalGameManager.instance.overlayImageObject.SetActive(false);
        // Once true it stays true, also when the step is started again.
        startTimer |= hasTimeLimit;
        Debuger.Log("Mission Name : " + missionType);
    }

    public void OnCompleteCurrentMission()
    {
        if (callNextMissionOnCompletion is null)
        {
            Log.Info("No Mission Defined");
            return;
        }
        if (aiMission)
            drug!.Reset();
        callNextMissionOnCompletion();
        (callNextMissionOnCompletion, isActive) = (null, false);
        missionEndStatement = Chance.Pick(MegaMissionManager.megaMission.objectiveEnd);
        // Comes after the callback, so the closing line replaces any objective text the callback
        // has started.
        ObjectiveManager.instance.StartText(missionEndStatement, endHeading, showScore: true);
    }

    /// <summary>
    /// Starts the step over with the callback and type it already has, which types the briefing
    /// again. Nothing happens once the step has ended.
    /// </summary>
    public void WatchVideo()
    {
        if (isActive)
            StartMission(callNextMissionOnCompletion, missionType);
    }

    public void Fail()
    {
        if (!isActive)
            return;
        Debuger.Log("Fail");
        CancelCall(StartChecking);
        DiscardSpawned();
        // Chased cars belong to the scene, so they are only dropped from the list. Otherwise
        // everything in the shared list is destroyed, leftovers of earlier steps included, and
        // some of it may already be gone.
        if (missionType != Chase)
            Garbage.ForEach(leftover => leftover.Alive?.Destroy());
        Garbage.Clear();
        WatchVideo();
    }

    /// <summary>
    /// Drops the callback uncalled and shows no closing line; spawned objects stay in temp.
    /// </summary>
    public void OnMissionFail() => (callNextMissionOnCompletion, isActive) = (null, false);

    /// <summary>For a repeated call: completes a fight or a chase once nothing that it spawned is left.</summary>
    public void StartChecking()
    {
        if (!isActive)
            return;

        // An object counts as beaten once it is inactive. With three enemies spawned and two of
        // them inactive, forEnemyCounter is 1 and the step goes on.
        var left = temp.Count(spawned => spawned.IsActive);
        if (missionType == Enemies)
            forEnemyCounter = left;
        // A chase with nothing spawned yet doesn't count as won, but a fight with an empty list
        // completes at once.
        if (missionType == Enemies || (missionType == Chase && temp.Count > 0))
        {
            if (left > 0)
                return;
            OnCompleteCurrentMission();
            CancelCall(StartChecking);
        }
        // Also reached by steps of other types, whose spawned objects go to the garbage list
        // without completing anything.
        DiscardSpawned();
    }

    protected override void OnFrame()
    {
        if (isActive && Keyboard.WentDown(Key.K))
            OnCompleteCurrentMission();
        if (Keyboard.WentDown(Key.Z))
            WatchVideo();
    }

    private void DiscardSpawned()
    {
        Garbage.AddRange(temp);
        temp.Clear();
    }
}
