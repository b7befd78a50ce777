/*
 * Turns the VIP level into a picture by finding, among the shop's entries, the bonus with that
 * level.
 */
namespace Game.Ui;

/// <summary>Shows the icon of the bonus that grants the player's VIP level.</summary>
[Order(CreationOrder)]
public sealed class PlayerVipLevelDisplay : PlayerInfoDisplayBase
{
    [Required]
    public Picture ImageLink = null!;

    protected override PlayerInfoType GetInfoType() => PlayerInfoType.VipLvL;

    protected override void Display()
    {
        // At level zero nothing is looked up, and the picture keeps its present sprite.
        if (InfoValue <= 0)
            return;

        var bonus = ShopManager.Instance.GetShopItemByType<GameItemBonus>(
            ItemsTypes.Bonus,
            [BonusTypes.VIP, InfoValue]
        );
        if (bonus != null)
            ImageLink.Sprite = bonus.ShopVariables.ItemIcon;
    }
}
