namespace Game.Foundation;

/// <summary>Reuses plain objects, oldest first. It starts full, makes more when empty and drops any surplus.</summary>
public sealed class CoroutineHelper_SimplePool<T>(int defaultSize, Func<T> createInstance)
{
    private readonly Queue<T> source = new(Enumerable.Range(0, defaultSize).Select(_ => createInstance()));

    public int QueueCount => source.Count;

    public T Spawn() => source.TryDequeue(out var item) ? item : createInstance();

    public void Despawn(T item)
    {
        if (source.Count < defaultSize)
            source.Enqueue(item);
    }
}
