namespace Game.Ui;

/// <summary>A tab or an entry of the shop's screen.</summary>
public class ShopElement : Component
{
    /// <summary>Unset only in a blank template.</summary>
    public GameItem GameItem = null!;

    [Required]
    public Picture Back = null!;

    [Required]
    public Picture Icon = null!;

    public virtual void OnClick() { }

    public virtual void SetUP() => Icon.Sprite = GameItem.ShopVariables.ItemIcon;
}
