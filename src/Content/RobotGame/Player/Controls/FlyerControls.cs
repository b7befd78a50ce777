/*
 * Lays out the flyer's controls and sends their input to the current flyer, found through
 * PlayerStateManager, or to LocalGameManager for the main weapons. Thrust works through a
 * FrameCall that the button switches on while held, so that SpeedUp repeats for as long as the
 * press lasts. The wing buttons are exposed for other code to use, and the health bar's fill is
 * stored in the flyers' view.
 */
using static Content.RobotGame.FormWidgets;

namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The flyer's stick, weapon and wing buttons, and health bar.</summary>
internal sealed class FlyerControls
{
    public FlyerControls(FlyerForms flyers, FormChanges changes)
    {
        var crosshair = Crosshair();
        foreach (var flyer in flyers.Roots)
            flyer.Require<CustomWeaponController>().bullets[0].Crosshair = crosshair;

        // The stick alone cannot fly level, as pushing it both speeds up and climbs.
        var thrust = new FrameCall { Enabled = false, Called = () => Flyer.Require<FlightSystem>().SpeedUp() };
        // Both wing buttons are made with no action of their own, so their effect has to be
        // attached through the OpenWings and CloseWings properties.
        OpenWings = Tap("Open wings", Icons.Plus, Key.E, null).InSlot(1, 1).Require<Button>();
        CloseWings = Tap("Close wings", Icons.Minus, Key.Q, null).InSlot(2, 1).Require<Button>();
        Layer = Sheet(
            "Flyer controls",
            crosshair,
            Theme.MoveStick(FlightSystem.HorizontalAxis, FlightSystem.VerticalAxis).Named("Flyer stick"),
            Hold("Flyer guns", Icons.Fire, Key.MouseLeft, held => Level.ShootFlyingCarBullets(held), Large).InCorner(),
            Trigger("Flyer fireball", Icons.Flame, Key.MouseRight, () => Level.ShootFlyingCarLauncher()).InSlot(1),
            Hold("Nose cannon", Icons.Rocket, Key.F, FireCannon).InSlot(2),
            Hold("Thrust", Icons.Boost, Key.LeftShift, held => thrust.Enabled = held).InSlot(3),
            OpenWings,
            CloseWings,
            Tap("Flyer view", Icons.Camera, Key.C, flyers.View.SwitchCameras).InSlot(3, 1),
            Tap("Land as car", Icons.Car, Key.T, changes.FlyerToCar).AsChange(0),
            Tap("Land as bike", Icons.Bike, Key.B, changes.FlyerToBike).AsChange(1),
            Tap("Land as robot", Icons.Robot, Key.X, changes.FlyerToRobot).AsChange(2),
            Gauge(Icons.Armour, Theme.Bar(Theme.Gem, out flyers.View.health, 240f, 12))
                .Anchored(Alignment.Bottom, y: Theme.Margin)
        );
        // The call belongs to the layer but starts disabled, so showing the controls does not
        // speed the flyer up by itself.
        Layer.Add(thrust);
        // FormChanges.HideFlyerOnLanding requires a UiGroup on the flyer's controls, and would
        // fail on landing without it.
        Layer.Add<UiGroup>();
    }

    public SceneObject Layer { get; }
    public Button OpenWings { get; }
    public Button CloseWings { get; }

    private static LocalGameManager Level => LocalGameManager.instance;
    /// <summary>
    /// Looked up at each use rather than kept, so the controls follow whatever flyBike currently
    /// refers to.
    /// </summary>
    private static SceneObject Flyer => PlayerStateManager.Instance.flyBike;

    private static void FireCannon(bool held)
    {
        if (held)
            Flyer.Require<FlyPlayerShooter>().StartShooting(0);
        else
            Flyer.Require<FlyPlayerShooter>().StopShooting();
    }
}
