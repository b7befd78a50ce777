/*
 * Builds the clips for entering, leaving and being dragged from cars, motorbikes and helicopters.
 * On carries a seated pose from the origin to its seat, and key poses lead between there and Stand
 * on the ground. Private methods return the sequences that several clips share, and Mirrored makes
 * the other side's clip from the same keys. Clips are made on first read and kept. The static
 * poses are set from top to bottom, so the seats must stay above the poses that use them.
 */
using static Content.Kit.BodySide;
using static Content.Kit.Stances;

namespace Content.Kit;

/// <summary>
/// Getting in and out. The model's origin stays on the ground at the vehicle's left, facing the way the vehicle does,
/// and the hips do the travelling; clips named right are for the other side. Seated loops keep the hips at the origin.
/// </summary>
public sealed class VehicleMoves
{
    /// <summary>Where the hips sit, from the entry point.</summary>
    public static readonly Vector3 CarSeat = new(0.95f, 0.55f, 0);
    public static readonly Vector3 MotorbikeSeat = new(0.65f, 0.92f, 0);
    public static readonly Vector3 HelicopterSeat = new(1, 1.1f, 0);

    /// <summary>
    /// Where one who gets out of a car by himself ends up, from his door: a step back along the car and out, so that the
    /// door is clear for whoever gets in next. His clip is played from there.
    /// </summary>
    public static readonly Vector3 ClearOfTheDoor = new(-0.35f, 0, -0.85f);

    /// <summary>
    /// Raised shortly before the last key of each clip that ends in a seat, from 0.12 to 0.15 s
    /// ahead. When a clip is retimed, its event has to move too.
    /// </summary>
    private const string Seated = "StartTweak";

    /// <summary>
    /// The last key on the way in and the first on the way out, so both meet at the same spot.
    /// HalfSeated is built from it and must stay below.
    /// </summary>
    private static readonly Pose InCar = On(Seats.Car, CarSeat);
    private static readonly Pose OnBike = On(Seats.Motorbike, MotorbikeSeat);
    private static readonly Pose InHelicopter = On(Seats.Helicopter, HelicopterSeat);

    /// <summary>
    /// Opens the car clips and HelicopterGetIn alike, so a change to the reach shows at both doors.
    /// </summary>
    private static readonly Pose AtHandle = Stand
        .Shift(0.04f, -0.03f, 0, 6, 30)
        .Torso(10, 25)
        .Gaze(20, 60)
        .Hand(Left, 0.38f, 1, 0.28f);
    private static readonly Pose DoorOpen = Stand
        .Shift(-0.03f, -0.02f, -0.04f, 0, 15)
        .Gaze(12, 55)
        .Hand(Left, -0.15f, 1.1f, 0.46f);
    /// <summary>
    /// The hips are at x 0.36, between the ground at 0 and the seat at 0.95, with the right foot
    /// already raised 0.3 into the car. Getting out passes through the same pose in reverse.
    /// </summary>
    private static readonly Pose Ducking = Pose
        .Rest.At(0.36f, 0.74f, -0.04f, 18, 8)
        .Torso(26, 0, -12)
        .Gaze(16, 20)
        .Foot(Left, 0.05f, 0, 0.1f, yaw: -15)
        .Foot(Right, 0.7f, 0.3f, 0.36f)
        .Hand(Left, 0.1f, 1.05f, 0.5f)
        .Hand(Right, 0.8f, 0.92f, 0.4f);
    /// <summary>
    /// Moves the hips back from the seat, from x 0.95 to 0.76, and brings the left foot out. The
    /// right arm and leg are not named here and keep what InCar gives them.
    /// </summary>
    private static readonly Pose HalfSeated = InCar
        .At(0.76f, 0.57f, 0, -6, -22)
        .Torso(22)
        .Gaze(8, -20)
        .Foot(Left, 0.38f, 0.22f, 0.36f, yaw: -30)
        .Hand(Left, 0.25f, 0.92f, 0.36f);
    private static readonly Pose Seizing = Stand
        .Foot(Right, 0.4f, 0, 0, yaw: 60)
        .Shift(0.22f, -0.14f, 0, 16, 70)
        .Torso(26, 10)
        .Gaze(16, 90)
        .Hand(Left, 0.85f, 1.05f, 0.14f)
        .Hand(Right, 0.85f, 1.05f, -0.14f);

