/*
 * Pairs a listener with a keyboard sender to exercise the named events. EventTriggerTest turns a
 * key press into a name, and EventManager calls whatever EventTest has subscribed under it.
 */
namespace Game.RobotGame.NamedEvents;

/// <summary>Shows how to listen: logs three of the events of <see cref="EventTriggerTest"/>.</summary>
public sealed class EventTest : Component
{
    protected override void OnEnable()
    {
        EventManager.StartListening("test", SomeFunction);
        EventManager.StartListening("Spawn", SomeOtherFunction);
        EventManager.StartListening("Destroy", SomeThirdFunction);
    }

    /// <summary>
    /// Each name and method must match its pair in OnEnable. A pair missed here would stay
    /// subscribed and log twice after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        EventManager.StopListening("test", SomeFunction);
        EventManager.StopListening("Spawn", SomeOtherFunction);
        EventManager.StopListening("Destroy", SomeThirdFunction);
    }

    private void SomeFunction() => Log.Info("Some Function was called!");

    private void SomeOtherFunction() => Log.Info("Some Other Function was called!");

    private void SomeThirdFunction() => Log.Info("Some Third Function was called!");
}

/// <summary>Raises named events from keys.</summary>
public sealed class EventTriggerTest : Component
{
    /// <summary>
    /// X raises "Junk", for which EventTest has no handler, so that press adds nothing to its log.
    /// </summary>
    private static readonly (Key Key, string Name)[] Events =
    [
        (Key.Q, "test"),
        (Key.O, "Spawn"),
        (Key.P, "Destroy"),
        (Key.X, "Junk"),
    ];

    protected override void OnFrame()
    {
        foreach (var (key, name) in Events)
            if (Keyboard.WentDown(key))
                EventManager.TriggerEvent(name);
    }
}
