/*
 * Builds one tree of scene objects that holds the game's items, with a shelf for each group and
 * the items as its children. Build calls the stocking methods in turn, and their order matters
 * twice: it sets the order of the shelves, and the supplies look up weapons and ammunition already
 * stocked. Afterwards items are fetched by id through Item, which needs the tree to be in the
 * scene under the name "Catalogue". Supplies and bonuses are stocked here, the other shelves by
 * classes of their own.
 */
using static Content.OpenWorld.Price;

namespace Content.OpenWorld;

/// <summary>Everything that the shop sells or a reward hands out.</summary>
public static class Catalogue
{
    public const int SlotGems = 1500;
    private const int VipLevels = 10;

    /// <summary>
    /// Larger bags give more for a gem: 100, about 111, then 125. Ids go by position, so a new bag
    /// belongs at the end.
    /// </summary>
    private static readonly (int Gems, int Money)[] MoneyBags = [(20, 2000), (90, 10000), (400, 50000)];

    public static SceneObject Build()
    {
        // The name is the one that Item looks for, so the two must change together.
        var catalogue = new SceneObject("Catalogue");
        catalogue.Add<ItemsManager>();
        WeaponShelves.Stock(catalogue);
        StockSupplies(catalogue);
        PowerShelves.Stock(catalogue);
        Outfits.Stock(catalogue);
        Accessories.Stock(catalogue);
        VehicleShelf.Stock(catalogue);
        StockBonuses(catalogue);
        return catalogue;
    }

    /// <summary>For link steps.</summary>
    public static T Item<T>(this SceneDraft scene, int id)
        where T : GameItem => Find<T>(scene.At("Catalogue"), id);

    /// <summary>
    /// Inactive items are searched too. Single throws when the id is missing or used twice, and
    /// also when the item is not a T, so a wrong id shows up at once rather than as a null later.
    /// </summary>
    private static T Find<T>(SceneObject catalogue, int id)
        where T : GameItem => catalogue.GetAllInChildren<T>(includeInactive: true).Single(item => item.ID == id);

    private static void StockSupplies(SceneObject catalogue)
    {
        var shelf = catalogue.Shelf(ItemsTypes.HealthKit, Say("补给", "Supplies"), Icons.HealthKit);
        // The shop opens on its first tab's first entry: the kit that a newcomer comes for, and can soon afford, rather
        // than a weapon beyond his purse. It is stocked after the weapons, whose pistol and rounds it packs.
        shelf.Transform.SiblingIndex = 0;
        var kit = shelf
            .Stock(
                new GameItemHealth(),
                ItemIds.HealthKit,
                Say("医疗包", "Health Kit"),
                Say(
                    "按 H 恢复全部生命；致命一击时自动使用。",
                    "H restores all health. It also saves you from a deadly blow."
                ),
                Money(100)
            )
            .Instant(most: 100)
            .OnCounter(() => PickupModels.MediumHealth);
        var armour = shelf
            .Stock(
                new GameItemBodyArmor(),
                ItemIds.BodyArmour,
                Say("防弹衣", "Body Armour"),
                Say("按 J 穿上，先于生命承受伤害。", "J puts it on. It takes hits before your health does."),
                Money(400)
            )
            .Instant(most: 100)
            .OnCounter(() => PickupModels.Armour);

        // Throws if the weapons have not been stocked yet.
        var rounds = Find<GameItem>(catalogue, ItemIds.Of(AmmoTypes.mm9));
        // A repeated entry is how the pack holds several of one item. The description's figures
        // are typed by hand, so they must be changed along with this list.
        GameItem[] packed =
        [
            Find<GameItem>(catalogue, ItemIds.Of(WeaponNameList.Pistol)),
            rounds,
            rounds,
            rounds,
            kit,
            kit,
            armour,
        ];
        shelf
            .Stock(
                new GameItemPack { PackedItems = packed },
                ItemIds.StarterPack,
                Say("新手礼包", "Starter Pack"),
                Say(
                    "手枪、90 发子弹、两个医疗包和一件防弹衣。",
                    "A pistol, 90 rounds, two health kits and body armour."
                ),
                Money(1100)
            )
            .Instant(most: 1)
            .OnCounter(() => PickupModels.Case);
    }

    private static void StockBonuses(SceneObject catalogue)
    {
        var shelf = catalogue.Shelf(ItemsTypes.Bonus, Say("特权", "Bonuses"), Icons.Gem);
        // Money can be bought again and again, as 0 means no limit; the other bonuses only once.
        // Without an icon, OnCounter draws one from the model.
        GameItemBonus Bonus(
            BonusTypes type,
            int value,
            int id,
            string name,
            string description,
            int gems,
            Sprite? icon,
            Mesh model
        ) =>
            shelf
                .Stock(
                    new GameItemBonus { BonusType = type, BonusValue = value },
                    id,
                    name,
                    description,
                    Gems(gems),
                    icon
                )
                .Instant(most: type == BonusTypes.Money ? 0 : 1)
                .OnCounter(() => model);

        // Takes ids 47 to 49 for the three bags. Rope has 60, which leaves room for ten more.
        foreach (var (index, (gems, money)) in MoneyBags.Index())
            Bonus(
                BonusTypes.Money,
                money,
                ItemIds.FirstMoneyBag + index,
                Say($"{money} 金钱", $"{money} cash"),
                Say("用钻石换取金钱。", "Turn gems into money."),
                gems,
                null,
                PickupModels.Money
            );
        // Has no cash value of its own and costs one gem. Being hidden, it is marked to stay off
        // the shelf but can still be found by its id.
        Bonus(BonusTypes.Money, 0, ItemIds.Exchange, Say("兑换", "Exchange"), "", 1, null, PickupModels.Money).Hidden();
        // Ids start at 44 and the money bags at 47, so there is room for three slots; a fourth
        // would collide with the first bag.
        for (var slot = 0; slot < HeroWeapons.SlotsForSale; slot++)
            Bonus(
                BonusTypes.WeaponSlot,
                slot + 1,
                ItemIds.FirstWeaponSlot + slot,
                Say($"武器槽 {slot + 1}", $"Weapon Slot {slot + 1}"),
                Say("可放入任意武器的额外槽位。", "One more slot, for any weapon."),
                SlotGems,
                Icons.Unlock,
                PickupModels.Case
            );
        // Levels count from 1, hence the - 1 in the id: level 1 is 201 and level 10 is 210. Level
        // 10 costs 1000 gems and promises 100% more.
        for (var level = 1; level <= VipLevels; level++)
            Bonus(
                BonusTypes.VIP,
                level,
                ItemIds.FirstVip + level - 1,
                $"VIP {level}",
                Say($"奖励增加 {10 * level}%。", $"Rewards are {10 * level}% larger."),
                100 * level,
                UiShapes.Badge($"VIP {level}", Theme.Amber),
                Treasure.Diamond
            );
    }
}
