/*
 * Places a foot point and, when that point is reported as this task's own, forgets it and then
 * advances; reports for other tasks are ignored.
 */
namespace Game.Quests;

/// <summary>Reach a point on foot.</summary>
public sealed class ReachPointTask : DestinationTask
{
    public Vector3 PointPosition;
    public float AdditionalPointRadius;

    public override void TaskStart()
    {
        base.TaskStart();
        PlaceFootPoint(PointPosition, AdditionalPointRadius);
    }

    public override void PointReachedEvent(Vector3 position, BaseTask? task)
    {
        if (task != this)
            return;

        ForgetPoint();
        Advance();
    }
}
