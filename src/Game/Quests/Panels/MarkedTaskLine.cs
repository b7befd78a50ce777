namespace Game.Quests;

/// <summary>Keeps the marked quest's task, with its count, in sight during play.</summary>
public sealed class MarkedTaskLine : Component
{
    private const float RecountSeconds = 0.5f;

    [Required]
    public Label Text = null!;

    /// <summary>What the line stands on, hidden while there is no task to show.</summary>
    public SceneObject? Plate;

    private BaseTask? shown;
    private float nextRecount;

    protected override void OnEnable() => nextRecount = 0f;

    protected override void OnLateFrame()
    {
        var task = GameEventManager.Instance.MarkedQwest?.GetCurrentTask();
        if (task == shown && Clock.Now < nextRecount)
            return;

        (shown, nextRecount) = (task, Clock.Now + RecountSeconds);

        // A race shows its place and lap here. Without a map signal, tasks hide like their marks.
        Text.Text = task is null or RaceTask || !MiniMap.Instance.HasSignal ? "" : task.TaskStatus();
        Plate.Alive?.SetActive(Text.Text.Length > 0);
    }
}
