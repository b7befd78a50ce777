/*
 * Checks when the shop offers a robot and vehicle pair, what the purchase costs and what the
 * screen shows afterwards. Each case first writes ownership into the preferences, then Open builds
 * the shop with its items, buttons and just enough gems for one pair. Purse listens for the
 * diamond event and collects the amounts, so the test sees the payment without a real balance
 * display.
 */
namespace Game.Tests;

using Game.RobotGame;

public sealed class ShopPairTests : GameTest
{
    private readonly List<object> paid = [];
    private MyShopPanel shop = null!;

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void APairIsSoldOnlyWhileOneOfItsItemsIsStillLocked(bool robotOwned, bool vehicleOwned, bool sold)
    {
        // Ownership has to be stored before Open, because the shop works out which pairs are still
        // for sale as it starts.
        if (robotOwned)
            Preferences.SetInt("Robot4", 1);
        if (vehicleOwned)
            Preferences.SetInt("Vehicle4", 1);
        Open();

        Assert.Equal((sold, !sold), (shop.BtnADReward1.IsActive, shop.ObjGeted1.IsActive));
        shop.BtnADReward1.Click();
        // When both items are owned the button is inactive, so the click must cost nothing.
        // Otherwise exactly one negative amount arrives, the price of the pair.
        Assert.Equal(sold ? [-MyShopPanel.PairPrice] : [], paid);
        Assert.Equal(sold, Preferences.GetInt("ADCount1") == 1);
        Assert.True(shop.ObjGeted1.IsActive && shop.selectManager.HasReward1);
    }

    private void Open()
    {
        Spawn(new GameSetting());
        Spawn(new ToastMgr());
        var manager = Spawn(new GlobalGameManager { globalData = new() });
        RunFrames();
        manager.AddToGems(MyShopPanel.PairPrice);
        var hub = new SceneObject("Shop");
        // Each item is built locked even in the rows where it is owned, so only the stored
        // preference can make it count as owned.
        TelkItem Item(string key) => new SceneObject(key, hub).Add(new TelkItem { objectName = key, Locked = true });
        Button Offer(string name) => new SceneObject(name, hub).Add<Button>();
        shop = new()
        {
            BtnADReward1 = Offer("Pair3"),
            BtnADReward2 = Offer("Pair4"),
            ObjGeted1 = new SceneObject("Taken3", hub),
            ObjGeted2 = new SceneObject("Taken4", hub),
            selectManager = new SceneObject("SelectManager", hub).Add(
                new SelectManager
                {
                    BtnBuyRobot = Offer("BuyRobot"),
                    BtnBuyCar = Offer("BuyCar"),
                    Item1 = Item("Robot4"),
                    Item1_1 = Item("Vehicle4"),
                    Item2 = Item("Robot5"),
                    Item2_1 = Item("Vehicle5"),
                }
            ),
        };
        Overlay.EventManager.Instance.RegisterClientEventListener(ClientEventType.AddDiamod, new Purse(paid));
        Spawn(shop);
        RunFrames();
    }

    private sealed class Purse(List<object> paid) : IClientEventListener
    {
        public void OnClientEventHandler(ClientEventType type, object[] param) => paid.AddRange(param);
    }
}
