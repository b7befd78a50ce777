/*
 * Plays the shop through a Pilot, as a player would, and checks what the screen, the purse and the
 * hero's outfit show afterwards. Each playtest starts its own city, sets money and gems where the
 * sums matter, enters the shop, then selects, buys or equips wares by their ids. Till holds the
 * shop's state: the current item, the open tab, the counts of owned wares and the panels.
 * Purchases that act on the world are checked after leaving the shop, where the hero, the garage
 * and the HUD can be looked at. Steps wait some frames or seconds between an action and its check,
 * so that panels, scrolling and respawns can catch up.
 */
using Playtest.Screens;
using Playtest.Weapons;
using static Playtest.Shop.Shopping;

namespace Playtest.Shop;

public static class ShopPlaytests
{
    /// <summary>
    /// Left unowned on purpose in the sale test, where it has to be the last ware that can still go
    /// on sale.
    /// </summary>
    private const int TopHat = ItemIds.FirstAccessory;
    /// <summary>
    /// Worn on the body slot, which the preview and restart tests read back, by id and by mesh.
    /// </summary>
    private const int Hoodie = ItemIds.FirstGarment + 3;

    /// <summary>Clear of the garage's bay, and facing it.</summary>
    private static Spot Forecourt => new(Places.Garage.Offset(0f, 0f, 3f), Places.Garage.Heading + 180f);

    /// <summary>
    /// The attribute names its case source with nameof, so the shared list needs a member in this
    /// class. It yields one run for "en" and one for "zh".
    /// </summary>
    private static IEnumerable<string> Languages => ScreenChecks.Languages;

    /// <summary>
    /// Selects one ware from each kind of tab and photographs it, then tries the jumps to VIP and
    /// the preview figure. The language has to be booted before the city starts, since the texts
    /// that LookAtShop meets depend on it.
    /// </summary>
    [Playtest(Cases = nameof(Languages))]
    public static void EveryKindOfTabShowsItsWares(Pilot pilot, string language)
    {
        pilot.Boot(language);
        pilot.StartInCity();
        pilot.EnterShop();
        (string Name, int Id)[] wares =
        [
            ("heavy", ItemIds.Of(WeaponNameList.Minigun)),
            ("ammo", ItemIds.Of(AmmoTypes.mm9)),
            ("supplies", ItemIds.HealthKit),
            ("power", ItemIds.Flight),
            ("robot", ItemIds.RobotHero),
            ("clothes", Hoodie),
            ("hat", TopHat),
            ("vehicle", ItemIds.Of(VehicleList.Helicopter)),
            ("bonus", ItemIds.FirstVip + 2),
        ];
        // The panel for blocked items must show exactly when the ware asks for a level above 1.
        // Comparing the two booleans catches a panel that is missing as well as one that lingers
        // from the ware before.
        foreach (var (name, id) in wares)
        {
            pilot.Select(id);
            pilot.LookAtShop(name);
            pilot.CheckEqual(
                Item(id).ShopVariables.playerLvl > 1,
                Till.Links.InfoPanelManager.BlockedItemPanel.IsActive
            );
        }

        // Each locked ware leads to a VIP entry of its own. The minigun's jump is checked by the
        // entry it selects. The spider's is checked by whether its entry can be clicked, which
        // needs the strip to have finished scrolling, hence the wait.
        pilot.Select(ItemIds.Of(WeaponNameList.Minigun));
        pilot.Click("To VIP");
        pilot.CheckEqual(ItemIds.FirstVip + 1, Till.currentItem!.Id);
        pilot.Select(ItemIds.Of(VehicleList.Spider));
        pilot.Click("To VIP");
        pilot.WaitUntil("the jump scrolls to VIP 4", () => pilot.CanClick("VIP 4"));

        // Selecting a garment dresses the preview figure in it, and clicking the selected entry
        // again undresses it. An id of 0 in the slot means that nothing is worn there.
        pilot.Select(Hoodie);
        pilot.CheckEqual(Hoodie, PreviewManager.Instance.PreviewLoadout.IdIn(SkinSlot.Body));
        pilot.Click(Till.currentItem!.Require<Control>());
        pilot.CheckEqual(0, PreviewManager.Instance.PreviewLoadout.IdIn(SkinSlot.Body));

        var figure = PreviewManager.Instance.PreviewDummy.Transform;
        // Measures in degrees how far the figure turns in 5 frames. It turns slowly by itself, so
        // the first reading must be small but not zero; after a drag of 300 pixels the same span
        // must show at least 10 degrees.
        float Turn()
        {
            var before = figure.Rotation;
            pilot.Frames(5);
            return Rotation.Angle(before, figure.Rotation);
        }
        pilot.CheckBetween(0.3f, 2f, Turn());
        pilot.Drag(new(700, 400), new(1000, 400));
        pilot.CheckBetween(10f, 180f, Turn());
    }

