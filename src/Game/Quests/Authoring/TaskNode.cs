/*
 * Serves as the base of the task nodes and, used directly, authors a plain BaseTask. Conversion
 * takes two passes: ToPo creates the task and fills it through ToPoBase, then ProceedTaskLinks
 * turns node references into task references.
 */
namespace Game.Quests;

/// <summary>A task authored as a scene object under a quest node.</summary>
public class TaskNode : Component
{
    public string TaskText = "";
    public TaskNode? PrevTask;
    public TaskNode? NextTask;
    public float AdditionalTimer;
    public string DialogData = "";
    public string EndDialogData = "";

    public virtual BaseTask ToPo() => ToPoBase(new BaseTask());

    /// <summary>
    /// An override must call this one, or the next and previous links stay unset.
    /// </summary>
    public virtual void ProceedTaskLinks(BaseTask task, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        task.NextTask = GetBaseTask(NextTask, tasks, nodes);
        task.PrevTask = GetBaseTask(PrevTask, tasks, nodes);
    }

    protected BaseTask ToPoBase(BaseTask task)
    {
        task.TaskText = TaskText;
        task.DialogData = DialogData;
        task.EndDialogData = EndDialogData;
        task.AdditionalTimer = AdditionalTimer;
        return task;
    }

    protected BaseTask? GetBaseTask(TaskNode? node, List<BaseTask> tasks, List<TaskNode> nodes)
    {
        if (node == null)
            return null;

        // The lists run in parallel, so a node at index 2 stands for tasks[2]; a node from another
        // quest gives -1 and throws.
        var index = nodes.IndexOf(node);
        if (index >= 0)
            return tasks[index];

        throw new InvalidOperationException(
            $"TaskNode-Task corresponding failed {Transform.Parent?.Name}->{SceneObject.Name}({GetHashCode()})"
                + $"-{NextTask?.SceneObject.Name}({NextTask?.GetHashCode()}) "
        );
    }

    protected Vector3 PositionOf(Transform? point) => (point.Alive ?? Transform).Position;
}
