/*
 * Checks the icon on every frame and switches it off again whenever something activates it.
 */
namespace Game.Overlay;

/// <summary>Keeps the cross-promotion icon hidden.</summary>
public sealed class DisableCPIconIfEnabled : Component
{
    public SceneObject? cpIcon;

    protected override void OnFrame()
    {
        if (cpIcon != null && cpIcon.IsActive)
            cpIcon.SetActive(false);
    }
}
