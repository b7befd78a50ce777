namespace Game.RobotGame;

/// <summary>The panel that types out what the player is to do. Its OK button also starts the challenge timer.</summary>
public sealed class ObjectiveManager : Component
{
    /// <summary>Seconds.</summary>
    private const float PerCharacter = 0.01f;

    public static ObjectiveManager instance = null!;

    [Required]
    public Label txt = null!;

    /// <summary>The heading.</summary>
    [Required]
    public Label missionStatement = null!;

    [Required]
    public Button objectiveOKButton = null!;

    [Required]
    public SceneObject panel = null!;

    [Required]
    public SceneObject ObjScore = null!;

    public string objectivetext { get; private set; } = "";

    public void StartText(string text, string heading, bool showScore)
    {
        missionStatement.Text = heading;
        StartText(text, showScore);
    }

    /// <summary>
    /// Each objective takes the place of the one before, even one still being typed: typed after it, a step begun
    /// again would repeat its briefing, and a closing line would stand under a briefing that is done with.
    /// </summary>
    public void StartText(string text, bool showScore)
    {
        objectivetext = text;
        panel.SetActive(true);
        ObjScore.Require<Label>().Enabled = showScore;
        StopAllRoutines();
        txt.Text = "";
        StartRoutine(Type(text));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => objectiveOKButton.Clicked += Confirm;

    private IEnumerator Type(string text)
    {
        // Typed by game time: a frame longer than a character's time types every character that fell due in it.
        var begun = Clock.Now;
        for (var typed = 0; typed < text.Length; )
        {
            var due = Math.Min(text.Length, (int)((Clock.Now - begun) / PerCharacter + 1e-3f) + 1);
            txt.Text += text[typed..due];
            typed = due;
            if (typed < text.Length)
                yield return null;
        }
        yield return Wait.Seconds(2.5f);
        SoundManager.Instance.StopObjectiveSound();
    }

    private void Confirm()
    {
        EventManager.Instance.DispatchClientEvent(ClientEventType.ShowTimer);
        SDKManager.Instance.ShowBanner("0");
        SDKManager.Instance.ShowNativeLucency(0.7f, 0.3f);
        panel.SetActive(false);
    }
}
