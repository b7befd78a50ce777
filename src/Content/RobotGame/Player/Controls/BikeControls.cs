/*
 * Lays out the bike's on-screen controls and passes their input to the BikeCamera of the BikeForm
 * it is given. Pedals send a value when pressed and zero when released, while the two steering
 * buttons are merged into one value by Steer. Instruments builds the dial and bars and stores them
 * in the camera's fields, and a FrameCall on the layer runs ShowBikeUI to keep them current. The
 * transformation buttons go to FormChanges.
 */
using static Content.RobotGame.FormWidgets;

namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The bike's pedals, buttons and instruments.</summary>
internal sealed class BikeControls
{
    private const float DialSize = 168f;

    private readonly BikeCamera view;
    /// <summary>
    /// Each steering button reports just its own state, so the last state of both is kept here to
    /// work out the sum when one changes.
    /// </summary>
    private bool steersLeft;
    private bool steersRight;

    public BikeControls(BikeForm bike, FormChanges changes)
    {
        view = bike.View;
        Layer = Sheet(
            "Bike controls",
            Hold("Steer left", Icons.ArrowLeft, Key.A, held => Steer(held, steersRight), Large)
                .Anchored(Alignment.BottomLeft, Theme.Margin, Theme.Margin + 16f),
            Hold("Steer right", Icons.ArrowRight, Key.D, held => Steer(steersLeft, held), Large)
                .Anchored(Alignment.BottomLeft, Theme.Margin + Large + 24f, Theme.Margin + 16f),
            Hold("Throttle", Icons.ArrowUp, Key.W, held => view.BikeAccelForward(held ? 1f : 0f), Large).InCorner(),
            Hold("Brake", Icons.ArrowDown, Key.S, held => view.BikeAccelBack(held ? -1f : 0f)).InSlot(1),
            Hold("Rear brake", Icons.Brake, Key.Space, view.BikeHandBrake).InSlot(2),
            Hold("Nitro", Icons.Boost, Key.LeftShift, view.BikeShift).InSlot(3),
            CameraKey("Change view", Icons.Camera, Key.C, view.CameraSwitch).InSlot(1, 1),
            CameraKey("Beacons", Icons.Police, Key.E, view.PoliceLightSwitch).InSlot(2, 1),
            CameraKey("Stand up", Icons.Wrench, Key.G, view.RestBike).InSlot(3, 1),
            Tap("Bike to robot", Icons.Robot, Key.B, changes.BikeToRobot).AsChange(0),
            Tap("Bike to flyer", Icons.Plane, Key.V, changes.BikeToFlyer).AsChange(1),
            Instruments(bike.Root).Anchored(Alignment.BottomLeft, 360f, Theme.Margin)
        );
        Layer.Add(new FrameCall { Called = view.ShowBikeUI });
    }

    public SceneObject Layer { get; }

    /// <summary>The camera reads these keys by itself.</summary>
    private static SceneObject CameraKey(string name, Sprite icon, Key key, Action action) =>
        Theme.ControlButton(icon, action).Named(name).WithBadge(key);

    private void Steer(bool left, bool right)
    {
        (steersLeft, steersRight) = (left, right);
        // Right counts 1 and left counts -1, so both together give 0. If left is then let go while
        // right is still held, the call is Steer(false, true) and sends 1 - 0 = 1, so the bike
        // turns right without a new press.
        view.BikeSteer((right ? 1f : 0f) - (left ? 1f : 0f));
    }

    private SceneObject Instruments(SceneObject bike)
    {
        // The widgets are written into the camera's own BikeUI, which must be filled before
        // ShowBikeUI first runs.
        var dials = view.BikeUI;
        // The needle is a clear square as large as the dial, with a small amber tip at its top
        // edge. Turning the whole square carries the tip round the rim.
        dials.tachometerNeedle = Theme.Shape("Needle", null, Colour.Clear).Sized(DialSize, DialSize);
        dials.tachometerNeedle.Holding(Theme.Shape("Tip", null, Theme.Amber).Sized(6f, 34f).Anchored(Alignment.Top));
        dials.speedText = Theme.HudText("0", Theme.TitleSize).Sized(120f, 60f).Anchored(Alignment.Centre, y: 10f);
        dials.GearText = Theme.HudText("N").Sized(60f, 40f).Anchored(Alignment.Centre, y: -38f);
        var dial = Theme
            .Shape("Dial", UiShapes.Disc, Theme.Navy.WithAlpha(0.75f))
            .Sized(DialSize, DialSize)
            .Holding(
                Theme.Shape("Rim", UiShapes.ThickRing, Theme.Steel).Stretched(),
                dials.tachometerNeedle,
                dials.speedText,
                dials.GearText
            );

        var nitro = Theme.Bar(Theme.Amber, out dials.barShiftGUI, 160f, 12);
        dials.barShiftGUI.FillAmount = 1f;
        // With the pivot in the middle of the left edge, the bar's left end stays put if it is
        // scaled.
        dials.barShiftGUI.UiRect.Pivot = new(0f, 0.5f);
        // This also adds a health component to the bike's root. Of the 160 points of width, 40 go
        // to the red stub and 120 to the bar that view.health receives.
        var armour = ArmourGauge(bike, isBike: true, 160f, out view.health);
        return Theme.Row(dial, Theme.Column(Gauge(Icons.Boost, nitro), armour).Spaced(0f));
    }
}
