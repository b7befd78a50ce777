namespace Game.Ui;

/// <summary>Something worn.</summary>
public class GameItemSkin : GameItem
{
    /// <summary>The first is the main slot, where the item is shown.</summary>
    public SkinSlot[] OccupiedSlots = [];

    /// <summary>Powers that are taken off with the item.</summary>
    public GameItemAbility[] RelatedAbilitys = [];
}
