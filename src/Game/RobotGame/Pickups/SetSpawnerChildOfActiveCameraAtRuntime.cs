/*
 * Moves the traffic spawner to each newly announced form while this component is enabled.
 */
namespace Game.RobotGame;

/// <summary>Keeps the traffic spawner under the player's active form.</summary>
public sealed class SetSpawnerChildOfActiveCameraAtRuntime : Component
{
    [Required]
    public Transform trafficSpawner = null!;

    protected override void OnEnable() => ActivePlayerScript.activePlayerEvent += Follow;

    protected override void OnDisable() => ActivePlayerScript.activePlayerEvent -= Follow;

    private void Follow(Transform form)
    {
        trafficSpawner.SetParent(form);
        // Reset after the change of parent, so the spawner sits exactly on the new form.
        trafficSpawner.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }
}
