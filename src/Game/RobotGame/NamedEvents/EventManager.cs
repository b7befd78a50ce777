/*
 * Maps names to combined callbacks, so a sender and its listeners need only agree on a string.
 * StartListening and TriggerEvent go through instance, which searches the stage when the cached
 * hub is gone and logs an error if it finds none.
 */
namespace Game.RobotGame.NamedEvents;

/// <summary>A scene's hub of events known by name. Its own namespace keeps it apart from the overlay's bus.</summary>
public sealed class EventManager : Component
{
    private static EventManager? eventManager;

    private readonly Dictionary<string, Action?> eventDictionary = [];

    public static EventManager? instance
    {
        get
        {
            eventManager = eventManager.Alive ?? Stage.Find<EventManager>();
            if (eventManager == null)
                Log.Error("There needs to be one active EventManger script on a SceneObject in your scene.");
            return eventManager;
        }
    }

    public static void StartListening(string name, Action callback)
    {
        if (instance?.eventDictionary is { } events)
            events[name] = events.GetValueOrDefault(name) + callback;
    }

    public static void StopListening(string name, Action callback)
    {
        // Uses the cached hub without a search, so unsubscribing after the hub has gone does
        // nothing and logs no error.
        if (eventManager.Alive?.eventDictionary is { } events && events.ContainsKey(name))
            events[name] -= callback;
    }

    public static void TriggerEvent(string name) => instance?.eventDictionary.GetValueOrDefault(name)?.Invoke();
}
