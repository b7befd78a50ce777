namespace Game.GameModes;

/// <summary>Tells, beside the buttons that the arena's lesson locks, what opens them again.</summary>
public sealed class LessonLockNote : Component
{
    [Required]
    public Label Note = null!;

    /// <summary>What holds the note, shown and hidden with it; the note itself when unset.</summary>
    public SceneObject? Notice;

    /// <summary>Shown while only the lesson may be chosen.</summary>
    public string BeforeTheLesson = "";

    /// <summary>Shown after the lesson is won, until the free spin has been used.</summary>
    public string BeforeTheSpin = "";

    protected override void OnCreate()
    {
        ArenaTutorial.OnChangeState += Refresh;
        Refresh(ArenaTutorial.State);
    }

    protected override void OnDestroy() => ArenaTutorial.OnChangeState -= Refresh;

    private void Refresh(ArenaTutorial.TutorialState state)
    {
        var text = state switch
        {
            ArenaTutorial.TutorialState.ClickTutorial or ArenaTutorial.TutorialState.WinArena => BeforeTheLesson,
            ArenaTutorial.TutorialState.RoulettleClick => BeforeTheSpin,
            _ => "",
        };
        if (Note.Alive is not { } note)
            return;
        note.Text = text;
        (Notice.Alive ?? note.SceneObject).SetActive(text.Length > 0);
    }
}
