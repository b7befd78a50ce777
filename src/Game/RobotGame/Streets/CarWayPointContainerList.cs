/*
 * Makes the scene's waypoints reachable through a static instance, and finds the nearest transform
 * in whatever list the caller passes.
 */
namespace Game.RobotGame;

/// <summary>The scene's list of waypoints.</summary>
public sealed class CarWayPointContainerList : Component
{
    public SceneObject? endPoint;
    public List<Transform> list = [];

    public static CarWayPointContainerList? instance { get; private set; }

    public Transform? GetClosestEnemy(List<Transform> enemies, Transform fromThis) => Nearest.Of(enemies, fromThis);

    /// <summary>
    /// The container created last takes the place.
    /// </summary>
    protected override void OnCreate() => instance = this;
}
