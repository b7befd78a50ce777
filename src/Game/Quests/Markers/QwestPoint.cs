namespace Game.Quests;

/// <summary>A destination for the player on foot; it goes once reached.</summary>
public sealed class QwestPoint : TaskPoint
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Task == null || !other.HasComponent<CharacterSensor>())
            return;

        // During another quest's countdown the task would not hear of it, and be left without a point.
        var quests = GameEventManager.Instance;
        if (!quests.ReceivesEvents(Task.CurrentQwest))
            return;

        quests.Event.PointReachedEvent(Transform.Position, Task);
        Task = null;
        PoolManager.Instance.ReturnToPool(this);
        quests.RefreshQwestArrow();
    }
}
