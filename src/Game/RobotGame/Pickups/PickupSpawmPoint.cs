namespace Game.RobotGame;

/// <summary>A place for a pickup, which the spawner finds by its collider.</summary>
public sealed class PickupSpawmPoint : Component
{
    public bool occupied;

    public bool canSpawn { get; private set; }

    /// <summary>Whether no pickup lies within the radius.</summary>
    public bool CanSpawnPickup(float radius, LayerSet sphereCastMask) =>
        canSpawn = Space
            .OverlapSphere(Transform.Position, radius, sphereCastMask)
            .All(near => near.Get<Pickup>() == null);
}
