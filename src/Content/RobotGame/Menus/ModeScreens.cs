/*
 * Builds the screens between choosing a character and starting play, along with the offers to
 * unlock survival and to try a skin. Build makes the mode screen first, registering its buttons
 * with one ModeSelection, and then the level list, which needs the finished mode screen to go back
 * to. Card, Padlock and Slot make the mode cards, while LevelButton makes the template for the
 * entries of the level list. Layout is settled here, and the attached game components receive
 * references to the parts they act on.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The mode screen, the career's level list, and the offers that belong to them.</summary>
public static class ModeScreens
{
    /// <summary>
    /// Sets the grid's cell, the level button's size and the width of the scrolling list, so the
    /// three change together.
    /// </summary>
    private static readonly Vector2 LevelCell = new(328, 232);

    /// <summary>
    /// menu.characterSelectPanel is read straight away, so it must be set before this is called.
    /// </summary>
    public static void Build(MainUIHandler menu, SceneObject loading)
    {
        var modes = menu.modeSelection = new ModeSelection
        {
            previousScreen = menu.characterSelectPanel,
            loadingScreen = loading,
        };
        // Makes a button one of the modes: it gets a ModeButton, joins modes.modeButtons and is
        // named after its type, for example "CAREER". Back keeps the plain name "Back", which the
        // lookup in BackButtonOf depends on.
        Button As(ModeBtnType type, Button button)
        {
            // Just career and survival can stay chosen, so they alone get an amber frame. For the
            // other types the selected image is null.
            var chosen = type is ModeBtnType.CAREER or ModeBtnType.SURVIVAL ? MenuParts.ChosenFrame() : null;
            modes.modeButtons.Add(
                button.SceneObject.Add(new ModeButton { modeType = type, selectedStateImage = chosen })
            );
            return (chosen is null ? button : button.Holding(chosen)).Named(
                type == ModeBtnType.BACK ? "Back" : $"{type}"
            );
        }

        var career = As(
            ModeBtnType.CAREER,
            Card(
                Key.Digit1,
                0,
                Icons.Police,
                Say("生涯", "Career"),
                Say("五十个关卡，\n夺回整座城市。", "Win the city back in fifty levels.")
            )
        );
        // The card itself takes no press, since it is made not interactable below. Its disabled
        // tint is white, so it does not look greyed out.
        var survival = As(
            ModeBtnType.SURVIVAL,
            Card(
                Key.Digit2,
                1,
                Icons.Skull,
                Say("生存", "Survival"),
                Say("敌人源源不断，\n你能撑多久？", "They never stop coming. How long can you last?")
            )
        );
        (survival.Interactable, survival.Tints) = (false, ControlTints.Default with { Disabled = Colour.White });
        // The lock is a mode button in its own right, with a type of its own. It uses the same
        // digit as the survival card that it covers.
        modes.survivalLock = As(ModeBtnType.SURVIVALLOCKED, Padlock("Lock", Key.Digit2)).SceneObject;
        // This card does not go through As, so it has no ModeButton and is not in modeButtons.
        // ModeSelection receives it directly as BtnMission.
        modes.BtnMission = Card(
                Key.Digit3,
                4,
                Icons.Timer,
                Say("挑战", "Mission"),
                Say("坚持六十秒，\n赢取钻石。", "Hold out for sixty seconds and win diamonds.")
            )
            .Named("Challenge");

        // The dialog's two answers are registered as mode buttons as well, so their presses reach
        // ModeSelection by the same route as the cards.
        modes.UnlockModePanel = SurvivalOffer(
            As(
                ModeBtnType.BUYSURVIVAL,
                Theme.MainButton(Say("立即解锁", "Unlock now"), icon: Icons.Video).WithKey(Key.Enter)
            ),
            As(ModeBtnType.DONTBUY, Theme.PlainButton(Say("以后再说", "Not now")).WithKey(Key.Escape))
        );
        // Mind the names: the type MISSION belongs to the open city, while BtnMission above is the
        // sixty-second challenge.
        var city = As(
            ModeBtnType.MISSION,
            Card(
                Key.Digit4,
                2,
                Icons.Map,
                Say("开放城市", "Open city"),
                Say("化身超级英雄，\n自由探索。", "Roam the whole port as a superhero.")
            )
        );
        // The city has its own component for its lock and its "new" chip. It borrows the survival
        // offer's panel, so a change to that dialog affects both cards.
        var cityEntry = new MyMissionMode
        {
            BtnLock = Padlock("CityLock", Key.Digit4),
            ObjTip = Theme.Chip(Say("全新", "NEW"), Theme.Gem).Anchored(Alignment.TopRight, 24, 24),
            ObjUnLockPanel = modes.UnlockModePanel,
        };

        // Within a slot, later layers lie over earlier ones, so each padlock comes after its card.
        // The city's component sits on the slot, which holds the card, the chip and the lock
        // together.
        var cards = Theme
            .Row(
                Slot(career),
                Slot(survival, modes.survivalLock),
                Slot(modes.BtnMission),
                Slot(city, cityEntry.ObjTip, cityEntry.BtnLock).Carrying(cityEntry)
            )
            .Spaced(Theme.Margin);
        var next = As(ModeBtnType.NEXT, Theme.MainButton(Say("下一步", "Continue"), icon: Icons.Next))
            .WithKey(Key.Enter)
            .Wide(320)
            .Anchored(Alignment.Bottom);
        // The page's back button already runs the menu's own method to return. Registering it as
        // BACK just below adds the ModeButton and leaves that action in place.
        var page = Theme.Page(
            "Page",
            Say("选择模式", "Choose a mode"),
            menu.cspShowLevelSelectPanel,
            Theme.Layer("Modes", cards.Anchored(Alignment.Centre, y: 40), next)
        );
        As(ModeBtnType.BACK, MenuParts.BackButtonOf(page));
        // The offer is a sibling of the page and follows it, so it lies on top. Sounding comes
        // once both are in the tree, and so reaches the offer's buttons too.
        Theme
            .Screen("ModeSelect", MenuParts.ScreenOrder, page, modes.UnlockModePanel)
            .Carrying(modes)
            .Sounding()
            .Inactive();

        // Has to come after the screen is assembled, because modes has a SceneObject only once
        // Carrying has attached it.
        modes.nextScreen = LevelList(modes.SceneObject, loading);
        Theme.Screen("TrySkin", MenuParts.OfferOrder, TrySkinOffer()).Sounding();
    }

    /// <summary>
    /// The click action is null, since the caller attaches what the press does. The view is an
    /// index into MenuPictures.Views, which has five entries, 0 to 4.
    /// </summary>
    private static Button Card(Key key, int view, Sprite icon, string title, string blurb) =>
        Theme
            .CardButton(
                null,
                MenuParts.Photo(MenuPictures.Views[view], 368, 207),
                MenuParts.Emblem(icon, Theme.Amber, 128),
                Theme.Title(title),
                // The blurbs start on one line, however many lines each runs to.
                Theme.Text(blurb).Coloured(Theme.Mist).Sized(352, 120).Aligned(Alignment.Top)
            )
            .Coloured(Theme.Navy)
            .Stretched()
            .WithKeyInside(Alignment.TopLeft, key);

    /// <param name="key">The card's own: the padlock stands over it and takes its press.</param>
    private static Button Padlock(string name, Key key)
    {
        // Lightens the usual veil from 0.66 to 0.55, so more of the card shows through.
        var veil = MenuParts.Veil(name, Icons.Lock, Theme.Amber).Coloured(Theme.Night.WithAlpha(0.55f));
        // Child 0 is the lock icon, the one thing Veil puts inside. This must run before the key
        // hint is added, while that is plainly so.
        veil.Transform.Children[0].Sized(96, 96).Anchored(Alignment.Top, y: 72);
        return veil.Clickable().WithKeyInside(Alignment.TopLeft, key);
    }

    /// <summary>A card with whatever lies over it.</summary>
    private static SceneObject Slot(params ScenePart[] layers) => Theme.Node("Slot").Sized(400, 584).Holding(layers);

    /// <summary>
    /// Takes ready-made buttons because they must first be registered as mode buttons, which only
    /// Build can do.
    /// </summary>
    private static SceneObject SurvivalOffer(Button buy, Button decline)
    {
        var offer = new UnLockModePanel
        {
            ObjYes = Theme.Note(Say("视频结束后即刻解锁。", "It opens as soon as the video ends.")).SceneObject,
            ObjNo = decline.SceneObject,
        };
        // Set after the initialiser because the tick is written straight into a field of offer,
        // which must exist by then.
        offer.BtnToggle = MenuParts.CheckBox(Say("观看视频", "Watch a video"), out offer.ObjSign);
        return Theme
            .Dialog(
                "UnlockMode",
                MenuParts.Emblem(Icons.Lock, Theme.Amber),
                Theme.Title(Say("生存模式未解锁", "Survival is locked")),
                Theme.Paragraph(
                    Say(
                        "通过任意生涯关卡，或观看一段视频即可解锁。",
                        "Win any career level to open it, or watch a video."
                    )
                ),
                offer.BtnToggle,
                offer.ObjYes,
                Theme.Row(decline, buy)
            )
            .Carrying(offer)
            .Inactive();
    }

    /// <summary>
    /// The two objects passed in become the script's previousScreen and loadingScreen.
    /// </summary>
    private static SceneObject LevelList(SceneObject previous, SceneObject loading)
    {
        // The entries are not made here: the script gets a template, an empty grid of five columns
        // and the sprites to fill it with.
        var list = new LevelSelectionScript
        {
            levelItemPrefab = Template.Build(LevelButton).SceneObject,
            levelsContainer = Theme.Grid(5, LevelCell).Carrying(new NumberKeys()),
            levelSprites = [.. MenuPictures.Views],
            previousScreen = previous,
            loadingScreen = loading,
            nextButton = Theme
                .MainButton(Say("出发", "Start"), icon: Icons.Play)
                .Named("Start")
                .WithKey(Key.Enter)
                .Wide(320)
                .Gleaming(),
        };
        // Wide enough for five cells of 328, each with its gap, plus 8 to spare: 1648 and five
        // gaps. The 5 must match the column count given to the grid.
        var panel = Theme
            .Panel("Levels", Theme.ScrollList(5 * (LevelCell.X + Theme.Gap) + 8, 744, list.levelsContainer))
            .Padded(3 * Theme.Unit)
            .Anchored(Alignment.Top);
        // The page gets no back action of its own, as the script is handed the back button and the
        // previous screen.
        var page = Theme.Page(
            "Page",
            Say("选择关卡", "Choose a level"),
            null,
            Theme.Layer("List", panel, list.nextButton.Anchored(Alignment.Bottom))
        );
        list.backButton = MenuParts.BackButtonOf(page);
        return Theme.Screen("LevelSelect", MenuParts.ScreenOrder, page).Carrying(list).Sounding().Inactive();
    }

    /// <summary>
    /// Sounds are added here because the template is not under the level screen when that screen
    /// calls Sounding.
    /// </summary>
    private static LevelUIButton LevelButton()
    {
        // The first view merely gives the picture something to start with. The lock icon and the
        // chosen frame are both present in the template, for the component to switch.
        var level = new LevelUIButton
        {
            lvlSpriteImage = MenuParts.Photo(MenuPictures.Views[0], 304, 164),
            lvlNumberText = Theme.Text().InBold(),
            levelStars = Theme.Stars(3, out _).Anchored(Alignment.TopRight, 20, 20),
            lvlLockedObject = Theme.Icon(Icons.Lock, 72).Anchored(Alignment.Top, y: 56).SceneObject,
            lvlSelectedObject = MenuParts.ChosenFrame(),
        };
        // Assigned in a second step because the button contains parts that level already holds.
        // The component then goes on the button's own object.
        level.lvlButton = Theme
            .CardButton(
                null,
                level.lvlSpriteImage,
                level.lvlNumberText,
                level.levelStars,
                level.lvlLockedObject,
                level.lvlSelectedObject
            )
            .Padded(12)
            .Sized(LevelCell.X, LevelCell.Y);
        return level.lvlButton.Named("Level").Sounding().SceneObject.Add(level);
    }

    private static SceneObject TrySkinOffer()
    {
        // Index 0 is skipped in both lists, and the robots come before the cars. With five
        // exhibits, robots 1 to 4 are entries 0 to 3 and cars 1 to 4 are entries 4 to 7, so car 2
        // is entry 5. Code that picks from ListSprite depends on this order.
        var offer = new UiCanvas_TrySkinPanel
        {
            ListSprite = [.. MenuPictures.Robots.Skip(1), .. MenuPictures.Cars.Skip(1)],
            Img = MenuParts.Photo(MenuPictures.Robots[1], 480, 400),
            BtnClose = Theme.MainButton(Say("直接出发", "Start without it"), icon: Icons.Play).Named("Close"),
            BtnClaim = Theme.MainButton(Say("试用并出发", "Try it and start"), icon: Icons.Video).Named("Claim"),
        };
        offer.BtnToogle = MenuParts.CheckBox(Say("看视频，本关免费试用", "Borrow it for a video"), out offer.ObjSign);
        var picture = Theme.Shape("Glow", UiShapes.Glow, Theme.Gem.WithAlpha(0.5f)).Sized(600, 400).Holding(offer.Img);
        // The component sits on the dialog itself, together with a UiGroup. Unlike the survival
        // offer, the dialog is not made inactive here.
        return Theme
            .Dialog(
                "TrySkin",
                Theme.Title(Say("免费试用", "Free trial")),
                picture,
                offer.BtnToogle,
                offer.BtnClose,
                offer.BtnClaim
            )
            .Carrying(new UiGroup(), offer);
    }
}
