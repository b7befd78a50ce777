/*
 * Pays a fixed amount of coins or diamonds for a video. The sealed classes supply only the events,
 * amount and log line; the base passes Pay to ShowReward as the callback.
 */
namespace Game.RobotGame;

/// <summary>Offers currency for a rewarded video. The scene's counters do the paying.</summary>
public abstract class CurrencyOffer(ClientEventType openEvent, ClientEventType payEvent, int amount, string logLine)
    : OfferPanel(openEvent)
{
    [Required]
    public Button BtnClaim = null!;

    public void OnClickBtnClaim() => SDKManager.Instance.ShowReward(Pay);

    protected override void OnCreate()
    {
        BtnClaim.Clicked += OnClickBtnClaim;
        base.OnCreate();
    }

    private void Pay()
    {
        Debuger.Log(logLine);
        // Nothing is added here: the amount travels with the event, so the balance changes only if
        // a listener handles payEvent.
        OverlayBus.Send(payEvent, amount);
        SceneObject.SetActive(false);
    }
}

/// <summary>The coin offer.</summary>
public sealed class UiCanvas_AddCoin()
    : CurrencyOffer(ClientEventType.OpenAddCoinPanel, ClientEventType.AddCoin, Amount, "奖励金币")
{
    public const int Amount = 3000;
}

/// <summary>The diamond offer.</summary>
public sealed class UiCanvas_AddDiamod()
    : CurrencyOffer(ClientEventType.OpenAddDiamodPanel, ClientEventType.AddDiamod, Amount, "奖励钻石")
{
    public const int Amount = 50;
}
