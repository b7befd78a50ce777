namespace Game.Foundation;

/// <summary>Makes routine groups and worker pools.</summary>
public sealed class CoroutineHelper_Factory
{
    public CoroutineGroup CreateCoroutineGroup(int capacity) => new(capacity);

    /// <summary>The pool still needs its <see cref="CoroutinePool.Initialization"/>.</summary>
    public CoroutinePool CreateCoroutinePool(int poolSize, int waitQueueCapacity) => new(poolSize, waitQueueCapacity);
}
