/*
 * Moves its object towards the current waypoint on each physics step and turns it gradually to
 * face the way. Enabling it starts the loop again at the first point, and carWayPoints must hold
 * at least one. RotateTyres is not part of that step: it scales by the frame time, so its caller
 * should run it once a frame.
 */
namespace Game.RobotGame;

/// <summary>Drives round a loop of waypoints at a steady speed.</summary>
public sealed class SimpleWayPointMovement : Component
{
    private const float ArrivalDistance = 2f;
    private const float TyreDegreesPerSecond = 150f;

    public float speed = 5f;
    public float rotateSpeed = 20f;
    public Transform[] tyres = [];
    public List<Transform> carWayPoints = [];

    public int currentWayPoint { get; private set; }

    public void RotateTyres()
    {
        foreach (var tyre in tyres)
            tyre.RotateLocal(TyreDegreesPerSecond * Clock.Delta, 0f, 0f);
    }

    protected override void OnEnable() => currentWayPoint = 0;

    protected override void OnPhysicsStep()
    {
        var goal = carWayPoints[currentWayPoint].Position;
        // At speed 5 and a step of 0.02 seconds this moves 0.1 units.
        var position = Transform.Position + (goal - Transform.Position).Normalised * speed * Clock.Step;
        // Near is enough, since a step could jump past the exact point.
        if (Vector3.Distance(position, goal) < ArrivalDistance)
        {
            // The remainder closes the loop: with four points the index runs 1, 2, 3, 0.
            currentWayPoint = (currentWayPoint + 1) % carWayPoints.Count;
            if (currentWayPoint != 0)
                goal = carWayPoints[currentWayPoint].Position;
        }
        var rotation = Rotation.Slerp(Transform.Rotation, Rotation.Look(goal - position), Clock.Step * rotateSpeed);

        // Through the body, so that the move is drawn smoothly and shoves what is in the way.
        if (TryGet(out Body? body))
        {
            body.MoveTo(position);
            body.TurnTo(rotation);
        }
        else
            Transform.SetPose(position, rotation);
    }
}
