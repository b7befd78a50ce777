/*
 * Assembles the main menu: the town, the MainUIHandler, counters, offers and pop-ups, the
 * selection screens, the garage, the reward dialogs and the front screen. AddMenu makes the
 * handler first, and the other parts either fill its fields or call its methods. The front screen
 * comes last because its buttons open things made before it. A parade of one robot and one car
 * stands behind the menu and is hidden while a screen with its own stand is up.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The robot game's menu, on the plaza of its town.</summary>
public static class MainMenuScene
{
    private const float ButtonWidth = 440;

    /// <summary>
    /// AddMenu comes last of the four builders. Prepare reads DuskTown.Shared and drops the value:
    /// the read itself is the point, and AddMenu later places that same town.
    /// </summary>
    public static readonly SceneRecipe Recipe = new(
        GlobalStringsContainer.MAINMENU,
        () => SceneDraft.Build(Publisher.AddTo, MenuPictures.AddTo, MessagePanels.AddTo, AddMenu),
        Prepare: () => _ = DuskTown.Shared
    );

    private static void AddMenu(SceneDraft scene)
    {
        DuskTown.Shared.Place();
        var menu = new SceneObject("MainMenu").Carrying(new SoundListener()).Add<MainUIHandler>();
        var loading = MenuParts.LoadingScreen();
        var counters = Purse.Counters().Anchored(Alignment.TopRight, Theme.Margin, 30);
        Theme.Screen("Counters", MenuParts.CounterOrder, counters).Sounding();
        Theme.Screen("Offers", MenuParts.OfferOrder, [.. Purse.Offers(inLevel: false), .. PopUps(menu)]).Sounding();

        var parade = Parade();
        var (robots, vehicles) = Carousels.Build(menu);
        // Comes after Carousels.Build, as nothing earlier in this method sets
        // characterSelectPanel. The parade holds its own camera as well as its stand, so hiding it
        // removes both.
        menu.characterSelectPanel.WhileShown(parade.Hide, parade.Show);
        ModeScreens.Build(menu, loading);

        // The garage's stand and the parade share Exhibits.Spot, so both at once would overlap.
        // These actions add to the one Build attached for the garage bars. The counters also go
        // while the garage is open.
        var garage = GarageScreen
            .Build(leave: menu.showMainMenuPanel)
            .WhileShown(parade.Hide, parade.Show)
            .WhileShown(counters.Hide, counters.Show);
        var rewards = new RewardDialogs(robots, vehicles, closed: menu.showMainMenuPanel);
        menu.mainMenuPanel = FrontScreen(menu, garage, rewards, loading).Sounding();
    }

    /// <summary>The first robot beside its car, behind the screens that have no stand of their own.</summary>
    private static SceneObject Parade()
    {
        var stand = Exhibits
            .Pair(
                [Exhibits.Robot(0)],
                [Exhibits.Car(0)],
                new GarageRotationScript { x = 60f },
                new GarageRotationScript { x = 60f }
            )
            .At(Exhibits.Spot);
        return new SceneObject("Parade").Holding(
            stand,
            Exhibits.Viewer(distance: 12f, height: 2f, pitch: 0f, shift: 2.2f)
        );
    }

    private static SceneObject FrontScreen(
        MainUIHandler menu,
        SceneObject garage,
        RewardDialogs rewards,
        SceneObject loading
    )
    {
        // Escape asks to quit for as long as the front screen is up, so whatever opens from it replaces it.
        Button Leaving(Button button) => button.Wide(ButtonWidth).Then(() => menu.Show(MainUIState.Misc));

        var front = new MyMainmenuPanel { LoadingPanel = loading };
        var newGame = Theme
            .ColouredButton(Theme.Gem, Say("前往开放城市", "Visit the open city"), front.OnClickBtnNewGame, Icons.Map)
            .Named("NewGame")
            .WithBadge(Key.Space);
        front.ObjNewGame = newGame.Anchored(Alignment.BottomRight, Theme.Margin, 48).SceneObject;

        // Kept in a variable because BtnAchievement must be given the very button that carries it.
        var achievements = Theme.PlainButton(Say("成就", "Achievements"), icon: Icons.Trophy).Named("Achievements");
        // Play runs its handler alone; the others go through Leaving, which adds
        // menu.Show(MainUIState.Misc) after the button's own action. For Garage, garage.Show hides
        // the parade and counters, and then the front screen gives way. Home in the garage undoes
        // this: it hides the garage and calls showMainMenuPanel.
        var choices = Theme.Column(
            Theme
                .MainButton(Say("开始游戏", "Play"), menu.mmpPlayButtonPressed, Icons.Play)
                .Named("Play")
                .Sized(ButtonWidth, 104)
                .WithKeyAtEnd(Key.Enter)
                .Gleaming(),
            Leaving(
                Theme.PlainButton(Say("车库", "Garage"), garage.Show, Icons.Wrench).Named("Garage").WithKeyAtEnd(Key.G)
            ),
            Leaving(
                Theme
                    .PlainButton(Say("商店", "Shop"), icon: Icons.Shop)
                    .Named("Shop")
                    .WithKeyAtEnd(Key.S)
                    .Carrying(new BtnShop { ObjShopPanel = rewards.Shop })
            ),
            Leaving(achievements.WithKeyAtEnd(Key.A).Carrying(new BtnAchievement { Btn = achievements })),
            Leaving(
                Theme
                    .PlainButton(Say("每日奖励", "Daily rewards"), rewards.Calendar.Show, Icons.Calendar)
                    .Named("Daily")
                    .WithKeyAtEnd(Key.D)
            )
        );
        // menu.Exit serves both this button and Stay in the exit dialog, so Escape asks the
        // question and also takes it back.
        var links = Theme.Row(
            Theme.IconButton(Icons.Exit, menu.Exit, Theme.Danger).WithBadge(Key.Escape),
            Theme.IconButton(Icons.Star, menu.mmpRateUsPressed).Named("Rate").WithKey(Key.R),
            Theme.IconButton(Icons.Share, menu.mmpMoreGamesPressed).Named("MoreGames").WithKey(Key.M)
        );

        // The glow is 2200 wide and starts 1000 left of the screen, so its centre falls 100 inside
        // the left edge, behind the logo and choices.
        var shade = Theme
            .Shape("Shade", UiShapes.Glow, Theme.Night.WithAlpha(0.9f))
            .Sized(2200, 2600)
            .Anchored(Alignment.Left, -1000);
        return Theme
            .Screen(
                "Front",
                MenuParts.ScreenOrder,
                shade,
                MenuParts.Logo().Anchored(Alignment.TopLeft, 96, 96),
                choices.Anchored(Alignment.Left, 96, -56),
                links.Anchored(Alignment.BottomLeft, 96, 48),
                newGame
            )
            .Carrying(front);
    }

    /// <summary>
    /// Fills three of the menu's fields and returns the same dialogs, inactive, for the offers
    /// screen. The bonus button reads menu.BonusPanel when pressed, since the field is still being
    /// assigned while the dialog is built. Its picture and name both use robot 1 and must change
    /// together.
    /// </summary>
    private static SceneObject[] PopUps(MainUIHandler menu) =>
        [
            menu.BonusPanel = Theme
                .Dialog(
                    "Bonus",
                    Theme.Title(Say("任务奖励", "Mission bonus")),
                    MenuParts.Photo(MenuPictures.Robots[1], 432, 360),
                    Theme.Paragraph(
                        Say(
                            $"{Exhibits.RobotName(1)}加入了你的小队！",
                            $"{Exhibits.RobotName(1)} has joined your squad!"
                        ),
                        560
                    ),
                    Theme.MainButton(Say("好的", "OK"), () => menu.BonusPanel.Hide()).Named("OK")
                )
                .Inactive(),
            menu.rewardeVideoPanel = Theme
                .Dialog(
                    "Unlocked",
                    MenuParts.Emblem(Icons.Unlock, Theme.Money),
                    Theme.Title(Say("解锁成功！", "Unlocked!")).Wide(440),
                    Theme.MainButton(Say("好的", "OK"), menu.OnOkDisable).Named("OK")
                )
                .Carrying(new MyAfterRewardPanel())
                .Inactive(),
            menu.exitPanel = Theme
                .Dialog(
                    "Exit",
                    Theme.Title(Say("要关闭整个游戏吗？", "Close the whole game?")),
                    // Quitting here ends the program, so the open city closes with the robot game.
                    Theme.Paragraph(
                        Say(
                            "机器人游戏和开放城市都会关闭。想去开放城市，请选“前往开放城市”。",
                            "The robot game and the open city both close. For the city alone, choose Visit the open city."
                        ),
                        640
                    ),
                    Theme.Row(
                        Theme.PlainButton(Say("留下", "Stay"), menu.Exit).Named("No").WithBadge(Key.Escape),
                        Theme
                            .DangerButton(Say("关闭游戏", "Close the game"), menu.OnYesExit)
                            .Named("Yes")
                            .WithKey(Key.Enter)
                    )
                )
                .Inactive(),
        ];
}
