/*
 * Lays out the car's controls and links them to whichever car the CarForms view currently has.
 * Guns go through LocalGameManager, while boost, hand brake and distance counting act on the
 * current car. StuntAndDistanceManager holds the drift and air-time read-outs: HandBrake handles
 * the first, and WatchForLeaps, run by a FrameCall on the layer, the second. The constructor makes
 * the gas button and crosshair before the sheet, as the cars need them too, and adds the radio
 * last because its panel hangs on the finished layer.
 */
using static Content.RobotGame.FormWidgets;

namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The car's stick, pedals, weapon buttons and radio.</summary>
internal sealed class CarControls
{
    /// <summary>
    /// Names and clips are both taken from the start of Music.Radio with this count, and AddRadio
    /// lists four sprites to match. Change the sprites along with it.
    /// </summary>
    private const int SongCount = 4;
    private const float ReadOutSeconds = 0.6f;
    /// <summary>
    /// A drift needs more than this speed, but a leap needs only to reach it: at exactly 8 a leap
    /// can count and a drift cannot.
    /// </summary>
    private const float StuntSpeed = 8f;

    private readonly CarForms cars;
    private readonly StuntAndDistanceManager stunts;

    public CarControls(CarForms cars, FormChanges changes)
    {
        this.cars = cars;
        var gas = Hold("Gas", Icons.ArrowUp, Key.Up, NoteMovement);
        var crosshair = Crosshair();
        Gas = gas.Require<PedalButton>();
        // All the cars share one gas button and one crosshair, so a change of car needs no
        // rewiring. Each car needs at least one entry in bullets.
        foreach (var car in cars.Roots)
        {
            car.Require<DrivenCar>().GasButton = Gas;
            car.Require<CustomWeaponController>().bullets[0].Crosshair = crosshair;
        }

        // Starts hidden, and is exposed as a property so that code outside this class can show it.
        FireballButton = Trigger("Car fireball", Icons.Flame, Key.MouseRight, () => Level.ShootCarLauncher())
            .Inactive();
        var (drift, flight) = (ReadOut(Say("漂移", "DRIFT")), ReadOut(Say("飞跃", "AIR TIME")));
        Layer = Sheet(
            "Car controls",
            LookPad("Car look", cars.View.Turn),
            crosshair,
            Theme.MoveStick().Named("Car stick"),
            Hold("Car guns", Icons.Fire, Key.MouseLeft, held => Level.ShootCarBullets(held), Large).InCorner(),
            FireballButton.InSlot(1, 1),
            Hold("Boost", Icons.Boost, Key.LeftShift, Boost).InSlot(1),
            Hold("Hand brake", Icons.Brake, Key.Space, HandBrake).InSlot(2),
            gas.InSlot(3),
            Tap("To robot", Icons.Robot, Key.T, changes.CarToRobot).AsChange(0),
            Tap("To flyer", Icons.Plane, Key.V, changes.CarToFlyer).AsChange(1),
            Tap("Swap to robot", Icons.Transform, Key.X, changes.SwapRobotAndCar).AsChange(2),
            Tap("To rescue flyer", Icons.Helicopter, Key.H, changes.CarToRescueFlyer).AsChange(3),
            UnlockOffer.Button().InSlot(2, 1),
            drift,
            flight
        );
        stunts = Layer.Add(new StuntAndDistanceManager { driftTimeUI = drift, flyTimeUI = flight });
        Layer.Add(new FrameCall { Called = WatchForLeaps });
        // The button is looked up by name, so it must keep UnlockOffer.ButtonName and stay where
        // Find can reach it from the layer. It shows only while a car can be afforded.
        Layer.WhileShown(() => Layer.Transform.Find(UnlockOffer.ButtonName)!.SceneObject.SetActive(UnlockOffer.IsOpen));
        Radio = AddRadio();
    }

    public SceneObject Layer { get; }
    public PedalButton Gas { get; }
    public SceneObject FireballButton { get; }

    /// <summary>It stands apart from the screen, which a pause hides: that would switch the radio off.</summary>
    public SceneObject Radio { get; }

    private static LocalGameManager Level => LocalGameManager.instance;

    /// <summary>
    /// Read afresh at each use, so a press reaches the car now in view. The view must have a car by
    /// then.
    /// </summary>
    private DrivenCar Car => cars.View.Car!;

    private static SceneObject ReadOut(string text) =>
        Theme.Chip(text, Theme.Amber).Anchored(Alignment.Top, y: 240f).Inactive();

    private void Boost(bool held)
    {
        Level.NosPressed(held);
        Car.Boost(held);
    }

    /// <summary>
    /// Pressing shows the drift read-out only above StuntSpeed: at 12 it appears, at 5 it is
    /// switched off. Letting go does not hide it at once but calls cooldownDrift 0.6 seconds later.
    /// </summary>
    private void HandBrake(bool held)
    {
        Car.HandBrake(held);
        if (held)
            stunts.driftTimeUI.SetActive(Car.Speed > StuntSpeed);
        else
            stunts.CallLater(stunts.cooldownDrift, ReadOutSeconds);
    }

    /// <summary>
    /// A leap needs enough speed and no wheel on the ground. Testing first whether the read-out is
    /// already up stops a long flight from scheduling cooldownFly again on later frames. The drift
    /// read-out is hidden because both stand in the same place.
    /// </summary>
    private void WatchForLeaps()
    {
        if (
            stunts.flyTimeUI.ActiveSelf
            || Car.Speed < StuntSpeed
            || Array.Exists(Car.Wheels, wheel => wheel.Collider.IsGrounded)
        )
            return;
        stunts.driftTimeUI.SetActive(false);
        stunts.flyTimeUI.SetActive(true);
        stunts.CallLater(stunts.cooldownFly, ReadOutSeconds);
    }

    /// <summary>
    /// The car gets the pedal itself through GasButton; this callback just tells the car's
    /// KilometersHandler when the press starts and ends.
    /// </summary>
    private void NoteMovement(bool held)
    {
        if (held)
            Car.Require<KilometersHandler>().onEnter();
        else
            Car.Require<KilometersHandler>().onExit();
    }

    private SceneObject AddRadio()
    {
        var next = Theme.ControlButton(Icons.Next, size: 56f).Named("Next song").WithKey(Key.FullStop);
        var panel = Theme
            .Plate(
                Theme.Icon(Icons.Radio, 40f, Theme.Amber).As(out var cover),
                Theme.Text().Wide(260f).As(out var title),
                next
            )
            .Named("Radio")
            .Anchored(Alignment.BottomLeft, 320f, Theme.Margin);
        // The panel belongs to the layer and hides with it, while the radio object made below
        // stays outside and only refers to the panel.
        Layer.Holding(panel.Inactive());

        var radio = new SceneObject("Car radio").Inactive();
        radio.Add(
            new CarRadioScript
            {
                useTextSwitching = true,
                useImageSwitching = true,
                songText = title,
                songImage = cover,
                songNames = [.. Music.Radio.Take(SongCount).Select(song => song.Name)],
                songSprites = [Icons.Radio, Icons.Flame, Icons.Music, Icons.Star],
                clipsToPlay = [.. Music.Radio.Take(SongCount)],
                musicUIParent = panel,
                changeMusicButton = next.Require<Button>(),
            }
        );
        return radio;
    }
}
