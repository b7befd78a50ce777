/*
 * Builds one hidden control panel for each kind of vehicle, all in the constructor. Car,
 * two-wheelers and tank are driven with pedals, the last two kinds through Steered; helicopter and
 * mech go through Gunship, with a move stick and an aim pad. Each route ends in Panel, which adds
 * the transformation button, and in Serving, which attaches the script and its ControlsType.
 * Controls that a script refers to are made before the panel and then placed in it, so that script
 * and screen share the same object.
 */
using static Game.CameraInput.ThirdPersonInput;

namespace Content.OpenWorld;

/// <summary>The controls of each kind of vehicle.</summary>
internal sealed class VehicleControls
{
    /// <summary>Seconds before the way out is offered.</summary>
    private const float MountingTime = 4f;
    /// <summary>
    /// Shorter than MountingTime, and used for the tank and the mech.
    /// </summary>
    private const float HatchTime = 1f;

    public VehicleControls()
    {
        // The car's script is not given its exit button as the others are. It is published as
        // CarGetOut instead, for CityControls to hand to the interactions manager.
        var carGetOut = GetOut();
        CarGetOut = carGetOut.Require<Button>();
        SceneObject[] panels =
        [
            Panel("Car", CityControls.LookPad(), Theme.SteeringWheel(), Pedals(), carGetOut)
                .Serving(ControlsType.Car, new CarControlPanel()),
            TwoWheeler(ControlsType.Moto),
            TwoWheeler(ControlsType.Bike).Holding(Theme.HoldButton(Icons.Jump, JumpName, Key.Space).InSlot(2, 0)),
            Tank(),
            Helicopter(),
            Mech(),
        ];
        // Every panel starts hidden, whatever its builder did, so a new vehicle needs only an
        // entry in the list above.
        Panels = [.. panels.Select(panel => panel.Inactive())];
    }

    public SceneObject[] Panels { get; }
    public Button CarGetOut { get; }

    /// <summary>
    /// Makes a fresh hidden button on each call, since every vehicle panel and the on-foot form
    /// need their own.
    /// </summary>
    public static SceneObject Transformation() =>
        Theme.HoldButton(Icons.Transform, ActionName, Key.T).Named("Transformation").Inactive();

    /// <summary>
    /// Shares slot (0, 1) with the transformation button; both start inactive. The manager is
    /// looked up at the press, because it may not exist while the panels are being built.
    /// </summary>
    private static SceneObject GetOut() =>
        Theme
            .ControlButton(Icons.Exit, () => PlayerInteractionsManager.Instance.GetOutFromVehicle())
            .Named("GetOutButton")
            .WithKey(Key.F)
            .InSlot(0, 1)
            .Inactive();

    private static SceneObject Panel(string name, params ScenePart[] controls) =>
        Theme.Layer(name, [.. controls, Transformation().InSlot(0, 1)]);

    /// <param name="leavesCorner">The corner is kept for a gun.</param>
    private static ControlButtonManager Pedals(bool leavesCorner = false)
    {
        // Both pedals push the same vertical axis, the throttle by 1 and the brake by -1. The keys
        // S and W are bound once, on the throttle, and cover both directions; the brake has only a
        // badge for S.
        var axis = Theme.Layer("Pedals").Add(new ControlButtonManager { AxisName = VerticalName });
        // With the corner free the throttle is large and sits there, with the brake in column 1.
        // When a gun needs the corner, the throttle shrinks into column 1 and the brake moves on
        // to column 2.
        var (size, brakeColumn) = leavesCorner ? (ThemeControls.ButtonSize, 2) : (ThemeControls.MainButtonSize, 1);
        var throttle = Theme.Pedal(Icons.ArrowUp, axis, 1f, size).Named("Throttle").WithBadge(Key.W);
        var brake = Theme.Pedal(Icons.Brake, axis, -1f).WithBadge(Key.S).InSlot(brakeColumn, 0);
        throttle.WithKeyAxis(VerticalName, Key.S, Key.W);
        return axis.Holding(leavesCorner ? throttle.InSlot(1, 0) : throttle.InCorner(), brake);
    }

    private static SceneObject Steered(
        ControlsType type,
        BikeControlPanel script,
        ControlButtonManager pedals,
        params SceneObject[] buttons
    )
    {
        // The stick has no vertical axis, since the pedals already drive it. The exit button is
        // created here and must also go into the panel below, or the script would hold a button
        // that is nowhere on screen.
        var stick = Theme.MoveStick(HorizontalName, vertical: null, ThemeControls.SteeringTime);
        (script.Joysticks, script.ButtonManager, script.GetOutButton) = ([stick], pedals, GetOut());
        return Panel($"{type}", [CityControls.LookPad(), stick, pedals, script.GetOutButton, .. buttons])
            .Serving(type, script);
    }

