namespace Game.Ui;

/// <summary>A model worn at an attachment point.</summary>
public sealed class GameItemAccessory : GameItemSkin
{
    public SceneObject? ModelPrefab;

    public override bool SameParametrWithOther(params object[] parametrs) => ModelPrefab == (SceneObject)parametrs[0];
}
