/*
 * Runs one step at a time. The selected level picks the step, the step gets OnMissionComplete as
 * its callback, and completion is passed on to the action the caller gave. currentMission and
 * isActive are set and cleared together, and a start is ignored while a step is running. Failure
 * ends the step without calling the action.
 */
namespace Game.RobotGame;

/// <summary>One kind of mission, with a step for each level.</summary>
public sealed class MissionManager : Component
{
    public SemiMission[] semiMission = [];
    public MissionName missionName;

    private Action? currentAction;
    private int previousCity = -1;
    private int previousPort = -1;

    public enum MissionName
    {
        Enemies,
        Chase,
        MissionReach,
        MissionCapture,
    }

    public bool isActive { get; private set; }
    public SemiMission? currentMission { get; private set; }
    public int totalSubMissions => semiMission.Length;

    public void StartMissionCaller(Action? onComplete)
    {
        if (currentMission != null)
            return;
        StartRandomMission();
        currentAction = onComplete;
    }

    public void OnMissionComplete()
    {
        if (!isActive)
        {
            Debuger.Log("No is active");
            return;
        }
        // Ends the step before the action is called, so that the action finds this manager free to
        // start another.
        EndStep("LevelCompleted");
        (currentAction ?? MegaMissionManager.megaMission.EndMission)();
    }

    public void OnMissionFail()
    {
        EndStep("Level Failed");
        currentAction = null;
    }

    public int indexToReturn(SemiMission? step) => Array.IndexOf(semiMission, step);

    public int UniqueRandomInt(int min, int max) => previousCity = DrawOtherThan(previousCity, min, max);

    public int UniqueRandomIntPort(int min, int max) => previousPort = DrawOtherThan(previousPort, min, max);

    private static int DrawOtherThan(int previous, int min, int max)
    {
        if (previous < min || previous >= max || max - min < 2)
            return Chance.Range(min, max);
        // Draws from one value fewer and moves up whatever is not below the previous one. From 0
        // up to but not including 5, with 2 as the previous, a draw of 0, 1, 2 or 3 gives 0, 1, 3
        // or 4.
        var drawn = Chance.Range(min, max - 1);
        return drawn < previous ? drawn : drawn + 1;
    }

    private void StartRandomMission()
    {
        if (isActive)
            return;

        var level = MegaMissionManager.SelectedLevel;
        // Level 5 takes index 4, while levels 14 and 18 draw index 0 or 1.
        var index = level is 14 or 18 ? Chance.Range(0, 2) : level - 1;
        (currentMission, isActive) = (semiMission[index], true);

        var chain = MegaMissionManager.megaMission;
        // The assignments inside these two log calls must survive if the logging goes: IsRescue
        // reads the name to tell a rescue from an ordinary goal.
        Debuger.Log(chain.currentSemiMissionName = currentMission.SceneObject.Name);
        Debuger.Log(chain.currentSemiMissionReach = index);
        currentMission.StartMission(OnMissionComplete, missionName.ToString());
    }

    private void EndStep(string outcome)
    {
        // The index has to be read before currentMission is cleared, or it would be -1.
        TelkAnalyticsManager.reportGeneralEvent("LevelProgression", outcome, $"{indexToReturn(currentMission)}");
        (currentMission, isActive) = (null, false);
    }
}
