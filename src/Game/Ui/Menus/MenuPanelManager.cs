namespace Game.Ui;

/// <summary>Keeps one panel of a canvas open at a time. A sound source on its object clicks at every switch.</summary>
public sealed class MenuPanelManager : Component, IClientEventListener
{
    public const string AnimKey = "Open";

    /// <summary>Opened on the first frame, and the home panel of <see cref="SwitchPanel"/>.</summary>
    public Animator? FirstOpen;

    private Animator? currentPanelAnimator;

    public Animator? GetCurrentPanel() => currentPanelAnimator;

    public void OpenPanel(Animator? panel)
    {
        if (panel != currentPanelAnimator)
            ChangeTo(panel, open: true);
    }

    /// <summary>Shows the panel, or goes home if it is shown already. It leaves "Open" false on the panel it shows.</summary>
    public void SwitchPanel(Animator panel) => ChangeTo(panel == currentPanelAnimator ? FirstOpen : panel, open: false);

    public void CloseCurrentPanel()
    {
        if (currentPanelAnimator != null)
        {
            SetOpen(currentPanelAnimator, false);
            currentPanelAnimator.SceneObject.SetActive(false);
        }
        currentPanelAnimator = null;
    }

    public void ResetSaves() => BaseProfile.ClearBaseProfileWithoutSystemSettings();

    public void ExitApplication() => App.Quit();

    public void OnClientEventHandler(ClientEventType type, object[] parameters)
    {
        if (type == ClientEventType.ResetPanelAnimator)
            currentPanelAnimator = FirstOpen;
    }

    protected override void OnCreate() =>
        EventManager.Instance.RegisterClientEventListener(ClientEventType.ResetPanelAnimator, this);

    protected override void OnStart()
    {
        if (currentPanelAnimator == null)
            OpenPanel(FirstOpen);
    }

    protected override void OnDestroy() =>
        EventManager.Instance.UnRegisterClientEventListener(ClientEventType.ResetPanelAnimator, this);

    private static void SetOpen(Animator panel, bool open)
    {
        if (panel.IsInitialised)
            panel.SetBool(AnimKey, open);
    }

    private void ChangeTo(Animator? panel, bool open)
    {
        CloseCurrentPanel();
        if (panel != null)
        {
            panel.SceneObject.SetActive(true);
            SetOpen(panel, open);
        }

        currentPanelAnimator = panel;
        if (Get<SoundSource>() is { IsRunning: true } click)
            click.Play();
    }
}
