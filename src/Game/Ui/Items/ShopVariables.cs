namespace Game.Ui;

/// <summary>How an item is sold.</summary>
public sealed class ShopVariables
{
    /// <summary>The item heads a category, made of the items below it.</summary>
    public bool isDivision;
    public bool HideInShop;

    /// <summary>Before any sale. A free item is given as soon as it is selected.</summary>
    public int price;
    public bool gemPrice;
    public bool InstantEquip;
    public string Name = "";
    public Sprite? ItemIcon;

    /// <summary>1 for a single item, 0 for no limit. A stack stays below this figure.</summary>
    public int MaxAmount = 1;
    public int PerStackAmount = 1;
    public string Description = "";
    public int playerLvl = 1;
    public int VipLvl;
    public GameItemHider? Hider;

    public bool IsLockedByHider => Hider is { IsHide: true };
}
