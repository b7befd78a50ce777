/*
 * Builds the stances and blows of fist, knife, club, axe and foot from a few shared key poses. A
 * clip is made when its property is first read and then kept. Strike, Swing and Kick place poses
 * at shares of a blow's length, while the spin, the push kick and the smash set their own times.
 * Blows maps numbers to clips, and reading it builds the clips it lists.
 */
using static Content.Kit.BodySide;
using static Content.Kit.Stances;

namespace Content.Kit;

/// <summary>Stances and blows. A blow winds up for its first fifth and lands at two fifths. A blade rises along +y from the fist.</summary>
public sealed class MeleeMoves
{
    /// <summary>Seconds into <see cref="SuperKick"/> at which the foot lands.</summary>
    public const float KickTime = 0.5f;

    internal static readonly Pose KnifeGuard = Guard.Grip(Right, 0.24f, 1.15f, 0.3f, 40);
    internal static readonly Pose ClubGuard = OnHandle(Guard.Grip(Right, 0.14f, 1.26f, 0.3f, -22, 0, -18));

    /// <summary>
    /// The wind-up for the right hand, with the hips yawed 14. Through yaws them to -42, so a
    /// right-hand blow swings the hips 56 degrees between the two.
    /// </summary>
    private static readonly Pose Coiled = Guard.Shift(0.02f, -0.03f, -0.05f, 0, 14).Torso(6, 22).Gaze(6);
    private static readonly Pose LeadIn = Guard.Shift(0, -0.02f, 0.1f, 3, 16).Torso(10, 22).Gaze(6);
    private static readonly Pose Through = Guard
        .Shift(-0.03f, -0.03f, 0.14f, 4, -42)
        .Torso(12, -28)
        .Gaze(6)
        .Foot(Right, 0.19f, 0, -0.2f, 42, 10)
        .Arm(Left, 20, 14, 125, 20);
    /// <summary>
    /// Hips 0.13 down, for blows that rise. PunchLeft3 and PunchRight3 land with the hips 0.02
    /// above the guard, so they climb 0.15 from here.
    /// </summary>
    private static readonly Pose Dipped = Guard.Shift(0, -0.13f, 0, 8).Torso(14, 10).Gaze(4);

    public Clip Stance => field ??= PoseClips.Cycle(0.9f, phase => Bouncing(Guard, phase));
    public Clip KnifeStance => field ??= PoseClips.Cycle(1, phase => Bouncing(KnifeGuard, phase));
    public Clip ClubStance => field ??= PoseClips.Cycle(1.2f, phase => Bouncing(ClubGuard, phase));

    public Clip PunchLeft1 =>
        field ??= Strike(0.45f, Guard, Guard.Torso(6, -16).Gaze(6), LeadIn.Hand(Left, 0, 1.42f, 0.95f, 1)).Once();
    public Clip PunchLeft2 =>
        field ??= Strike(
                0.55f,
                Guard,
                Guard.Torso(10, -34).Gaze(6).Arm(Left, 20, 62, 95),
                LeadIn.Torso(10, 38).Gaze(6).Hand(Left, 0.1f, 1.42f, 0.7f, 4)
            )
            .Once();
    public Clip PunchLeft3 =>
        field ??= Strike(
                0.6f,
                Guard,
                Dipped.Torso(16, -24).Arm(Left, 0, 12, 95),
                LeadIn.Shift(0, 0.04f, 0).Torso(-8, 24).Gaze(-6).Hand(Left, 0, 1.62f, 0.55f, 0)
            )
            .Once();
    public Clip PunchRight1 => field ??= Strike(0.5f, Guard, Coiled, Through.Hand(Right, 0, 1.4f, 0.98f, 1)).Once();
    public Clip PunchRight2 =>
        field ??= Strike(0.6f, Guard, Coiled.Arm(Right, 0, 68, 95), Through.Hand(Right, -0.14f, 1.4f, 0.72f, 4)).Once();
    public Clip PunchRight3 =>
        field ??= Strike(
                0.65f,
                Guard,
                Dipped.Arm(Right, -18, 14, 95),
                Through.Shift(0, 0.05f, 0).Torso(-12, -28).Gaze(-10).Hand(Right, 0, 1.7f, 0.56f, 0)
            )
            .Once();
    public Clip PunchRight4 =>
        field ??= Strike(
                0.7f,
                Guard,
                Coiled.Torso(-12, 34).Gaze().Arm(Right, 0, 100, 105, -80),
                Through.Shift(0, -0.08f, 0.04f, 10).Hand(Right, -0.05f, 1.12f, 1, 2)
            )
            .Once();

