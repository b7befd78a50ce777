/*
 * Swaps sub-panels by index, closing the current one before it opens the next.
 */
namespace Game.CameraInput;

/// <summary>A panel that shows one of several sub-panels.</summary>
public sealed class SubPanelsController : ControlPanel
{
    public SceneObject[] ControlPanels = [];

    private int currentPanelIndex;

    public static void CheckControlPanel(SceneObject panel, bool open)
    {
        panel.SetActive(open);
        if (open)
            panel.Get<ControlPanel>()?.OnOpen();
        else
            panel.Get<ControlPanel>()?.OnClose();
    }

    /// <summary>
    /// Ignores the current index and those past the end: with three panels, 3 does nothing. Index 0
    /// counts as current before the first switch.
    /// </summary>
    public void OnOpen(int index)
    {
        if (index == currentPanelIndex || index >= ControlPanels.Length)
            return;

        CheckControlPanel(ControlPanels[currentPanelIndex], open: false);
        CheckControlPanel(ControlPanels[index], open: true);
        currentPanelIndex = index;
    }
}
