namespace Game.Foundation;

/// <summary>One-shot handlers that run just before a pooled object goes back.</summary>
public sealed class PoolEventProcessor
{
    private readonly Dictionary<SceneObject, List<PoolEvent>> beforeReturnToPoolEvent = [];

    public delegate void PoolEvent(SceneObject poolingObject);

    public void AddBeforeReturnToPoolEvent(SceneObject poolingObject, PoolEvent? handler)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(poolingObject, out var handlers))
            beforeReturnToPoolEvent[poolingObject] = handlers = [];
        if (handler != null && !handlers.Contains(handler))
            handlers.Add(handler);
    }

    /// <summary>Runs the last registered first. A handler that is added during the pass is dropped.</summary>
    public void InvokeBeforeReturnToPoolEvents(SceneObject poolingObject)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(poolingObject, out var handlers))
            return;

        for (var i = handlers.Count - 1; i >= 0; i--)
        {
            try
            {
                handlers[i](poolingObject);
            }
            catch (Exception error)
            {
                Log.Error(error.Message + "\n" + error.StackTrace);
            }
        }
        handlers.Clear();
    }
}
