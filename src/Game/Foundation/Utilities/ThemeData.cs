namespace Game.Foundation;

/// <summary>The look of a tile or platform.</summary>
public sealed class ThemeData : DataAsset
{
    public Colour color;
    public Material? material;
    public Texture? texture;
    public Vector2 tiling = Vector2.One;

    public ThemeData Copy() => (ThemeData)MemberwiseClone();
}
