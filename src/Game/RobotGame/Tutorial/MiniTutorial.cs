/*
 * Runs a lesson as a routine that shows the message and guides, then waits for the condition flag.
 * ActionToComplete sets that flag, called from outside or by the Y key. The routine then hides the
 * lesson and reports to TutorialManager, which picks what comes next.
 */
namespace Game.RobotGame;

/// <summary>One lesson: a message and some guides, shown until the player does what is asked. Y counts as doing it.</summary>
public sealed class MiniTutorial : Component
{
    public const string Transformer = "Transformer";

    private const float LingerSeconds = 2f;

    public string tutorialName = "";

    [Required]
    public Label disText = null!;
    public string messageToDisplay = "";

    /// <summary>Shown with the lesson, and left on.</summary>
    public Picture? target;
    public List<SceneObject> onOff = [];

    private bool condition;

    public static string tutoNam { get; private set; } = "";

    public bool isActive { get; private set; }

    public void StartTutorail() => StartRoutine(StartInitiation());

    public void ActionToComplete()
    {
        // An action done too early must not count, or the lesson would be over as soon as it
        // began.
        if (!isActive)
            return;
        condition = true;
        if (tutorialName == Transformer)
            Debuger.Log("ButtonPushed");
    }

    protected override void OnStart()
    {
        if (tutorialName == "")
            Log.Info("Please define the name");
        else
            tutoNam = tutorialName;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Y))
            ActionToComplete();
    }

    private IEnumerator StartInitiation()
    {
        Show(true);
        target.Alive?.SceneObject.SetActive(true);
        yield return Wait.Until(() => condition);

        Debuger.Log("Tutorial Name" + tutorialName);
        // Leaves the message up for two more seconds, except in the Transformer lesson.
        if (isActive && tutorialName != Transformer)
            yield return Wait.Seconds(LingerSeconds);
        // Cleared after the pause, so that a second press during it does not complete the next run
        // in advance.
        condition = false;
        // Hidden before the report, because the manager may start the next lesson within that
        // call, and it may use the same label.
        Show(false);
        TutorialManager.instance.CurrentTutorialCompleted();
    }

    private void Show(bool shown)
    {
        isActive = shown;
        disText.Text = shown ? messageToDisplay : "";
        disText.SceneObject.SetActive(shown);
        foreach (var guide in onOff)
            guide.SetActive(shown);
    }
}
