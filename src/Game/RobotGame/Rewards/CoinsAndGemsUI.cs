/*
 * Applies signed amounts to the coins and gems held by GlobalGameManager and shows the totals in
 * two labels. Amounts come from the overlay bus, the two video ad events and pickups, and all end
 * in UpdateCoinsUI or UpdateGemsUI. The bus subscription lasts from creation to destruction, the
 * others while this is enabled.
 */
namespace Game.RobotGame;

/// <summary>Shows the coins and gems, and is the one that pays and charges them. A scene needs exactly one.</summary>
public sealed class CoinsAndGemsUI : Component, IClientEventListener
{
    private const int CoinsPerPickup = 200;
    private const int GemsPerPickup = 5;
    private const float CountSeconds = 1f;

    [Required]
    public Label coinsText = null!;

    [Required]
    public Label gemsText = null!;

    private static GlobalGameManager Manager => GlobalGameManager.Instance;

    public void UpdateCoinsUI(int coinsToAdd)
    {
        // The total changes at once and the label follows: from 300 coins, a pickup makes 500 now,
        // and the label has a second to catch up.
        Manager.AddToCoins(coinsToAdd);
        CountTo(coinsText, Manager.GetCurrentCoins());
    }

    public void UpdateGemsUI(int gemsToAdd)
    {
        Manager.AddToGems(gemsToAdd);
        CountTo(gemsText, Manager.GetTotalGems());
    }

    public void UpdateCurrencyBasedOnPickup(PickupType type, Pickup pickup)
    {
        if (type == PickupType.DIAMOND)
            UpdateGemsUI(GemsPerPickup);
        else if (type == PickupType.COIN)
            UpdateCoinsUI(CoinsPerPickup);
    }

    public void OnClientEventHandler(ClientEventType type, object[] param)
    {
        // The sender must pass an int first, since unboxing another type throws.
        if (type == ClientEventType.AddDiamod)
            UpdateGemsUI((int)param[0]);
        else if (type == ClientEventType.AddCoin)
            UpdateCoinsUI((int)param[0]);
    }

    protected override void OnCreate() => OverlayBus.Listen(this, ClientEventType.AddCoin, ClientEventType.AddDiamod);

    protected override void OnEnable()
    {
        AddCoinsButton.VideoAdShownEvent += UpdateCoinsUI;
        AddGemsButton.VideoAdShownEvent += UpdateGemsUI;
        Pickup.PickupTriggeredEvent += UpdateCurrencyBasedOnPickup;

        var (coins, gems) = (Manager.GetCurrentCoins(), Manager.GetTotalGems());
        Debuger.Log("当前金币：: " + coins + "  当前钻石: " + gems);
        (coinsText.Text, gemsText.Text) = ($"{coins}", $"{gems}");
    }

    protected override void OnDisable()
    {
        // These events are static and would keep calling this component, and paying through it, if
        // it stayed subscribed.
        AddCoinsButton.VideoAdShownEvent -= UpdateCoinsUI;
        AddGemsButton.VideoAdShownEvent -= UpdateGemsUI;
        Pickup.PickupTriggeredEvent -= UpdateCurrencyBasedOnPickup;
    }

    protected override void OnDestroy() => OverlayBus.Forget(this, ClientEventType.AddCoin, ClientEventType.AddDiamod);

    private static void CountTo(Label counter, int total)
    {
        // Ends a count still running, so that two do not write to the same label.
        Tweens.CancelAll(counter);
        Tweens.Scramble(counter, $"{total}", CountSeconds, text => counter.Text = text).InRealTime();
    }
}
