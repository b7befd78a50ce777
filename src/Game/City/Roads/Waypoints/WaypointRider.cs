/*
 * Each physics step carries the object towards one child at a steady pace; a step that finds it
 * arrived only advances the index, and the next move waits for the step after.
 */
namespace Game.City;

/// <summary>Moves along the children of the object named "Waypoints", and vanishes at the last.</summary>
public sealed class WaypointRider : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float TurnShare = 0.5f;

    public float movementSpeed = 3f;

    private Transform? waypoints;
    /// <summary>
    /// Counts up to ChildCount: with three children, the arrival that makes it 3 destroys the
    /// object.
    /// </summary>
    private int targetWaypoint;

    protected override void OnStart() => waypoints = Stage.FindNamed("Waypoints")?.Transform;

    protected override void OnPhysicsStep()
    {
        if (waypoints == null || targetWaypoint >= waypoints.ChildCount)
            return;

        var target = waypoints.Children[targetWaypoint].Position;
        var way = target - Transform.Position;
        if (way.Length() >= ArrivalDistance)
            Transform.Position = Vectors.MoveTowards(Transform.Position, target, movementSpeed * Clock.Step);
        else if (++targetWaypoint == waypoints.ChildCount)
            SceneObject.Destroy();

        // A zero way has no direction to look in. Each step makes half of the remaining turn: 90
        // degrees off becomes 45, then 22.5.
        if (way != Vector3.Zero)
            Transform.Rotation = Rotation.Slerp(Transform.Rotation, Rotation.Look(way), TurnShare);
    }
}
