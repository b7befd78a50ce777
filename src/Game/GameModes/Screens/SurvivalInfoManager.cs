/*
 * Writes the survival time and poison level to the HUD while GameModeInfo drives it. The slider is
 * set every frame, but the clock text is rebuilt only when the whole second differs from
 * shownSeconds. BeginProcess shows the three controls and EndProcess hides them.
 */
namespace Game.GameModes;

/// <summary>Shows the survival clock and the poison meter.</summary>
public sealed class SurvivalInfoManager : InfoManager
{
    public const string MinutesString = " M ";
    public const string SecondsString = " S ";
    public const string SliderTextTitle = "Zombie Posion";

    private int shownSeconds = -1;

    public override void BeginProcess(GameModeInfo panel)
    {
        // Forgets the last run's second, so the first update writes the text even when the clock
        // reads 0.
        shownSeconds = -1;
        panel.TextInfo.Text = "";
        panel.SliderText.Text = SliderTextTitle;
        ShowPoison(panel);
        SetShown(panel, true);
    }

    public override void UpdateProcess(GameModeInfo panel)
    {
        if (shownSeconds != SurvivalTimer.CurrentTimeToInt)
        {
            shownSeconds = SurvivalTimer.CurrentTimeToInt;
            // For example, 125 seconds split into 2 and 5 and read "2 M 5 S "; 45 seconds leave
            // out the minutes.
            var (minutes, seconds) = Math.DivRem(shownSeconds, 60);
            panel.TextInfo.Text =
                minutes > 0 ? $"{minutes}{MinutesString}{seconds}{SecondsString}" : $"{seconds}{SecondsString}";
        }
        ShowPoison(panel);
    }

    public override void EndProcess(GameModeInfo panel) => SetShown(panel, false);

    /// <summary>
    /// The slider gets the share of ActivateValue reached, so 30 of 120 gives 0.25; a value of 0 or
    /// below gives 0 without dividing.
    /// </summary>
    private static void ShowPoison(GameModeInfo panel) =>
        panel.SliderInfo.Value =
            ZombiePosionTimer.Value > 0f ? ZombiePosionTimer.Value / ZombiePosionTimer.ActivateValue : 0f;

    private static void SetShown(GameModeInfo panel, bool shown)
    {
        // EndProcess also runs from GameModeInfo's OnDestroy, when these controls may already be
        // gone.
        panel.TextInfo.Alive?.SceneObject.SetActive(shown);
        panel.SliderInfo.Alive?.SceneObject.SetActive(shown);
        panel.SliderText.Alive?.SceneObject.SetActive(shown);
    }
}
