namespace Game.Quests;

/// <summary>A chain of tasks with a start point, a reward and the quests that follow it.</summary>
public sealed class Qwest
{
    public const int MinCharDialogLength = 2;
    public const int NoMark = -1;

    /// <summary>The save key; never shown.</summary>
    public string Name = "";
    public string QwestTitle = "";
    public UniversalReward Rewards = new();
    public bool ShowQwestCompletePanel;

    /// <summary>Seconds; zero for a quest without a countdown.</summary>
    public float TimerValue;
    public bool RepeatableQuest;

    /// <summary>The start mark's place in the manager's mark list, or <see cref="NoMark"/>.</summary>
    public int MMMarkId;
    public MarkForMiniMap? MarkForMiniMap;
    public BaseTask[] TasksList = [];
    public Qwest? ParentQwest;
    public List<Qwest> QwestTree = [];
    public Vector3 StartPosition;
    public float AdditionalStartPointRadius;
    public string StartDialog = "";
    public string EndDialog = "";

    private BaseTask? currentTask;

    public Qwest() { }

    public Qwest(BaseTask[] tasksList)
    {
        TasksList = tasksList;
        currentTask = tasksList[0];
    }

    public bool IsTimeQwest => TimerValue > 0f;

    public static void StartSelectedDialog(string? dialog)
    {
        if (dialog is { Length: > MinCharDialogLength })
            DialogManager.Instance.StartDialog(dialog);
    }

    public void Init()
    {
        StartSelectedDialog(StartDialog);
        foreach (var task in TasksList)
            task.Init(this);
        if (IsTimeQwest)
            QwestTimerManager.Instance.StartCountdown(TimerValue, this);

        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestStart, QwestTitle);
        currentTask = TasksList[0];
        currentTask.TaskStart();
    }

    /// <summary>Ends the current task and starts the given one; with none, completes the quest.</summary>
    public void MoveToTask(BaseTask? task)
    {
        currentTask?.Finished();
        if (task == null)
        {
            Complete();
            return;
        }

        currentTask = task;
        if (IsTimeQwest && task.AdditionalTimer > 0f)
            QwestTimerManager.Instance.GrantTime(task.AdditionalTimer);
        task.TaskStart();
        GameEventManager.Instance.RefreshQwestArrow();
    }

    public BaseTask? GetCurrentTask() => currentTask;

    public string GetQwestStatus() => $"{QwestTitle}: {currentTask?.TaskStatus()}";

    public Transform? GetQwestTarget() => currentTask?.TaskTarget();

    private void Complete()
    {
        StartSelectedDialog(EndDialog);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFinished, QwestTitle);
        if (IsTimeQwest)
            QwestTimerManager.Instance.EndCountdown();

        Rewards.GiveReward();
        if (ShowQwestCompletePanel)
            QwestCompletePanel.Instance.ShowCompletedQwestInfo("任务完成", Rewards);
        GameEventManager.Instance.QwestResolved(this);
    }
}
