namespace Game.Ui;

/// <summary>A garment: one mesh in place of the body parts that it covers.</summary>
public sealed class GameItemClothes : GameItemSkin
{
    public Material[] SkinMaterials = [];
    public Mesh? SkinMesh;
    public GameItemAccessory[] RelatedAccesories = [];

    /// <summary>As part of a character's own outfit, it leaves its slots bare.</summary>
    public bool HideByDefault;
}
