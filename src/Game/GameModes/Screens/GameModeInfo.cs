/*
 * Passes the HUD controls to the info managers that accept the running mode. Each accepted manager
 * gets BeginProcess once, UpdateProcess every frame, and EndProcess when the mode changes, the run
 * is deactivated or this component is destroyed.
 */
namespace Game.GameModes;

/// <summary>The part of the HUD that the running mode's info managers write to.</summary>
public sealed class GameModeInfo : Component
{
    [Required]
    public Label m_TextInfo = null!;

    [Required]
    public Slider m_SliderInfo = null!;

    [Required]
    public Label m_SliderText = null!;
    public InfoManager?[] Managers = [];

    private readonly List<InfoManager> activaManagers = [];

    public Label TextInfo => m_TextInfo;
    public Slider SliderInfo => m_SliderInfo;
    public Label SliderText => m_SliderText;

    protected override void OnCreate()
    {
        Manager.OnChangeGameMode += OnModeChanged;
        Manager.OnActivate += OnActivated;
        Manager.OnDeactivate += EndAll;
    }

    protected override void OnFrame()
    {
        foreach (var manager in activaManagers)
            manager.UpdateProcess(this);
    }

    protected override void OnDestroy()
    {
        Manager.OnChangeGameMode -= OnModeChanged;
        Manager.OnActivate -= OnActivated;
        Manager.OnDeactivate -= EndAll;
        EndAll();
    }

    private void OnActivated() => OnModeChanged(Manager.CurrentMod);

    private void OnModeChanged(GameMode? mode)
    {
        // Choosing a mode in the menu changes nothing here until a run is active; OnActivated then
        // passes in the current mode.
        if (!Manager.IsActivated)
            return;

        // The old managers must end first: they share the controls, and a late EndProcess could
        // hide what a new BeginProcess has just shown.
        EndAll();
        foreach (var manager in Managers)
        {
            // An empty slot in Managers yields null, which is not true, so it is skipped like a
            // manager that declines the mode.
            if (mode is null || manager?.IsProcess(mode) != true)
                continue;

            activaManagers.Add(manager);
            manager.BeginProcess(this);
        }
    }

    private void EndAll()
    {
        foreach (var manager in activaManagers)
            manager.EndProcess(this);
        activaManagers.Clear();
    }
}
