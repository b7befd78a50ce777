/*
 * Selects itself when clicked, and sets its badge once, on creation. GameItem must be assigned by
 * then, and a sale drawn later does not change the badge.
 */
namespace Game.Ui;

/// <summary>An entry of the shop, with its sale badge.</summary>
[Order(ShopManager.CreationOrder + 1)]
public sealed class ShopItem : ShopElement
{
    public int Id;

    [Required]
    public Picture SaleImage = null!;

    public override void OnClick() => ShopManager.Instance.SelectItem(this);

    protected override void OnCreate()
    {
        var onSale = SalesManager.Instance.GetSale(GameItem.ID, out var badge) >= 1;
        SaleImage.SceneObject.SetActive(onSale);
        if (onSale)
            SaleImage.Sprite = badge;
    }
}
