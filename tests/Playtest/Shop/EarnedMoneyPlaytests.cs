using Playtest.Weapons;
using static Playtest.Shop.Shopping;

namespace Playtest.Shop;

/// <summary>Money that a newcomer earns on the street, and what it buys.</summary>
public static class EarnedMoneyPlaytests
{
    /// <summary>What the first quests pay in all.</summary>
    private const int FirstQuestsPay = 30;

    /// <summary>
    /// The shop opens before a newcomer on the health kit, priced out of his first pay's reach; once a knock-out has
    /// topped his purse up, the shop opens on it again and Enter buys it.
    /// </summary>
    [Playtest]
    public static void ANewcomersShopOpensOnTheKitHeComesFor(Pilot pilot)
    {
        pilot.StartInCity();
        PlayerInfoManager.Money = FirstQuestsPay;
        pilot.EnterShop();
        pilot.Check(Till.GetShopItem(ItemIds.HealthKit, out _, out var supplies), "the kits have a tab");
        pilot.CheckEqual(
            (supplies!.GameItem.ShopVariables.Name, ItemIds.HealthKit),
            (Till.activeCategory!.GameItem.ShopVariables.Name, Till.currentItem!.Id)
        );
        pilot.Check(pilot.Sees("Health Kit") && pilot.CanClick("Trade gems"), "the kit is on show, out of reach");
        pilot.LookAtShop("shop-opens-on-the-kit");
        pilot.LeaveShop();

        PlayerInfoManager.Money = FirstQuestsPay + PickUpManager.MinMoney;
        pilot.EnterShop();
        pilot.CheckEqual(ItemIds.HealthKit, Till.currentItem!.Id);
        pilot.Press(Key.Enter);
        pilot.Frames(2);
        pilot.CheckEqual(1, Till.GetBIValue(Item(ItemIds.HealthKit)));
    }

    /// <summary>
    /// A purchase that spends his money puts Trade gems where Buy stood, as the shop does for any item out of reach. A
    /// second Enter, meant for Buy, does not lead him on to an offer of money: the button waits for a click, and takes
    /// the key again once he chooses the item anew.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void ASecondEnterAfterBuyingOffersNothing(Pilot pilot)
    {
        pilot.StartInCity();
        var kit = Item(ItemIds.HealthKit);
        PlayerInfoManager.Money = SalePrice.Of(kit).Charged + 24;
        pilot.EnterShop();
        pilot.CheckEqual(ItemIds.HealthKit, Till.currentItem!.Id);
        pilot.Press(Key.Enter);
        pilot.Frames(2);
        pilot.CheckEqual((1, 24), (Till.GetBIValue(kit), PlayerInfoManager.Money));
        pilot.Check(pilot.CanClick("Trade gems") && !pilot.CanClick("Buy"), "the kit is out of reach again");
        pilot.LookAtShop("shop-bought-the-kit");

        bool Offered() => pilot.Sees("Not enough money!") || Till.Links.ExchangePanel.ActiveSelf;
        pilot.Press(Key.Enter);
        pilot.Wait(0.5f);
        pilot.Check(!Offered(), "a second Enter leads to no offer");
        pilot.CheckEqual((1, 24), (Till.GetBIValue(kit), PlayerInfoManager.Money));

        pilot.Click(Till.currentItem.Require<Control>());
        pilot.Press(Key.Enter);
        pilot.WaitUntil("Enter asks for funds for a kit chosen anew", Offered, seconds: 1f);
    }

    /// <summary>
    /// With the first quests' pay and the money of one passer-by felled with the fists, a newcomer buys a health kit in
    /// the shop, and H spends it on his next wound, healing him whole.
    /// </summary>
    [Playtest(SlowToo = true)]
    public static void APasserBysMoneyBuysAKitThatHealsAWound(Pilot pilot)
    {
        pilot.StartInCity();
        PlayerInfoManager.Money = FirstQuestsPay;
        var (hero, kit) = (pilot.Hero, Item(ItemIds.HealthKit));
        var price = SalePrice.Of(kit).Charged;
        pilot.Check(FirstQuestsPay + PickUpManager.MinMoney >= price, "the least that a knock-out pays is enough");

        hero.Immortal = true;
        pilot.Choose(0);
        var victim = Stage
            .FindAll<HumanoidStatusNPC>()
            .Where(person => person.IsActive && person.Faction == Faction.Civilian)
            .MinBy(person => Vector3.Distance(person.Transform.Position, hero.Transform.Position))!;
        var (at, way) = (victim.Transform.Position, victim.Transform.Forward.Flat.Normalised);
        pilot.PlaceHero(new Spot(at + way * 1.5f));
        hero.Transform.Rotation = Rotation.Look(-way);
        CameraManager.Instance.GetCurrentCameraMode().Reset();
        // The last of the few blows that a passer-by takes.
        victim.Health.Current = 1f;
        pilot.Wait(0.1f);
        pilot.Tap(Key.MouseLeft);
        pilot.WaitUntil("he is felled", () => victim.Dead, seconds: 1f);

        var money = Stage
            .FindAll<MoneyPickup>()
            .Where(pickup => pickup.IsActive)
            .MinBy(pickup => Vector3.Distance(pickup.Transform.Position, at))!;
        var to = (money.Transform.Position - hero.Transform.Position).Flat;
        pilot.PlaceHero(new Spot(money.Transform.Position - to.Normalised * 2f));
        hero.Transform.Rotation = Rotation.Look(to.Normalised);
        CameraManager.Instance.GetCurrentCameraMode().Reset();
        pilot.Down(Key.W);
        pilot.WaitUntil("he picks the money up", () => PlayerInfoManager.Money > FirstQuestsPay, seconds: 3f);
        pilot.Up(Key.W);
        pilot.CheckBetween(
            FirstQuestsPay + PickUpManager.MinMoney,
            FirstQuestsPay + PickUpManager.MaxMoney,
            PlayerInfoManager.Money
        );
        hero.Immortal = false;

        pilot.EnterShop();
        pilot.Buy(ItemIds.HealthKit);
        pilot.Frames(2);
        pilot.CheckEqual(1, Till.GetBIValue(kit));
        pilot.LeaveShop();

        var count = Stage.FindAll<PlayerEquipmentItemDisplay>().Single(button => button.gameItem == kit).amountText;
        pilot.CheckEqual("1", count.Text);
        hero.OnHit(DamageType.Bullet, null, 120f, hero.Transform.Position + Vector3.Up, hero.Transform.Forward);
        pilot.Wait(0.3f);
        pilot.Shot("kit-wounded");
        pilot.Press(Key.H);
        pilot.Frames(2);
        pilot.CheckEqual((hero.Health.Max, "0"), (hero.Health.Current, count.Text));
        pilot.Check(!ShopManager.IsOpen, "a kit in hand heals, and leads to no shop");
        pilot.Wait(0.3f);
        pilot.Shot("kit-healed");
    }
}
