/*
 * Lays the city's supplies, weapons and collectibles as respawn points under one "Pickups" object,
 * which also carries the two pickup managers. AddTo passes the supplies to AddSupplies, and the
 * three collections with the lying weapons to AddCollections. Spots come from named places, or
 * from the pavements of the street grid thinned to a fixed stride, so the same plan gives the same
 * spots in the same order. That order has to hold, because saves go by it.
 */
using static Game.City.CollectionPickUpsManager;
using static Game.City.PickUpManager;

namespace Content.OpenWorld;

/// <summary>The pickups that lie about the city, and the three collections.</summary>
public static class CityPickups
{
    /// <summary>
    /// Caps the ropes and the hooks. The biceps are not cut to it: they number six more than the
    /// jumps in Places.Jumps, so four jumps make ten.
    /// </summary>
    private const int CollectionSize = 10;

    /// <summary>Where the supplies lie, clear of the doors and of the quest markers.</summary>
    public static Spot HospitalKit => Beside(Places.Hospital, 6f);
    public static Spot PoliceArmour => Beside(Places.PoliceStation, 6f);

    /// <summary>Weapons that can be had for the finding, once each. Saves go by their order.</summary>
    public static (WeaponNameList Weapon, Spot Spot)[] LyingWeapons =>
        [
            (WeaponNameList.Bat, Beside(Places.CentralPark, -3f)),
            (WeaponNameList.Pistol, Beside(Places.PoliceStation, -6f)),
            (WeaponNameList.Shotgun, Beside(Places.GangYard, -3f)),
            (WeaponNameList.GrenadeLauncher, Beside(Places.MilitaryBase, 3f)),
        ];

    public static void AddTo(SceneDraft scene)
    {
        var pickups = new SceneObject("Pickups");
        var manager = pickups.Add(
            new PickUpManager
            {
                Pickups = PickupTemplates.Drops,
                MoneyPickupSound = Sounds.Signals.Coin,
                BulletsPickupSound = Sounds.Signals.AmmoPickup,
                HealthPackPickupSound = Sounds.Signals.HealthPickup,
                QuestItemPickupSound = Sounds.Signals.Pickup,
                WeaponItemPickupSound = Sounds.Signals.AmmoPickup,
            }
        );
        // The lookup is passed as a callback, so Link decides when it runs and the two items need
        // not exist at this point.
        scene.Link(() =>
            (manager.HealthKitGameItem, manager.BodyArmorGameItem) = (
                scene.Find<GameItemHealth>(),
                scene.Find<GameItemBodyArmor>()
            )
        );

        AddSupplies(pickups.Child("Supplies"));
        pickups.Add(
            new CollectionPickUpsManager
            {
                collectionsContainer = AddCollections(pickups.Child("Collections")).Transform,
            }
        );
    }

    /// <summary>Saves go by the order of these.</summary>
    public static IEnumerable<Spot> HidingPlaces(CollectionTypes type) =>
        type switch
        {
            CollectionTypes.Biceps =>
            [
                .. new[]
                {
                    Places.SouthBeach,
                    Places.SouthwestBeach,
                    Places.EastBeach,
                    Places.CentralPark,
                    Places.GangYard,
                }.Select(place => Beside(place, 3f)),
                .. Places.Jumps.Select(jump => new Spot(jump.Lip)),
                Beside(Places.TankDepot, 6f),
            ],
            CollectionTypes.Rope => Places.Rooftops.Take(CollectionSize),
            _ => EveryNth(Pavements, 41, first: 17).Take(CollectionSize),
        };

    /// <summary>
    /// Each street gives two spots, one for either direction, a third of the way along and to the
    /// right, so they lie on opposite sides. Street n has indices 2n and 2n + 1; a street inserted
    /// early in the plan shifts the later indices, and the hooks with them.
    /// </summary>
    private static IEnumerable<Spot> Pavements =>
        CityPlan
            .Grid.Streets.SelectMany(street => new[] { (street.From, street.To), (street.To, street.From) })
            .Select(way => CityPlan.Grid.Along(way.Item1, way.Item2, 0.33f, right: RoadGraphs.WalkingLine + 0.8f));

    private static void AddSupplies(SceneObject supplies)
    {
        void Lay(Spot spot, PickUp pickup) => supplies.RespawnPoint(spot, pickup, RespawnedObjectType.Pickup);

        Lay(HospitalKit, PickupTemplates.Health(HealthPackType.Large));
        Lay(PoliceArmour, PickupTemplates.Armour);
        // A weapon whose design is no GunDesign gets no box. For a gun the box lies two metres
        // ahead of it.
        foreach (var (weapon, spot) in LyingWeapons)
            if (WeaponDesigns.Of(weapon) is GunDesign gun)
                Lay(spot with { Position = spot.Offset(0f, 0f, 2f) }, PickupTemplates.Ammunition(gun.Ammo));
        PickUp[] turns =
        [
            PickupTemplates.Money,
            PickupTemplates.Health(HealthPackType.Small),
            PickupTemplates.Ammunition(AmmoTypes.mm9),
            PickupTemplates.Money,
            PickupTemplates.Energy,
            PickupTemplates.Health(HealthPackType.Medium),
            PickupTemplates.Ammunition(AmmoTypes.cal12),
        ];
        var hooks = HidingPlaces(CollectionTypes.Hook);
        // Supplies take indices 0, 7, 14 and so on; hooks take 17, 58, 99, 140. They meet at 140,
        // which Except leaves to the hook. Index counts after that removal, so the turns run on
        // without a gap.
        foreach (var (index, spot) in EveryNth(Pavements, 7).Except(hooks).Index())
            Lay(spot, turns[index % turns.Length]);
    }

    private static SceneObject AddCollections(SceneObject container)
    {
        // Points are added in the numeric order of the types, then in the order of their spots,
        // with the weapons last. Inserting one earlier would shift what saves refer to.
        foreach (var type in Enum.GetValues<CollectionTypes>())
        foreach (var spot in HidingPlaces(type))
            container
                .RespawnPoint(spot, PickupTemplates.Collectible(type), RespawnedObjectType.CollectionItem)
                .SceneObject.SetActive(true);
        foreach (var (weapon, spot) in LyingWeapons)
        {
            // The model is found by the enum member's name, so the two names must match.
            var pickup = PickupTemplates.Weapon(ItemIds.Of(weapon), WeaponModels.Named(weapon.ToString()));
            container.RespawnPoint(spot, pickup, RespawnedObjectType.CollectionItem).SceneObject.SetActive(true);
        }
        return container;
    }

    /// <summary>
    /// Keeps indices first, first + step, first + 2 × step. With first equal to step or above,
    /// nothing would match.
    /// </summary>
    private static IEnumerable<Spot> EveryNth(IEnumerable<Spot> spots, int step, int first = 0) =>
        spots.Where((_, index) => index % step == first);

    /// <summary>
    /// Only the position changes, so the heading stays; a negative distance goes to the left.
    /// </summary>
    private static Spot Beside(Spot spot, float right) => spot with { Position = spot.Offset(right, 0f, 0f) };
}
