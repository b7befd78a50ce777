namespace Game.Quests;

/// <summary>A destination for the player on foot; it goes once reached.</summary>
public sealed class QwestPoint : TaskPoint
{
    /// <summary>
    /// Waiting while he stepped in during another quest's countdown, which kept its task from hearing of it: standing in it
    /// when that countdown ends is reaching it, as stepping in would be.
    /// </summary>
    private readonly HeroInTrigger hero;

    public QwestPoint() => hero = new(TryReach);

    protected override void OnEnable() => hero.IsWaiting = false;

    protected override void OnTriggerEnter(Collider other) => hero.Entered(other);

    protected override void OnTriggerStay(Collider other) => hero.Stayed(other);

    protected override void OnTriggerExit(Collider other) => hero.Left(other);

    private void TryReach()
    {
        if (Task == null)
            return;

        // During another quest's countdown the task would not hear of it, and be left without a point.
        var quests = GameEventManager.Instance;
        hero.IsWaiting = !quests.ReceivesEvents(Task.CurrentQwest);
        if (hero.IsWaiting)
            return;

        quests.Event.PointReachedEvent(Transform.Position, Task);
        Task = null;
        PoolManager.Instance.ReturnToPool(this);
        quests.RefreshQwestArrow();
    }
}
