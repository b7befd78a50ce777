/*
 * Builds the garage interface panels and registers them on one PermenentUIPanelHandler. AddTo
 * fills that handler from the private builders, then places the panels on two screens beside the
 * loading screen. Each builder creates its handler object first, because buttons bind to its
 * methods and out arguments write labels and fill pictures straight into its fields, and attaches
 * it to the finished panel last. SetShown later reaches the top bar and dials through the
 * handler's Instance.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The garage's panels that are kept for the whole run: top bar, dials, shop, unlock pop-up and loading screen.</summary>
public static class GarageBars
{
    /// <summary>
    /// AddTo names the screen with this and SetShown searches for it by the same name. If the two
    /// differed, the null checks there would make SetShown do nothing, without an error.
    /// </summary>
    private const string BarsName = "Bars";

    public static void AddTo(SceneDraft scene)
    {
        var kept = new PermenentUIPanelHandler
        {
            hud = TopBar(),
            carStatsPanel = Dials(),
            shopPanel = Shop(),
            unlockItemManager = UnlockPopup(),
            loadingScreen = MenuParts.LoadingScreen(),
        };
        // The bars' screen starts inactive and waits for SetShown(true). The dialogs' screen is
        // active from the start, but shows nothing until a handler opens the shop or the unlock
        // dialog, since both begin hidden.
        new SceneObject("GaragePanels")
            .Carrying(kept)
            .Holding(
                Theme.Screen(BarsName, MenuParts.DialogOrder, kept.hud, kept.carStatsPanel).Sounding().Inactive(),
                Theme.Screen("Dialogs", MenuParts.OfferOrder, kept.shopPanel, kept.unlockItemManager).Sounding(),
                kept.loadingScreen
            );
    }

    /// <summary>The top bar and the dials belong to the garage screen, though they outlive it.</summary>
    public static void SetShown(bool shown) =>
        PermenentUIPanelHandler.Instance?.Transform.Find(BarsName)?.SceneObject.SetActive(shown);

    private static HudPanelHandler TopBar()
    {
        // The title is empty and the police icon hidden until other code sets them through these
        // fields.
        var hud = new HudPanelHandler
        {
            windowTitle = Theme.Title("").Styled(TextStyles.HeadingStyleA),
            powerPanel = Theme.Icon(Icons.Police, 48, Theme.Gem).Inactive().SceneObject,
        };
        hud.backButton = Theme.BackButton(hud.backButtonPressed).SceneObject;
        // The spacer takes up the free width, so the back button, icon and title stay on the left
        // while goals and counters go to the right.
        hud.hudPanel = Theme
            .Row(
                hud.backButton,
                hud.powerPanel,
                hud.windowTitle,
                Theme.Spacer(),
                Goal(Icons.Car, out hud.carCoinsToGo),
                Goal(Icons.Robot, out hud.robotCoinsToGo),
                Theme.Counter(Icons.Money, Theme.Money, out hud.coinText, Purse.Named(Say("车库金币", "garage coins"))),
                Theme.Counter(Icons.Boost, Theme.Gem, out hud.fuelText)
            )
            .Named("TopBar")
            .Spaced(3 * Theme.Unit)
            .Padded(new Edges(Theme.Margin, 0))
            .Sized(Display.Width, 120)
            .Anchored(Alignment.Top)
            .Carrying(new Picture { Colour = Theme.Navy.WithAlpha(0.94f) });
        // The handler goes on the outer layer, not on hudPanel, so hiding hudPanel leaves the
        // handler's own object active.
        return Theme.Layer("Hud", hud.hudPanel).Add(hud);
    }

    /// <summary>
    /// The label is assigned and passed to the row in one expression, so the caller's field holds
    /// the very label on display.
    /// </summary>
    private static SceneObject Goal(Sprite icon, out Label text) =>
        Theme.Row(
            Theme.Icon(icon, 48, Theme.Mist),
            text = Theme.Note().Coloured(Colour.White).Aligned(Alignment.Left).Sized(200, 72)
        );

    private static StatsPanel Dials()
    {
        // Go by the captions below, not the field names, when setting the dials. For the car,
        // durabilitySprite shows speed and speedSprite shows grip; for the robot, powerSprite_R
        // shows energy, durabilitySprite_R ammo and nitroSprite_R fire rate.
        var stats = new StatsPanel { carName = Theme.Title("").Styled(TextStyles.HeadingStyleB).Sized(440, 56) };
        // Theme.Price serves here as a heading for each group of dials. Its label is discarded, so
        // the texts "Car" and "Robot" stay fixed.
        return Theme
            .Panel(
                "Stats",
                stats.carName,
                Theme.Price(Icons.Car, Theme.Amber, out _, Say("载具", "Car")),
                Theme.Row(
                    Dial(Icons.Wrench, Theme.Amber, Say("引擎", "Engine"), out stats.powerSprite),
                    Dial(Icons.Sprint, Theme.Amber, Say("速度", "Speed"), out stats.durabilitySprite),
                    Dial(Icons.Steering, Theme.Amber, Say("抓地", "Grip"), out stats.speedSprite),
                    Dial(Icons.Boost, Theme.Amber, Say("加速", "Launch"), out stats.nitroSprite)
                ),
                Theme.Divider(),
                Theme.Price(Icons.Robot, Theme.Gem, out _, Say("机器人", "Robot")),
                Theme.Row(
                    Dial(Icons.Stamina, Theme.Gem, Say("能量", "Energy"), out stats.powerSprite_R),
                    Dial(Icons.Ammo, Theme.Gem, Say("弹药", "Ammo"), out stats.durabilitySprite_R),
                    Dial(Icons.Sprint, Theme.Gem, Say("速度", "Speed"), out stats.speedSprite_R),
                    Dial(Icons.Fire, Theme.Gem, Say("射速", "Fire rate"), out stats.nitroSprite_R)
                )
            )
            .Spaced(Theme.Gap)
            .Padded(3 * Theme.Unit)
            .Anchored(Alignment.Right, Theme.Margin, 20)
            .Add(stats);
    }

    private static SceneObject Dial(Sprite icon, Colour colour, string caption, out Picture fill) =>
        Theme
            .Column(Theme.Dial(icon, colour, out fill), Theme.Note(caption).Styled(TextStyles.ContentStyleB))
            .Spaced(4);

    private static ShopPanelHandler Shop()
    {
        // Unlike the top bar and the unlock pop-up, this handler sits on the dialog itself, so it
        // is inactive for as long as the dialog is hidden.
        var shop = new ShopPanelHandler();
        return Theme
            .Dialog(
                "MoneyShop",
                MenuParts.Emblem(Icons.Money, Theme.Money),
                Theme.Title(Say("手头有点紧？", "Short of money?")),
                Theme.Paragraph(
                    Say(
                        "每击败一个敌人都有赏金。\n也可以先收下一份礼物。",
                        "Every enemy you defeat earns a bounty. Or take a gift to tide you over."
                    )
                ),
                Theme.Row(
                    Theme.PlainButton(Say("不用了", "No thanks"), shop.noThanksButtonPressed).Named("NoThanks"),
                    Theme
                        .MainButton(Say("领取礼物", "Get a gift"), shop.doubleOrNothingButtonPressed, Icons.Gift)
                        .Named("GetGift")
                ),
                Theme.CloseButton(shop.doneButtonPressed)
            )
            .Inactive()
            .Add(shop);
    }

    private static UnlockItemManager UnlockPopup()
    {
        // The result has to be an array: the same photo objects go both into the handler's fields
        // and into the row, and a lazy sequence would build a separate set for each.
        static SceneObject[] Pictures(IEnumerable<Sprite> sprites) =>
            [.. sprites.Select(sprite => MenuParts.Photo(sprite, 480, 400).SceneObject)];
        static SceneObject Rating(string caption, Colour colour, out Picture fill) =>
            Theme.Column(Theme.Note(caption), Theme.Bar(colour, out fill)).Aligned(Alignment.Left).Spaced(4);

        var popup = new UnlockItemManager
        {
            windowTitle = Theme.Title(""),
            allCars = Pictures(MenuPictures.Cars),
            allRobots = Pictures(MenuPictures.Robots),
        };
        popup.allItemsPanel = Theme.Row([.. popup.allCars, .. popup.allRobots]);
        // Bars A to D follow the order of the dials: engine, speed, grip and launch here, then
        // energy, ammo, speed and fire rate for the robot. Changing the order of captions changes
        // what each bar means.
        popup.carPanel = Theme.Column(
            Rating(Say("引擎", "Engine"), Theme.Amber, out popup.carFillBarA),
            Rating(Say("速度", "Speed"), Theme.Amber, out popup.carFillBarB),
            Rating(Say("抓地", "Grip"), Theme.Amber, out popup.carFillBarC),
            Rating(Say("加速", "Launch"), Theme.Amber, out popup.carFillBarD)
        );
        popup.robotPanel = Theme.Column(
            Rating(Say("能量", "Energy"), Theme.Gem, out popup.robotFillBarA),
            Rating(Say("弹药", "Ammo"), Theme.Gem, out popup.robotFillBarB),
            Rating(Say("速度", "Speed"), Theme.Gem, out popup.robotFillBarC),
            Rating(Say("射速", "Fire rate"), Theme.Gem, out popup.robotFillBarD)
        );
        // The price label is declared inside this expression and used by the loop below, so the
        // dialog has to be built before the pictures are wired.
        popup.rootPanel = Theme
            .Dialog(
                "Dialog",
                popup.windowTitle,
                Theme.Row(popup.allItemsPanel, popup.carPanel, popup.robotPanel),
                Theme.Row(
                    Theme.Price(Icons.Money, Theme.Money, out var price, "0"),
                    Theme.MainButton(Say("解锁", "Unlock"), popup.unlockButtonPressed, Icons.Unlock)
                ),
                Theme.CloseButton(popup.backButtonPressed)
            )
            .Inactive();
        // Each car's photo writes its own price while it is shown, so the order of the photos must
        // match the car factory's indices. A missing model gives an empty text, but a missing
        // GlobalGameManager or factory would throw. Both are looked up when the callback runs, so
        // neither has to exist while the panel is being built.
        foreach (var (index, picture) in popup.allCars.Index())
            picture.WhileShown(() =>
                price.Text = $"{GlobalGameManager.Instance.carFactory.getCarModelByIndex(index)?.getPrice()}"
            );
        // The handler's layer stays active while rootPanel inside it is hidden, so the dialog can
        // be opened from the handler's own object.
        return Theme.Layer("UnlockItem", popup.rootPanel).Add(popup);
    }
}
