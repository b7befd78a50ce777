namespace Game.Overlay;

/// <summary>Pays as it closes: the video was watched on the package button.</summary>
public sealed class UiCanvas_MoneyPanel() : RewardPanel(ClientEventType.OpenMoneyPanel)
{
    public const int Amount = 1000;

    public void AddMoney()
    {
        MirelTool.AddMoney(Amount);
        ToastMgr.Instance.Show($"+{Amount} 金钱");
    }

    public override void OnClickClose()
    {
        AddMoney();
        base.OnClickClose();
    }
}

public abstract class GemsRewardPanel(ClientEventType openEvent) : RewardPanel(openEvent)
{
    public const int Amount = 25;

    public void AddGems()
    {
        MirelTool.AddGems(Amount);
        ToastMgr.Instance.Show($"+{Amount} 钻石");
    }
}

/// <summary>Pays as it closes: the video was watched on the package button.</summary>
public sealed class UiCanvas_GemsPanel() : GemsRewardPanel(ClientEventType.OpenGemsPanel)
{
    public override void OnClickClose()
    {
        AddGems();
        base.OnClickClose();
    }
}

/// <summary>Offers gems for a video when the player has too few for the shop.</summary>
public sealed class UiCanvas_GemsPanelAD() : GemsRewardPanel(ClientEventType.OpenGemsPanelAD)
{
    [Required]
    public Button BtnAd = null!;

    public override void OnClickClose()
    {
        SDKManager.Instance.HidenBanner();
        base.OnClickClose();
    }

    public void OnClickAd() =>
        SDKManager.Instance.ShowReward(() =>
        {
            AddGems();
            OnClickClose();
        });

    protected override void OnCreate()
    {
        BtnAd.Clicked += OnClickAd;
        base.OnCreate();
    }
}
