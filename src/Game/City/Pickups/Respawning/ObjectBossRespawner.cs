/*
 * Replaces the base class's placing on enable with a repeated check, which goes on until an active
 * quest matches both names.
 */
namespace Game.City;

/// <summary>Places a boss, but only once a certain task of a certain quest is running.</summary>
public sealed class ObjectBossRespawner : ObjectRespawner
{
    private const float CheckPeriod = 1f;

    public string QuestName = "";
    public string TaskName = "";

    protected override void OnEnable() => CallRepeating(CheckQuest, 0f, CheckPeriod);

    protected override void OnDisable() => CancelCall(CheckQuest);

    private void CheckQuest()
    {
        // With a template that is not of the boss faction, every check ends here and nothing is
        // placed.
        if (ObjectPrefab.Get<HumanoidStatusNPC>()?.Faction != Faction.Boss)
            return;

        var running = "";
        foreach (var quest in GameEventManager.Instance.ActiveQwests)
        {
            if (quest.Name != QuestName || quest.GetCurrentTask()?.TaskText != TaskName)
                continue;
            running = TaskName;
            Log.Info(running);
        }
        if (running != TaskName)
            return;

        // Ends the polling until the point is enabled again; Respawn then shows a boss that is
        // still held instead of placing another.
        CancelCall(CheckQuest);
        Respawn();
    }
}
