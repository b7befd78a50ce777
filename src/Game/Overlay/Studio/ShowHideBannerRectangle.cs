namespace Game.Overlay;

/// <summary>Marks a screen that carries the studio's large banner. The publisher's SDK shows the banners instead.</summary>
public sealed class ShowHideBannerRectangle : Component
{
    public bool isSimpleBanner = true;
}