    /// <summary>He swings the driver out across his front, away from the car, and stands aside to let him by.</summary>
    private static readonly Pose Hauling = Stand
        .Foot(Left, -0.3f, 0, -0.12f, yaw: -30)
        .Shift(-0.2f, -0.14f, -0.14f, 8, -25)
        .Torso(10, -40)
        .Gaze(10, -50)
        .Hand(Left, -0.25f, 1.05f, 0.45f)
        .Hand(Right, 0.05f, 1.1f, 0.55f);
    private static readonly Pose Heaving = Stand
        .Shift(-0.06f, -0.12f, -0.04f, 4, 60)
        .Torso(4, 65)
        .Bend(Bone.Head, 15, 20)
        .Arms(62, 4, 35);
    /// <summary>
    /// Serves both getting on and getting off: the left foot stays on the ground while the right
    /// leg swings wide over the saddle.
    /// </summary>
    private static readonly Pose LegOver = Pose
        .Rest.At(0.32f, 0.97f, -0.05f, 42, 0, 20)
        .Torso(10)
        .Gaze(10)
        .Foot(Left, 0.22f, 0, 0, 15)
        .Leg(Right, -22, 48, 65)
        .Hand(Left, 0.35f, 1.14f, 0.55f)
        .Hand(Right, 0.72f, 1.14f, 0.58f);
    private static readonly Pose AtBars = Stand
        .Shift(0.1f, -0.03f, 0, 12, 20)
        .Torso(10)
        .Gaze(14, 25)
        .Hand(Left, 0.28f, 1.14f, 0.48f)
        .Hand(Right, 0.55f, 1.05f, 0.2f);
    private static readonly Pose StepUp = Pose
        .Rest.At(0.2f, 0.95f, 0, 14, 55)
        .Torso(10)
        .Gaze(0, 70)
        .Foot(Left, -0.05f, 0, 0.04f, 25, 40)
        .Foot(Right, 0.55f, 0.5f, 0.05f, 0, 60)
        .Hand(Left, 0.5f, 1.6f, 0.4f)
        .Hand(Right, 0.65f, 1.5f, -0.2f);
    /// <summary>
    /// The two clips that leave the helicopter crouch at almost the same spot, but yawed -60 and
    /// -80 instead of 25, to face outwards.
    /// </summary>
    private static readonly Pose InHatch = Crouch.Carried(0.7f, 0.62f, 0, 25);
    /// <summary>
    /// Used in two ways: At gives the hips a new place and tilt, while Carried moves them by an
    /// offset. Carried by (-0.1, 0.6, 0), the hips go from x -0.3, height 0.8 to x -0.4, height
    /// 1.4.
    /// </summary>
    private static readonly Pose Diving = Pose
        .Rest.At(-0.3f, 0.8f, 0, 68, -75)
        .Torso(8)
        .Leg(Left, 35, 6, 70)
        .Leg(Right, 0, 6, 30)
        .Arms(135, 20, 45);

    public Clip CarGetIn => field ??= IntoCar().Once();

    /// <summary>Opens the door, hauls the driver out by 1.35 s and takes the seat.</summary>
    public Clip CarGetInForced =>
        field ??= KeyPoses
            .From(Stand)
            .To(0.25f, AtHandle)
            .To(0.5f, DoorOpen)
            .To(0.85f, Seizing)
            .To(1.3f, Hauling)
            .To(1.65f, DoorOpen)
            .To(2, Ducking)
            .To(2.25f, HalfSeated)
            .To(2.5f, InCar)
            .Event(2.35f, Seated)
            .Once();

    public Clip CarGetOut => field ??= OutOfCar().Once();

    /// <summary>Gets out, and steps back from the door to <see cref="ClearOfTheDoor"/>, which is this clip's origin.</summary>
    public Clip CarGetOutAndStepAside =>
        field ??= KeyPoses
            .From(FromTheDoor(InCar))
            .To(0.3f, FromTheDoor(HalfSeated))
            .To(0.62f, FromTheDoor(Ducking))
            .To(0.92f, FromTheDoor(DoorOpen))
            .To(1.1f, FromTheDoor(Stand))
            .To(1.4f, Stand.Leg(Left, -18, 4, 35).Carried(-ClearOfTheDoor.X / 2, 0, -ClearOfTheDoor.Z / 2))
            .To(1.7f, Stand.Leg(Right, -12, 4, 25))
            .To(1.9f, Stand)
            .Once();
    /// <summary>
    /// Getting out on the right has no keys of its own, so an edit to OutOfCar changes both sides.
    /// </summary>
    public Clip CarGetOutRight => field ??= OutOfCar().Mirrored().Once();
    /// <summary>
    /// Ends in the dive at 1.05 s, with no key for landing or standing up.
    /// </summary>
    public Clip CarJumpOut =>
        field ??= KeyPoses
            .From(InCar)
            .To(0.35f, HalfSeated)
            .To(0.68f, Crouch.Carried(0.42f, 0.15f, 0, -65))
            .To(1.05f, Diving)
            .Once();

