/*
 * Builds the level list when its object is created: one button for each level, wired back to
 * SelectLevel and given the saved record of that level. A click stores the chosen number in
 * MApplication, opens the loading panel and loads the game scene after a short delay. The loading
 * panel can also be opened by a client event, for which the component stays registered from
 * creation to destruction.
 */
namespace Game.Ui;

/// <summary>Fills its object with one button for each level, and loads the chosen one.</summary>
public sealed class LevelSelectManager : Component, IClientEventListener
{
    private const int FirstLevel = 1;
    private const float LoadDelay = 0.5f;

    [Required]
    public MenuPanelManager MenuPanelManager = null!;

    [Required]
    public Animator LoadingPanel = null!;
    public LevelButtonController? LevelButtonPrefab;
    public int LevelsCount;

    public void SelectLevel(int level)
    {
        if (GameManager.ShowDebugs)
            Debuger.Log("Selected level = " + level);
        // LoadLevel takes no argument, so the number is left here before the load is scheduled.
        MApplication.CurrentLevel = level;
        MenuPanelManager.OpenPanel(LoadingPanel);
        CallLater(LoadLevel, LoadDelay);
    }

    public void ShowLoadingPanel()
    {
        Debuger.Log("显示加载面板");
        MenuPanelManager.OpenPanel(LoadingPanel);
    }

    public void LoadLevel() => Stage.Load(nameof(Constants.Scenes.Game));

    public void OnClientEventHandler(ClientEventType type, object[] parameters)
    {
        if (type == ClientEventType.ShowLoadingPanel)
            ShowLoadingPanel();
    }

    protected override void OnCreate()
    {
        EventManager.Instance.RegisterClientEventListener(ClientEventType.ShowLoadingPanel, this);
        // Runs before the loop, which reads the same record for the first button. Only the
        // availability changes; the stars are kept.
        if (LevelsProfile.GetLevelInfo(FirstLevel) is { IsAvailable: false } first)
            LevelsProfile.SetLevelInfo(FirstLevel, first with { IsAvailable = true });
        if (LevelButtonPrefab == null)
            return;

        // Levels count from 1 and LevelsCount is included: 3 gives buttons 1, 2 and 3, and 0 gives
        // none.
        for (var level = FirstLevel; level <= LevelsCount; level++)
        {
            var button = Template.Copy(LevelButtonPrefab, Transform);
            button.Transform.LocalScale = Vector3.One;
            button.Init(SelectLevel, LevelsProfile.GetLevelInfo(level), level);
            button.SceneObject.SetActive(true);
        }
    }

    protected override void OnDestroy() =>
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.ShowLoadingPanel, this);
}
