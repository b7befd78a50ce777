/*
 * Builds the garage as one hidden object: a camera and three stands in the world, with a canvas
 * over them holding the front panel, two showrooms, the arena list and the bottom bar. Build
 * creates the MainMenuUIHandler first, and the helper methods store panels, buttons and models in
 * its fields while they assemble the scene. Presses then go to its buttonPressed, to a panel's own
 * handler, or to OpenArena. A list of turning scripts links the stands to the drag pad.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The main menu's second screen: the garage's front panel, the car garage, the robot hangar and the arena list.</summary>
public static class GarageScreen
{
    /// <summary>The dials take the right of the screen, so the stand is this many pixels left of the middle.</summary>
    private const float StandX = -260;

    /// <summary>Metres from the camera to the stand, far enough back that a robot and a car side by side fit left of the dials.</summary>
    private const float ViewDistance = 13.5f;

    /// <summary>Pixels at 1080 that a metre across spans a metre from the camera, whose view is 40° high.</summary>
    private const float PixelsAtAMetre = 1484f;

    /// <summary>
    /// The position is the arena's number. The same index picks its picture in MenuPictures.Arenas,
    /// its lock icon and the argument of arenaBtnClicked, so a new or moved entry needs its picture
    /// at the same place.
    /// </summary>
    private static readonly (string Chinese, string English)[] Arenas =
    [
        ("中央赛场", "Centre Ring"),
        ("霓虹围墙", "Neon Wall"),
        ("大看台", "Grandstand"),
        ("决赛之夜", "Final Night"),
    ];

    /// <summary>
    /// Looked up at each use, so the handler has to exist when the front panel is shown or the
    /// arena opens, not while the garage is being built.
    /// </summary>
    private static PermenentUIPanelHandler Kept => PermenentUIPanelHandler.Instance;

    /// <summary>
    /// Returns the garage inactive, so the caller decides when it is seen. Pressing Home hides it
    /// and then runs leave.
    /// </summary>
    public static SceneObject Build(Action leave)
    {
        var garage = new SceneObject("Garage")
            .Inactive()
            .WhileShown(() => GarageBars.SetShown(true), () => GarageBars.SetShown(false));
        var menu = garage.Add<MainMenuUIHandler>();
        // Shared by Stand, which adds its scripts, and the drag pad, whose handlers walk the list
        // at drag time. With separate lists a drag would reach nothing.
        List<GarageRotationScript> turnings = [];
        // The shift turns the stand's pixel offset into metres at its distance: -260 * 13.5 / 1484
        // is about -2.37. The stand then lines up with the buttons placed by StandX.
        garage.Holding(
            Stand(menu, turnings),
            Exhibits.Viewer(ViewDistance, height: 2.6f, pitch: 6f, shift: StandX * ViewDistance / PixelsAtAMetre)
        );

        // One drag turns whichever stand is on show.
        var pad = Theme
            .Layer("Pad")
            .Carrying(
                new Picture { Colour = Colour.Clear },
                new TouchPad { Sensitivity = 100f },
                new PointerRelay
                {
                    Dragged = drag => turnings.ForEach(turning => turning.OnPointerDrag(drag)),
                    DragEnded = drag => turnings.ForEach(turning => turning.OnEndDrag(drag)),
                }
            );
        var arena = ArenaPanel();
        // Assignments inside the arguments, such as menu.garagePanel = new(), give the menu and
        // the building method the same handler. The captions are for the onward buttons: cars lead
        // on to robots, robots to the start.
        menu.allPanels =
        [
            FrontPanel(menu),
            Showroom(menu, menu.garagePanel = new(), Say("去选机器人", "Robots"), sellsByVideo: false),
            Showroom(menu, menu.robotSelectionPanel = new(), Say("出发", "Start"), sellsByVideo: true),
            // The shop is a kept panel, so its place holds the arena list, which every other panel then hides.
            arena.SceneObject,
        ];
        menu.bottomButtonBar = BottomBar(menu, arena, () =>
        {
            // Hidden first, so that the garage's own hide actions have run before the caller
            // brings its screen back.
            garage.Hide();
            leave();
        });
        return garage.Holding(
            Theme
                .Screen(
                    "Canvas",
                    MenuParts.ScreenOrder,
                    [pad, .. menu.allPanels.Select(panel => panel.Inactive()), menu.bottomButtonBar]
                )
                .Sounding()
        );
    }

    /// <summary>
    /// Robots and cars are built twice, once for the pair and once for the showroom pedestals,
    /// because a model stands under one parent at a time. Only the pair's stand starts active.
    /// </summary>
    private static SceneObject Stand(MainMenuUIHandler menu, List<GarageRotationScript> turnings)
    {
        // Makes a hidden model for each number from 0 to Count - 1, so a place in the array is
        // also the exhibit's number.
        static SceneObject[] All(Func<int, SceneObject> model) =>
            [.. Enumerable.Range(0, Exhibits.Count).Select(index => model(index).Inactive())];

        // The yaw in degrees at which a stand starts, and where it rests when it does not spin.
        GarageRotationScript Turning(float yaw, float rotationSpeed = 10f)
        {
            var turning = new GarageRotationScript
            {
                x = yaw,
                rotationSpeed = rotationSpeed,
                xSpeed = 420f,
            };
            // This is what lets a drag reach the script. The pad does not check which stand is on
            // show, so hidden ones are sent the drag too.
            turnings.Add(turning);
            return turning;
        }

        menu.plate = Exhibits.Pair(
            menu.allRobots = All(Exhibits.Robot),
            menu.allCars = All(Exhibits.Car),
            Turning(85f),
            Turning(85f)
        );
        menu.carPlate = Exhibits.Pedestal(3f).Holding(menu.allCarsUI = All(Exhibits.Car)).Carrying(Turning(120f));
        // A robot is chosen by its face, so the hangar's stand rests three-quarters towards the camera and turns only
        // while it is dragged.
        menu.robotPlate = Exhibits
            .Pedestal(2.2f)
            .Holding(menu.allRobotsUI = All(Exhibits.Robot))
            .Carrying(Turning(65f, rotationSpeed: 0f));
        return new SceneObject("Stand")
            .At(Exhibits.Spot)
            .Holding(menu.plate, menu.carPlate.Inactive(), menu.robotPlate.Inactive());
    }

    private static Button GiftButton(string name, Sprite icon, Action action) =>
        Theme.IconButton(icon, action, Theme.Money, size: 88).Named(name);

    private static SceneObject FrontPanel(MainMenuUIHandler menu)
    {
        var front = menu.mainMenuPanel = new();
        // Money opens the shop by the same route as the bar's shop button, while the button named
        // Gift calls achievementsButtonPressed.
        front.mainMenuVideoButtons =
        [
            GiftButton("Money", Icons.Money, () => menu.buttonPressed(ButtonIndex.shop)).SceneObject,
            GiftButton("Gift", Icons.Gift, front.achievementsButtonPressed).SceneObject,
        ];
        // The layer carries the handler, so hiding menu.mainMenuPanel hides all of this. The title
        // belongs to the kept panel, outside this layer, so it is written again at each showing.
        return Theme
            .Layer(
                "Front",
                Theme.Column(front.mainMenuVideoButtons).Anchored(Alignment.TopLeft, Theme.Margin, 152),
                ChosenRides(menu)
            )
            .Carrying(front)
            .WhileShown(() => Kept.carStatsPanel.carName.Text = Say("当前装备", "Equipped"));
    }

    /// <summary>Above the start button, which needs a car and a robot chosen in this visit, not only equipped.</summary>
    private static SceneObject ChosenRides(MainMenuUIHandler menu)
    {
        var chosen = new ChosenRides
        {
            menu = menu,
            carText = Theme.Text().InBold(),
            robotText = Theme.Text().InBold(),
            carName = Exhibits.CarName,
            robotName = Exhibits.RobotName,
            noCar = () => Say("未选择：请在“载具”中选择", "None yet: choose in Cars"),
            noRobot = () => Say("未选择：请在“机器人”中选择", "None yet: choose in Robots"),
            chosenColour = Colour.White,
            missingColour = Theme.Amber,
        };
        // Stands 140 above the bottom edge. The bar is 128 high, which leaves 12 pixels between
        // them, so a taller bar needs a larger number here.
        return Theme
            .Panel(
                "Chosen",
                Theme.Note(Say("本次出发", "Chosen for this run")),
                Theme.Row(Theme.Icon(Icons.Car, 32, Theme.Amber), chosen.carText).Spaced(Theme.Unit),
                Theme.Row(Theme.Icon(Icons.Robot, 32, Theme.Gem), chosen.robotText).Spaced(Theme.Unit)
            )
            .Spaced(0)
            .Padded(new Edges(3 * Theme.Unit, Theme.Unit))
            .Wide(484)
            .Anchored(Alignment.BottomRight, Theme.Margin, 140)
            .Carrying(chosen);
    }

    /// <summary>
    /// Two buttons bypass menu.buttonPressed: Home calls leave, and Arena calls OpenArena. The car
    /// and robot buttons also give the menu their hint and animation to control.
    /// </summary>
    private static SceneObject BottomBar(MainMenuUIHandler menu, ArenaSelectionPanelHandler arena, Action leave)
    {
        Button Plain(string caption, Sprite icon, ButtonIndex index) =>
            Theme.PlainButton(caption, () => menu.buttonPressed(index), icon).Named($"{index}");

        var cars = Plain(Say("载具", "Cars"), Icons.Car, ButtonIndex.garage)
            .Holding(menu.bottomBarCarTutorial = Pointer())
            .Carrying(menu.carButtonAnim = new());
        var robots = Plain(Say("机器人", "Robots"), Icons.Robot, ButtonIndex.robot)
            .Holding(menu.bottomBarRobotTutorial = Pointer())
            .Carrying(menu.robotButtonAnim = new());
        return Theme
            .Row(
                Theme.PlainButton(Say("主菜单", "Home"), leave, Icons.Home).Named("Home").WithKey(Key.Escape),
                Theme.IconButton(Icons.Star, () => menu.buttonPressed(ButtonIndex.rateUs)).Named("Rate"),
                Theme.IconButton(Icons.Share, () => menu.buttonPressed(ButtonIndex.moreFun)).Named("MoreGames"),
                Theme.Spacer(),
                Plain(Say("商店", "Shop"), Icons.Shop, ButtonIndex.shop),
                cars,
                robots,
                Theme.PlainButton(Say("竞技场", "Arena"), () => OpenArena(menu, arena), Icons.Crown).Named("Arena"),
                Theme.Spacer(),
                Theme
                    .MainButton(Say("出发", "Start"), () => menu.buttonPressed(ButtonIndex.play), Icons.Play)
                    .Named("play")
                    .Wide(320)
                    .Gleaming()
            )
            .Named("BottomBar")
            .Padded(new Edges(Theme.Margin, 0))
            .Sized(Display.Width, 128)
            .Anchored(Alignment.Bottom)
            .Carrying(new Picture { Colour = Theme.Navy.WithAlpha(0.94f) });
    }

    /// <summary>
    /// The disc is 80 high and raised 104 above the button's top edge, so its arrow points down
    /// across a gap of 24 pixels.
    /// </summary>
    private static SceneObject Pointer() =>
        Theme
            .Shape("Hint", UiShapes.Disc, Theme.Amber)
            .Sized(80, 80)
            .Holding(Theme.Icon(Icons.ArrowDown, 52, Theme.Navy))
            .Anchored(Alignment.Top, y: -104)
            .Carrying(new Pulsator())
            .Inactive()
            .SceneObject;

    /// <summary>
    /// Serves both cars and robots. The caller has already stored room in the menu; this fills its
    /// fields before the finished layer carries it.
    /// </summary>
    private static SceneObject Showroom(MainMenuUIHandler menu, Showroom room, string onward, bool sellsByVideo)
    {
        // Made without a caption. Both buttons stretch over the same 320 by 104 node, with
        // carPrice placed after them, so one label serves whichever is active.
        Button Deal(Colour colour, ButtonIndex index) =>
            Theme.ColouredButton(colour, "", () => menu.buttonPressed(index)).Named($"{index}").Stretched();

        room.buyButton = Deal(Theme.Money, ButtonIndex.buy).SceneObject;
        room.selectButton = Deal(Theme.Amber, ButtonIndex.select).SceneObject;
        room.carPrice = Theme.Text().InBold().Styled(TextStyles.ButtonStyleA).Stretched(new Edges(0, 0, 0, 4));
        room.lockedImage = Theme
            .Shape("Lock", UiShapes.Disc, Theme.Navy.WithAlpha(0.8f))
            .Sized(128, 128)
            .Holding(Theme.Icon(Icons.Lock, 72))
            .Anchored(Alignment.Centre, StandX)
            .SceneObject;
        // Buttons 0 and 1 pass videoAdButtonPressed their own place in this array. The video
        // button appended below follows the same rule as number 2.
        room.allVideoAdButton =
        [
            .. Enumerable
                .Range(0, 2)
                .Select(index =>
                    GiftButton($"Gift{index}", Icons.Gift, () => room.videoAdButtonPressed(index)).SceneObject
                ),
        ];

        // Built before the video button joins the array. Any later, the column would take that
        // button too, though it belongs under the buy button.
        var gifts = Theme.Column(room.allVideoAdButton).Anchored(Alignment.TopLeft, Theme.Margin, 152);
        var deal = Theme
            .Node("Deal")
            .Sized(320, 104)
            .Holding(room.buyButton, room.selectButton, room.carPrice)
            .Anchored(Alignment.Bottom, StandX, 40);
        // True for the robot room. The video button is 104 wide and moved out by 120, so it clears
        // the buy button's right edge by 16.
        if (sellsByVideo)
        {
            // Under the buy button, so that it goes with it once the robot is owned.
            var video = Theme
                .IconButton(Icons.Video, () => room.videoAdButtonPressed(2), size: 104)
                .Anchored(Alignment.Right, -120);
            room.buyButton.Holding(video);
            room.allVideoAdButton = [.. room.allVideoAdButton, video.SceneObject];
        }

        // The arrows stand 540 either side of StandX, at -800 and 280 from the middle, so they
        // frame the stand and not the screen. They pass the step, -1 or 1, to the room.
        return Theme
            .Layer(
                room.GetType().Name,
                room.lockedImage,
                gifts,
                deal,
                Theme
                    .IconButton(Icons.Previous, () => room.navigationButotnClicked(-1), size: 104)
                    .Anchored(Alignment.Centre, StandX - 540)
                    .WithKey(Key.Left),
                Theme
                    .IconButton(Icons.Next, () => room.navigationButotnClicked(1), size: 104)
                    .Anchored(Alignment.Centre, StandX + 540)
                    .WithKey(Key.Right),
                Theme
                    .PlainButton(Say("返回", "Back"), menu.navigateBack, Icons.ArrowLeft)
                    .Named("Back")
                    .Anchored(Alignment.BottomLeft, Theme.Margin, 56)
                    .WithKey(Key.Escape),
                Theme
                    .MainButton(onward, () => menu.buttonPressed(ButtonIndex.next), Icons.Next)
                    .Named("Onward")
                    .Wide(320)
                    .Anchored(Alignment.BottomRight, Theme.Margin, 56)
            )
            .Carrying(room);
    }

    private static ArenaSelectionPanelHandler ArenaPanel()
    {
        // Set before the rows are built, since each row takes its picture and lock from here by
        // index. Both picture sizes are 16 to 9.
        var arena = new ArenaSelectionPanelHandler
        {
            allLevelImages = [.. Arenas.Select((_, index) => MenuParts.Photo(MenuPictures.Arenas[index], 224, 126))],
            allLockedImages = [.. Arenas.Select(_ => Theme.Icon(Icons.Lock, 48, Theme.Amber).SceneObject)],
            bigThumbImage = MenuParts.Photo(MenuPictures.Arenas[0], 960, 540),
        };
        // The price is the button's own caption, taken back out as priceText, so writing to it
        // changes the button. It reads 0 until then.
        var buy = Theme
            .ColouredButton(Theme.Money, "0", arena.buyButtonPressed, Icons.Money)
            .Named("BuyArena")
            .Wide(320);
        (arena.buyButton, arena.priceText) = (buy.SceneObject, buy.GetInChildren<Label>()!);
        arena.playButton = Theme
            .MainButton(Say("进入竞技场", "Enter the arena"), arena.playButtonPressed, Icons.Play)
            .Named("PlayArena")
            .SceneObject;

        var list = Theme.Column(
            Arenas.Select(
                (name, index) =>
                    Theme
                        .Strip(
                            arena.allLevelImages[index],
                            Theme.Text(Say(name.Chinese, name.English)).InBold(),
                            Theme.Spacer(),
                            arena.allLockedImages[index]
                        )
                        .Padded(new Edges(12, 12, 24, 12))
                        .Wide(600)
                        .Named($"Arena{index}")
                        .Clickable(() => arena.arenaBtnClicked(index))
            )
        );
        var body = Theme
            .Row(list, Theme.Column(arena.bigThumbImage, arena.buyButton, arena.playButton).Spaced(Theme.Margin))
            .Spaced(Theme.Margin);
        // Add returns the handler it attaches, where Carrying would return the layer.
        return Theme.Layer("ArenaPanel", Theme.Panel("Panel", body).Anchored(Alignment.Centre, y: -56)).Add(arena);
    }

    /// <summary>
    /// Opens the list without menu.buttonPressed, so it must hide the front panel and the bar
    /// itself. It hides no other panel, and so expects to be called while the front panel is up.
    /// </summary>
    private static void OpenArena(MainMenuUIHandler menu, ArenaSelectionPanelHandler arena)
    {
        menu.mainMenuPanel.Hide();
        menu.bottomButtonBar.Hide();
        arena.Show();
        arena.panelEnabled();
        // The same call as a press on the first row, so each opening starts at arena 0, whatever
        // was chosen before.
        arena.arenaBtnClicked(0);
        Kept.hud.changeTitle(Say("竞技场", "Arena"));
    }
}
