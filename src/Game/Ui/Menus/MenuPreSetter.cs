namespace Game.Ui;

/// <summary>Restarts time for the menu, and opens it on the level list when the game asked for that.</summary>
public sealed class MenuPreSetter : Component
{
    [Required]
    public MenuPanelManager MenuPanelManager = null!;

    [Required]
    public Animator LevelsPanel = null!;

    protected override void OnCreate()
    {
        Clock.Scale = 1f;
        if (MApplication.MenuState != Constants.MenuState.Levels)
            return;

        MenuPanelManager.FirstOpen = LevelsPanel;
        MApplication.MenuState = Constants.MenuState.None;
    }
}
