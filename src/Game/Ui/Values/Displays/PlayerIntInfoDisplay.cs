/*
 * Shows one value of the player, chosen by InfoType, behind a fixed prefix. The base class redraws
 * it on each change event, and RefeshCoin, enabling and a paid video redraw it too.
 */
namespace Game.Ui;

/// <summary>A counter, usually of money or gems, with a button that pays for watching a video.</summary>
[Order(CreationOrder)]
public sealed class PlayerIntInfoDisplay : PlayerInfoDisplayBase, IClientEventListener
{
    private const int VideoMoney = 500;
    private const int VideoGems = 10;

    public Button? BtnAd;
    public PlayerInfoType InfoType;
    public Label? TextLink;
    public string BeforeText = "";

    public void OnClickBtnAD()
    {
        // Other types have no video reward, so their click does nothing; PayForVideo relies on
        // this when it takes whatever is not money for gems.
        if (InfoType is PlayerInfoType.Money or PlayerInfoType.Gems)
            SDKManager.Instance.ShowReward(PayForVideo);
    }

    public void OnClientEventHandler(ClientEventType type, object[] parameters)
    {
        if (type == ClientEventType.RefeshCoin)
            Display();
    }

    protected override PlayerInfoType GetInfoType() => InfoType;

    /// <summary>
    /// Reads the manager and not InfoValue, which only a change event refreshes, so a redraw from
    /// elsewhere still shows the current figure.
    /// </summary>
    protected override void Display() =>
        TextLink.Alive?.Text = BeforeText + PlayerInfoManager.Instance.GetInfoValue(InfoType);

    protected override void OnCreate()
    {
        EventManager.Instance.RegisterClientEventListener(ClientEventType.RefeshCoin, this);
        BtnAd.Alive?.Clicked += OnClickBtnAD;
        base.OnCreate();
    }

    protected override void OnEnable() => Display();

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.RefeshCoin, this);
        base.OnDestroy();
    }

    private void PayForVideo()
    {
        if (InfoType == PlayerInfoType.Money)
            MirelTool.AddMoney(VideoMoney);
        else
            MirelTool.AddGems(VideoGems);
        Display();
    }
}
