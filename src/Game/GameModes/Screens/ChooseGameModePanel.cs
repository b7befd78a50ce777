/*
 * Keeps the current mode, result table, description and button highlights in step. Clicks and each
 * enabling of the panel both go through SelectGameModeButton, which writes the choice to
 * Manager.CurrentMod before StartGame acts on Manager.
 */
namespace Game.GameModes;

/// <summary>The menu in which a mode is chosen and started. Each time it opens, it selects its last mode again.</summary>
public sealed class ChooseGameModePanel : Component
{
    [Required]
    public Label m_Description = null!;

    [Required]
    public ResultTableShower m_ResultTableShower = null!;
    public GameModeButton[] m_GameModeButtons = [];

    private GameModeButton? lastSelected;

    public void SelectGameModeButton(GameModeButton button)
    {
        Manager.CurrentMod = button.Mode;
        m_ResultTableShower.ShowTable(button.VisualMode.ResultTable);
        foreach (var other in m_GameModeButtons)
            other.SetSelecteStatus(other == button);
        m_Description.Text = button.VisualMode.Description;
        lastSelected = button;
    }

    public void StartGame()
    {
        if (Manager.IsActivated)
            Manager.Restart();
        else
            Manager.Activate();
    }

    public void RestartGame() => Manager.Restart();

    public void EndGame() => Manager.Deactivate();

    protected override void OnCreate()
    {
        // Each pass of the loop has its own variable, so every handler keeps the button it was
        // made for.
        foreach (var button in m_GameModeButtons)
            button.Button.Clicked += () => SelectGameModeButton(button);
    }

    /// <summary>
    /// Before any choice has been made the first button is taken, so the array must hold at least
    /// one.
    /// </summary>
    protected override void OnEnable() => SelectGameModeButton(lastSelected.Alive ?? m_GameModeButtons[0]);
}
