/*
 * Lets the player claim the day whose Id equals the stored index, once or doubled for a video.
 * Claim raises GetCurrentBonus, on which DailyBonusesManager records the claim and stores the next
 * index, while the payment is made here from Rewards. MirelTool.CanSign is the shared switch: the
 * manager sets it at start, Claim clears it and ShowButtons reads it.
 */
namespace Game.Overlay;

/// <summary>One day of the sign-in panel: its claim, its doubled claim and its close button.</summary>
public sealed class BoundsItem : Component
{
    public const int BatonDay = 1;
    public const int RifleDay = 6;

    private const float SecondLookSeconds = 0.2f;

    /// <summary>
    /// Indexed by day from 0. Day 2 pays 50 gems and 5000 money, or 100 and 10000 when doubled.
    /// </summary>
    public static readonly IReadOnlyList<(int Gems, int Money)> Rewards =
    [
        (10, 1000),
        (0, 2000),
        (50, 5000),
        (75, 7500),
        (100, 10000),
        (150, 15000),
        (200, 20000),
    ];

    /// <summary>The day of the cycle, from 0.</summary>
    public int Id;

    [Required]
    public Button Btn = null!;

    [Required]
    public Button BtnAd = null!;

    [Required]
    public Button BtnClose = null!;

    [Required]
    public SceneObject ObjDailyBonuses = null!;

    public void GetReward(int id) => Pay(id, times: 1);

    public void GetReward2(int id) => Pay(id, times: 2);

    protected override void OnEnable()
    {
        ShowButtons();

        // The manager opens the claim only after it has shown the panel.
        CallLater(ShowButtons, SecondLookSeconds);
    }

    protected override void OnStart()
    {
        Btn.Clicked += () => Claim(GetReward);
        BtnAd.Clicked += () => SDKManager.Instance.ShowReward(() => Claim(GetReward2));
        BtnClose.Clicked += () => ObjDailyBonuses.SetActive(false);
    }

    private static void Pay(int day, int times)
    {
        // A day outside the table pays and unlocks nothing.
        if (day < 0 || day >= Rewards.Count)
            return;

        MirelTool.AddGems(Rewards[day].Gems * times);
        MirelTool.AddMoney(Rewards[day].Money * times);
        if (day == BatonDay)
            MirelTool.SetBatonUnlock();
        else if (day == RifleDay)
            MirelTool.SetM4A1Unlock();
    }

    private void ShowButtons()
    {
        // While a claim is open, only the matching day shows its claim buttons and the close
        // button stays hidden; afterwards only closing is left.
        var claimable = MirelTool.CanSign && DailyBonusesManager.StoredIndex == Id;
        Btn.SceneObject.SetActive(claimable);
        BtnAd.SceneObject.SetActive(claimable);
        BtnClose.SceneObject.SetActive(!MirelTool.CanSign);
    }

    private void Claim(Action<int> pay)
    {
        EventManager.Instance.DispatchClientEvent(ClientEventType.GetCurrentBonus);
        // Pays by the fixed Id, not by the stored index, which the event above moves on to the
        // next day.
        pay(Id);
        ObjDailyBonuses.SetActive(false);
        MirelTool.CanSign = false;
    }
}
