/*
 * Handles a simple menu in which most actions pair an effect with the shared click sound. Play
 * shows the loading panel and loads the game scene, links go through Open, and the exit panel is
 * switched by ShowExitPanel or by the Escape key.
 */
namespace Game.RobotGame;

/// <summary>A menu that has only play, rate, more-games and exit buttons.</summary>
public sealed class MainMenuManager : Component
{
    [Required]
    public SceneObject exitPanel = null!;

    [Required]
    public SceneObject loadingPanel = null!;

    public void OnPlay()
    {
        MenuSounds.Click();
        MenuScenes.LoadLevelBehind(loadingPanel);
    }

    public void OnMoreApps() => Open(GlobalStringsContainer.MOREAPPS);

    public void RateUs() => Open(GlobalStringsContainer.RATEUS);

    public void OnExit() => ShowExitPanel(true);

    public void Stay() => ShowExitPanel(false);

    public void Leave()
    {
        App.Quit();
        MenuSounds.Click();
    }

    protected override void OnStart() => SoundManager.Instance.CityBgSound(SoundManager.Instance.mmSound, false);

    protected override void OnFrame()
    {
        // Escape only opens the panel, without a click sound; closing it takes Stay.
        if (Keyboard.WentDown(Key.Escape))
            exitPanel.SetActive(true);
    }

    private static void Open(string link)
    {
        App.OpenLink(link);
        MenuSounds.Click();
    }

    private void ShowExitPanel(bool shown)
    {
        // A request for the state already in place ends here, so it makes no click sound.
        if (exitPanel.ActiveSelf == shown)
            return;

        exitPanel.SetActive(shown);
        MenuSounds.Click();
    }
}
