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

    /// <summary>
    /// Seconds by the watch after the cutscene in which keys press nothing: as long as the screen that follows takes to
    /// come in.
    /// </summary>
    public float HandOverSeconds = 0.2f;

    // The panel's object may be closed, and so not yet created, when the first cutscene begins.
    public static CutscenePanel Instance
    {
        get => field = field.Alive ?? Stage.FindAll<CutscenePanel>(includeInactive: true)[0];
        private set;
    }

    public void Open() => MenuManager.OpenPanel(CutsceneAnimator);

    /// <summary>
    /// A key pressed during the cutscene answers nothing, and must not answer the screen that follows either, such as the
    /// arena's menu, whose Leave takes Escape: that screen comes in transparent, and a slow machine reads a key only in
    /// the frame after the one in which it went down.
    /// </summary>
    public void Close()
    {
        MenuManager.OpenPanel(mainAnimator);
        UiSystem.HoldKeys(HandOverSeconds);
    }

    protected override void OnCreate() => Instance = this;
}
