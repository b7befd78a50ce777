namespace Game.Overlay;

/// <summary>Hears the client events that it registered for.</summary>
public interface IClientEventListener
{
    void OnClientEventHandler(ClientEventType type, object[] param);
}
