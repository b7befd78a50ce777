namespace Game.Quests;

/// <summary>A pooled destination trigger that remembers the task that placed it.</summary>
public abstract class TaskPoint : Component
{
    public BaseTask? Task { get; set; }
}
