/*
 * Holds the price record and the chained calls with which the catalogue is written. Shelf makes a
 * group and its header, and Stock puts an item on it and fills in its id, type and shop details.
 * Instant, Hidden, OnCounter and OnFigure then adjust that item and return it. Stock must come
 * first in the chain, because it replaces the shop details that the others change.
 */
namespace Content.OpenWorld;

/// <summary>What something costs, and the levels from which it is sold.</summary>
public readonly record struct Price(int Amount, bool InGems = false, int Level = 1, int Vip = 0)
{
    /// <summary>
    /// Both short forms start at level 1, so Money(1500, 3) costs 1500 in cash and needs level 3.
    /// </summary>
    public static Price Money(int amount, int level = 1) => new(amount, Level: level);

    public static Price Gems(int amount, int level = 1, int vip = 0) => new(amount, InGems: true, level, vip);
}

/// <summary>Short ways to put things into the catalogue.</summary>
internal static class Shelving
{
    /// <summary>Headers have ids of their own, clear of all items.</summary>
    private const int FirstHeaderId = 9000;

    /// <summary>
    /// Shared by both ways of making an icon, so that pictures on different shelves are seen from
    /// the same angle. Turns do not commute: swapping the two factors would give another view.
    /// </summary>
    private static readonly Quaternion Askew = Rotation.AboutX(-18f) * Rotation.AboutY(205f);

    /// <summary>
    /// The header is itself a GameItem, marked as a division. The new child exists before its id is
    /// worked out, so the count includes it and the first shelf gets 9001. Moving shelves about
    /// afterwards does no harm, but removing one while building could give an id twice.
    /// </summary>
    public static SceneObject Shelf(this SceneObject catalogue, ItemsTypes type, string name, Sprite icon) =>
        catalogue
            .Child(name)
            .Add(
                new GameItem
                {
                    ID = FirstHeaderId + catalogue.Transform.ChildCount,
                    Type = type,
                    ShopVariables = new()
                    {
                        isDivision = true,
                        Name = name,
                        ItemIcon = icon,
                    },
                }
            )
            .SceneObject;

    public static T Stock<T>(
        this SceneObject shelf,
        T item,
        int id,
        string name,
        string description,
        Price price,
        Sprite? icon = null
    )
        where T : GameItem
    {
        (item.ID, item.Type) = (id, TypeOf(item));
        // The amount goes into price in either currency; gemPrice is only the flag that says
        // which.
        item.ShopVariables = new()
        {
            Name = name,
            Description = description,
            ItemIcon = icon,
            price = price.Amount,
            gemPrice = price.InGems,
            playerLvl = price.Level,
            VipLvl = price.Vip,
        };
        return shelf.Child(name).Add(item);
    }

    /// <summary>Takes effect as it is bought.</summary>
    /// <param name="most">0 for no limit.</param>
    public static T Instant<T>(this T item, int most = 0, int each = 1)
        where T : GameItem
    {
        (item.ShopVariables.InstantEquip, item.ShopVariables.MaxAmount, item.ShopVariables.PerStackAmount) = (
            true,
            most,
            each
        );
        return item;
    }

    /// <summary>
    /// Sets a flag and no more: the item stays in the catalogue under its id.
    /// </summary>
    public static T Hidden<T>(this T item)
        where T : GameItem
    {
        item.ShopVariables.HideInShop = true;
        return item;
    }

    /// <summary>Shown by itself on the counter; without an icon of its own, the model is that too.</summary>
    public static T OnCounter<T>(this T item, Func<Mesh> model)
        where T : GameItem
    {
        // Only fills a missing icon; one given to Stock is kept. It reads the details that Stock
        // has set, and the id below goes into the template's name.
        item.ShopVariables.ItemIcon ??= Portraits.Of(model, Askew);
        item.PreviewVariables = new()
        {
            // A pickup's model is drawn round the point that it bobs about, so it is lifted to rest on the turntable.
            PreviewModel = Template.Named($"Exhibit {item.ID}", exhibit =>
            {
                var mesh = model();
                // If the lowest point is at -0.3, the model is raised by 0.3 and its foot comes to
                // 0.
                exhibit
                    .Child("Model", Vector3.Up * -mesh.Bounds.Min.Y)
                    .Add(new MeshView { Mesh = mesh, Material = Surfaces.Satin });
            }),
            CameraPosition = PreviewCameraPositions.Сounter,
            ItemPosition = PreviewItemPositions.Сounter,
        };
        return item;
    }

    public static T OnFigure<T>(
        this T item,
        PreviewAnimType pose,
        PreviewCameraPositions view = PreviewCameraPositions.Wardrobe
    )
        where T : GameItem
    {
        // Replaces the whole preview, as OnCounter does, so of the two the one called last would
        // win.
        item.PreviewVariables = new()
        {
            PreviewAnimation = pose,
            CameraPosition = view,
            DummyPosition = PreviewDummyPositions.Wardrobe,
        };
        return item;
    }

    public static Sprite PictureOf(Mesh model) => Portraits.Of(() => model, Askew);

    /// <summary>
    /// Arms are tried from the top, and the type follows from the item's class, not from its shelf:
    /// a costume among the powers is still clothing or an accessory. A class that matches no arm
    /// gets None, so a new kind of item needs an arm here.
    /// </summary>
    private static ItemsTypes TypeOf(GameItem item) =>
        item switch
        {
            GameItemWeapon => ItemsTypes.Weapon,
            GameItemAmmo => ItemsTypes.PatronContainer,
            GameItemClothes => ItemsTypes.Clothes,
            GameItemAccessory => ItemsTypes.Accessory,
            GameItemAbility => ItemsTypes.Ability,
            GameItemPack => ItemsTypes.Pack,
            GameItemBonus => ItemsTypes.Bonus,
            GameItemPowerUp => ItemsTypes.PowerUp,
            GameItemVehicle => ItemsTypes.Vehicle,
            GameItemHealth => ItemsTypes.HealthKit,
            GameItemBodyArmor => ItemsTypes.BodyArmor,
            _ => ItemsTypes.None,
        };
}
