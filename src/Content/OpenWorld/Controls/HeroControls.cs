/*
 * Builds the hero's button panel with its two forms, on the ground and in flight, and ties the
 * buttons to his scripts. The field initialisers make the shared buttons first, then the
 * constructor lays them out in the forms under one Panel. Serve comes later, once the scene has a
 * player, and hands over those same buttons, so a button must be kept in a field or property if a
 * script is to show or hide it. Buttons that depend on circumstances start inactive.
 */
using static Game.CameraInput.ThirdPersonInput;

namespace Content.OpenWorld;

/// <summary>The controls on foot and in flight.</summary>
internal sealed class HeroControls
{
    /// <summary>
    /// Kept in a field because Serve hands it to the AnimationController. The flight form makes a
    /// second sprint button of its own, which is not handed over.
    /// </summary>
    private readonly SceneObject sprint = Sprint(Icons.Sprint);
    private const Key RopeKey = Key.Q;

    private readonly SceneObject rope = Theme.HoldButton(Icons.Rope, ShootRopeName, RopeKey);
    private readonly SceneObject kick = Theme.HoldButton(Icons.Kick, "SuperKick", Key.E).Inactive();
    private readonly SceneObject takeOff = Theme.HoldButton(Icons.Fly, FlyName, Key.G).Inactive();
    private readonly SceneObject land = Theme.HoldButton(Icons.ArrowDown, FlyName, Key.G);
    /// <summary>
    /// The manager is looked up when the button is pressed, not here, since this initialiser runs
    /// while the scene is still being put together.
    /// </summary>
    private readonly SceneObject getIn = Offer("GetInButton", Icons.Car, () =>
        PlayerInteractionsManager.Instance.GetIntoVehicle()
    );

    public HeroControls()
    {
        // The one array serves both as the layer's children and as the list the
        // SubPanelsController switches between, so the two can't drift apart. Flight starts
        // hidden, which leaves the ground form as the first one seen.
        SceneObject[] forms = [OnGround(), InFlight().Inactive()];
        Panel = Theme
            .Layer("Character", forms)
            .Serving(ControlsType.Character, new SubPanelsController { ControlPanels = forms });
        Panel.Add(
            new RopeRefusal
            {
                Key = RopeKey,
                RopeButton = rope,
                TiredNote = Say("体力不足，无法射出飞索：停下歇一歇。", "Too tired for the rope: stop for a breath."),
            }
        );
    }

    public SceneObject Panel { get; }
    public SceneObject GetInMetro { get; } =
        Offer("GetInMetroButton", Icons.Metro, () => MetroManager.Instance.GetInMetro());

    /// <summary>Hands the hero the buttons that he shows and hides.</summary>
    public void Serve(Player hero, PlayerInteractionsManager interactions)
    {
        var motion = hero.Require<AnimationController>();
        (motion.sprintButton, motion.shootRopeButtons, motion.flyInputs) = (sprint, [rope], [takeOff, land]);
        // The take-off button appears only for a hero with useSuperFly. The kick button goes to
        // his SuperKick, searched for among inactive children too; if he has none the assignment
        // is skipped and the button stays hidden.
        takeOff.SetActive(motion.useSuperFly);
        hero.GetInChildren<SuperKick>(includeInactive: true)?.SuperKickButton = kick;
        interactions.GetInVehicleButton = getIn.Require<Button>();
        interactions.GetInPicture = getIn.Transform.Find("Icon")!.Require<Picture>();
        interactions.GetInMetroButton = GetInMetro.Require<Button>();
    }

    private static SceneObject Sprint(Sprite icon) =>
        Theme.HoldButton(icon, SprintName, Key.LeftShift).TakingHeldKeys();

    /// <summary>A way in, which stands out since it is shown only where there is one.</summary>
    private static SceneObject Offer(string name, Sprite icon, Action enter)
    {
        // The children "Rim" here and "Icon" in Serve are found by name, so the theme's button
        // must go on containing both.
        var button = Theme.HudButton(icon, enter, ThemeControls.ButtonSize).Named(name).WithKey(Key.F);
        button.Transform.Find("Rim")!.Coloured(Theme.Amber);
        return button.SceneObject.Inactive();
    }

    private static SceneObject Form(
        string name,
        ControlsType type,
        SticksControlPanel script,
        params SceneObject[] buttons
    )
    {
        // The look pad has to exist before the aim pad, which is built around it. The script's
        // three controls are then also the layer's children, so what the script reads is what the
        // player touches.
        script.RotatePad = CityControls.LookPad();
        script.MoveJoystick = Theme.MoveStick();
        script.AimJoystick = Theme.AimPad(Icons.Fire, script.RotatePad, AimName, FireName).InCorner();
        var aim = Theme.HoldButton(Icons.Aim, AimName, Key.MouseRight).TakingHeldKeys().InSlot(0, 1);
        return Theme
            .Layer(name, [script.RotatePad, script.MoveJoystick, script.AimJoystick, aim, .. buttons])
            .Serving(type, script);
    }

    /// <summary>
    /// The way into a vehicle and the transformation button share slot (3, 1), and both start
    /// inactive. Column 1, row 0 lies 5 + 6 + 12 = 23 units from the right edge and 5 from the
    /// bottom.
    /// </summary>
    private SceneObject OnGround() =>
        Form(
            "OnGroundControls",
            ControlsType.OnFoot,
            new CharacterControlPanel(),
            Theme.HoldButton(Icons.Jump, JumpName, Key.Space).InSlot(1, 0),
            sprint.InSlot(2, 0),
            Theme.HoldButton(Icons.Crouch, CrouchName, Key.LeftControl).TakingHeldKeys().InSlot(3, 0),
            Theme.HoldButton(Icons.Walk, WalkName, Key.X).TakingHeldKeys().InSlot(4, 0),
            rope.InSlot(1, 1),
            takeOff.InSlot(2, 1),
            getIn.InSlot(3, 1),
            VehicleControls.Transformation().InSlot(3, 1),
            kick.InSlot(4, 1),
            GetInMetro.InSlot(5, 1)
        );

    private SceneObject InFlight() =>
        Form(
            "FlyControls",
            ControlsType.OnFly,
            new CharacterFlyControlPanel(),
            Sprint(Icons.Boost).InSlot(1, 0),
            land.InSlot(2, 0)
        );
}
