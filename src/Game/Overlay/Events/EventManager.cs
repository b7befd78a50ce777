namespace Game.Overlay;

/// <summary>The bus through which the screens of both games and the overlay tell each other things.</summary>
public sealed class EventManager : GlobalObject<EventManager>
{
    private readonly Dictionary<ClientEventType, List<IClientEventListener>> listenersByType = [];

    public void RegisterClientEventListener(ClientEventType type, IClientEventListener listener)
    {
        if (!listenersByType.TryGetValue(type, out var listeners))
            listenersByType[type] = listeners = [];

        if (listeners.Contains(listener, ReferenceEqualityComparer.Instance))
            Log.Info($"The listener({listener}) has been registered for Client Event({type}).");
        else
            listeners.Add(listener);
    }

    public void UnRegisterClientEventListener(ClientEventType type, IClientEventListener listener) =>
        listenersByType.GetValueOrDefault(type)?.RemoveAll(other => ReferenceEquals(other, listener));

    /// <summary>Calls the listeners before returning, the last registered first.</summary>
    public void DispatchClientEvent(ClientEventType type, params object[] param)
    {
        if (!listenersByType.TryGetValue(type, out var listeners))
            return;

        listeners.RemoveAll(listener => listener is ScenePart part && part == null);

        // A handler may unregister any listener: that one is skipped, and no other is called twice.
        foreach (var listener in Enumerable.Reverse(listeners).ToArray())
        {
            if (listeners.Contains(listener, ReferenceEqualityComparer.Instance))
                listener.OnClientEventHandler(type, param);
        }
    }
}