    /// <summary>The driver's half of <see cref="CarGetInForced"/>: dragged out, dropped, and up again.</summary>
    public Clip CarPulledOut =>
        field ??= KeyPoses
            .From(InCar)
            .To(0.55f, InCar.Torso(6, -25).Gaze(0, -70))
            .To(0.95f, InCar.Torso(12, -30, 10).Gaze(0, -60).Arms(70, 24, 90))
            .To(1.25f, Diving.At(0.05f, 0.72f, 0.5f, 55, -60))
            .To(1.55f, OnChest.Carried(-0.95f, 0, 0.3f, -80))
            .To(1.95f, OnChest.Carried(-0.95f, 0, 0.3f, -80))
            .To(2.4f, FallMoves.AllFours.Carried(-0.8f, 0, 0.2f, -60))
            .To(2.8f, Kneel.Carried(-0.45f, 0, 0.1f, -30))
            .To(3.3f, Stand)
            .Once();

    /// <summary>A dead driver topples out of the door.</summary>
    public Clip CarCorpseFall =>
        field ??= KeyPoses
            .From(On(Seats.CarDead, CarSeat))
            .To(0.6f, On(Seats.CarDead, CarSeat))
            .To(1.1f, Seats.CarDead.At(0.65f, 0.55f, 0, 10, -35, 45))
            .To(1.5f, OnChest.Carried(0, 0.03f, 0, -90))
            .To(1.7f, OnChest.Carried(-0.04f, 0, 0, -90))
            .Once();

    public Clip MotorbikeGetOnLeft => field ??= OntoBike().Once();
    public Clip MotorbikeGetOnRight => field ??= OntoBike().Mirrored().Once();
    public Clip MotorbikeGetOnForced => field ??= SeizingBike().Once();
    public Clip MotorbikeGetOnForcedRight => field ??= SeizingBike().Mirrored().Once();
    public Clip MotorbikeGetOffLeft => field ??= OffBike().Once();
    public Clip MotorbikeGetOffRight => field ??= OffBike().Mirrored().Once();

    /// <summary>
    /// Only the leap: it ends after 0.2 s with the hips at 1.35, well above the seat's 0.92.
    /// </summary>
    public Clip MotorbikeJumpOff =>
        field ??= KeyPoses
            .From(OnBike)
            .To(0.2f, Pose.Rest.At(0.5f, 1.35f, -0.2f, 10).Legs(50, 26, 80).Arms(50, 55, 35))
            .Once();

    /// <summary>
    /// The rider's half of SeizingBike, on the same clock: he leaves the seat by 0.75 as the other
    /// heaves at 0.8, and is down at 1.05 before the other reaches the bars at 1.1. The repeated
    /// key holds him on the ground from 1.05 to 1.5.
    /// </summary>
    public Clip MotorbikePulledOff =>
        field ??= KeyPoses
            .From(OnBike)
            .To(0.4f, OnBike.Gaze(0, -60))
            .To(0.75f, Diving.At(0.25f, 0.8f, -0.3f, 50, -100))
            .To(1.05f, OnChest.Carried(-0.3f, 0, -0.5f, -110))
            .To(1.5f, OnChest.Carried(-0.3f, 0, -0.5f, -110))
            .To(1.95f, FallMoves.AllFours.Carried(-0.25f, 0, -0.4f, -90))
            .To(2.35f, Kneel.Carried(-0.1f, 0, -0.2f, -45))
            .To(2.8f, Stand)
            .Once();

