/*
 * Sets a model's position and Euler rotation relative to its parent.
 */
namespace Game.RobotGame;

/// <summary>Placing of a chooser's models.</summary>
public static class CustomUtliity
{
    public static void SetLocalPosition(SceneObject target, Vector3 position, Vector3 rotation) =>
        target.Transform.SetLocalPose(position, Rotation.Euler(rotation));
}
