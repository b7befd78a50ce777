/*
 * Builds the robot and vehicle selection screens and wires them into the main menu. Build makes
 * each screen in two steps: Carousel creates the items, stage and selector manager, then
 * AddControls reads that manager's items and menu to add the buttons and name plaque. Both steps
 * need this order, since the controls also hang their canvas on the carousel's parent screen. Swap
 * moves the player between the two screens, which sit under one panel that starts hidden.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The two screens on which the player picks a robot and then a vehicle.</summary>
public static class Carousels
{
    /// <summary>Tens of degrees per second.</summary>
    private const float TurnSpeed = 2.5f;

    /// <summary>
    /// Fills selectorManager, characterGuns and characterSelectPanel on the menu, and needs
    /// rewardeVideoPanel to be set on it beforehand because AddControls reads that at once. By
    /// contrast, modeSelection is read only when Continue is pressed.
    /// </summary>
    public static (TelkSelectorManager Robots, TelkSelectorManager Vehicles) Build(MainUIHandler menu)
    {
        var (robotScreen, vehicleScreen) = (
            new SceneObject("RobotSelect"),
            new SceneObject("VehicleSelect").Inactive()
        );
        // A robot is chosen by its face, so it stands still towards the camera; a car turns to show its lines.
        var robots = Carousel(
            robotScreen,
            menu,
            Exhibits.Viewer(distance: 9.4f, height: 1.9f, pitch: 1.5f),
            i => Item("The Tavrek", i, Exhibits.Robot(i), radius: 1.9f).Turned(70f),
            turns: false
        );
        var vehicles = Carousel(
            vehicleScreen,
            menu,
            Exhibits.Viewer(distance: 9f, height: 2.6f, pitch: 12f),
            i => Item("fc", i, Exhibits.Car(i), radius: 2.9f).Turned(115f),
            turns: true
        );
        robots.isRobotSelection = vehicles.isCarSelection = true;

        AddControls(
            robots,
            Say("选择机器人", "Choose your robot"),
            Exhibits.RobotName,
            back: robots.backMenuButtonPressed,
            next: () => Swap(robotScreen, vehicleScreen)
        );
        AddControls(
            vehicles,
            Say("选择载具", "Choose your vehicle"),
            Exhibits.CarName,
            back: () => Swap(vehicleScreen, robotScreen),
            next: () =>
            {
                menu.lspShowLevelSelectPanel();
                menu.modeSelection.Show();
            }
        );

        menu.selectorManager = [robots, vehicles];
        menu.characterGuns = WeaponRack().Inactive();
        // The panel starts hidden, but within it the robot screen is active and the vehicle screen
        // is not, so showing the panel for the first time opens on the robots.
        menu.characterSelectPanel = new SceneObject("CharacterSelect")
            .Holding(robotScreen.Carrying(new MyRoboatSelectPanel()), vehicleScreen.Carrying(new MyCarSelectPanel()))
            .Inactive();
        return (robots, vehicles);
    }

    /// <summary>
    /// Hiding comes first so that the two screens, each with its own camera tagged as the main one,
    /// are not shown together.
    /// </summary>
    private static void Swap(SceneObject from, SceneObject to)
    {
        from.Hide();
        to.Show();
    }

    /// <summary>The pedestal comes first, so that the item turns about it and is placed by it.</summary>
    private static SceneObject Item(string keyStem, int index, SceneObject model, float radius)
    {
        var bounds = Exhibits.BoundsOf(model);
        var pedestal = Exhibits
            .Pedestal(radius)
            .Carrying(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
        // Keys count from one, so index 0 of the cars becomes "fc1" and index 4 "fc5". Only the
        // first item starts unlocked.
        var item = new TelkItem { objectName = keyStem + (index + 1), Locked = index > 0 };
        return new SceneObject(item.objectName).Holding(pedestal, model).Carrying(item);
    }

    private static TelkSelectorManager Carousel(
        SceneObject screen,
        MainUIHandler menu,
        Camera camera,
        Func<int, SceneObject> item,
        bool turns
    )
    {
        // The list is filled once and then reused; a lazy sequence would build new models each
        // time it was read.
        List<SceneObject> items = [.. Enumerable.Range(0, Exhibits.Count).Select(item)];
        // The first item alone stays visible, matching the name that AddControls puts on the
        // plaque at the start.
        items.Skip(1).ToList().ForEach(other => other.Hide());
        // The offset is measured on the first item and serves for the whole carousel, which holds
        // because its pedestals share one radius.
        var pedestalMiddle = items[0].Require<TelkItem>().ItemMesh()!.Bounds.Centre;
        var stage = new TelkSelectorGameManager
        {
            TurnTable = turns,
            Speed = TurnSpeed / 3f,
            PosInMainScreen = screen.Child("Place", Exhibits.Spot + pedestalMiddle).Turned(105f).Transform,
        };
        screen.Holding(camera).Child("Stage").Add(stage);

        // The manager sits on a direct child of the screen. AddControls relies on that when it
        // climbs to the parent, so another level in between would misplace the canvas.
        return screen
            .Child("Carousel", Exhibits.Spot)
            .Holding(items)
            .Carrying(new TelkSelectorEditor { MenuCamera = camera, Enabled = false })
            .Add(
                new TelkSelectorManager
                {
                    GlobalVariables = stage,
                    Items = [.. items.Select(model => model.Transform)],
                    Onclick = ActionOnCLick.Nothing,
                    FrameCamera = true,
                    RotateItem = turns,
                    RotationItem = TurnSpeed,
                    mainUI = menu,
                }
            );
    }

    private static void AddControls(
        TelkSelectorManager carousel,
        string title,
        Func<int, string> nameOf,
        Action back,
        Action next
    )
    {
        var name = Theme.Title(nameOf(0)).Styled(TextStyles.HeadingStyleC);
        var plaque = Theme
            .Plate(name)
            .Padded(new Edges(Theme.Margin, 4))
            .Coloured(Theme.Navy)
            .Anchored(Alignment.Bottom, y: 88);
        // Each item writes its own name while it is shown, so the plaque follows the carousel
        // without the arrows having to update it. The order of Items must therefore match the
        // indices that nameOf expects.
        foreach (var (index, item) in carousel.Items.Index())
            item.WhileShown(() => name.Text = nameOf(index));

        Button[] arrows =
        [
            Theme
                .IconButton(Icons.Previous, () => carousel.Pressed(next: false), size: 104)
                .Anchored(Alignment.Centre, -560, 40)
                .WithBadge(Key.Left),
            Theme
                .IconButton(Icons.Next, () => carousel.Pressed(next: true), size: 104)
                .Anchored(Alignment.Centre, 560, 40)
                .WithBadge(Key.Right),
        ];
        // The panel's Show is bound here, while the button is being built, so a panel assigned to
        // the menu later would not be picked up.
        var video = Theme
            .PlainButton(Say("看视频解锁", "Watch to unlock"), carousel.watchVideoButtonPressed, Icons.Video)
            .Named("Video")
            .WithKey(Key.V)
            .Then(carousel.mainUI.rewardeVideoPanel.Show);
        // The lambda puts off reading selectionEndMenu until the press, because that field is
        // assigned only further down. Passing its Show directly, as the video button does, would
        // read it too early.
        var select = Theme
            .MainButton(Say("选择", "Select"), carousel.Select, Icons.Check)
            .Named("Select")
            .WithKey(Key.Enter)
            .Wide(320)
            .Then(() => carousel.selectionEndMenu.Show());
        // The "0" is a placeholder whose label is kept in buyButtonPriceText, so that the price
        // can be written later. The label is looked up before the key is added to the button.
        carousel.unlockByCoinsButton = Theme.MainButton("0", icon: Icons.Coin).Named("Coins");
        carousel.buyButtonPriceText = carousel.unlockByCoinsButton.GetInChildren<Label>()!;
        carousel.unlockByCoinsButton.WithKey(Key.B);
        (carousel.watchVideoButton, carousel.normalSelectButton) = (video.SceneObject, select.SceneObject);

        // The padlock is the overlay's own buy button.
        carousel.lockSprite = Theme.HudButton(Icons.Lock, size: 144).Anchored(Alignment.Centre, y: 40).SceneObject;
        carousel.selectorMenu = Theme.Layer(
            "Browsing",
            [
                .. arrows,
                carousel.lockSprite,
                Theme.Row(carousel.unlockByCoinsButton, video, select).Anchored(Alignment.Bottom),
            ]
        );
        // This row starts hidden and appears after Select. Both Select and Continue answer to
        // Enter, so the row must not be active from the start.
        carousel.selectionEndMenu = Theme
            .Row(
                Theme
                    .PlainButton(Say("更换", "Change"), carousel.backToSelection, Icons.Retry)
                    .Named("Change")
                    .WithKey(Key.C),
                Theme
                    .MainButton(Say("下一步", "Continue"), next, Icons.Next)
                    .Named("Continue")
                    .WithKey(Key.Enter)
                    .Wide(320)
                    .Gleaming()
            )
            .Anchored(Alignment.Bottom)
            .Inactive();

        var page = Theme.Page(
            "Page",
            title,
            back,
            Theme.Layer("Controls", plaque, carousel.selectorMenu, carousel.selectionEndMenu)
        );
        // The arrows and the video button are left out of the screen's button sounds, which is why
        // they are kept in variables.
        carousel.Transform.Parent!.Holding(
            Theme.Screen("Canvas", MenuParts.ScreenOrder, page).Sounding(except: [.. arrows, video])
        );
    }

    private static SceneObject WeaponRack()
    {
        const float Height = 3.1f;
        var rack = new MeshBuilder()
            .Painted(Paint.Gunmetal)
            .Block(Vector3.Zero, new(0.9f, 0.25f, 2.9f))
            .Painted(Colour.Hex(0x8A94C0))
            .Block(new(-0.25f, 0f, 0f), new(0.15f, Height, 2.6f))
            .Painted(Paint.Cyan.Lit())
            .Box(new(-0.2f, Height, 0f), new(0.3f, 0.08f, 2.7f))
            .ToObject("Weapons", Surfaces.Satin);
        // At most three weapons are taken, at heights 0.85, 1.70 and 2.55, all below the board's
        // top at 3.1. A fourth would sit at 3.4, above it.
        foreach (var (shelf, weapon) in WeaponModels.Heavy.Take(3).Index())
        {
            const float Scale = 1.9f;
            // Scaling works about the mesh's origin, so its centre is multiplied by Scale before
            // being subtracted; the weapon's middle then lands on the shelf position.
            weapon
                .Build(rack)
                .At(new Vector3(0.1f, 0.85f + 0.85f * shelf, 0f) - weapon.Mesh.Bounds.Centre * Scale)
                .Transform.LocalScale = new(Scale);
        }
        // Spot lies at the top of a pedestal, 0.3 above the pavement, so its height is replaced to
        // stand the rack on the ground. The result is x = -5 and z = -24.2.
        return rack.At((Exhibits.Spot + new Vector3(-6f, 0f, -7.2f)) with { Y = DuskTown.Grid.PavementLevel })
            .Turned(-25f);
    }
}
