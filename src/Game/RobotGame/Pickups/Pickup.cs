/*
 * Announces through static events that a pickup was taken or left behind. The player entering the
 * trigger earns coins or diamonds, while a repeating check measures how far away the player is.
 * Both paths test and set isSpent, so a pickup is reported once, by whichever comes first.
 */
namespace Game.RobotGame;

/// <summary>
/// The order matters: a ramp draws its announced type by number from the start of this list.
/// </summary>
public enum PickupType
{
    COIN,
    DIAMOND,
    WEAPON,
    HEALTH,
    RAMP,
}

/// <summary>Something that the player collects by running through it. Its spawner takes it away.</summary>
public sealed class Pickup : Component
{
    public const float VanishSeconds = 0.1f;

    private const float CheckPeriod = 3f;
    private const int Coins = 100;
    private const int Diamonds = 5;

    public PickupType pickupType;
    public PickupSpawmPoint? spawnPoint;
    public Transform? player;

    private float pickupDespawnDistance;
    private bool isSpent;

    public static event Action<PickupType, Pickup>? PickupTriggeredEvent;

    /// <summary>It was left too far behind.</summary>
    public static event Action<PickupType, Pickup>? PickupOutOfCameraViewEvent;

    protected override void OnEnable() => ActivePlayerScript.activePlayerEvent += Follow;

    protected override void OnDisable() => ActivePlayerScript.activePlayerEvent -= Follow;

    protected override void OnStart()
    {
        pickupDespawnDistance = LocalGameManager.instance.gameSettings.pickupDespawnDistance;
        CallRepeating(CheckDistance, CheckPeriod, CheckPeriod);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isSpent || !other.IsPlayer)
            return;
        isSpent = true;

        // Only the announced type is drawn for a ramp. The payment below tests the field itself,
        // so a ramp adds neither coins nor gems here.
        PickupTriggeredEvent?.Invoke(pickupType == PickupType.RAMP ? (PickupType)Chance.Range(0, 2) : pickupType, this);
        if (pickupType == PickupType.COIN)
            PrefsMgr.COINS += Coins;
        else if (pickupType == PickupType.DIAMOND)
            PrefsMgr.GEMS += Diamonds;
        SoundManager.Instance.PlayPickupTrigger();
    }

    private void Follow(Transform form) => player = form;

    private void CheckDistance()
    {
        // Ramps stay however far behind they are, and without a player there is no distance to
        // measure.
        if (isSpent || player == null || pickupType == PickupType.RAMP)
            return;
        if (Vector3.Distance(Transform.Position, player.Position) <= pickupDespawnDistance)
            return;
        isSpent = true;
        PickupOutOfCameraViewEvent?.Invoke(pickupType, this);
        // It destroys itself as well, so it goes even when no spawner is listening.
        SceneObject.Destroy(VanishSeconds);
    }
}
