/*
 * Reports to the quest events that the player has driven in, handing over his vehicle and the
 * task; it neither clears the task nor returns itself to the pool, so a further entry reports
 * again.
 */
namespace Game.Quests;

/// <summary>A destination for the driving player; it stays until its task releases it.</summary>
public sealed class QwestVehiclePoint : TaskPoint
{
    public void SetRadius(float triggerRadius)
    {
        if (TryGet<SphereCollider>(out var sphere))
            sphere.Radius = triggerRadius;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var player = PlayerInteractionsManager.Instance;
        if (
            other.HasComponent<CharacterSource>()
            && player.IsDrivingAVehicle()
            && player.LastDrivableVehicle is { } vehicle
        )
            GameEventManager.Instance.Event.PointReachedByVehicleEvent(Transform.Position, Task, vehicle);
    }
}
