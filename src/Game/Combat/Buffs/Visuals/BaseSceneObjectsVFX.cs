/*
 * Switches its objects on at each start of the base effect and off at each stop, through one
 * helper.
 */
namespace Game.Combat;

/// <summary>Shows objects while it lasts.</summary>
public sealed class BaseSceneObjectsVFX : BaseFX
{
    public SceneObject[] SceneObjects = [];

    public override void ActivateFX() => Show(true);

    public override void DeactivateFX() => Show(false);

    private void Show(bool shown)
    {
        foreach (var sceneObject in SceneObjects)
            sceneObject.SetActive(shown);
    }
}