    public Clip StabRight1 =>
        field ??= Strike(
                0.5f,
                KnifeGuard,
                Coiled.Grip(Right, 0.32f, 1.1f, -0.08f, 60),
                Through.Grip(Right, 0.02f, 1.22f, 0.92f, 70)
            )
            .Once();
    public Clip StabRight2 =>
        field ??= Strike(
                0.55f,
                KnifeGuard,
                Coiled.Grip(Right, 0.52f, 1.48f, 0, 0, 50, -60),
                Through.Grip(Right, -0.2f, 1.2f, 0.74f, 50, -45, -70)
            )
            .Once();
    public Clip StabRight3 =>
        field ??= Strike(
                0.6f,
                KnifeGuard,
                Guard.Torso(8, -45).Gaze(6).Grip(Right, -0.16f, 1.42f, 0.28f, -10, -70, 50),
                LeadIn.Grip(Right, 0.52f, 1.22f, 0.46f, 50, 40, 70)
            )
            .Once();

    public Clip DoubleArmHit1 =>
        field ??= Swing(
                0.8f,
                Coiled.Grip(Right, 0.32f, 1.4f, 0, -30, 70, -40),
                Level(Through.Torso(10, 5), 0),
                Through.Grip(Right, -0.3f, 1.25f, 0.36f, 50, -85, -60)
            )
            .Once();
    public Clip DoubleArmHit2 =>
        field ??= Swing(
                0.8f,
                Through.Grip(Right, -0.26f, 1.36f, 0.34f, -20, -70, 40),
                Level(LeadIn.Torso(10, -30), 1),
                LeadIn.Grip(Right, 0.38f, 1.22f, 0.2f, 50, 85, 60)
            )
            .Once();
    public Clip DoubleArmHit3 => field ??= Swing(0.9f, Overhead, Chop(1.3f, 60), Chop(0.9f, 105)).Once();
    public Clip BattleAxeHit1 => field ??= Swing(1.1f, Overhead, Chop(1.25f, 65), Chop(0.72f, 115)).Once();
    public Clip BattleAxeHit2 =>
        field ??= Swing(
                1.1f,
                Coiled.Torso(-6, 36).Gaze().Grip(Right, 0.32f, 1.55f, -0.05f, -45, 60, -25),
                Level(Through.Torso(14, 5), 0),
                Through.Shift(0, -0.08f, 0).Grip(Right, -0.3f, 0.98f, 0.42f, 80, -70, -40)
            )
            .Once();

    public Clip LowKickLeft1 => field ??= Kick(0.6f, Left, new(0, 0.5f, 0.85f), 30).Once();
    public Clip LowKickRight1 => field ??= Kick(0.65f, Right, new(-0.05f, 0.52f, 0.9f), 45).Once();
    public Clip HighKickLeft1 => field ??= Kick(0.75f, Left, new(0, 1.35f, 0.72f), 65).Once();
    public Clip HighKickRight1 => field ??= Kick(0.75f, Right, new(0, 1.3f, 0.85f), 10).Once();
    public Clip HighKickRight2 => field ??= Kick(0.8f, Right, new(-0.08f, 1.42f, 0.8f), 75).Once();

    /// <summary>
    /// The yaw passes 125 and 225 in steps of less than half a turn, so the spin keeps one
    /// direction. With a right Sign of 1 the kick's own yaw is -70, the same as 290, which carries
    /// the turn on towards the guard.
    /// </summary>
    public Clip HighKick360Right1 =>
        field ??= KeyPoses
            .From(Guard)
            .To(0.14f, Dipped.Torso(12, -25))
            .To(0.27f, Spinning(125))
            .To(0.37f, Spinning(225))
            .To(0.48f, Kicking(Right, new(0.05f, 1.35f, 0.85f), 70).Carried(0, 0.16f, 0))
            .To(0.6f, Kicking(Right, new(0.05f, 1.2f, 0.8f), 60).Carried(0, 0.06f, 0, 45))
            .To(0.78f, Dipped)
            .To(1, Guard)
            .Once();

    /// <summary>Both fists into the ground, as a blow with no event.</summary>
    public Clip GroundSmash => field ??= Smashing().Once();

    /// <summary>The same blow, raising "Smash" as the fists land.</summary>
    public Clip Smash => field ??= Smashing().Event(0.52f, "Smash").Once();

