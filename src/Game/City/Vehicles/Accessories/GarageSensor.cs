/*
 * Records the vehicles whose VehicleSource collider enters the trigger, and hands a requested
 * template to GarageRespawner once none is left. SpawnNewVehicle tries at once; if the spot is
 * blocked, the template waits in newVehicle and SlowUpdate retries it about once a second.
 * OnTriggerStay raises garageOccupied for colliders that belong to no DrivableVehicle, and each
 * slow tick lowers it again.
 */
namespace Game.City;

/// <summary>Places a newly bought vehicle at the garage as soon as the spot is free.</summary>
public sealed class GarageSensor : Component
{
    [Required]
    public ControlableObjectRespawner GarageRespawner = null!;

    private readonly List<VehicleSource> enteredVehicles = [];
    private SlowUpdateProc slowUpdateProc = null!;
    private bool garageOccupied;
    private bool spawnRequest;
    private SceneObject? newVehicle;

    public static GarageSensor Instance { get; private set; } = null!;

    public void SpawnNewVehicle(SceneObject template)
    {
        newVehicle = template;
        if (CheckSpawnAvaible())
        {
            // The last argument is true for a spawn that succeeds at once and false for one that
            // had to wait, so spawnRequest may be cleared only after this call.
            GarageRespawner.SetNewObject(template, RespawnedObjectType.None, !spawnRequest);
            newVehicle = null;
            spawnRequest = false;
            return;
        }

        GarageRespawner.ObjectPrefab = template;
        // An inactive sensor raises no request: newVehicle stays filled, and OnEnable tries it
        // again.
        if (IsActive)
            spawnRequest = true;
    }

    /// <summary>Clears away the empty vehicles on the spot, if they are all that is in the way.</summary>
    public bool CheckSpawnAvaible()
    {
        var player = PlayerInteractionsManager.Instance.Player.Transform;
        if (GarageRespawner.GetControlledObject().Alive is { } current)
        {
            var source = current.Get<DrivableVehicle>()?.GetVehicleSource();
            if (player.IsWithin(current.Transform) || source is null || !enteredVehicles.Contains(source))
                return false;
        }
        if (garageOccupied)
            return false;

        // Loops over a copy, because the Remove below and the before-return handler both shrink
        // the list. With two vehicles recorded and the player in one, the other goes back to the
        // pool, one remains and the result is false.
        foreach (var source in enteredVehicles.ToArray())
        {
            if (
                source == null
                || (
                    !player.IsWithin(source.RootVehicle.Transform)
                    && PoolManager.Instance.ReturnToPool(source.RootVehicle)
                )
            )
                enteredVehicles.Remove(source!);
        }
        return enteredVehicles.Count == 0;
    }

    protected override void OnCreate()
    {
        Instance = this;
        slowUpdateProc = new SlowUpdateProc(SlowUpdate, 1f);
    }

    protected override void OnEnable()
    {
        if (newVehicle != null)
            SpawnNewVehicle(newVehicle);
    }

    protected override void OnDisable() => spawnRequest = false;

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.TryGet<VehicleSource>(out var source) || enteredVehicles.Contains(source))
            return;

        enteredVehicles.Add(source);

        // A pooled vehicle leaves the trigger without an exit event.
        PoolManager.Instance.AddBeforeReturnEvent(source.RootVehicle, _ => enteredVehicles.Remove(source));
    }

    /// <summary>A vehicle's further colliders, such as a turret's, are cleared away with it.</summary>
    protected override void OnTriggerStay(Collider other) =>
        garageOccupied |= other.GetInParent<DrivableVehicle>() == null;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.TryGet<VehicleSource>(out var source))
            enteredVehicles.Remove(source);
    }

    private void SlowUpdate()
    {
        // Must come before the flag is cleared, as the check needs what OnTriggerStay gathered
        // since the last tick.
        if (spawnRequest && newVehicle != null)
            SpawnNewVehicle(newVehicle);
        garageOccupied = false;
    }
}
