/*
 * Draws one VisualGameMode as a button and hands its GameMode to ChooseGameModePanel. The mode
 * icon and name are written on creation and by SetVisualMode, the progress icon at each enabling.
 * The panel calls SetSelecteStatus on all its buttons after a choice, so the old one is cleared as
 * the new one is marked.
 */
namespace Game.GameModes;

/// <summary>One mode's button in the menu.</summary>
public sealed class GameModeButton : Component
{
    [Required]
    public Button m_Button = null!;

    [Required]
    public Picture m_ModeIcon = null!;

    [Required]
    public Label m_NameText = null!;

    [Required]
    public Picture m_ProgressIcon = null!;

    [Required]
    public VisualGameMode m_visualGameMode = null!;

    [Required]
    public ScalableElement m_ScalableElement = null!;

    public Button Button => m_Button;
    public GameMode Mode => m_visualGameMode.Mode;

    public VisualGameMode VisualMode
    {
        get => m_visualGameMode;
        set => SetVisualMode(value);
    }

    public void SetVisualMode(VisualGameMode visualMode)
    {
        m_visualGameMode = visualMode;
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        m_ModeIcon.Sprite = VisualMode.ModeIcon;
        m_NameText.Text = VisualMode.ModeName;
    }

    /// <summary>Shown round the chosen mode only: a change of size alone does not tell a player which one is chosen.</summary>
    public SceneObject? m_ChosenFrame;

    public void SetSelecteStatus(bool isSelected)
    {
        m_ScalableElement.SetSelectStatus(isSelected);
        m_ChosenFrame?.SetActive(isSelected);
    }

    protected override void OnCreate() => UpdateVisual();

    /// <summary>
    /// UpdateVisual leaves the progress icon alone; it is read again here, so a changed icon
    /// appears at the next enabling.
    /// </summary>
    protected override void OnEnable()
    {
        m_ProgressIcon.Sprite = VisualMode.ProgressIcon;
        // A mode with no progress icon hides the whole picture object instead of showing an empty
        // picture.
        m_ProgressIcon.SceneObject.SetActive(m_ProgressIcon.Sprite is not null);
    }
}
