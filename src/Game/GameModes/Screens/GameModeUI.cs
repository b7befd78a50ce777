namespace Game.GameModes;

/// <summary>The root of the mode screens. It must have been active once to hear that a run has ended.</summary>
public sealed class GameModeUI : Component
{
    /// <summary>Shows this root among the other menu panels.</summary>
    public MenuPanelManager? m_ParrentPanelManager;

    [Required]
    public MenuPanelManager m_PanelManager = null!;

    [Required]
    public Animator m_ChoosePanelAnimator = null!;

    [Required]
    public Animator m_ResultPanelAnimator = null!;

    public void ShowResultPanel()
    {
        ShowRoot();
        m_PanelManager.OpenPanel(m_ResultPanelAnimator);
    }

    public void ShowChoosePanel()
    {
        if (m_ParrentPanelManager != null)
            ShowRoot();
        m_PanelManager.OpenPanel(m_ChoosePanelAnimator);
    }

    protected override void OnCreate() => Manager.OnFinal += ShowResultPanel;

    protected override void OnDestroy() => Manager.OnFinal -= ShowResultPanel;

    private void ShowRoot()
    {
        if (SceneObject.ActiveSelf)
            return;

        if (m_ParrentPanelManager != null && Get<Animator>() is { } myAnimator)
            m_ParrentPanelManager.OpenPanel(myAnimator);
        else
            SceneObject.SetActive(true);
    }
}
