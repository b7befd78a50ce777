namespace Game.RobotGame;

/// <summary>The top of a level's mission chain: picks the kind of mission and reports its end.</summary>
public sealed class MegaMissionManager : Component
{
    private const int LastUnlockingLevel = 9;

    public static MegaMissionManager megaMission = null!;

    public List<MissionManager> missions = [];

    /// <summary>Closing lines, one of which is shown when a step ends.</summary>
    public string[] objectiveEnd = [];
    public bool enableRope;
    public string currentSemiMissionName = "";
    public int currentSemiMissionReach;

    private Action? action;

    public static int SelectedLevel => Preferences.GetInt("CurrentSelectedLevel", 1);

    public bool hasMission { get; private set; }
    public MissionManager? currentMission { get; private set; }
    public float missionStartedTimeStamp { get; private set; }

    /// <summary>These two steps are flown, and end at a parking point.</summary>
    public bool IsRescue => currentSemiMissionName is "Reach4" or "Reach5";

    public void StartMission(Action? onComplete, string? type = null)
    {
        if (type is not null)
        {
            missions[missonManager(type)].StartMissionCaller(EndMission);
            action = onComplete;
        }
        else if (missions.Count > 0 && !hasMission)
        {
            var mission = missions[SelectedLevel is 12 or 18 ? 1 : 0];
            mission.StartMissionCaller(EndMission);
            (currentMission, action, hasMission) = (mission, onComplete, true);
            ClearPrevious();
        }
        missionStartedTimeStamp = Clock.RealNow;
    }

    public void EndMission()
    {
        (currentMission, hasMission) = (null, false);
        action?.Invoke();

        var unlocked = Preferences.GetInt(GlobalStringsContainer.UnlockedLevelCount, 1);
        if (unlocked <= LastUnlockingLevel && unlocked == SelectedLevel)
            SavedFlags.Write(GlobalStringsContainer.UnlockedLevelCount, unlocked + 1);
    }

    public void OnMissionFail() => (hasMission, currentMission, action) = (false, null, null);

    /// <summary>Chased cars belong to the scene, and are kept.</summary>
    public void ClearPrevious()
    {
        var garbage = EnemyContainer.enemyContainer.garbageCollector;
        foreach (var leftover in garbage.Where(leftover => leftover != null && leftover.Get<AiDriver>() == null))
            leftover.Destroy();
        garbage.Clear();
    }

    /// <summary>The index of the mission of that name, or of the first.</summary>
    public int missonManager(string name) =>
        Math.Max(0, missions.FindIndex(mission => mission.missionName.ToString() == name));

    public int MissionNo() => Chance.Range(0, 100) is <= 50 or (> 80 and <= 90) ? 0 : 1;

    protected override void OnStart() => megaMission = megaMission.Alive ?? this;
}
