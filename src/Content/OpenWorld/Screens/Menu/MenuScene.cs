/*
 * Assembles the menu scene from shared builders and its own screens. AddScreens makes the main
 * layer and the hidden panels, adds the objects that load scenes and start games, and then has
 * FillMain lay out the logo and the buttons. Panels are opened through one MenuPanelManager by
 * their Animator, so a panel must exist before the code that hands it on. The level list's cards
 * come from a template that LevelButton builds.
 */
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The open-world game's menu, over the hero on a roof of his city.</summary>
public static class MenuScene
{
    private const int LevelCount = 10;
    private const float ButtonWidth = 56 * Unit;
    private const float LeftMargin = 15 * Unit;

    /// <summary>What a one-letter key cap at a button's right end takes beyond the button's own padding, in pixels at 1080.</summary>
    private const float KeyRoom = 5 * Unit;

    public static readonly SceneRecipe Recipe = new(
        nameof(Constants.Scenes.Menu),
        () =>
            SceneDraft.Build(
                Publisher.AddTo,
                CityScreens.AddValueStore,
                MenuBackdrop.AddTo,
                CitySounds.AddMusic,
                AddScreens
            ),
        () => _ = CityScenery.Shared
    );

    private static void AddScreens(SceneDraft scene)
    {
        var (canvas, main) = (Theme.Screen("Canvas", 0), Theme.Layer("Main"));
        var panels = CityScreens.AddPanelManager(canvas, main.Inactive().Animated());
        // Looks the Animator up on each call. The line above has already put it on the main layer,
        // which Require depends on.
        void Back() => panels.OpenPanel(main.Require<Animator>());
        Animator Hidden(SceneObject panel) => panel.Inactive().Animated();
        Button Entry(string caption, Sprite icon, Animator panel, Key key) =>
            Theme.PlainButton(caption, () => panels.OpenPanel(panel), icon).WithKeyAtEnd(key);

        // Built before the other panels because the level list takes its Animator, as do Play and
        // UIMenu further down.
        var loading = Hidden(LoadingScreen.Panel());
        var levels = Hidden(Levels(panels, loading, Back));
        var settings = Hidden(SettingsPanel.InMenu(Back));
        var credits = Hidden(CreditsPanel.Build(Back));
        var achievements = Hidden(AchievementLists.Stored(Back));
        var language = Hidden(LanguageChoice.Panel(Back));
        canvas.Holding(
            Promotions.Button(main, loading.SceneObject),
            main,
            levels,
            settings,
            credits,
            achievements,
            language,
            loading
        );

        // The loader is added first, since UIMenu takes it as its SceneController and Play binds
        // to its Load.
        var managers = new SceneObject("Menu");
        var loader = LoadingScreen.AddLoader(managers);
        var menu = managers.Add(
            new UIMenu
            {
                PanelManager = panels,
                SceneController = loader,
                LoadingPanel = loading,
            }
        );
        managers.Add(new MenuPreSetter { MenuPanelManager = panels, LevelsPanel = levels });
        managers.Add(new SyncStoredData { work = false });
        // This LoadSceneController leads to another scene than the loader above, so it sits on a
        // child object of its own beside the manager of the first run.
        var firstRun = managers.Child("First run");
        firstRun.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.PerformanceDetecting });
        firstRun.Add(new PerformanceDetectingManager { MenuPanelManager = panels });
        PopUps.AddYesNo();

        var play = Theme
            .MainButton(Say("开始游戏", "Play"), () => panels.OpenPanel(loading), Icons.Play)
            .Tall(12 * Unit)
            .WithKeyAtEnd(Key.Enter);
        // A second action on the same button: the one given at creation opens the loading panel,
        // and this one starts the load. Without it the panel would open and nothing here would
        // load the game.
        play.Bindings.Add(loader.Load);
        FillMain(
            main,
            // In words as well as pictures: a trophy, a globe and a note over the letters of their keys told nobody
            // what they were for.
            [
                Theme
                    .PlainButton(Say("成就", "Achievements"), () => panels.OpenPanel(achievements), Icons.Trophy)
                    .Named("Achievements")
                    .WithRoomForKey(Key.A),
                Theme
                    .PlainButton(Say("语言", "Language"), () => panels.OpenPanel(language), Icons.Language)
                    .Named("Language")
                    .WithRoomForKey(Key.G),
            ],
            play,
            Entry(Say("选择关卡", "Levels"), Icons.Flag, levels, Key.L),
            Theme.PlainButton(Say("新游戏", "New game"), menu.StartNewGame, Icons.Retry).WithKeyAtEnd(Key.N),
            Entry(Say("设置", "Settings"), Icons.Settings, settings, Key.S),
            Entry(Say("制作名单", "Credits"), Icons.Info, credits, Key.C),
            Theme.PlainButton(Say("退出", "Quit"), menu.CloseApplication, Icons.Exit).WithKeyAtEnd(Key.Escape)
        );
    }

    /// <summary>
    /// Adds to the extras list in development builds, so the caller must pass a list that it does
    /// not use elsewhere. The extras stand in the lower right row before the next-song and robot
    /// buttons; the other buttons form the left column, all made equally wide.
    /// </summary>
    private static void FillMain(SceneObject main, List<Button> extras, params Button[] buttons)
    {
        // Sized for the quarter turn below: the first measure, the display's height, ends up
        // running from top to bottom, and the 150 units run across.
        var shade = Shape("Shade", UiShapes.Fade, Night.WithAlpha(0.9f)).Sized(Display.Height, 150 * Unit);
        // Half of the 150 units, less half the display, sets the centre so that the shade's left
        // edge falls on the screen's left edge and its right edge 150 units further in.
        shade.Turned(0f, roll: 90f).UiRect.AnchoredPosition = new(75 * Unit - Display.Width / 2, 0f);

        var robots = Theme
            .ColouredButton(Colour.Hex(0x7A55E0), Say("机器人大战", "Robot game"), icon: Icons.Robot)
            .WithRoomForKey(Key.R);
        robots.SceneObject.Add<MyBackToMainMenu>();
        // The music is looked up at the click and not while the menu is built, and with no
        // instance the click does nothing.
        var nextTrack = Theme
            .PlainButton(Say("下一首", "Next song"), () => BackgroundMusic.Instance?.PlayOther(), Icons.Music)
            .Named("Next track")
            .WithRoomForKey(Key.M);
        if (App.IsDevelopmentBuild)
            extras.Add(Theme.IconButton(Icons.Wrench, () => Stage.Load(BridgeTestScene.Recipe.Name)).Named("SDK test"));
        main.Holding(
            shade,
            Logo().Anchored(Alignment.TopLeft, LeftMargin, 11 * Unit),
            Theme
                .Column(buttons.Select(button => button.Wide(ButtonWidth).Aligned(Alignment.Left)))
                .Anchored(Alignment.BottomLeft, LeftMargin, 13 * Unit),
            PlayerReadouts.Purse().Anchored(Alignment.TopRight, Margin, Margin),
            Promotions.Links().Anchored(Alignment.BottomLeft, LeftMargin, Margin),
            Theme.Row([.. extras, nextTrack, robots]).Anchored(Alignment.BottomRight, Margin, Margin)
        );
    }

    /// <summary>
    /// The corner row's buttons fit their words, so each grows at its right end by the room that its key takes there, as the
    /// column's wide buttons have. A key on the lower edge hung off the foot of the screen.
    /// </summary>
    private static Button WithRoomForKey(this Button button, Key key)
    {
        // The padding is copied with a new right side and must be assigned back to take effect.
        // The room is added to what is there, so a second call on the same button would widen it
        // by another 5 units.
        var face = button.Require<LayoutGroup>();
        face.Padding = face.Padding with { Right = face.Padding.Right + KeyRoom };
        return button.WithKeyAtEnd(key);
    }

    private static SceneObject Logo()
    {
        // The large amber line is the name in the player's language. In Chinese the full English
        // name stands above it at title size; in English the name is split, with the spaced-out
        // first word above at 72 and the second below at 132.
        var name = HudText(Say("子午港", "MERIDIAN"), IsChinese ? 168f : 132f).Coloured(Amber);
        var above = HudText(Say("PORT MERIDIAN", "P O R T"), IsChinese ? TitleSize : 72f);
        return Theme.Column(above, name).Named("Logo").Spaced(-2 * Unit).Aligned(Alignment.TopLeft);
    }

    /// <summary>
    /// The panels and the loading Animator are passed on to the LevelSelectManager, which also gets
    /// the card template and the number of levels. The grid's 22-unit cells match the size that
    /// LevelButton gives its card, so change both together.
    /// </summary>
    private static SceneObject Levels(MenuPanelManager panels, Animator loading, Action back)
    {
        var grid = Theme.Grid(5, new(22 * Unit)).Padded(Unit);
        grid.Add(
            new LevelSelectManager
            {
                MenuPanelManager = panels,
                LoadingPanel = loading,
                LevelButtonPrefab = Template.Build(LevelButton),
                LevelsCount = LevelCount,
            }
        );
        grid.Add<NumberKeys>();
        return Theme.Dialog("Levels", Title(Say("选择关卡", "Levels")), grid, Theme.CloseButton(back));
    }

    /// <summary>
    /// Makes the card that the level list uses as its template. The number starts empty and the
    /// three stars inactive, and the controller gets references to them, to the button and to the
    /// padlock.
    /// </summary>
    private static LevelButtonController LevelButton()
    {
        var button = Theme.CardButton(null, Title("").As(out var number), Theme.Stars(3, out var stars, 36));
        button.Named("Level").Coloured(Steel).Sized(22 * Unit, 22 * Unit);
        var level = button.SceneObject.Add(
            new LevelButtonController
            {
                Stars = [.. stars.Select(star => star.Inactive())],
                LevelText = number,
                Button = button,
                Padlock = Icon(Icons.Lock, 32, Mist).Anchored(Alignment.TopRight, 12, 12).SceneObject,
            }
        );
        // The padlock is created in the controller's initialiser and only here put on the button.
        // The click is bound last because SelectLevel belongs to the controller, which in turn
        // needs the button.
        button.Holding(level.Padlock!).Bindings.Add(level.SelectLevel);
        return level;
    }
}
