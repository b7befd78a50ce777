namespace Game.Quests;

/// <summary>Types queued dialogs out while the game stands still.</summary>
[Order(-100)]
public sealed class DialogManager : Component
{
    /// <summary>
    /// Characters a second by the player's watch: a character a frame at 60 frames a second, and as quick on a slow
    /// machine, which types several a frame.
    /// </summary>
    private const float TypingSpeed = 60f;

    private static DialogManager? instance;

    public List<Dialog> Dialogs = [];

    [Required]
    public Label DialogText = null!;

    [Required]
    public Label ActorText = null!;

    [Required]
    public SceneObject DialogPanel = null!;

    [Required]
    public MenuPanelManager MenuManager = null!;

    /// <summary>A document for <see cref="ExportDialog"/> to add to the list.</summary>
    public string ExportedDialog = "";

    // The first is the one on screen.
    private readonly List<Dialog> dialogsStash = [];
    private Animator? panelBeforeDialog;
    private bool finishTyping;
    private bool nextLeprica;
    private bool replicaFinished;

    public static DialogManager Instance =>
        instance.Alive ?? throw new InvalidOperationException("DialogController is not initialized");

    public Dialog? CurrentDialog => dialogsStash.Count > 0 ? dialogsStash[0] : null;

    /// <summary>Whether someone is speaking, his lines waiting to be read.</summary>
    public static bool IsSpeaking => instance.Alive?.CurrentDialog != null;

    public void StartDialog(string json) => StartDialog(Parse(json));

    public void StartDialog(int dialogIndexInList) => StartDialog(Dialogs[dialogIndexInList]);

    public void StartDialog(Dialog? dialog)
    {
        if (
            dialog is not { Replics.Length: > 0 }
            || dialogsStash.Exists(other => other.DialogName == dialog.DialogName)
        )
            return;

        dialogsStash.Add(dialog);
        if (dialogsStash.Count == 1)
            StartRoutine(Show(dialog));
    }

    /// <summary>A tap: finishes the line being typed, or goes on from a finished one.</summary>
    public void Continue()
    {
        if (replicaFinished)
            nextLeprica = true;
        else
            finishTyping = true;
    }

    public void ExitFromDialog()
    {
        if (dialogsStash.Count == 0)
            return;

        if (panelBeforeDialog != null)
            MenuManager.OpenPanel(panelBeforeDialog);
        replicaFinished = finishTyping = nextLeprica = false;
        Clock.Scale = 1f;
        StopAllRoutines();

        dialogsStash.RemoveAt(0);
        if (CurrentDialog is { } next)
            StartRoutine(Show(next));
    }

    public void ExportDialog()
    {
        if (ExportedDialog.Length > 0 && Parse(ExportedDialog) is { } dialog)
        {
            if (Dialogs.Exists(other => other.DialogName == dialog.DialogName))
                Log.Info($"Dialog {dialog.DialogName} already exists in list.");
            else
            {
                Dialogs.Add(dialog);
                Log.Info($"{dialog.DialogName} added in list.");
            }
        }

        ExportedDialog = "";
    }

    public void SaveCheckedDialogsAsJson()
    {
        foreach (var dialog in Dialogs.FindAll(dialog => dialog.SaveDialog))
        {
            dialog.SaveDialog = false;
            Dialogs.Remove(dialog);
        }
    }

    protected override void OnCreate() => instance = this;

    private static Dialog? Parse(string json)
    {
        try
        {
            return HarlowSerializier.JSONDeserialize<Dialog>(json);
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            Log.Warning($"Unreadable dialog: {error.Message}");
            return null;
        }
    }

    private IEnumerator Show(Dialog dialog)
    {
        Clock.Scale = 0f;
        panelBeforeDialog = MenuManager.GetCurrentPanel();
        MenuManager.OpenPanel(DialogPanel.Require<Animator>());

        foreach (var line in dialog.Replics)
        {
            ActorText.Text = line.Actor;
            DialogText.WholeText = line.Replica;
            var due = 0f;
            for (var typed = 1; typed < line.Replica.Length && !finishTyping; )
            {
                DialogText.Text = line.Replica[..typed];
                yield return Wait.EndOfFrame;

                // The game stands still meanwhile, so only the watch tells how long the frame was.
                due += Clock.RealDelta * TypingSpeed;
                var step = Math.Max((int)due, 1);
                due -= step;
                typed += step;
            }

            DialogText.Text = line.Replica;
            finishTyping = false;
            replicaFinished = true;
            while (!nextLeprica)
                yield return Wait.EndOfFrame;

            replicaFinished = nextLeprica = false;
            DialogText.Text = "";
            DialogText.WholeText = null;
        }

        ExitFromDialog();
    }
}
