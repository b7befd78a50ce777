namespace Game.GameModes;

/// <summary>Adds a scene for as long as the mode runs, behind the waiting overlay. Use one for each scene name.</summary>
public class LoadSceneInterpreter : RuleInterpreter
{
    public string m_LoadableScene = "";

    private SceneLoad? asyncLoadSceneOperation;

    private bool IsLoaded => Stage.IsLoaded(m_LoadableScene);

    public override void RuleBegin()
    {
        if (asyncLoadSceneOperation is { IsDone: true } && !IsLoaded)
            asyncLoadSceneOperation = null;
        if (asyncLoadSceneOperation is not null)
            return;

        asyncLoadSceneOperation = Stage.LoadInBackground(m_LoadableScene, additive: true);
        WaitingPanelController.Instance.StartWaiting(OnLoaded, () => IsLoaded);
    }

    public override void RuleEnd()
    {
        if (IsLoaded)
            Stage.Unload(m_LoadableScene);
    }

    protected override void OnLoad() => Stage.Loaded += OnSceneLoaded;

    /// <summary>Runs twice: when the scene has loaded, and when the wait for it ends.</summary>
    protected virtual void OnLoaded()
    {
        GameplayUtils.ResumeGame();
        ContinueGame();
    }

    protected static void ContinueGame()
    {
        if (!WaitingPanelController.Instance.IsActivate)
            UIGame.Instance.PanelManager.OpenPanel(UIGame.Instance.GamePanel);
    }

    private void OnSceneLoaded(Scene scene, bool additive)
    {
        if (scene.Name == m_LoadableScene)
            OnLoaded();
    }
}
