/*
 * Compares the distance to the car and the robot with distanceToOn in an endless routine, and
 * switches the first child to match.
 */
namespace Game.RobotGame;

/// <summary>Shows its first child only while the robot or the car is near.</summary>
public sealed class ArrowsVicinityCheck : Component
{
    private static readonly Wait Pause = Wait.Seconds(2f);

    public float distanceToOn = 150f;
    public List<SceneObject> toFollow = [];

    protected override void OnStart()
    {
        // Joins whatever the scene has already put in the list.
        toFollow.AddRange(PlayerManager.instance.car, PlayerManager.instance.robot);
        StartRoutine(Check(objectToDisable: Transform.Children[0].SceneObject));
    }

    private IEnumerator Check(SceneObject objectToDisable)
    {
        while (true)
        {
            objectToDisable.SetActive(toFollow.AnyWithin(distanceToOn, of: Transform));
            // Spares a check on each frame, at the price of a switch up to two seconds late.
            yield return Pause;
        }
    }
}
