/*
 * Shows a panel, counts down in its label, asks for the advertisement and hides the panel again.
 * ShowWaitingScren is an iterator, so calling it runs nothing until something steps through it.
 */
namespace Game.RobotGame;

/// <summary>A three-second warning before the studio's end-of-level advertisement.</summary>
public sealed class LevelCompleteAdShowing : Component
{
    private static readonly string[] LogLines =
    [
        "1994: After one second delay",
        "1994: After two second delay",
        "1994: After three second delay",
    ];

    [Required]
    public SceneObject LevelAd = null!;

    [Required]
    public Label showText = null!;

    public IEnumerator ShowWaitingScren()
    {
        Log.Info("1994: Starting Courtinue");
        LevelAd.SetActive(true);
        foreach (var (passed, line) in LogLines.Index())
        {
            // The index runs 0, 1, 2, so the label reads 3, 2, 1; the number of log lines sets the
            // countdown's length.
            showText.Text = "Showing Ad After: " + (LogLines.Length - passed);
            // Waits in real time, so a slowed or stopped game clock does not hold up the count.
            yield return Wait.RealSeconds(1f);
            Log.Info(line);
        }

        CustomAdsManager.ShowGPEndAd();
        ShowLevelCompleteUI();
    }

    public void ShowLevelCompleteUI() => LevelAd.SetActive(false);
}
