namespace Game.Overlay;

/// <summary>The imitation of a big native advertisement.</summary>
public sealed class UiCanvas_BigNative()
    : SimulatedAdPanel(ClientEventType.OpenBigNative, ClientEventType.HidenBigNative)
{
    public override void show() { }
}
