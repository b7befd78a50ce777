/*
 * Converts the node's direct children into tasks and packs them with the authored settings into a
 * Qwest. Follow-up quests are not built here; QwestMaker adds them afterwards.
 */
namespace Game.Quests;

/// <summary>A quest authored as a scene object, with its tasks and follow-ups as children.</summary>
public sealed class QwestNode : Component
{
    public string QwestTitle = "";
    public UniversalReward Rewards = new();
    public bool ShowQwestCompletePanel;
    public float TimerValue;
    public bool RepeatableQuest;
    public MarkForMiniMap? MMMark;
    public string StartDialog = "";
    public string EndDialog = "";
    public Transform? StartPosition;
    public float AdditionalPointRadius;

    public Qwest ToPo()
    {
        // Children without a TaskNode drop out first, so that nodes and tasks share the same
        // indexes, which GetBaseTask relies on.
        var nodes = Transform.Children.Select(child => child.Get<TaskNode>()).OfType<TaskNode>().ToList();
        var tasks = nodes.ConvertAll(node => node.ToPo());
        // Links wait until the whole task list exists, because a task may refer forward to a later
        // one.
        foreach (var (node, task) in nodes.Zip(tasks))
            node.ProceedTaskLinks(task, tasks, nodes);

        return new Qwest([.. tasks])
        {
            QwestTitle = QwestTitle,
            Rewards = Rewards,
            ShowQwestCompletePanel = ShowQwestCompletePanel,
            TimerValue = TimerValue,
            RepeatableQuest = RepeatableQuest,
            StartDialog = StartDialog,
            EndDialog = EndDialog,
            MMMarkId = MMMark.Alive?.Transform.SiblingIndex ?? Qwest.NoMark,
            StartPosition = (StartPosition.Alive ?? Transform).Position,
            AdditionalStartPointRadius = AdditionalPointRadius,
        };
    }
}
