/*
 * Shows the banner with the menu, and the open-world button only if IsHiddenVideoFlag is true. A
 * click leads through the loading panel to EnterOpenWorld.
 */
namespace Game.RobotGame;

using Game.Overlay.Robot;

/// <summary>The main menu's banner and its way into the open-world game.</summary>
public sealed class MyMainmenuPanel : Component
{
    private const float LeavingSeconds = 0.5f;

    [Required]
    public SceneObject ObjNewGame = null!;

    [Required]
    public SceneObject LoadingPanel = null!;

    public void OnClickBtnNewGame()
    {
        LoadingPanel.SetActive(true);
        // The half second gives the loading panel time to appear before the load starts.
        CallLater(EnterOpenWorld, LeavingSeconds);
    }

    protected override void OnEnable()
    {
        ScreenAds.Banner();
        ObjNewGame.SetActive(SDKManager.Instance.IsHiddenVideoFlag());
    }

    private void EnterOpenWorld()
    {
        MirelTool.EnterOpenWorldGame1();
        Stage.LoadInBackground(MenuScenes.OpenWorldMenu);
    }
}
