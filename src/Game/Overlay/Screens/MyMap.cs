namespace Game.Overlay;

/// <summary>Asks for advertisements whenever the full map appears.</summary>
public sealed class MyMap : Component
{
    protected override void OnEnable() => ScreenAds.ShowFor(this);
}
