namespace Game.Ui;

/// <summary>Something that the shop sells or a reward hands out; plain, it heads a shop category.</summary>
public class GameItem : Component
{
    /// <summary>Unique in the catalogue. In a loadout, 0 stands for no item.</summary>
    public int ID;
    public ItemsTypes Type;
    public ShopVariables ShopVariables = new();
    public PreviewVariables PreviewVariables = new();

    public virtual bool CanBeBought => true;
    public virtual bool CanBeEquiped => true;

    /// <summary>Called once, when the catalogue is assembled.</summary>
    public virtual void Init() { }

    /// <summary>Called when the item is selected in the shop.</summary>
    public virtual void UpdateItem() { }

    /// <summary>Called after every purchase or gift.</summary>
    public virtual void OnBuy() { }

    public virtual void OnEquip() { }

    public virtual void OnUnequip() { }

    /// <summary>Whether these are the values that define this item among those of its kind.</summary>
    public virtual bool SameParametrWithOther(params object[] parametrs) => false;
}
