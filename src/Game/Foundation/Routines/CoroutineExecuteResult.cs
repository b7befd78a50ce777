namespace Game.Foundation;

/// <summary>The id that a <see cref="CoroutinePool"/> gave a routine, and whether a worker was free for it.</summary>
public readonly record struct CoroutineExecuteResult(long CoroutineID, ExecuteResultEnum ExecuteResult);

public enum ExecuteResultEnum
{
    ImmediateExecute,
    QueueWait,
}
