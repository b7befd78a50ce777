/*
 * Fills the catalogue's vehicle shelf from one table, Offers. Stock takes the rows in turn and
 * builds for each a vehicle item with prefab, stats and extra weapons, then hands it to the shelf
 * with its price, portrait and showroom preview. The enum value in a row is the key from which
 * prefab, model, item id and features are looked up. Names reads the same rows, so the garage and
 * the shop cannot call a vehicle by different names.
 */
using static Content.OpenWorld.Price;
using static Game.City.VehicleList;

namespace Content.OpenWorld;

/// <summary>The vehicles that the garage can bring out.</summary>
internal static class VehicleShelf
{
    /// <summary>The length that the showroom's camera takes in without stepping back.</summary>
    private const float FittingLength = 4.5f;

    /// <summary>
    /// The order here is the order of stocking. A row alone is not enough for a new vehicle: its
    /// enum value must also be known to VehicleModels, VehicleTemplates and ItemIds, which Stock
    /// asks in turn.
    /// </summary>
    private static readonly (VehicleList Model, string Chinese, string English, Price Price)[] Offers =
    [
        (RateSpacer, "小踏板", "Scooter", Money(900)),
        (MisterSmall, "小先生", "Mister Small", Money(1500)),
        (MotoCrosser, "越野摩托", "Moto Crosser", Money(3000, 2)),
        (Jeep, "越野车", "Trailhand", Money(4500, 3)),
        (Skull, "骷髅", "Skull", Money(6000, 4)),
        (Pregunta, "疑问", "Pregunta", Money(9000, 5)),
        (ShadowFighter, "影武者", "Shadow Fighter", Money(12000, 6)),
        (SteelSnake, "钢蛇", "Steel Snake", Money(16000, 7)),
        (Bigfoot, "大脚", "Bigfoot", Money(22000, 9)),
        (SkyRay, "天光", "Sky Ray", Money(30000, 11)),
        (NimbusOver9K, "积雨云", "Nimbus", Gems(800, 8)),
        (Helicopter, "直升机", "Helicopter", Money(60000, 14)),
        (HoneyBadger, "蜜獾坦克", "Honey Badger", Money(90000, 16)),
        (Steam, "蒸汽机甲", "Steam Walker", Gems(1000, 10)),
        (Spider, "蜘蛛机甲", "Spider", Gems(2000, 12, vip: 4)),
    ];

    /// <summary>What the garage calls its vehicles.</summary>
    public static IEnumerable<(VehicleList Model, string Chinese, string English)> Names =>
        Offers.Select(offer => (offer.Model, offer.Chinese, offer.English));

    public static void Stock(SceneObject catalogue)
    {
        var shelf = catalogue.Shelf(ItemsTypes.Vehicle, Say("载具", "Vehicles"), Icons.Car);
        foreach (var (name, chinese, english, price) in Offers)
        {
            // The model is found by the enum member's text, MisterSmall by "MisterSmall", so the
            // two must be renamed together.
            var model = VehicleModels.Named(name.ToString());
            var vehicle = new GameItemVehicle
            {
                VehiclePrefab = VehicleTemplates.Of(name),
                StatAttributes =
                [
                    new(StatsList.DrivingMaxSpeed),
                    new(StatsList.CarAcceleration),
                    new(StatsList.CarHealth),
                ],
                AdditionalFeatures = FeaturesOf(name),
            };
            var picture = Portraits.Of(
                () => model.Scenery(model.Paintwork.Tint),
                Rotation.AboutX(-14f) * Rotation.AboutY(125f)
            );
            // The preview is set on the entry that Stock returns. Its extra camera distance takes
            // the larger of the length and twice the height, so that tall vehicles fit too: 5.5
            // long and 1.5 high gives 1.1 * (5.5 - 4.5) = 1.1 further back, while 3.5 long and 1
            // high gives -1.1, which is nearer.
            shelf
                .Stock(
                    vehicle,
                    ItemIds.Of(name),
                    Say(chinese, english),
                    Say("买下后停在你的车库。", "It will wait for you at the garage."),
                    price,
                    picture
                )
                .PreviewVariables = new()
            {
                PreviewModel = Template.Named($"{name} exhibit", exhibit =>
                    model.OnWheels(model.Simple()).Transform.SetParent(exhibit.Transform)
                ),
                CameraPosition = PreviewCameraPositions.Garage,
                ItemPosition = PreviewItemPositions.Garage,
                AdditionalCameraDistance = 1.1f * (MathF.Max(model.Size.Z, 2f * model.Size.Y) - FittingLength),
            };
        }
    }

    /// <summary>
    /// An unlisted vehicle gets an empty array, not null, so an armed newcomer shows no weapons
    /// until it has an arm here.
    /// </summary>
    private static AdditionalFeature[] FeaturesOf(VehicleList name) =>
        name switch
        {
            Helicopter => [new(Icons.Rocket, Say("机枪与火箭", "Gun and rockets"))],
            HoneyBadger => [new(Icons.Bomb, Say("主炮", "Cannon"))],
            Steam or Spider => [new(Icons.Rocket, Say("机炮与追踪导弹", "Guns and homing missiles"))],
            _ => [],
        };
}
