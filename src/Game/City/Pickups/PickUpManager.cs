/*
 * Takes copies of the configured templates from the pool and keeps two records: a list of the
 * drops, oldest first, and a set of the pickups that were taken. The Generate methods choose a
 * template and pass it to Drop, which registers the copy once the limit has made room. Pickups
 * report back when they are placed, taken or returned, and respawn points ask PickupWasTaked
 * whether their wait should start.
 */
namespace Game.City;

/// <summary>Drops pickups, limits how many lie about, and remembers which were taken.</summary>
[Order(-700)]
public sealed class PickUpManager : Component
{
    public const int MinMoney = 90;
    public const int MaxMoney = 130;
    /// <summary>
    /// Counts what goes through RegisterPickup; pickups that an ObjectRespawner takes straight from
    /// the pool are not in the list.
    /// </summary>
    private const int MaxPlacedPickups = 20;

    public PickUp[] Pickups = [];
    public SoundClip? MoneyPickupSound;
    public SoundClip? BulletsPickupSound;
    public SoundClip? HealthPackPickupSound;
    public SoundClip? QuestItemPickupSound;
    public SoundClip? WeaponItemPickupSound;

    [Required]
    public GameItem HealthKitGameItem = null!;

    [Required]
    public GameItem BodyArmorGameItem = null!;

    private static PickUpManager? instance;
    private readonly List<PickUp> dropedPickup = [];
    private readonly HashSet<PickUp> takedPickup = [];

    public enum PickupType
    {
        Money,
        Bullets,
        HealthPack,
        QuestItem,
        EnegryPack,
        Weapon,
        Collection,
    }

    public enum HealthPackType
    {
        Random = -1,
        Small,
        Medium,
        Large,
    }

    public static PickUpManager Instance =>
        instance = instance.Alive ?? new SceneObject(nameof(PickUpManager)).Add<PickUpManager>();

    public void GenerateMoneyOnPoint(Vector3 position) =>
        Drop(Pickups.OfType<MoneyPickup>().FirstOrDefault(), position, "Pickup Money not assigned!");

    public void GenerateBulletsOnPoint(Vector3 position, AmmoTypes type) =>
        Drop(
            Pickups.OfType<BulletsPickup>().FirstOrDefault(pack => pack.BulletType == type),
            position,
            $"Pickup bullets for weapon {type} not assigned!"
        );

    public void GenerateHealthPackOnPoint(Vector3 position, HealthPackType type)
    {
        // Random is settled before the search, because templates are matched by their exact size.
        var size =
            type == HealthPackType.Random
                ? Chance.Pick([HealthPackType.Small, HealthPackType.Medium, HealthPackType.Large])
                : type;
        var template = Pickups.OfType<HealthPickup>().FirstOrDefault(pack => pack.HealthPackType == size);
        Drop(template, position, $"Pickup for Helathpack type of {type} not assigned!");
    }

    public void GenerateEnergyOnPoint(Vector3 position) =>
        Drop(Pickups.OfType<EnergyPickup>().LastOrDefault(), position, "Energy prefab not assigned!");

    public void GenerateBodyArmorOnPoint(Vector3 position) =>
        Drop(Pickups.OfType<BodyArmorPickUp>().FirstOrDefault(), position, "Pickup BodyArmor not assigned!");

    public void RegisterPickup(PickUp pickup)
    {
        // Room is made first, so the list stays within the limit: with 20 lying about the oldest
        // goes, 19 remain and the new one is the twentieth.
        ControllPickupsCount();
        dropedPickup.Add(pickup);
        takedPickup.Remove(pickup);
    }

    /// <summary>Makes room for one more drop by removing the oldest.</summary>
    public void ControllPickupsCount()
    {
        if (dropedPickup.Count < MaxPlacedPickups)
            return;

        var oldest = dropedPickup[0];
        dropedPickup.RemoveAt(0);
        PoolManager.Instance.ReturnToPool(oldest);
        takedPickup.Add(oldest);
    }

    public void OnTakedPickup(PickUp pickup)
    {
        PickupSound(pickup);
        // The mark has to be set before the pickup goes back to the pool, since its respawn point
        // reads it in the before-return handler.
        takedPickup.Add(pickup);
        dropedPickup.Remove(pickup);
    }

    public bool PickupWasTaked(PickUp pickup) => takedPickup.Contains(pickup);

    public void PickupSound(PickUp pickup)
    {
        // Kinds not listed get no clip here; weapon and collection pickups see to their sound in
        // their own TakePickUp.
        var clip = pickup switch
        {
            MoneyPickup => MoneyPickupSound,
            BulletsPickup => BulletsPickupSound,
            HealthPickup => HealthPackPickupSound,
            QuestPickUp => QuestItemPickupSound,
            _ => null,
        };
        if (clip is not null)
            PointSoundManager.Instance.PlayCustomClipAtPoint(pickup.Transform.Position, clip);
    }

    /// <summary>
    /// A pooled copy is the same object again, so its old mark is wiped; otherwise its next return
    /// would count as a take, even if it only left the active sectors.
    /// </summary>
    internal void OnPlacedPickup(PickUp pickup) => takedPickup.Remove(pickup);

    internal void OnReturnedPickup(PickUp pickup) => dropedPickup.Remove(pickup);

    protected override void OnCreate() => instance = this;

    private void Drop(PickUp? template, Vector3 position, string missing) =>
        RegisterPickup(
            PoolManager.Instance.GetFromPool(
                template ?? throw new InvalidOperationException(missing),
                position,
                Quaternion.Identity
            )
        );
}
