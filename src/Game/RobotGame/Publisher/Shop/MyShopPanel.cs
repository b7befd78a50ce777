/*
 * Sells two pairs of carousel items for diamonds through one shared purchase path. Each button
 * hands Buy its own test, flag setter and unlock. Buy refuses a pair already taken, checks the gem
 * total, sets the saved flag, sends the charge over OverlayBus and unlocks the items through
 * SelectManager. ShowOffers runs again on enabling, so a pair opened elsewhere shows as taken when
 * the panel returns.
 */
namespace Game.RobotGame;

/// <summary>Sells two pairs of carousel items for diamonds.</summary>
public sealed class MyShopPanel : Component
{
    public const int PairPrice = 500;
    private const string FirstPairKey = "ADCount1";
    private const string SecondPairKey = "ADCount2";

    [Required]
    public Button BtnADReward1 = null!;

    [Required]
    public Button BtnADReward2 = null!;

    [Required]
    public SceneObject ObjGeted1 = null!;

    [Required]
    public SceneObject ObjGeted2 = null!;

    [Required]
    public SelectManager selectManager = null!;

    public bool GetAdCount() => SavedFlags.IsSet(FirstPairKey);

    public bool GetAdCount2() => SavedFlags.IsSet(SecondPairKey);

    public void SetAdCount1() => SavedFlags.Set(FirstPairKey);

    public void SetAdCount2() => SavedFlags.Set(SecondPairKey);

    protected override void OnCreate()
    {
        BtnADReward1.Clicked += () => Buy(IsFirstPairTaken, SetAdCount1, selectManager.UnLockReward1);
        BtnADReward2.Clicked += () => Buy(IsSecondPairTaken, SetAdCount2, selectManager.UnLockReward2);
    }

    protected override void OnEnable()
    {
        ScreenAds.BannerAndInterstitial();
        ShowOffers();
    }

    /// <summary>A pair that the carousels have opened already is not sold again.</summary>
    private bool IsFirstPairTaken() => GetAdCount() || selectManager.HasReward1;

    private bool IsSecondPairTaken() => GetAdCount2() || selectManager.HasReward2;

    private void Buy(Func<bool> isTaken, Action markBought, Action unlock)
    {
        if (isTaken())
        {
            // The pair may have been opened since the buttons were last drawn, so this click
            // refreshes them and costs nothing.
            ShowOffers();
            return;
        }
        // A total of exactly 500 is enough; 499 is refused.
        if (GlobalGameManager.Instance.GetTotalGems() < PairPrice)
        {
            Debuger.Log("钻石不够");
            ToastMgr.Instance.Show("钻石不够!");
            return;
        }

        markBought();
        Debuger.Log("发放奖励");
        // A charge is a negative addition: CoinsAndGemsUI hears this event and adds -500 to the
        // gems.
        OverlayBus.Send(ClientEventType.AddDiamod, -PairPrice);
        unlock();
        ShowOffers();
    }

    private void ShowOffers()
    {
        var (first, second) = (IsFirstPairTaken(), IsSecondPairTaken());
        BtnADReward1.SceneObject.SetActive(!first);
        ObjGeted1.SetActive(first);
        BtnADReward2.SceneObject.SetActive(!second);
        ObjGeted2.SetActive(second);
    }
}
