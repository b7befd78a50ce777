/*
 * Forwards to the overlay's event manager, so that callers need not name its namespace. Listen and
 * Forget take one listener and several types; a type left out of Forget stays registered.
 */
namespace Game.RobotGame;

/// <summary>The overlay's client event bus, as the robot game's screens use it.</summary>
internal static class OverlayBus
{
    /// <summary>
    /// With no extra arguments, param is an empty array, not null.
    /// </summary>
    public static void Send(ClientEventType type, params object[] param) =>
        Overlay.EventManager.Instance.DispatchClientEvent(type, param);

    public static void Listen(IClientEventListener listener, params ClientEventType[] types)
    {
        foreach (var type in types)
            Overlay.EventManager.Instance.RegisterClientEventListener(type, listener);
    }

    public static void Forget(IClientEventListener listener, params ClientEventType[] types)
    {
        foreach (var type in types)
            Overlay.EventManager.Instance.UnRegisterClientEventListener(type, listener);
    }
}
