namespace Game.Overlay;

/// <summary>The activity that hosts the publisher's SDK, called by method name.</summary>
public interface IAndroidActivity
{
    object? Call(string method, params object[] arguments);
}
