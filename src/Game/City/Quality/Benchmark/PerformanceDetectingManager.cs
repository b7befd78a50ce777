/*
 * Hides and clears the menu's first panel and loads another scene as long as the profile has no
 * record of a finished benchmark. The record is static and kept in the profile, so
 * PerformanceDetecting can set it without an instance.
 */
namespace Game.City;

/// <summary>Sends the menu on to the benchmark until that has been run once.</summary>
[Order(-100)]
public sealed class PerformanceDetectingManager : Component
{
    [Required]
    public MenuPanelManager MenuPanelManager = null!;

    public static bool IsDetected
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.PerformanceDetected), false);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.PerformanceDetected));
    }

    protected override void OnStart()
    {
        if (IsDetected)
            return;

        MenuPanelManager.FirstOpen.Alive?.SceneObject.SetActive(false);
        MenuPanelManager.FirstOpen = null;
        Require<LoadSceneController>().Load();
    }
}
