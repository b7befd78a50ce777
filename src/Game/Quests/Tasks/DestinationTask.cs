namespace Game.Quests;

/// <summary>A task that holds a pooled point in the world while it is current.</summary>
public abstract class DestinationTask : BaseTask
{
    private TaskPoint? point;

    public override void Finished()
    {
        PoolManager.Instance.ReturnToPool(point);
        base.Finished();
    }

    protected void PlaceFootPoint(Vector3 position, float additionalRadius) =>
        Place(GameEventManager.Instance.QwestPointPrefab, position).Transform.LocalScale = new Vector3(
            additionalRadius + 1f
        );

    protected void PlaceVehiclePoint(Vector3 position, float radius) =>
        Place(GameEventManager.Instance.QwestVehiclePointPrefab, position).SetRadius(radius);

    /// <summary>Lets go of a point that is about to return itself to the pool.</summary>
    protected void ForgetPoint() => point = null;

    private T Place<T>(T template, Vector3 position)
        where T : TaskPoint
    {
        var placed = PoolManager.Instance.GetFromPool(template);
        PoolManager.Instance.AddBeforeReturnEvent(placed, _ => OnPointReturning(placed));
        placed.Task = this;
        placed.Transform.SetParent(GameEventManager.Instance.Transform);
        placed.Transform.Position = position;
        point = placed;
        Target = placed.Transform;
        return placed;
    }

    private void OnPointReturning(TaskPoint returning)
    {
        returning.Task = null;

        // A quest that loops may have started this task again, with a new point.
        if (point != returning)
            return;

        point = null;
        Target = null;
    }
}
