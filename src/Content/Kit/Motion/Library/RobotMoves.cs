/*
 * Builds the clips of robots in two ways. Walk, Run and Sprint come from gaits, which are sets of
 * numbers derived from the human Walk and Run, while the other clips are posed by hand around
 * Planted or Levelled. Clips are made on first read and kept. The static gaits and poses build on
 * one another and are set from top to bottom, so one that uses another must stay below it.
 */
using static Content.Kit.BodySide;
using static Content.Kit.Stances;

namespace Content.Kit;

/// <summary>The heavy movement of robots. Speeds are those of an unscaled skeleton: a robot twice the size goes twice as fast.</summary>
public sealed class RobotMoves
{
    /// <summary>
    /// Speed times Cycle gives the ground covered in one cycle, about 1.44 here, 2.56 for Charge
    /// and 3.33 for Dash. Changing one of the two alone changes the stride.
    /// </summary>
    public static readonly Gait Stomp = Gait.Walk with
    {
        Speed = 1.25f,
        Cycle = 1.15f,
        Contact = 0.58f,
        Track = 0.16f,
        Lift = 0.14f,
        LiftPeak = 0.58f,
        PushOff = 24,
        HipsHeight = 0.905f,
        Bob = 0.026f,
        Sway = 0.04f,
        Lean = 6,
        ChestTurn = 10,
        ArmsOut = 15,
        Elbow = 40,
    };

    public static readonly Gait Charge = Gait.Run with
    {
        Speed = 3.2f,
        Cycle = 0.8f,
        Contact = 0.34f,
        Track = 0.14f,
        Lift = 0.27f,
        LiftPeak = 0.48f,
        PushOff = 42,
        HipsHeight = 0.9f,
        Bob = -0.04f,
        Sway = 0.03f,
        ArmSwing = 36,
        ArmsOut = 19,
    };

    /// <summary>
    /// Takes from Charge what it does not set, such as Track, HipsHeight and Bob, so an edit to
    /// Charge reaches the sprint too.
    /// </summary>
    public static readonly Gait Dash = Charge with
    {
        Speed = 5.2f,
        Cycle = 0.64f,
        Contact = 0.27f,
        Lift = 0.36f,
        Lean = 25,
        ArmSwing = 54,
        ArmsForward = 0,
    };

    /// <summary>
    /// Idle, ThrowFireball and PowerUp rest in or return to this pose, and Folding starts from it,
    /// so they can follow one another without a jump.
    /// </summary>
    private static readonly Pose Planted = Pose
        .Rest.At(0, 0.93f, 0, 2)
        .Gaze()
        .Foot(Left, -0.21f, 0, 0.07f, yaw: -10)
        .Foot(Right, 0.21f, 0, -0.07f, yaw: 16)
        .Arms(-8, 16, 36, 14);
    private static readonly Pose Levelled = Planted.Shift(0, -0.03f, 0).Arms(52, 10, 38, 4);
    private static readonly Pose Folded = Pose
        .Rest.At(0, 0.3f, -0.3f, 78)
        .Torso(10)
        .Bend(Bone.Head, 40)
        .Legs(140, 10, 150, 40)
        .Arms(20, 6, 140);

    public Clip Idle =>
        field ??= PoseClips.Cycle(3, phase =>
            Planted.Breathing(phase, 1.2f).Nudge(Bone.Head, 0, 7 * PoseClips.Wave(phase + 0.2f))
        );
    public Clip Walk => field ??= Stomp.ToClip();
    public Clip Run => field ??= Charge.ToClip();
    public Clip Sprint => field ??= Dash.ToClip();

    /// <summary>Both forearms levelled, kicking in turn.</summary>
    public Clip Shoot =>
        field ??= KeyPoses.From(Levelled).To(0.07f, Recoil(Right)).To(0.5f, Levelled).To(0.57f, Recoil(Left)).Loop(1);

    /// <summary>
    /// The first event comes at 0.48, just before the key at 0.5 where the right hand is furthest
    /// forward; the second comes at 0.95, while the arm is on its way back. Retiming the throw
    /// means moving the events as well.
    /// </summary>
    public Clip ThrowFireball =>
        field ??= KeyPoses
            .From(Planted)
            .To(
                0.32f,
                Planted
                    .Shift(0.03f, -0.06f, -0.07f, -4, 26)
                    .Torso(-8, 34)
                    .Gaze()
                    .Arm(Right, -10, 85, 105, -85)
                    .Arm(Left, 70, 20, 20)
            )
            .To(
                0.5f,
                Planted
                    .Shift(-0.02f, -0.1f, 0.1f, 10, -22)
                    .Torso(12, -26)
                    .Gaze()
                    .Hand(Right, 0.1f, 1.36f, 0.95f)
                    .Arm(Left, -25, 22, 75)
            )
            .To(
                0.7f,
                Planted
                    .Shift(-0.02f, -0.11f, 0.11f, 12, -24)
                    .Torso(16, -30)
                    .Gaze()
                    .Hand(Right, 0, 1.15f, 0.9f)
                    .Arm(Left, -30, 22, 75)
            )
            .To(1.1f, Planted)
            .Event(0.48f, "ShootDuringAnimation")
            .Event(0.95f, "DisableFireBallShooting")
            .Once();

    /// <summary>
    /// Gathers into a crouch by 0.35 and bursts open by 0.55. The key at 0.95 differs by only a few
    /// degrees, so the open pose is held but still strains.
    /// </summary>
    public Clip PowerUp =>
        field ??= KeyPoses
            .From(Planted)
            .To(0.35f, Planted.Shift(0, -0.16f, -0.03f, 16).Torso(22).Arms(40, 4, 110, 50))
            .To(0.55f, Planted.Torso(-18).Gaze(-28).Arms(-14, 52, 60))
            .To(0.95f, Planted.Torso(-20).Gaze(-30).Arms(-18, 55, 66))
            .To(1.3f, Planted)
            .Once();

    /// <summary>Spreads, crouches and folds flat over 3.54 s; played backwards it stands up.</summary>
    public Clip Fold => field ??= Folding.Once();

    /// <summary>
    /// Gives new keys at each read, so a caller can add to them without changing Fold. The last key
    /// lowers the folded body by 0.03 to settle it, and the clip ends there instead of returning to
    /// Planted.
    /// </summary>
    public static KeyPoses Folding =>
        KeyPoses
            .From(Planted)
            .To(0.5f, Planted.Torso(-10).Gaze(-12).Arms(0, 80, 10))
            .To(0.9f, Planted.Torso(-10).Gaze(-12).Arms(0, 85, 95, -88))
            .To(1.6f, Planted.Shift(0, -0.36f, -0.1f, 30).Torso(14).Arms(60, 30, 110))
            .To(2.4f, FallMoves.AllFours)
            .To(3.2f, Folded)
            .To(3.54f, Folded.Carried(0, -0.03f, 0));

    /// <summary>
    /// Draws one arm back from Levelled, with the elbow at 58 instead of 38, and turns the torso by
    /// 8 to a side set by Sign. Shoot uses it at 0.07 and 0.57, half of its one-second loop apart.
    /// </summary>
    private static Pose Recoil(BodySide side) => Levelled.Torso(-3, side.Sign * 8).Gaze().Arm(side, 38, 10, 58, 4);
}
