namespace Game.Overlay;

/// <summary>Marks where the parts of a native advertisement go.</summary>
public sealed class PlaceholderNativeAd : Component
{
    public SceneObject? container;
    public Picture? image;
    public Label? heading;
}
