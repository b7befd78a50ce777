namespace Game.Overlay;

/// <summary>The imitation interstitial. Only its button closes it.</summary>
public sealed class UiCanvas_Inters() : SimulatedAdPanel(ClientEventType.OpenInters);
