/*
 * Builds a level's interface and hands it to the UIManager that switches it. AddTo creates that
 * manager, stores the play screen, timer and panels in its fields, and leaves the timer and panels
 * inactive. The panel methods below return finished dialogs whose buttons call the level's
 * manager, the result component or the switcher. A link step at the end gives the level's manager
 * the play screen and the revive offer.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>A level's panel switch with its pause, won, lost and revive panels, its counters and the overlay's offers.</summary>
public static class LevelPanels
{
    private const float ButtonWidth = 400;
    private const int PanelOrder = 70;

    /// <summary>
    /// Read through lambdas such as () =&gt; Level.OnPause(), so the level is looked up when a
    /// button is pressed. Passing Level.OnPause itself would read the instance while the panels are
    /// being built, when it may not be set yet.
    /// </summary>
    private static LocalGameManager Level => LocalGameManager.instance;

    public static void AddTo(SceneDraft scene)
    {
        var switcher = new SceneObject("UIManager").Add<UIManager>();
        new SceneObject("GameADManager").Add<GameADManager>();

        var clock = Theme.Plate(Theme.Icon(Icons.Timer, 48, Theme.Amber), Theme.Title("01:00").As(out var time));
        switcher.ObjTimer = clock
            .Named("Timer")
            .Anchored(Alignment.Top, x: 64, y: Theme.Margin)
            .Carrying(new GameTimer { Txt = time })
            .Inactive();
        // Escape pauses here and resumes in the pause dialog, so the same key goes both ways.
        var pause = Theme.IconButton(Icons.Pause, () => Level.OnPause()).WithKey(Key.Escape);
        switcher.gamePlay = Theme.Screen("GamePlay", 0, pause.Anchored(Alignment.TopRight, Theme.Margin, Theme.Margin));

        // Outside the play panel, or a pause would start the countdown afresh.
        Theme.Screen(
            "Readouts",
            MenuParts.CounterOrder,
            [switcher.ObjTimer, Purse.Counters().Anchored(Alignment.TopRight, 120, 38), .. Purse.Offers(inLevel: true)]
        );

        // Each panel is stored in the switcher's field and listed here at once, so the two cannot
        // drift apart. A panel left out of the list would not reach the screen. The next-level
        // cross gets no action here; the switcher is given the button.
        SceneObject[] panels =
        [
            switcher.pause = Paused(),
            switcher.levelComplete = Won(),
            switcher.levelFail = Lost(),
            switcher.rewardedVideo = ReviveOffer(),
            switcher.levelCompleteVideoPane = AfterVideo(),
            switcher.rateUsPanel = RateUs("RateUs", Say("喜欢这个游戏吗？", "Enjoying the patrol?")),
            switcher.nextLevelPopup = RateUs(
                "NextLevel",
                Say("准备好下一关了吗？", "Ready for the next call?"),
                switcher.nextLevelPopupCloseButton = MenuParts.Cross()
            ),
            switcher.inititalPowerUpPanel = PowerUp(switcher),
        ];
        Theme.Screen("LevelPanels", PanelOrder, panels.Select(panel => panel.Inactive()));
        MessagePanels.AddTo(scene);

        // The level's manager is not created here, so it is found in the scene inside the link
        // step and then given its two objects.
        scene.Link(() =>
        {
            var level = scene.Find<LocalGameManager>();
            (level.ObjUIManager, level.ObjRewardVideo) = (switcher.gamePlay, switcher.rewardedVideo);
        });
    }

    // The level's own keys are all taken by the robot's forms, so the panels keep to letters it leaves free.
    private const Key RetryKey = Key.N;
    private const Key StayKey = Key.L;
    private const Key CityKey = Key.O;

    // Five, for the stars above it.
    private const Key RateKey = Key.Digit5;

    /// <summary>
    /// Used by the win panel. The pause and loss panels make their own, one for its width and key
    /// placing, the other to add Enter.
    /// </summary>
    private static Button Retry(Action action) =>
        Theme.PlainButton(Say("重试", "Retry"), action, Icons.Retry).Named("Retry").WithKey(RetryKey);

    /// <summary>Escape leads home from a panel whose way back to play is not the first thing offered.</summary>
    private static Button Home(Action action, bool onEscape = true) =>
        Theme
            .PlainButton(Say("主菜单", "Home"), action, Icons.Home)
            .Named("Home")
            .WithKey(onEscape ? [Key.Escape, Key.Home] : [Key.Home]);

    // Its buttons stand in a column, so their keys go inside their right ends, clear of the button below.
    private static SceneObject Paused() =>
        Theme
            .Dialog(
                "Paused",
                Theme.Title(Say("暂停", "Paused")),
                Theme
                    .MainButton(Say("继续", "Resume"), () => Level.OnResume(), Icons.Play)
                    .Named("Resume")
                    .Wide(ButtonWidth)
                    .WithKeyAtEnd(Key.Escape, Key.Enter),
                Theme
                    .PlainButton(Say("重试", "Retry"), () => Level.Reset(), Icons.Retry)
                    .Named("Retry")
                    .Wide(ButtonWidth)
                    .WithKeyAtEnd(RetryKey),
                Theme
                    .PlainButton(Say("主菜单", "Home"), () => Level.OnBack(), Icons.Home)
                    .Named("Home")
                    .Wide(ButtonWidth)
                    .WithKeyAtEnd(Key.Home)
            )
            .Carrying(new MyPausePanel());

    /// <summary>
    /// The result component is made first: the buttons bind to its methods, and the Figure calls
    /// fill its label fields through their out parameters.
    /// </summary>
    private static SceneObject Won()
    {
        var result = new LevelCompleteUI();
        // Has no action of its own here; MyLevelCompletePanel receives the object as ObjNewGame.
        var newGame = Theme
            .ColouredButton(Theme.Gem, Say("前往开放城市", "Visit the open city"), icon: Icons.Map)
            .Named("NewGame")
            .WithKey(CityKey);
        var stay = Theme
            .PlainButton(Say("留在此地", "Stay here"), result.continuePressed, Icons.Play)
            .Named("Continue")
            .WithKey(StayKey);
        var next = Theme
            .MainButton(Say("下一关", "Next"), result.NextLevelButtonPressed, Icons.Next)
            .Named("Next")
            .Gleaming()
            .WithKey(Key.Enter);
        // The dialog is built before the outcome is known, so the two optional buttons are decided
        // at each showing. Stay here needs both isGameOver and IsGameComplete to be false; if
        // either is true it is hidden. Next is hidden when HasNextLevel is false, which leaves
        // Home and Retry in that row.
        return Theme
            .Dialog(
                "LevelComplete",
                Theme.Row(
                    Theme.Icon(Icons.Trophy, 64, Theme.Amber),
                    Theme.Title(Say("任务完成", "Level complete")).Styled(TextStyles.HeadingStyleB)
                ),
                Theme
                    .Column(
                        Figure(Icons.Steering, Say("驾驶", "Driving"), out result.drive),
                        Figure(Icons.Skull, Say("击败", "Defeats"), out result.kills),
                        Figure(Icons.Boost, Say("漂移", "Drifting"), out result.drift),
                        Figure(Icons.Bomb, Say("破坏", "Mayhem"), out result.mayhem),
                        Figure(Icons.Plane, Say("飞行", "Flying"), out result.fly),
                        Figure(Icons.StarFull, Say("总分", "Total"), out result.total).Coloured(Theme.Steel)
                    )
                    .Spaced(Theme.Unit)
                    .Spanning(),
                Theme.Row(Home(result.homeButtonPressed), Retry(result.retryPressed), next),
                Theme.Row(stay, newGame)
            )
            .Carrying(result, new MyLevelCompletePanel { ObjNewGame = newGame.SceneObject })
            .WhileShown(() =>
            {
                // A mission leaves the player in the streets; the celebration of any other win has cleared them.
                stay.SceneObject.SetActive(!Level.isGameOver && !Level.IsGameComplete);
                // The last level leads home or to another go at it.
                next.SceneObject.SetActive(GlobalGameManager.Instance.HasNextLevel());
            });
    }

    /// <summary>
    /// Returns the row for the dialog and passes its value label out, so the caller can keep the
    /// label for writing the score. The label is empty until then. A colour set on the result, as
    /// for the total, applies to the row and not to the label.
    /// </summary>
    private static SceneObject Figure(Sprite icon, string caption, out Label value) =>
        Theme
            .Strip(
                Theme.Icon(icon, 36, Theme.Mist),
                Theme.Text(caption),
                Theme.Spacer(),
                value = Theme.Text().InBold().Coloured(Theme.Amber)
            )
            .Padded(new Edges(24, 10))
            .Spanning();

    /// <summary>
    /// Enter and N both retry, while Escape and Home both leave, so going on is the main choice.
    /// </summary>
    private static SceneObject Lost() =>
        Theme
            .Dialog(
                "LevelFail",
                MenuParts.Emblem(Icons.Skull, Theme.Danger),
                Theme.Title(Say("巡逻结束", "Patrol over")),
                Theme.Paragraph(
                    Say("城市仍然需要你。\n修好装甲，再来一次！", "The city still needs you. Patch up and try again!"),
                    520
                ),
                Theme.Row(
                    Home(() => Level.OnBack()),
                    Theme
                        .MainButton(Say("重试", "Retry"), () => Level.Reset(), Icons.Retry)
                        .Named("Retry")
                        .WithKey(Key.Enter, RetryKey)
                )
            )
            .Carrying(new MyFailedPanel());

    /// <summary>
    /// Escape is not a neutral way out: it gives up, and OnLevelFail ends the attempt. Enter takes
    /// the video through OnWacthVideo. The link step hands this panel to the level as
    /// ObjRewardVideo.
    /// </summary>
    private static SceneObject ReviveOffer() =>
        Theme
            .Dialog(
                "Revive",
                MenuParts.Emblem(Icons.Health, Theme.Danger),
                Theme.Title(Say("机体受损！", "Officer down!")),
                Theme.Paragraph(
                    Say("观看视频，满血回到战斗。", "Watch a video to rejoin the fight at full health."),
                    520
                ),
                Theme.Row(
                    Theme
                        .PlainButton(Say("放弃", "Give up"), () => Level.OnLevelFail())
                        .Named("GiveUp")
                        .WithKey(Key.Escape),
                    Theme
                        .MainButton(Say("复活", "Revive"), () => Level.OnWacthVideo(), Icons.Video)
                        .Named("Revive")
                        .Gleaming()
                        .WithKey(Key.Enter)
                )
            )
            .Carrying(new MyRewardVideoPanel());

    /// <summary>
    /// There is one way on, so Enter and Escape share it. It calls the same OnResume as the pause
    /// dialog.
    /// </summary>
    private static SceneObject AfterVideo() =>
        Theme
            .Dialog(
                "AfterVideo",
                Theme.Title(Say("感谢观看", "Thanks for watching")),
                Theme.MainButton(Say("继续", "Resume"), () => Level.OnResume()).WithKey(Key.Enter, Key.Escape)
            )
            .Carrying(new MyAfterRewardPanel());

    /// <summary>
    /// Makes two panels from one layout, and close decides who owns Escape. RateUs passes none, so
    /// Just go answers to both Enter and Escape. NextLevel passes a cross, so the cross takes
    /// Escape and Just go keeps Enter. Giving both buttons Escape would leave the key with two
    /// meanings.
    /// </summary>
    private static SceneObject RateUs(string name, string title, Button? close = null)
    {
        var stars = Theme.Stars(5, out _, size: 64);
        // Two actions run on one press: the link opens first, and then the level is told through
        // OnRateUS, which leaves the panel's fate to it.
        var rate = Theme
            .PlainButton(Say("好评", "Rate us"), () => App.OpenLink(GlobalStringsContainer.RATEUS), Icons.Star)
            .Named("Rate")
            .Then(() => Level.OnRateUS())
            .WithKey(RateKey);
        // Without a cross, going on is also the way back.
        var later = Theme
            .MainButton(Say("直接出发", "Just go"), () => Level.OnLater(), Icons.Next)
            .Named("Later")
            .WithKey(close is null ? [Key.Enter, Key.Escape] : [Key.Enter]);
        return Theme.Dialog(
            name,
            close is null
                ? [Theme.Title(title).Wide(800), stars, Theme.Row(rate, later)]
                : [Theme.Title(title).Wide(800), stars, Theme.Row(rate, later), close.WithKey(Key.Escape)]
        );
    }

    /// <summary>
    /// Its buttons bind straight to the switcher's methods, which is possible because the switcher
    /// already exists, unlike the level looked up above.
    /// </summary>
    private static SceneObject PowerUp(UIManager switcher) =>
        Theme.Dialog(
            "PowerUp",
            MenuParts.Emblem(Icons.Boost, Theme.Gem),
            Theme.Title(Say("启动机体？", "Power up?")),
            Theme.Row(
                Theme.PlainButton(Say("否", "No"), switcher.powerUpClosePressed).WithKey(Key.Escape),
                Theme.MainButton(Say("是", "Yes"), switcher.powerupYesPressed).WithKey(Key.Enter)
            )
        );
}
