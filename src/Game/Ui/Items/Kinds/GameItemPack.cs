namespace Game.Ui;

/// <summary>Several items sold as one.</summary>
public sealed class GameItemPack : GameItem
{
    public GameItem[] PackedItems = [];

    public override bool SameParametrWithOther(params object[] parametrs) => PackedItems == (GameItem[])parametrs[0];
}
