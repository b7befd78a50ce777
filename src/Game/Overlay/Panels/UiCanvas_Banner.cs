namespace Game.Overlay;

/// <summary>The imitation banner.</summary>
public sealed class UiCanvas_Banner() : SimulatedAdPanel(ClientEventType.OpenBanner, ClientEventType.HiddenBanner);
