namespace Game.Quests;

/// <summary>A destination for the player on foot; it goes once reached.</summary>
public sealed class QwestPoint : TaskPoint
{
    /// <summary>He stepped in while another quest's countdown kept its task from hearing of it, and is in it still.</summary>
    private bool isHeldBack;

    protected override void OnEnable() => isHeldBack = false;

    protected override void OnTriggerEnter(Collider other) => TryReach(other);

    // Standing in it when that countdown ends is reaching it, as stepping in would be.
    protected override void OnTriggerStay(Collider other)
    {
        if (isHeldBack)
            TryReach(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasComponent<CharacterSensor>())
            isHeldBack = false;
    }

    private void TryReach(Collider other)
    {
        if (Task == null || !other.HasComponent<CharacterSensor>())
            return;

        // During another quest's countdown the task would not hear of it, and be left without a point.
        var quests = GameEventManager.Instance;
        isHeldBack = !quests.ReceivesEvents(Task.CurrentQwest);
        if (isHeldBack)
            return;

        quests.Event.PointReachedEvent(Transform.Position, Task);
        Task = null;
        PoolManager.Instance.ReturnToPool(this);
        quests.RefreshQwestArrow();
    }
}