    /// <summary>
    /// The hips climb in stages, from x 0.2 on the step to 0.7 in the hatch and 1 in the seat, so
    /// the body does not slide straight through the side.
    /// </summary>
    public Clip HelicopterGetIn =>
        field ??= KeyPoses
            .From(Stand)
            .To(0.3f, AtHandle)
            .To(0.7f, StepUp)
            .To(1.15f, InHatch)
            .To(1.6f, InHelicopter)
            .Event(1.45f, Seated)
            .Once();

    public Clip HelicopterGetOut =>
        field ??= KeyPoses
            .From(InHelicopter)
            .To(0.4f, Crouch.Carried(0.65f, 0.62f, 0, -60))
            .To(0.8f, Squat.Carried(0, 0, 0, -30))
            .To(1.1f, Stand)
            .Once();

    /// <summary>
    /// He turns from the seat to the hatch, looks down at 1.8 and drops. The clip ends in the air
    /// at 2.7 s with his limbs spread.
    /// </summary>
    public Clip HelicopterJumpOut =>
        field ??= KeyPoses
            .From(InHelicopter)
            .To(0.5f, InHelicopter.Torso(10, -30).Gaze(10, -70).Arm(Left, 40, 60, 20))
            .To(1.2f, Crouch.Carried(0.65f, 0.62f, 0, -80))
            .To(1.8f, Crouch.Gaze(45).Arms(-25, 20, 30).Carried(0.55f, 0.6f, 0, -85))
            .To(2.25f, Diving.Carried(-0.1f, 0.6f, 0))
            .To(2.7f, Diving.Arms(12, 86, 50, -80).Carried(-0.6f, 0.2f, 0))
            .Once();

    /// <summary>
    /// Seated loops keep the hips at the origin, so moving a pose by the seat's offset places it in
    /// the vehicle as seen from the entry point.
    /// </summary>
    private static Pose On(Pose pose, Vector3 seat) => pose.Carried(seat.X, seat.Y, seat.Z);

    /// <summary>
    /// Restates a pose from the door in terms of an origin at ClearOfTheDoor, by moving it 0.35
    /// along x and 0.85 along z. InCar then has its hips at x 1.3, and the clip can end in a plain
    /// Stand at its own origin.
    /// </summary>
    private static Pose FromTheDoor(Pose pose) => pose.Carried(-ClearOfTheDoor.X, 0, -ClearOfTheDoor.Z);

    /// <summary>
    /// CarGetInForced does not use these keys but repeats the last four poses with its own times,
    /// so a change to the way in has to be made in both.
    /// </summary>
    private static KeyPoses IntoCar() =>
        KeyPoses
            .From(Stand)
            .To(0.25f, AtHandle)
            .To(0.55f, DoorOpen)
            .To(0.95f, Ducking)
            .To(1.25f, HalfSeated)
            .To(1.55f, InCar)
            .Event(1.4f, Seated);

    /// <summary>
    /// CarGetOutAndStepAside repeats these keys up to 1.1 through FromTheDoor. Keep the times equal
    /// if the two ways out are to look alike.
    /// </summary>
    private static KeyPoses OutOfCar() =>
        KeyPoses.From(InCar).To(0.3f, HalfSeated).To(0.62f, Ducking).To(0.92f, DoorOpen).To(1.1f, Stand);

    private static KeyPoses OntoBike() =>
        KeyPoses.From(Stand).To(0.28f, AtBars).To(0.62f, LegOver).To(1.05f, OnBike).Event(0.92f, Seated);

    /// <summary>
    /// Takes hold with the hands at 1.3 instead of the 1.05 used for a car's driver, then heaves to
    /// the side before mounting. From AtBars on the poses are those of OntoBike, with other times.
    /// </summary>
    private static KeyPoses SeizingBike() =>
        KeyPoses
            .From(Stand)
            .To(0.35f, Seizing.Hands(0.1f, 1.3f, 0.1f).Hand(Left, 0.7f, 1.3f, 0.2f).Hand(Right, 0.7f, 1.3f, -0.1f))
            .To(0.8f, Heaving)
            .To(1.1f, AtBars)
            .To(1.42f, LegOver)
            .To(1.8f, OnBike)
            .Event(1.68f, Seated);

    /// <summary>
    /// Runs the poses of OntoBike backwards but faster, 0.75 s against 1.05, and raises no event.
    /// </summary>
    private static KeyPoses OffBike() => KeyPoses.From(OnBike).To(0.3f, LegOver).To(0.56f, AtBars).To(0.75f, Stand);
}