    /// <summary>On every tab at rest, each entry in sight stands whole in the strip, with its name inside it.</summary>
    [Playtest(Cases = nameof(Languages))]
    public static void EveryTabShowsItsEntriesWholeWithTheirNames(Pilot pilot, string language)
    {
        pilot.Boot(language);
        pilot.StartInCity();
        pilot.EnterShop();
        // Hidden tabs are passed over, as they cannot be clicked. Two frames after the click let
        // the layout settle before rectangles are read.
        foreach (var tab in Till.GetShopCategores().Where(tab => tab.SceneObject.ActiveSelf))
        {
            pilot.Click(tab.Require<Control>());
            pilot.Frames(2);
            var strip = tab.Container.Require<UiRect>().ScreenRect;
            foreach (var entry in Till.ListShopItems.Where(entry => entry.IsActive))
            {
                // The name is held against the card's left and right edges, and Overflows covers
                // text that is cut off inside its own label.
                var (card, label) = (entry.Require<UiRect>().ScreenRect, entry.GetInChildren<Label>()!);
                var name = label.UiRect.ScreenRect;
                pilot.Check(
                    !label.Overflows && name.Min.X >= card.Min.X && name.Max.X <= card.Max.X,
                    $"\"{label.ShownText}\" fits its card"
                );
                // A card counts as in sight when it reaches more than a pixel into the strip, and
                // it may then stick out by a pixel at most, which absorbs rounding. With a strip
                // from 100 to 500, a card from 499.5 to 600 is out of sight and passes, while one
                // from 480 to 580 is in sight and fails.
                var isInSight = card.Max.X > strip.Min.X + 1 && card.Min.X < strip.Max.X - 1;
                pilot.Check(
                    !isInSight || (card.Min.X >= strip.Min.X - 1 && card.Max.X <= strip.Max.X + 1),
                    $"\"{label.ShownText}\" stands whole in the strip: {card.Min.X:0}..{card.Max.X:0} in {strip.Min.X:0}..{strip.Max.X:0}"
                );
            }
        }
        pilot.Shot($"shop-entries-whole-{language}");
    }

    /// <summary>An arrow marks each end of a shelf beyond which more wares lie, and an item out of reach offers funds.</summary>
    [Playtest]
    public static void ALongShelfPointsOnAndAnItemOutOfReachOffersFunds(Pilot pilot)
    {
        pilot.StartInCity();
        PlayerInfoManager.Money = 20;
        pilot.EnterShop();
        // Writes the two arrows as text, so that one comparison covers both: "<" for wares before,
        // ">" for wares after, "<>" for both, and nothing for a shelf that fits. It reads the
        // active tab anew at each call.
        string Cues()
        {
            var cues = Till.activeCategory!.Container.GetInChildren<ScrollCues>()!;
            return $"{(cues.Before.IsActive ? "<" : "")}{(cues.After.IsActive ? ">" : "")}";
        }

        pilot.Select(ItemIds.Of(WeaponNameList.SubmachineGun));
        // This query is lazy and compares with the current item's parent each time it runs. It
        // still gives the same shelf for Last() after the first entry was selected, because that
        // entry has the same parent. Selecting a ware of another tab would change its result.
        var shelf = Till.ListShopItems.Where(entry => entry.Transform.Parent == Till.currentItem!.Transform.Parent);
        pilot.Select(shelf.First().Id);
        pilot.Wait(0.3f);
        pilot.CheckEqual(">", Cues(), "the first of a long shelf");
        pilot.Shot("shop-long-shelf");
        pilot.Select(shelf.Last().Id);
        pilot.Wait(0.5f);
        pilot.CheckEqual("<", Cues(), "its last");
        pilot.Select(ItemIds.HealthKit);
        pilot.Wait(0.3f);
        pilot.CheckEqual("", Cues(), "a shelf that fits");

        // The numbers hold while the kit costs 100: a purse of 20 lacks 80. CanClick still finds
        // the button as "Trade gems" although the text on it reads "Get gems", so the two calls do
        // not look at the same thing.
        pilot.Check(pilot.CanClick("Trade gems") && !pilot.CanClick("Buy"), "the kit at 100 is out of reach");
        pilot.Check(
            pilot.Sees("You need 80 more to buy this.") && pilot.Sees("Get gems") && !pilot.Sees("Trade gems"),
            "with no gems to trade, the panel says what is lacking and the button that it offers gems"
        );
        pilot.Shot("shop-out-of-reach");

        // Going to another ware and back makes the panel show the kit afresh with the new gem
        // count. One gem is worth 100 money, which covers the lack of 80.
        PlayerInfoManager.Gems = 1;
        pilot.Select(ItemIds.BodyArmour);
        pilot.Select(ItemIds.HealthKit);
        pilot.Check(pilot.Sees("Trade gems") && !pilot.Sees("Get gems"), "a gem that makes up the lack is traded");
        pilot.Press(Key.Enter);
        pilot.Check(Till.Links.ExchangePanel.IsActive && Till.GemText.Text == "1", "the button leads to the exchange");
    }

