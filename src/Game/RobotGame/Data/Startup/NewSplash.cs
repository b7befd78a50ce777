/*
 * Steps a label through four texts, one every two seconds, in a routine begun on start. It runs
 * through once, so the text with three dots stays after six seconds.
 */
namespace Game.RobotGame;

/// <summary>A loading text that grows its dots. It loads nothing.</summary>
public sealed class NewSplash : Component
{
    private const float SecondsPerDot = 2f;

    [Required]
    public Label timepassStrings = null!;

    protected override void OnStart() => StartRoutine(ShowDots());

    private IEnumerator ShowDots()
    {
        Clock.Scale = 1f;
        foreach (var text in (string[])["LOADING", "LOADING.", "LOADING..", "LOADING..."])
        {
            timepassStrings.Text = text;
            yield return Wait.Seconds(SecondsPerDot);
        }
    }
}
