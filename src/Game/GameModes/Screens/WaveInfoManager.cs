/*
 * Writes the wave label when a panel's process begins and again at each wave event, until
 * EndProcess unsubscribes and hides the text.
 */
namespace Game.GameModes;

/// <summary>Shows the wave number, counted from 1.</summary>
public sealed class WaveInfoManager : InfoManager
{
    public const string WaveString = " Wave";

    private GameModeInfo? infoPanel;

    public override void BeginProcess(GameModeInfo panel)
    {
        infoPanel = panel;
        ArenaWave.OnNumberUpdate += UpdateWave;
        UpdateWave(ArenaWave.Number);
        panel.TextInfo.SceneObject.SetActive(true);
    }

    public override void EndProcess(GameModeInfo panel)
    {
        ArenaWave.OnNumberUpdate -= UpdateWave;
        panel.TextInfo.Alive?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// ArenaWave counts from 0, so wave 0 reads "1 Wave". A panel that is gone is skipped.
    /// </summary>
    private void UpdateWave(int wave) => infoPanel.Alive?.TextInfo.Text = $"{wave + 1}{WaveString}";
}
