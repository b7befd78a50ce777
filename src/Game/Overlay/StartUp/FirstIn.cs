/*
 * Takes the game through the publisher SDK's start-up. OnCreate claims the static Instance,
 * subscribes to events, hands the bridge its reply handlers and only then asks for the splash. The
 * AdBridgeCallback receiver holds the state that links these steps: OnCreate reads and sets its
 * login flags, and the login reply sets IsLogin. The two routines are timed steps for whoever
 * starts them.
 */
namespace Game.Overlay;

/// <summary>Starts the publisher layer once per run: binds the SDK's start-up replies and asks for its splash.</summary>
public sealed class FirstIn : Component, IClientEventListener
{
    private const float BannerDelay = 5f;
    private const float FirstLoadDelay = 2f;

    public static FirstIn? Instance { get; set; }

    /// <summary>A running <see cref="WaitShowBanner"/>, which <see cref="ClientEventType.StopShowBanner"/> stops.</summary>
    public Routine? cor { get; set; }

    public void Init()
    {
        if (KeptObject.Claim(this, Instance))
            Instance = this;
    }

    public void OnClientEventHandler(ClientEventType type, object[] param)
    {
        if (type == ClientEventType.StopShowBanner && cor != null)
            StopRoutine(cor);
    }

    public IEnumerator WaitShowBanner()
    {
        yield return Wait.Seconds(BannerDelay);
        SDKManager.Instance.ShowBanner("0");
    }

    public IEnumerator WaitLoad()
    {
        // The flag picks 2 s for the first load and 0 s for a later one, so it is read before it
        // is cleared. KeepAcrossScenes reads it too, hence the clearing before GamePlay is
        // requested.
        yield return Wait.Seconds(Robot.MirelTool.IsFirstIntoGame ? FirstLoadDelay : 0f);
        Robot.MirelTool.IsFirstIntoGame = false;
        Stage.LoadInBackground("GamePlay");
    }

    protected override void OnCreate()
    {
        Init();
        // Without this exit a second copy would register and bind the handlers again.
        if (Instance != this)
            return;

        EventManager.Instance.RegisterClientEventListener(ClientEventType.StopShowBanner, this);
        var receiver = AdBridgeCallback.InitCallback();
        BindStartUpReplies(receiver);
        if (!receiver.IsLogin && !receiver.IsShowLogin)
        {
            EventManager.Instance.RegisterClientEventListener(ClientEventType.Skip, this);
            receiver.IsShowLogin = true;
            SDKManager.Instance.ShowSplash();
        }
        Debuger.EnableLog = false;
    }

    protected override void OnDestroy() =>
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.StopShowBanner, this);

    private static void BindStartUpReplies(AdBridgeCallback receiver)
    {
        var bridge = SDKManager._adBridgeInterface;
        // Assignment replaces a handler set earlier instead of adding to it.
        bridge.OnLoginSuccess = () =>
        {
            Log.Info("登录成功,进入游戏...");
            receiver.IsLogin = true;
        };
        bridge.OnLoginFail = () => Log.Error("登录失败！");
        bridge.OnInitSDKSuccessful = () => Log.Info("初始化成功，登录游戏");
        bridge.OnInitSDKFail = () => Log.Info("SDK初始化失败！");
    }
}
