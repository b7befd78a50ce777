/*
 * Builds a CounterTask in two steps, since ReturnTask refers to another task and can be resolved
 * only once the quest's tasks exist.
 */
namespace Game.Quests;

/// <summary>Authors a <see cref="CounterTask"/>.</summary>
public sealed class CounterTaskNode : TaskNode
{
    public int Counts;
    public TaskNode? ReturnTask;

    public override BaseTask ToPo() => ToPoBase(new CounterTask { TaskChecksCount = Counts });

    public override void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        base.ProceedTaskLinks(task, tasks, nodes);
        ((CounterTask)task).ReturnTask = GetBaseTask(ReturnTask, tasks, nodes);
    }
}
