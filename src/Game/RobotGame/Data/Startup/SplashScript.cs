/*
 * Runs one routine that sets the status texts, waits for GlobalDataHandler's whole load and then
 * starts loading the scene named levelName.
 */
namespace Game.RobotGame;

/// <summary>Runs the robot game's load behind a status line and a slider, and then opens the menu.</summary>
public sealed class SplashScript : Component
{
    private const float FillSeconds = 5f;
    private const float PauseSeconds = 4f;

    [Required]
    public Label timepassStrings = null!;

    [Required]
    public Slider sld = null!;
    public string levelName = "";

    protected override void OnStart() => StartRoutine(Load());

    /// <summary>
    /// Moves by elapsed time, adding 1 in five seconds, and does not follow loadingBarValue.
    /// </summary>
    protected override void OnFrame() => sld.Value += Clock.Delta / FillSeconds;

    private IEnumerator Load()
    {
        Clock.Scale = 1f;
        timepassStrings.Text = "初始化警察电台";
        // Includes the loader's own closing wait of five seconds; PauseSeconds comes on top.
        yield return GlobalDataHandler.Instance.initGlobalDataHandler();

        timepassStrings.Text = "紧急调度员就位";
        yield return Wait.Seconds(PauseSeconds);

        timepassStrings.Text = "动员警察力量";
        Stage.LoadInBackground(levelName);
        timepassStrings.Text = "机器人警察出动";
    }
}
