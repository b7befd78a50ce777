namespace Game.Foundation;

/// <summary>Opens a scene after a delay, directly or through a loader that shows its progress.</summary>
public sealed class LoadSceneController : Component
{
    private const int DirectLoadPauseMilliseconds = 500;

    public Constants.Scenes SceneToLoad;

    /// <summary>Handed to the menu only when there is no <see cref="Loader"/>.</summary>
    public Constants.MenuState MenuState;
    public AsyncSceneLoader? Loader;

    /// <summary>Game time, so a paused game has to be resumed first.</summary>
    public float Delay;

    public void Load() => CallLater(LoadNow, Delay);

    private void LoadNow()
    {
        if (Loader != null)
        {
            Loader.LoadScene(SceneToLoad.ToString());
            return;
        }

        Thread.Sleep(DirectLoadPauseMilliseconds);
        if (MenuState != Constants.MenuState.None)
            MApplication.MenuState = MenuState;
        Stage.Load(SceneToLoad.ToString());
    }
}
