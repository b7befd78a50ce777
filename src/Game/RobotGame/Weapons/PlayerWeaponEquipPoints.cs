/*
 * Moves the launchers of the CustomWeaponController above it onto this model's equip points at
 * start.
 */
namespace Game.RobotGame;

/// <summary>Mounts a form's launchers on the model that is shown.</summary>
public sealed class PlayerWeaponEquipPoints : Component
{
    [Required]
    public SceneObject leftShoulderEquipPoint = null!;

    [Required]
    public SceneObject rightShoulderEquipPoint = null!;

    [Required]
    public SceneObject launcherEquipPoint = null!;

    internal static void Mount(ScenePart weapon, ScenePart point)
    {
        weapon.Transform.SetParent(point.Transform);
        // Comes after the parenting because the pose is relative to the parent: zero puts the
        // weapon exactly on the point, turned the same way.
        weapon.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnStart()
    {
        var weapons = GetInParent<CustomWeaponController>()!;
        // Needs at least two guns, left first.
        Mount(weapons.bullets[0], leftShoulderEquipPoint);
        Mount(weapons.bullets[1], rightShoulderEquipPoint);
        Mount(weapons.fireball, launcherEquipPoint);
    }
}
