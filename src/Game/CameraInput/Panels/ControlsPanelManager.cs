/*
 * Registers the panels among its children by controls type and keeps one of them active.
 * SwitchPanel closes the current panel, has MenuPanelManager open the next one's animator, and
 * then calls its OnOpen. On creation, the panel that MenuPanelManager opens first becomes the
 * active one. Sub-panels stay out of the registry and are reached through their
 * SubPanelsController.
 */
namespace Game.CameraInput;

/// <summary>Shows one control panel at a time.</summary>
[Order(-200)]
public sealed class ControlsPanelManager : Component
{
    private const string ObjectPath = "UI/Canvas/Game/Controls";

    private static ControlsPanelManager? instance;

    private readonly Dictionary<ControlsType, ControlPanel> panels = [];
    private ControlPanel? activePanel;

    /// <summary>
    /// Searches the scene only when the cached manager is gone. The result is null if the search
    /// finds none, whatever the type says.
    /// </summary>
    public static ControlsPanelManager Instance =>
        (instance = instance.Alive ?? Stage.FindNamed(ObjectPath)?.Get<ControlsPanelManager>())!;

    private MenuPanelManager PanelManager => field ??= Require<MenuPanelManager>();

    /// <summary>The panel that a switch opens first, following nested switches.</summary>
    public static ControlPanel GetControlPanel(MenuPanelManager manager)
    {
        var first = manager.FirstOpen;
        if (first?.Get<ControlPanel>() is { } panel)
            return panel;
        // A manager that opens its own object first would otherwise recurse without end.
        if (first?.Get<MenuPanelManager>() is { } nested && nested != manager)
            return GetControlPanel(nested);

        Log.Error("Check this object for a ControlPanel or MenuPanelManager component", (ScenePart?)first ?? manager);
        throw new InvalidOperationException("Can't find ControlPanel component or MenuPanelManager");
    }

    public Transform GetControlPanel(ControlsType type)
    {
        // Registers afresh, so the lookup also works before OnCreate and finds panels added since.
        SetUpPanels();
        return panels[type].Transform;
    }

    public void SetUpPanels()
    {
        // Add throws on a type that is already present, so a second run needs an empty registry.
        panels.Clear();
        foreach (var panel in GetAllInChildren<ControlPanel>(includeInactive: true))
        {
            if (panel is not SubPanel)
                panels.Add(panel.GetPanelType(), panel);
        }
    }

    /// <summary>
    /// Asking for the active panel does nothing, so its OnOpen doesn't run again.
    /// </summary>
    public void SwitchPanel(ControlsType type)
    {
        var panel = panels[type];
        if (panel == null || panel == activePanel)
            return;

        if (activePanel != null)
        {
            activePanel.OnClose();

            // All its widgets must have given up their axes before the next panel's claim them.
            activePanel.SceneObject.SetActive(false);
        }
        PanelManager.OpenPanel(panel.GetPanelAnimator());
        panel.OnOpen();
        activePanel = panel;
    }

    public void SwitchSubPanel(ControlsType type, int subPanelIndex)
    {
        // If the panel is already active this returns early, and only the sub-panel changes.
        SwitchPanel(type);
        if (activePanel is SubPanelsController subPanels)
            subPanels.OnOpen(subPanelIndex);
    }

    protected override void OnCreate()
    {
        instance = this;
        SetUpPanels();
        activePanel = GetControlPanel(PanelManager);
        activePanel.OnOpen();
    }
}
