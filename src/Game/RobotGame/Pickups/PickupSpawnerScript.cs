/*
 * Fills free spawn points near the player every five seconds, up to a limit. Each pass moves the
 * spawner to the player, gathers the colliders around it and puts a copy of a random template on
 * each suitable point. Pickups report back through static events: Remove frees the point and
 * destroys the object, and CountDown lowers the counts later. Until activePlayerEvent has supplied
 * a player, a pass does nothing.
 */
namespace Game.RobotGame;

/// <summary>Keeps a few pickups on the spawn points round the player.</summary>
public sealed class PickupSpawnerScript : Component
{
    private const float PassPeriod = 5f;

    public Vector3 positionOffset;

    [Required]
    public SceneObject pickUpParent = null!;
    public int totalObjectsToSpawn = 3;
    public int totalWeaponPickupsToSpawn = 1;
    public float minDistanceBetweenPickups = 10f;

    /// <summary>A point nearer than this ends a pass, so it must be well under <see cref="radius"/>.</summary>
    public float pickupDistanceFromPlayer = 10f;
    public List<Pickup> pickups = [];

    /// <summary>The layers of the spawn points and the pickups.</summary>
    public LayerSet sphereCastMask;
    public float radius = 10f;

    private Transform? playerTransform;

    public int currentObjects { get; private set; }
    public int currentWeaponPickups { get; private set; }

    /// <summary>
    /// Searches the templates, not the copies placed in the scene, and gives null if none has the
    /// type.
    /// </summary>
    public Pickup? GetPickupByType(PickupType pickupToGet) => pickups.Find(pickup => pickup.pickupType == pickupToGet);

    protected override void OnEnable()
    {
        ActivePlayerScript.activePlayerEvent += Follow;
        Pickup.PickupTriggeredEvent += Remove;
        Pickup.PickupOutOfCameraViewEvent += Remove;
    }

    protected override void OnStart() => CallRepeating(SpawnPickupsFunction, PassPeriod, PassPeriod);

    /// <summary>
    /// The events are static, so a handler left on them would still be called while the spawner is
    /// disabled.
    /// </summary>
    protected override void OnDisable()
    {
        ActivePlayerScript.activePlayerEvent -= Follow;
        Pickup.PickupTriggeredEvent -= Remove;
        Pickup.PickupOutOfCameraViewEvent -= Remove;
    }

    private void Follow(Transform form) => playerTransform = form;

    private void SpawnPickupsFunction()
    {
        if (playerTransform == null || !playerTransform.IsActive || currentObjects == totalObjectsToSpawn)
            return;

        Transform.Position = playerTransform.Position with { Y = Transform.Position.Y } + positionOffset;
        foreach (var collider in Space.OverlapSphere(Transform.Position, radius, sphereCastMask))
        {
            if (!collider.TryGet(out PickupSpawmPoint? point))
                continue;
            // The limit is tested for each point, since Place raises the count inside this loop.
            if (
                currentObjects >= totalObjectsToSpawn
                || Vector3.Distance(point.Transform.Position, Transform.Position) < pickupDistanceFromPlayer
            )
                return;
            // The flag marks a point that already has its own pickup; the overlap test also
            // rejects a free point with a neighbour's pickup too close.
            if (!point.occupied && point.CanSpawnPickup(minDistanceBetweenPickups, sphereCastMask))
                Place(Chance.Pick(pickups), point);
        }
    }

    private void Place(Pickup template, PickupSpawmPoint point)
    {
        // The copy keeps its point, so that Remove can free it, and the player, so that its
        // distance check need not wait for the next activePlayerEvent.
        var pickup = Template.Copy(template, point.Transform.Position, Quaternion.Identity, pickUpParent.Transform);
        (pickup.spawnPoint, pickup.player, point.occupied) = (point, playerTransform, true);
        // With a weapon quota of 1, the first weapon leaves currentObjects alone and a second one
        // counts there as an ordinary object.
        if (pickup.pickupType == PickupType.WEAPON && currentWeaponPickups < totalWeaponPickupsToSpawn)
            currentWeaponPickups++;
        else
            currentObjects++;
    }

    private void Remove(PickupType type, Pickup pickup)
    {
        if (type == PickupType.RAMP)
            return;
        pickup.spawnPoint.Alive?.occupied = false;
        pickup.spawnPoint = null;
        pickup.SceneObject.Destroy(Pickup.VanishSeconds);
        // The count falls a second after the point is freed, so a pass in between still works with
        // the old total.
        CallLater(() => CountDown(type), 1f);
    }

    private void CountDown(PickupType type)
    {
        if (type == PickupType.WEAPON)
            currentWeaponPickups = 0;
        // A weapon counted only in currentWeaponPickups also passes here, so the floor keeps 0
        // from becoming -1.
        currentObjects = Math.Max(0, currentObjects - 1);
    }
}
