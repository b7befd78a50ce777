/*
 * Unlocks carousel items for two kinds of buyer. MyShopPanel pays in diamonds itself and then
 * calls the UnLockReward methods, while the two buy buttons here check the coins, unlock and
 * charge in one handler.
 */
namespace Game.RobotGame;

/// <summary>The overlay's purchases of carousel items: the one on show for coins, and the shop's pairs.</summary>
public sealed class SelectManager : Component
{
    [Required]
    public Button BtnBuyRobot = null!;

    [Required]
    public Button BtnBuyCar = null!;

    [Required]
    public TelkItem Item1 = null!;

    [Required]
    public TelkItem Item1_1 = null!;

    [Required]
    public TelkItem Item2 = null!;

    [Required]
    public TelkItem Item2_1 = null!;

    /// <summary>Both items of the shop's first pair are the player's already.</summary>
    public bool HasReward1 => Item1.IsOwned && Item1_1.IsOwned;

    /// <summary>
    /// Owning one item of the two leaves this false, so the shop can still offer the pair.
    /// </summary>
    public bool HasReward2 => Item2.IsOwned && Item2_1.IsOwned;

    public void UnLockReward1() => Unlock(Item1, Item1_1);

    public void UnLockReward2() => Unlock(Item2, Item2_1);

    protected override void OnStart()
    {
        BtnBuyRobot.Clicked += BuyShownItem;
        BtnBuyCar.Clicked += BuyShownItem;
    }

    private static void Unlock(TelkItem first, TelkItem second)
    {
        first.Unlock();
        second.Unlock();
    }

    private static void BuyShownItem()
    {
        // Both buttons buy whatever the carousel has current, whichever was pressed, and do
        // nothing without a carousel.
        if (TelkSelectorManager.Instance is not { } carousel)
            return;

        var price = carousel.Current.price;
        if (GlobalGameManager.Instance.GetCurrentCoins() < price)
        {
            Debuger.Log("金币不足！");
            return;
        }

        carousel.UnlockThisItem();
        OverlayBus.Send(ClientEventType.AddCoin, -price);
    }
}
