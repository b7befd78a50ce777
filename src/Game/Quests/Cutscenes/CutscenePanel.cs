namespace Game.Quests;

/// <summary>Covers the controls during a cutscene. The picture on its object is what fades.</summary>
[Order(-100)]
public sealed class CutscenePanel : Component
{
    [Required]
    public Animator CutsceneAnimator = null!;

    [Required]
    public Animator mainAnimator = null!;

    [Required]
    public MenuPanelManager MenuManager = null!;

    // The panel's object may be closed, and so not yet created, when the first cutscene begins.
    public static CutscenePanel Instance
    {
        get => field = field.Alive ?? Stage.FindAll<CutscenePanel>(includeInactive: true)[0];
        private set;
    }

    public void Open() => MenuManager.OpenPanel(CutsceneAnimator);

    public void Close() => MenuManager.OpenPanel(mainAnimator);

    protected override void OnCreate() => Instance = this;
}
