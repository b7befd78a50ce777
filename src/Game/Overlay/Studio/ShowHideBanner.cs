namespace Game.Overlay;

/// <summary>Marks a screen that carries the studio's banner. The publisher's SDK shows the banners instead.</summary>
public sealed class ShowHideBanner : Component
{
    public bool isSimpleBanner;
    public bool showBannerOnDisable = true;
}
