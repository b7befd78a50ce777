/*
 * Turns models into pickup templates, which the city's respawn points, the pickup manager and the
 * quest manager use. The public members choose a name, a mesh, a halo colour and the fields to
 * set, and Make assembles them all in the same way. The root holds the trigger and the pickup
 * component; under it a centre holds the model and the halo. The component is given the centre to
 * turn, while a looping clip moves the model inside it, so the two movements do not disturb each
 * other.
 */
using static Game.City.CollectionPickUpsManager;
using static Game.City.PickUpManager;

namespace Content.OpenWorld;

/// <summary>Everything that can be picked up: a model that turns and bobs in a halo, over the point where it lies.</summary>
public static class PickupTemplates
{
    private const float Height = 0.8f;
    private const float BobSeconds = 2.2f;

    /// <summary>
    /// Indexed by the numeric value of AmmoTypes, so the order must follow the enum. There are ten
    /// colours for values 0 to 9; a calibre beyond that would throw in BoxOf.
    /// </summary>
    private static readonly Colour[] CalibreColours =
    [
        Paint.Olive,
        Paint.Crimson,
        Paint.Green,
        Paint.Khaki,
        Paint.Red,
        Paint.Orange,
        Paint.Violet,
        Paint.DarkLeaf,
        Paint.Cyan,
        Paint.Blue,
    ];

    /// <summary>
    /// Drives the child called "Model", so the name must match the one in Make. One full sine fits
    /// the clip's length: the model rises and sinks 0.09 m and ends where it began, so the loop has
    /// no jump.
    /// </summary>
    private static readonly Clip Bob = new ClipBuilder("Bob", BobSeconds, loops: true)
        .Move("Model", time => Vector3.Up * (0.09f * MathF.Sin(MathF.Tau * time / BobSeconds)))
        .Build();

    public static MoneyPickup Money => Make<MoneyPickup>("Money", () => PickupModels.Money, Theme.Money);
    public static EnergyPickup Energy => Make<EnergyPickup>("Energy", () => PickupModels.Energy, Paint.Yellow);
    public static BodyArmorPickUp Armour => Make<BodyArmorPickUp>("Armour", () => PickupModels.Armour, Paint.BlueLight);

    /// <summary>All that people drop.</summary>
    public static PickUp[] Drops =>
        [
            Money,
            Energy,
            Armour,
            .. Enum.GetValues<HealthPackType>().Where(size => size != HealthPackType.Random).Select(Health),
            .. Enum.GetValues<AmmoTypes>().Where(calibre => calibre != AmmoTypes.None).Select(Ammunition),
        ];

    public static QuestPickUp[] QuestItems =>
        [QuestItem(QwestPickupType.Drug, PickupModels.DrugPacket), QuestItem(QwestPickupType.Case, PickupModels.Case)];

    /// <summary>
    /// The size goes into the component as well as the model. A size other than Small or Medium
    /// shows the large box.
    /// </summary>
    public static HealthPickup Health(HealthPackType size) =>
        Make<HealthPickup>(
            $"{size} health",
            () =>
                size switch
                {
                    HealthPackType.Small => PickupModels.SmallHealth,
                    HealthPackType.Medium => PickupModels.MediumHealth,
                    _ => PickupModels.LargeHealth,
                },
            Paint.RedLight,
            pack => pack.HealthPackType = size
        );

    public static BulletsPickup Ammunition(AmmoTypes calibre) =>
        Make<BulletsPickup>(
            $"{calibre} ammunition",
            () => BoxOf(calibre),
            Paint.Amber,
            pack => pack.BulletType = calibre
        );

    public static Mesh BoxOf(AmmoTypes calibre) => PickupModels.AmmunitionBox(CalibreColours[(int)calibre], calibre);

    /// <summary>
    /// Type and sound are both set on the component. A type other than Biceps or Rope gets the
    /// hook, as it gets the hooks' spots in CityPickups.HidingPlaces.
    /// </summary>
    public static CollectionPickup Collectible(CollectionTypes type) =>
        Make<CollectionPickup>(
            type.ToString(),
            () =>
                type switch
                {
                    CollectionTypes.Biceps => PickupModels.Biceps,
                    CollectionTypes.Rope => PickupModels.Rope,
                    _ => PickupModels.Hook,
                },
            Paint.Violet,
            find => (find.CollectionType, find.collectionPickupSound) = (type, Sounds.Signals.Collectible)
        );

    public static WeaponPickup Weapon(int itemId, WeaponModel model) =>
        Make<WeaponPickup>(
            model.Name,
            () => Enlarged(model.Mesh),
            Paint.Cyan,
            weapon => weapon.GameItemWeaponId = itemId
        );

    /// <summary>Centred and a metre long, for a pistol at its true size would be overlooked.</summary>
    private static Mesh Enlarged(Mesh weapon)
    {
        // It is the diagonal of the bounds that becomes a metre: a size of 0.3 by 0.4 by 0 has a
        // diagonal of 0.5 and a scale of 2. The mesh must have some extent, since the scale
        // divides by it.
        var (mesh, scale) = (new MeshBuilder(), 1f / weapon.Bounds.Size.Length());
        // The centre is multiplied by the scale because the shift is applied to the scaled mesh:
        // at scale 2, a centre at 0.1 lands on 0.2 and needs -0.2.
        using (mesh.At(-weapon.Bounds.Centre * scale, scale: scale))
            mesh.Append(weapon);
        return mesh.ToMesh();
    }

    private static QuestPickUp QuestItem(QwestPickupType type, Mesh model) =>
        Make<QuestPickUp>(type.ToString(), () => model, Paint.Amber, item => item.type = type);

    /// <summary>
    /// The mesh comes as a function, so it is asked for only inside the template's builder. The
    /// optional fit runs last, once the component exists, and sets what differs between kinds.
    /// </summary>
    private static T Make<T>(string name, Func<Mesh> model, Colour glow, Action<T>? fit = null)
        where T : PickUp, new() =>
        Template
            .Named($"{name} pickup", root =>
            {
                // Centre and radius are both 0.8 m, so the trigger reaches from the ground to 1.6
                // m.
                root.OnLayer(GameLayers.Pickup)
                    .Add(
                        new SphereCollider
                        {
                            Centre = Vector3.Up * Height,
                            Radius = 0.8f,
                            IsTrigger = true,
                        }
                    );
                var centre = root.Child("Centre", Vector3.Up * Height);
                centre
                    .Child("Model")
                    .Add(
                        new MeshView
                        {
                            Mesh = model(),
                            Material = Surfaces.Satin,
                            DrawDistance = 70f,
                        }
                    );
                // The player sits on the centre, the parent of "Model", because the clip names its
                // target from there.
                centre.Add(new ClipPlayer { AutoPlay = Bob, Clips = [Bob] });

                // A child of the centre and not of the model, so it stays still while the model
                // bobs; it faces the camera, so the turning does not show.
                var halo = centre.Child("Halo");
                halo.Transform.LocalScale = new(1.7f);
                halo.Add(
                    new SpriteView
                    {
                        Sprite = UiShapes.Glow,
                        FacesCamera = true,
                        Tint = glow.WithAlpha(0.45f),
                    }
                );

                var pickup = root.Add(new T { RotateCenter = centre });
                fit?.Invoke(pickup);
            })
            .Require<T>();
}
