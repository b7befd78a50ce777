/*
 * Shows a banner and an interstitial when the panel appears, and asks for the banner again when it
 * closes. The button, shown only if IsHiddenVideoFlag is true, calls ExitOpenWorldGame3 before it
 * starts loading the open-world menu.
 */
namespace Game.RobotGame;

using Game.Overlay.Robot;

/// <summary>The level-complete panel's advertisements and its way into the open-world game.</summary>
public sealed class MyLevelCompletePanel : Component
{
    [Required]
    public SceneObject ObjNewGame = null!;

    public void OnClickBtnNewGame()
    {
        MirelTool.ExitOpenWorldGame3();
        Stage.LoadInBackground(MenuScenes.OpenWorldMenu);
    }

    protected override void OnCreate() => ObjNewGame.Require<Button>().Clicked += OnClickBtnNewGame;

    protected override void OnEnable()
    {
        SDKManager.Instance.HidenNativeLucency();
        ScreenAds.BannerAndInterstitial();
        ObjNewGame.SetActive(SDKManager.Instance.IsHiddenVideoFlag());
    }

    protected override void OnDisable() => ScreenAds.Banner();
}