    /// <summary>
    /// Starts and ends in Stand, not Guard, and has no number in Blows. The landing key uses
    /// KickTime, so the constant moves the key with it, but it must stay between the neighbouring
    /// keys at 0.39 and 0.64.
    /// </summary>
    public Clip SuperKick =>
        field ??= KeyPoses
            .From(Stand)
            .To(0.18f, Coiled.Shift(0, -0.05f, -0.04f))
            .To(0.39f, Chambered(Right))
            .To(KickTime, PushKick)
            .To(0.64f, PushKick.Nudge(Bone.Chest, 4))
            .To(0.82f, Chambered(Right))
            .To(1.1f, Stand)
            .Once();

    /// <summary>
    /// Made anew at each read. Bend and Arms come after Kicking because they adjust the foot and
    /// arms that it has already posed.
    /// </summary>
    internal static Pose PushKick =>
        Kicking(Right, new(0.04f, 1.08f, 1), 12).Bend(Bone.FootRight, -12).Arms(-10, 45, 60);

    private static Pose Overhead =>
        Guard.Shift(0, 0.03f, -0.05f, -8).Torso(-14, -15).Gaze().Grip(Right, 0.06f, 1.86f, 0, -75);

    /// <summary>The blow for a value of the animator's "Melee" parameter.</summary>
    public IReadOnlyDictionary<int, Clip> Blows =>
        field ??= new Dictionary<int, Clip>
        {
            [0] = PunchLeft1,
            [1] = PunchLeft2,
            [2] = PunchLeft3,
            [3] = PunchRight1,
            [4] = PunchRight2,
            [5] = PunchRight3,
            [6] = PunchRight4,
            [20] = StabRight1,
            [21] = StabRight2,
            [22] = StabRight3,
            [30] = DoubleArmHit1,
            [31] = DoubleArmHit2,
            [32] = DoubleArmHit3,
            [40] = BattleAxeHit1,
            [41] = BattleAxeHit2,
            [100] = LowKickLeft1,
            [101] = LowKickRight1,
            [102] = HighKickLeft1,
            [103] = HighKickRight1,
            [104] = HighKickRight2,
            [105] = HighKick360Right1,
            [125] = GroundSmash,
        };

    /// <summary>
    /// The hips move 0.014 up and down and 0.008 along z, a quarter of a phase apart, so they
    /// circle instead of sliding along a line. The chest has its own offset of 0.4, so it does not
    /// move in step with them.
    /// </summary>
    private static Pose Bouncing(Pose pose, float phase) =>
        pose.Shift(0, 0.014f * PoseClips.Wave(phase), 0.008f * PoseClips.Wave(phase + 0.25f))
            .Nudge(Bone.Chest, 1.5f * PoseClips.Wave(phase + 0.4f));

    /// <summary>
    /// A blade rises along +y from the fist, so -0.1 puts the supporting hand on the handle just
    /// below the gripping one.
    /// </summary>
    private static Pose OnHandle(Pose pose) => pose.Support(new(0, -0.1f, 0));

    /// <summary>
    /// A 0.5 s punch winds up by 0.1, lands at 0.2, sinks slightly further in until 0.275 and is
    /// back at 0.5. It begins and ends in the stance, so that it joins the stance's loop without a
    /// jump.
    /// </summary>
    private static KeyPoses Strike(float length, Pose stance, Pose windUp, Pose hit) =>
        KeyPoses
            .From(stance)
            .To(length * 0.2f, windUp)
            .To(length * 0.4f, hit)
            .To(length * 0.55f, hit.Shift(0, -0.01f, 0.01f, 2))
            .To(length, stance);

    /// <summary>
    /// Has a follow-through where Strike only settles: 1.1 s gives keys at 0.264, 0.44, 0.638 and
    /// 1.1. The poses passed in set only the right hand's grip. OnHandle goes to Finish to bring in
    /// the other hand, so callers need not add it.
    /// </summary>
    private static KeyPoses Swing(float length, Pose windUp, Pose hit, Pose followThrough) =>
        KeyPoses
            .From(ClubGuard)
            .To(length * 0.24f, windUp)
            .To(length * 0.4f, hit)
            .To(length * 0.58f, followThrough)
            .To(length, ClubGuard)
            .Finish(OnHandle);

    /// <summary>
    /// Backhand 0 turns the grip by -50 and any other value by 50, while the fist's place stays the
    /// same.
    /// </summary>
    private static Pose Level(Pose body, int backhand) =>
        body.Gaze(6).Grip(Right, 0.02f, 1.2f, 0.62f, 65, 0, backhand == 0 ? -50 : 50);

