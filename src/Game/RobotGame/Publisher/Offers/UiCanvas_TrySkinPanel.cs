/*
 * Lends one skin for a video before a level starts. OnEnable takes the skin's name from MirelTool
 * and shows its picture, and the tick box swaps the claim button for the close button. A claim
 * runs Lend in the reward callback and then closes the panel; closing directly skips the loan.
 * Both ways send LoadingGame through OnClickClose.
 */
namespace Game.RobotGame;

using Game.Overlay.Robot;

/// <summary>Before a level, lends a robot or vehicle that the player does not own. Either answer starts the level.</summary>
public sealed class UiCanvas_TrySkinPanel() : OfferPanel(ClientEventType.OpenTrySkinPanel)
{
    private const int SkinsOfEachKind = 4;

    /// <summary>
    /// The position gives both the kind and the index, so ListSprite must keep the same order and
    /// each kind must fill four places.
    /// </summary>
    private static readonly string[] Skins =
    [
        "The Tavrek2",
        "The Tavrek3",
        "The Tavrek4",
        "The Tavrek5",
        "fc2",
        "fc3",
        "fc4",
        "fc5",
    ];

    [Required]
    public Button BtnClaim = null!;

    [Required]
    public Button BtnToogle = null!;

    [Required]
    public SceneObject ObjSign = null!;

    [Required]
    public Picture Img = null!;

    /// <summary>Robots 2 to 5, then vehicles 2 to 5.</summary>
    public List<Sprite> ListSprite = [];

    public bool IsOn { get; private set; }
    public string TryName { get; private set; } = "";

    public void OnClickBtnToggle() => ShowToggle(!IsOn);

    public void OnClickBtnClaim() =>
        SDKManager.Instance.ShowReward(() =>
        {
            Debuger.Log("试用皮肤名称：" + TryName);
            Lend(Array.IndexOf(Skins, TryName));
            OnClickClose();
        });

    public override void OnClickClose()
    {
        OverlayBus.Send(ClientEventType.LoadingGame);
        base.OnClickClose();
    }

    protected override void OnCreate()
    {
        BtnClaim.Clicked += OnClickBtnClaim;
        BtnToogle.Clicked += OnClickBtnToggle;
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        ShowToggle(MirelTool.SetTrySkinSelected());
        TryName = MirelTool.GetTrySkinName();
        Debuger.Log("试用的皮肤名称：" + TryName);
        // An unknown name has position -1, for which ElementAtOrDefault gives null, so the present
        // picture stays.
        Img.Sprite = ListSprite.ElementAtOrDefault(Array.IndexOf(Skins, TryName)) ?? Img.Sprite;
        Img.SetNativeSize();
        base.OnEnable();
    }

    private static void Lend(int skin)
    {
        // "The Tavrek3" at 1 gives robot index 2; "fc2" at 4 gives 4 % 4 + 1 = 1 and goes to the
        // cars. An unknown name's -1 matches neither branch, so nothing is lent.
        var index = skin % SkinsOfEachKind + 1;
        if (skin >= SkinsOfEachKind)
        {
            (MirelTool.TrySkin_CarIndex, MirelTool.IsTrySkin_Car) = (index, true);
            GlobalGameManager.Instance.SetCurrentCarIndex(index);
        }
        else if (skin >= 0)
        {
            (MirelTool.TrySkin_RobotIndex, MirelTool.IsTrySkin_Robot) = (index, true);
            GlobalGameManager.Instance.SetCurrentRobotIndex(index);
        }
    }

    /// <summary>
    /// Exactly one way out is visible: the claim button when ticked, the close button when not.
    /// </summary>
    private void ShowToggle(bool on)
    {
        IsOn = on;
        ObjSign.SetActive(on);
        BtnClose.SceneObject.SetActive(!on);
        BtnClaim.SceneObject.SetActive(on);
    }
}