    /// <summary>
    /// The two lean buttons nudge one "Lean" axis in opposite directions. The constructor adds a
    /// jump button for Bike alone, in slot (2, 0), which the pedals and lean buttons leave free.
    /// </summary>
    private static SceneObject TwoWheeler(ControlsType type) =>
        Steered(
            type,
            new BikeControlPanel { GetInAnimationLength = MountingTime },
            Pedals(),
            Theme.NudgeButton(Icons.ArrowLeft, "Lean", -1f, Key.Q).Named("LeanBack").InSlot(2, 1),
            Theme.NudgeButton(Icons.ArrowRight, "Lean", 1f, Key.E).Named("LeanForward").InSlot(1, 1)
        );

    /// <summary>
    /// The gun takes the corner, so the pedals are told to leave it.
    /// </summary>
    private static SceneObject Tank()
    {
        var fire = Theme.HoldButton(Icons.Fire, FireName, Key.MouseLeft, ThemeControls.MainButtonSize).InCorner();
        var script = new TankControlPanel { GetInAnimationLength = HatchTime, ReloadIndicator = ReloadRing(fire) };
        return Steered(ControlsType.Tank, script, Pedals(leavesCorner: true), fire);
    }

    private static SceneObject Gunship(
        ControlsType type,
        SticksControlPanel script,
        float riseTime,
        params SceneObject[] buttons
    )
    {
        // The look pad comes first because the aim pad is built around it. Unlike the hero's form,
        // this one has no separate aim button, so the pad is given only FireName.
        script.RotatePad = CityControls.LookPad();
        script.MoveJoystick = Theme.MoveStick(riseTime: riseTime);
        script.AimJoystick = Theme.AimPad(Icons.Fire, script.RotatePad, FireName).InCorner();
        return Panel($"{type}", [script.RotatePad, script.MoveJoystick, script.AimJoystick, .. buttons])
            .Serving(type, script);
    }

    private static SceneObject Helicopter()
    {
        // The rocket button is made ahead of the script, because the reload ring is laid on it and
        // the script needs the ring.
        var rockets = Rockets();
        var script = new HelicopterControlPanel { GetOutButton = GetOut(), ReloadIndicator = ReloadRing(rockets) };
        return Gunship(
            ControlsType.Copter,
            script,
            ThemeControls.SteeringTime,
            rockets,
            script.GetOutButton,
            Theme.NudgeButton(Icons.ArrowUp, "Vertical_Heli", 1f, Key.Space).Named("Climb").InSlot(2, 1),
            Theme.NudgeButton(Icons.ArrowDown, "Vertical_Heli", -1f, Key.LeftControl).Named("Descend").InSlot(2, 0)
        );
    }

    private static SceneObject Mech()
    {
        var rockets = Rockets();
        // The grid runs leftwards, so the left turn belongs in the higher column, 3, and the right
        // turn in 2. Both start inactive.
        var script = new MechControlPanel
        {
            GetOutButton = GetOut(),
            GetInAnimationLength = HatchTime,
            ReloadIndicator = ReloadRing(rockets),
            RotateLeft = Theme.HoldButton(Icons.ArrowLeft, "TurnLeft", Key.Q).InSlot(3, 0).Inactive(),
            RotateRight = Theme.HoldButton(Icons.ArrowRight, "TurnRight", Key.E).InSlot(2, 0).Inactive(),
        };
        // A rise time of zero is passed for the stick, where the helicopter passes SteeringTime.
        return Gunship(
            ControlsType.Mech,
            script,
            0f,
            rockets,
            script.GetOutButton,
            script.RotateLeft,
            script.RotateRight
        );
    }

    private static SceneObject Rockets() => Theme.HoldButton(Icons.Rocket, "Fire2", Key.MouseRight).InSlot(1, 0);

    /// <summary>
    /// Adds the ring to the button as a side effect and returns it for the script to fill. It is
    /// moved to the front of the child order, ahead of the icon.
    /// </summary>
    private static Picture ReloadRing(SceneObject button)
    {
        var ring = Theme.Shape("Reload", UiShapes.ThickRing, Theme.Amber).Stretched();
        ring.Fill = FillMode.Clockwise;
        button.Holding(ring);
        ring.Transform.SiblingIndex = 0;
        return ring;
    }
}