    /// <summary>
    /// The body follows the grip down: at height 1.3 the hips sink 0.025 and the torso bends 8, at
    /// 0.72 they sink 0.17 and it bends 31.2. Above 1.4 the hips would rise, and above 1.5 the
    /// torso would lean back.
    /// </summary>
    private static Pose Chop(float height, float pitch) =>
        Guard
            .Shift(0, (height - 1.4f) * 0.25f, 0.1f, 8, -22)
            .Torso((1.5f - height) * 40)
            .Gaze(14)
            .Grip(Right, 0.02f, height, 0.64f, pitch);

    /// <summary>
    /// A 0.75 s kick has the knee up at 0.165, lands at 0.3, is drawn in again by 0.54 and ends at
    /// 0.75. From 0.3 to 0.375 the target drops 0.03 and the turn grows by 5, so the leg never
    /// stops dead.
    /// </summary>
    private static KeyPoses Kick(float length, BodySide side, Vector3 target, float turn) =>
        KeyPoses
            .From(Guard)
            .To(length * 0.22f, Chambered(side))
            .To(length * 0.4f, Kicking(side, target, turn))
            .To(length * 0.5f, Kicking(side, target - Vector3.UnitY * 0.03f, turn + 5))
            .To(length * 0.72f, Chambered(side))
            .To(length, Guard);

    /// <summary>
    /// The standing foot gets the same yaw as the hips, so it pivots with the body and the leg is
    /// not twisted. Sign reverses yaw and roll for the other leg.
    /// </summary>
    private static Pose OnOneLeg(BodySide kicking, float pitch, float turn)
    {
        // Kicking with the right leaves the left foot at x -0.14, z 0.23. The hips then sit at x
        // -0.07, z 0.195: half way to that foot, and 0.08 further forward.
        var (x, z) = kicking == Right ? (-0.14f, 0.23f) : (0.19f, -0.22f);
        return Guard
            .At(x * 0.5f, 0.94f, z * 0.5f + 0.08f, pitch, -kicking.Sign * turn, kicking.Sign * turn * 0.45f)
            .Foot(kicking.Other, x, 0, z, 0, -kicking.Sign * turn);
    }

    private static Pose Chambered(BodySide side) => OnOneLeg(side, -6, 10).Torso(12).Gaze(4).Leg(side, 92, 6, 115);

    private static Pose Kicking(BodySide side, Vector3 target, float turn)
    {
        // A high target leans the body back, and a turn takes the lean away: height 1.3 with turn
        // 10 gives -25.4, height 1.42 with turn 75 only -5.2. At 90 the lean is zero, and beyond
        // that it would change sign.
        var body = OnOneLeg(side, -target.Y * 22 * (1 - turn / 90), turn).Torso(12, side.Sign * turn * 0.4f).Gaze(4);
        // The hinge tilts from the x axis towards the vertical as the turn grows, so a straight
        // kick unfolds upwards and a turned one sideways.
        var hinge = Vector3.Transform(Vector3.UnitX, Rotation.AboutZ(side.Sign * turn));
        return body.Ankle(side, target, Quaternion.Identity, hinge)
            .Bend(side.Foot, 35)
            .Bend(side.Toe, 0)
            .Arm(side, -28, 34, 35);
    }

    private static Pose Spinning(float yaw) =>
        Guard
            .At(0, 1.1f, 0.05f, 0, yaw)
            .Torso(6, 25)
            .Bend(Bone.Head, 0, 35)
            .Leg(Left, 15, 3, 45)
            .Leg(Right, 65, 12, 110);

    /// <summary>
    /// Returns new keys at each call, so the event that Smash adds does not reach GroundSmash. That
    /// event's 0.52 repeats the time of the first key with the fists down; move both together.
    /// </summary>
    private static KeyPoses Smashing()
    {
        var down = Stand.Shift(0, -0.45f, -0.08f, 44).Torso(30).Gaze(35).Hands(0.09f, 0.16f, 0.55f);
        return KeyPoses
            .From(Stand)
            .To(0.14f, Squat.Arms(-25, 18, 35))
            .To(0.36f, Pose.Rest.At(0, 1.2f, 0, -8).Torso(-18).Gaze().Legs(12, 7, 55).Arms(165, 4, 50, 20))
            .To(0.52f, down)
            .To(0.75f, down.Shift(0, -0.02f, 0))
            .To(1.2f, Stand);
    }
}