    /// <summary>
    /// Trade gems pressed where it still stands from before the purse was filled buys the item, and the exchange only
    /// ever makes up a real shortfall.
    /// </summary>
    [Playtest]
    public static void TradeGemsBuysWhatThePurseNowPaysAndOffersOnlyARealShortfall(Pilot pilot)
    {
        pilot.StartInCity();
        var kit = Item(ItemIds.HealthKit);
        var price = SalePrice.Of(kit).Charged;
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (price + 5, 10);
        pilot.EnterShop();
        pilot.Select(ItemIds.HealthKit);
        var held = Till.GetBIValue(kit);

        // Calls the button's action directly, which stands for a press on a button that is out of
        // date. The purse holds the price and 5 more, so the kit must be bought at once, leaving 5
        // money and all 10 gems.
        Till.OpenExchangePanel();
        pilot.Frames(2);
        pilot.Check(!Till.Links.ExchangePanel.IsActive, "no exchange is offered for what the purse pays");
        pilot.CheckEqual((held + 1, 5, 10), (Till.GetBIValue(kit), PlayerInfoManager.Money, PlayerInfoManager.Gems));

        PlayerInfoManager.Money = 0;
        pilot.Frames(2);
        Till.OpenExchangePanel();
        pilot.Frames(2);
        // Rounds the price up to whole gems at 100 money each: a price of 100 gives 199 / 100 = 1
        // gem, and 101 gives 200 / 100 = 2. The purse is empty here, so the whole price is the
        // shortfall.
        var gems = (price + 99) / 100;
        pilot.Check(Till.Links.ExchangePanel.IsActive, "the exchange is offered for a shortfall");
        pilot.CheckEqual(($"{gems}", $"{gems * 100}"), (Till.GemText.Text, Till.MoneyText.Text));
        pilot.Click("Exchange");
        pilot.CheckEqual((gems * 100, 10 - gems), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
    }

    /// <summary>
    /// Follows a first pistol from an exchange of gems, through buying and filling a weapon slot,
    /// to ammunition and a shot. Each stage leaves the purse or the slot that the next one needs,
    /// so the order has to stay.
    /// </summary>
    [Playtest]
    public static void AFirstGunIsPaidWithGemsLoadedAndFired(Pilot pilot)
    {
        var pistol = ItemIds.Of(WeaponNameList.Pistol);
        pilot.StartInCity();
        // Holds the pistol's full price. The purse gets 350 less, which takes 4 gems, or 400
        // money; after the exchange it is 50 over the price, and those 50 are left once the pistol
        // is paid for.
        var lacking = SalePrice.Of(Item(pistol)).Charged;
        PlayerInfoManager.Money = lacking - 350;
        pilot.EnterShop();
        pilot.Select(pistol);
        PlayerInfoManager.Gems = 4;
        pilot.Click("Trade gems");
        pilot.LookAt("exchange");
        pilot.CheckEqual(("4", "400"), (Till.GemText.Text, Till.MoneyText.Text));
        pilot.Click("Exchange");
        pilot.Buy(pistol);
        pilot.CheckEqual((50, 0), (PlayerInfoManager.Money, PlayerInfoManager.Gems));

        pilot.LookAt("slots");
        var slots = Stage.FindAll<DialogWeaponSlotHelper>();
        // A slot's button must be usable exactly when its type takes a pistol. Slots still to be
        // bought are no exception: theirs stay usable because a click on them leads to the offer.
        pilot.Check(
            slots.All(slot =>
                slot.Button.IsUsable
                == slot.RelatedSlot.WeaponSlotType is WeaponSlotTypes.Additional or WeaponSlotTypes.Universal
            )
        );
        var open = slots.Single(slot => slot.Button.IsUsable && !slot.BuyFirst);
        pilot.Check(
            slots.Where(slot => slot.BuyFirst).All(slot => Lightness(slot) < Lightness(open)),
            "a locked slot looks darker than the open one the gun fits"
        );
        // Gems for the slot itself. The first click on the locked slot brings up the offer, and
        // the second, once it is bought, puts the pistol in.
        PlayerInfoManager.Gems = 1500;
        var locked = slots.First(slot => slot.BuyFirst);
        pilot.Click(locked.Button);
        pilot.LookAt("slot-offer");
        pilot.Click("Yes");
        pilot.Wait(0.3f);
        pilot.Click(locked.Button);
        pilot.WaitToSee("卸下");
        pilot.LookAtShop("pistol");

        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (60, 0);
        // The 60 money must pay for the ammunition. The gun is then chosen by the slot it was put
        // in, and the shot is proved by any change in the rounds shown, not by an exact count.
        pilot.Click("To ammunition");
        pilot.Click(Till.Links.BuyButton.Require<Control>());
        pilot.LeaveShop();
        pilot.Choose(locked.SlotIndex);
        pilot.Wait(2f);
        var rounds = pilot.Rounds;
        pilot.FireOnce();
        pilot.Check(pilot.Rounds != rounds, "a round is fired");

        // What is left of the 60 cannot pay for the kit, and with no gems there is nothing to
        // exchange, so the button leads to the message about lacking money.
        pilot.EnterShop();
        pilot.Select(ItemIds.HealthKit);
        pilot.Click("Trade gems");
        pilot.WaitToSee("您的金钱不足！");
        pilot.LookAt("too-poor");
    }

    /// <summary>A poor hero earns the price from a video in the shop, buys a kit with it and heals, by keys or mouse.</summary>
    [Playtest(Cases = nameof(Hands), SlowToo = true)]
    public static void AKitPaidWithAVideoHeals(Pilot pilot, string hand)
    {
        var byKeys = hand == "keys";
        pilot.StartInCity();
        var (hero, kit) = (pilot.Hero, Item(ItemIds.HealthKit));
        var hudKit = Stage.FindAll<PlayerEquipmentItemDisplay>().Single(button => button.gameItem == kit);
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (30, 10);
        pilot.Wait(0.3f);

        // Uses the HUD's kit by the hand under test. The same action has three outcomes below:
        // with no kit it opens the shop on it, at full health it keeps the kit and says so, and
        // with a wound it spends the kit and heals.
        void TakeKit()
        {
            if (byKeys)
                pilot.Press(Key.H);
            else
                pilot.Click(hudKit.Require<Control>());
        }

        TakeKit();
        pilot.WaitUntil("the shop offers the kit", () => ShopManager.IsOpen && Till.currentItem?.GameItem == kit);
        pilot.Wait(0.3f);
        // The video pays 500, which brings the purse from 30 to 530. The gems stay at 10 to the
        // end, which shows that the kit was paid for with money alone.
        pilot.Click("Money video");
        pilot.WaitToSee("530");
        pilot.Frames(2);
        pilot.LookAt("kit-affordable");
        pilot.Check(Till.Links.BuyButton.IsActive && !Till.Links.OpenExchangePanelButton.IsActive, "Buy is offered");

        pilot.Click(Till.Links.BuyButton.Require<Control>());
        pilot.Frames(2);
        pilot.Check(!Till.Links.ExchangePanel.IsActive, "no exchange is offered");
        pilot.Check(Till.PurchaseSound?.IsPlaying == true, "the till rings");
        pilot.WaitToSee("Bought: Health Kit", seconds: 1f);
        pilot.LookAt("kit-bought");
        pilot.CheckEqual(
            (1, 530 - SalePrice.Of(kit).Charged, 10),
            (Till.GetBIValue(kit), PlayerInfoManager.Money, PlayerInfoManager.Gems)
        );

        pilot.LeaveShop();
        TakeKit();
        pilot.WaitToSee("Health is already full", seconds: 1f);
        pilot.CheckEqual(1, Till.GetBIValue(kit), "a kit is kept while health is full");

        hero.OnHit(DamageType.Bullet, null, 60f, hero.Transform.Position + Vector3.Up, hero.Transform.Forward);
        TakeKit();
        pilot.Frames(2);
        pilot.CheckEqual((0, hero.Health.Max), (Till.GetBIValue(kit), hero.Health.Current));
        pilot.Check(!ShopManager.IsOpen, "a kit in hand heals, and leads to no shop");
    }

    /// <summary>
    /// The two cases of the kit test. Its body compares with "keys" and treats any other name as
    /// the mouse.
    /// </summary>
    private static IEnumerable<string> Hands => ["keys", "mouse"];

    /// <summary>
    /// Adds the three colour channels without weighting or alpha. It serves to rank one icon
    /// against another, so the sum has no meaning of its own.
    /// </summary>
    private static float Lightness(DialogSlotHelper slot) =>
        slot.ButtonIcon.Colour.R + slot.ButtonIcon.Colour.G + slot.ButtonIcon.Colour.B;

    /// <summary>
    /// Runs in two launches. The first buys and equips, and both then pass through the same checks,
    /// so the second proves that outfit, power, car and sales come back from what was saved.
    /// </summary>
    [Playtest(Launches = 2)]
    public static void OutfitPowerAndCarOutlastARestart(Pilot pilot)
    {
        var car = ItemIds.Of(VehicleList.Jeep);
        pilot.StartRich(Forecourt);
        pilot.Wait(2.5f);
        if (pilot.LaunchNumber == 1)
        {
            pilot.PlaceHero(ShootingRange.Line);
            pilot.Wait(2.5f);
            pilot.EnterShop();
            // Buys the flight last, because the equip button that is clicked next belongs to the
            // ware selected at that moment.
            foreach (var id in new[] { Hoodie, TopHat, car, ItemIds.Flight })
                pilot.Buy(id);
            pilot.Click("装备");
            pilot.LookAt("power-slots");
            pilot.PickSlot();
            pilot.LeaveShop();
            pilot.PlaceHero(Forecourt);
            pilot.Wait(5f);
        }

        pilot.Shot($"garage-{pilot.LaunchNumber}");
        var players = PlayerManager.Instance;
        // The hero has a second figure for his ragdoll, which must wear the same things. The hat
        // is the top hat, and the child on the glasses slot is the goggles that come with the
        // flight power.
        foreach (var figure in new[] { players.DefaultStuffHelper, players.DefaultRagdollStuffHelper })
        {
            pilot.Check(
                figure.SlotRenderers.GetRenderer(SkinSlot.Body)!.Mesh == ((GameItemClothes)Item(Hoodie)).SkinMesh
            );
            pilot.CheckEqual(1, figure.GetPlaceholder(SkinSlot.Hat)!.ChildCount);
            pilot.CheckEqual(1, figure.GetPlaceholder(SkinSlot.Glass)!.ChildCount);
        }
        pilot.Check(((GameItemFly)Item(ItemIds.Flight)).FlyButton!.IsActive, "the flight button shows");
        CheckParked(pilot, (GameItemVehicle)Item(car));

        // ToList fixes the two sales before the shop opens, so the loop and the saved text speak
        // of the same entries.
        var sales = Till.ListShopItems.Where(entry => SalesManager.GetSale(entry.Id) > 0).ToList();
        pilot.CheckEqual(2, sales.Count);
        pilot.EnterShop();
        foreach (var entry in sales)
        {
            pilot.Select(entry.Id);
            pilot.Check(entry.SaleImage.IsActive);
        }
        pilot.LookAtShop("sale");
        // The first launch stores the ids on sale and reads them straight back; the second
        // compares its own sales with the stored ones, which shows that a restart does not draw
        // new ones.
        var today = string.Join(' ', sales.Select(entry => entry.Id));
        if (pilot.LaunchNumber == 1)
            BaseProfile.StoreValue(today, "Sales seen");
        pilot.CheckEqual(today, BaseProfile.ResolveValue("Sales seen", ""));
    }

    /// <summary>
    /// Checks that the robot's minute runs down in the city but not in the shop, and that a long
    /// cooldown follows.
    /// </summary>
    [Playtest]
    public static void TheRobotRunsForAMinuteOutsideTheShop(Pilot pilot)
    {
        pilot.StartRich(ShootingRange.Line);
        var robot = (GameItemPowerUp)Item(ItemIds.RobotHero);
        pilot.EnterShop();
        pilot.Buy(robot.ID);
        pilot.Click("装备");
        pilot.LeaveShop();
        pilot.Wait(4f);
        pilot.Check(!PlayerManager.Instance.PlayerIsDefault);
        pilot.Click(pilot.Find<PowerUpTimeStatusItem>().Require<Control>());
        // Leaves the last digit open, so any time from 50 to 59 seconds passes.
        pilot.WaitToSee("(00:5");
        pilot.LookAt("robot-hud");

        pilot.EnterShop();
        // Four seconds in the shop must cost the robot nothing. Were they counted, about 53
        // seconds would be left rather than 57.
        pilot.WaitUnseen(4f);
        pilot.CheckEqual(57, robot.RemainingDuration);
        pilot.LeaveShop();
        // Uses up 52 of the 57 seconds, and the wait after it catches the end without needing the
        // exact moment.
        pilot.WaitUnseen(52f);
        pilot.WaitUntil("he is himself again", () => PlayerManager.Instance.PlayerIsDefault);
        pilot.EnterShop();
        pilot.Select(robot.ID);
        // The cooldown has just begun, so it must lie within 10 seconds of 600, and the equip
        // button must be out of use.
        pilot.CheckBetween(590, 600, robot.RemainingCooldawn);
        pilot.Check(!pilot.CanClick("装备"));
    }

    /// <summary>
    /// Buys every ware except power-ups and checks each by what it changes. The shop is open at the
    /// start of each round of the loop, so a branch that leaves it has to enter it again.
    /// </summary>
    [Playtest]
    public static void EverythingOnTheShelvesCanBeBoughtAndTakesEffect(Pilot pilot)
    {
        pilot.StartRich(Forecourt);
        pilot.Wait(2.5f);
        pilot.EnterShop();
        // False sorts before true, so bonuses are bought first and packs last. OrderBy also takes
        // in the whole list before the first purchase, so the order cannot shift while wares are
        // bought.
        var wares = Till.ListShopItems.Select(entry => entry.GameItem).Where(item => item is not GameItemPowerUp);
        // The pack comes last, once its pistol is owned and a kit has been bought beside it.
        foreach (var item in wares.OrderBy(item => item is not GameItemBonus).ThenBy(item => item is GameItemPack))
        {
            // A prize is hidden behind a lock and cannot be bought yet. The test lifts the lock
            // itself, then clicks the entry again so that the panel shows it as open.
            if (item.ShopVariables.Hider is SimpleGameItemHider prizeLock)
            {
                pilot.Select(item.ID);
                pilot.Check(pilot.Sees("Locked") && !Till.Links.BuyPanel.IsActive);
                prizeLock.SetHide(false);
                pilot.Click(Till.currentItem!.Require<Control>());
            }

            // Read before the purchase, so that a bag of money can be checked by the exact sum it
            // adds.
            var money = PlayerInfoManager.Money;
            pilot.Buy(item.ID);
            if (item is GameItemAbility)
                pilot.Click("装备");
            // An ability asks for its slot after the equip button, a weapon straight after it is
            // bought.
            if (item is GameItemAbility or GameItemWeapon)
                pilot.PickSlot();

            // The particular bonuses stand before the general case. The pack must bring the kits
            // to 3: one was bought earlier in the loop, and the pack adds two. Wares with no case
            // of their own must end up equipped.
            var tookEffect = item switch
            {
                GameItemBonus { BonusType: BonusTypes.VIP } vip => PlayerInfoManager.VipLevel == vip.BonusValue,
                GameItemBonus { BonusType: BonusTypes.Money } bag => PlayerInfoManager.Money == money + bag.BonusValue,
                GameItemAmmo box => AmmoManager.Instance.GetContainer(box.AmmoType)!.AmmoCount > 0,
                GameItemPack => Till.GetBIValue(Item(ItemIds.HealthKit)) == 3,
                GameItemBonus or GameItemHealth or GameItemBodyArmor => Till.GetBIValue(item) == 1,
                _ => StuffManager.Instance.AlredyEquiped(item),
            };
            pilot.Check(tookEffect, $"{item.SceneObject.Name} takes effect");
            if (item is not GameItemVehicle vehicle)
                continue;

            // A car appears at the garage in the world, so the test steps out of the shop and
            // gives it time to arrive.
            pilot.LeaveShop();
            pilot.Wait(2.2f);
            CheckParked(pilot, vehicle);
            pilot.EnterShop();
        }
    }

    /// <summary>
    /// Covers buying a weapon slot outside the shop, a jump that matches no ware, and a day on
    /// which just one ware is left for the sales.
    /// </summary>
    [Playtest]
    public static void ASlotIsSoldFromTheHudAndBareShelvesStopNothing(Pilot pilot)
    {
        pilot.StartRich();
        pilot.Press(Key.Tab);
        pilot.Wait(0.3f);
        var slot = Stage.FindAll<UIWeaponHelper>().First(button => button.RelatedSlot.BuyToUnlock != null);
        pilot.Click(slot.Require<Control>());
        pilot.WaitToSee("Buy a weapon slot");
        pilot.Click("Yes");
        pilot.Check(Till.BoughtAlredy(slot.RelatedSlot.BuyToUnlock!));

        Till.JumpToCategory<GameItemHealth>(ItemsTypes.Money);
        pilot.Check(Till.currentItem == null, "a jump to nothing selects nothing");

        // Marks every ware but the top hat as owned. Sales are drawn anew on the next day, and
        // Single fails unless exactly one is found, so owned wares must stay out and the usual
        // pair must shrink to one.
        foreach (var entry in Till.ListShopItems.Where(entry => entry.Id != TopHat))
            Till.SetBIValue(entry.Id, 1, entry.GameItem.ShopVariables.gemPrice);
        pilot.Today += TimeSpan.FromDays(1);
        SalesManager.Instance.UpdateSales();
        pilot.CheckEqual(TopHat, Till.ListShopItems.Single(entry => SalesManager.GetSale(entry.Id) > 0).Id);
    }

    /// <summary>
    /// Equipping flight puts goggles on the hero, and taking it off must remove both the goggles
    /// and the HUD's button. The count of 1 beforehand keeps the later 0 from passing for want of
    /// any goggles.
    /// </summary>
    [Playtest]
    public static void APowerIsTakenOffWithItsCostume(Pilot pilot)
    {
        pilot.StartRich();
        var flight = (GameItemFly)Item(ItemIds.Flight);
        var goggles = PlayerManager.Instance.DefaultStuffHelper.GetPlaceholder(SkinSlot.Glass)!;
        pilot.EnterShop();
        pilot.Buy(ItemIds.Flight);
        pilot.Click("装备");
        pilot.PickSlot();
        pilot.Wait(0.3f);
        pilot.CheckEqual(1, goggles.ChildCount);

        pilot.Click("卸下");
        pilot.LeaveShop();
        pilot.Check(!flight.FlyButton!.IsActive && goggles.ChildCount == 0, "button and goggles are gone");
    }

    /// <summary>
    /// Checks that the bought vehicle is the one the garage's respawner holds, near its spot and
    /// upright. The name is compared by its beginning, so a parked copy may carry more after the
    /// prefab's name.
    /// </summary>
    private static void CheckParked(Pilot pilot, GameItemVehicle bought)
    {
        var spot = GarageManager.Instance.MainRespawner;
        var parked = spot.GetControlledObject().Alive;
        pilot.Check(
            parked != null && parked.Name.StartsWith(bought.VehiclePrefab.Name),
            $"{bought.VehiclePrefab.Name} is at the garage, not {parked?.Name}"
        );
        pilot.CheckBetween(0f, 2f, Vector3.Distance(parked!.Transform.Position, spot.Transform.Position));
        // The Y of the up direction is the cosine of the tilt, so 0.95 allows about 18 degrees,
        // and 1.01 leaves room for rounding above 1.
        pilot.CheckBetween(0.95f, 1.01f, parked.Transform.Up.Y);
    }
}
