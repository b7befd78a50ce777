namespace Game.Ui;

/// <summary>Decides whether an item is locked in the shop.</summary>
public abstract class GameItemHider : DataAsset
{
    public abstract bool IsHide { get; }
}
