/*
 * Builds the idles, gaits, turns and strafes that keep the body on the ground. Idles breathe on a
 * fixed pose, while the moving clips copy a Gait, override some values and turn it into a clip;
 * what is not overridden keeps the base gait's value. For the sided clips, negative stands for
 * left and positive for right. Clips are made on first read and then kept by the instance.
 */
using static Content.Kit.Stances;

namespace Content.Kit;

/// <summary>Standing, walking, running, crouching and strafing. The gaits carry root travel.</summary>
public sealed class GroundMoves
{
    /// <summary>
    /// The speed of Jog, and so of the four moving strafes. At 0.64 s a cycle they cover 3.2 * 0.64
    /// = 2.048.
    /// </summary>
    public const float StrafeSpeed = 3.2f;

    /// <summary>
    /// Hips at 0.6 and a lean of 50 keep the figure low through the whole step.
    /// </summary>
    private static readonly Gait Sneak = Gait.Walk with
    {
        Speed = 1.3f,
        Cycle = 0.92f,
        HipsHeight = 0.6f,
        Bob = 0.01f,
        Lean = 50,
        Trail = 0,
        Track = 0.14f,
        Lift = 0.08f,
        PushOff = 34,
        ArmsForward = 40,
        ArmSwing = 14,
        ArmsOut = 16,
        Elbow = 70,
    };

    /// <summary>
    /// The strafes change its heading, leg yaw and trail, so any other edit here reaches all four
    /// directions.
    /// </summary>
    private static readonly Gait Jog = Gait.Run with
    {
        Speed = StrafeSpeed,
        Cycle = 0.64f,
        Contact = 0.36f,
        Trail = 0.05f,
        Track = 0.11f,
        Lift = 0.16f,
        PushOff = 38,
        HipsHeight = 0.91f,
        Bob = -0.018f,
        Lean = 0,
        HipsTurn = 5,
        HipsRoll = 1,
        ChestTurn = 3,
        ArmsForward = 10,
        ArmSwing = 14,
    };

    /// <summary>
    /// Zero speed makes the feet step without travel; Turning adds the look of a turn on top.
    /// </summary>
    private static readonly Gait Shuffle = Gait.Walk with
    {
        Speed = 0,
        Cycle = 0.7f,
        Trail = 0,
        Track = 0.13f,
        PushOff = 12,
        HipsHeight = 0.955f,
        Bob = 0.006f,
        ArmSwing = 5,
    };

    public Clip Idle => field ??= PoseClips.Cycle(3.4f, phase => Stand.Breathing(phase));
    public Clip HeroIdle => field ??= PoseClips.Cycle(3, phase => Proud.Breathing(phase, 1.4f));

    /// <summary>
    /// Each side is keyed twice with slightly different values, such as a gaze of -48 and then -54,
    /// so the long look drifts instead of freezing.
    /// </summary>
    public Clip IdleLookAround =>
        field ??= KeyPoses
            .From(Stand)
            .To(0.9f, Stand.Shift(-0.04f, -0.005f, 0, roll: -3).Torso(0, -12, 4).Gaze(0, -48))
            .To(2.2f, Stand.Shift(-0.045f, -0.008f, 0, roll: -3).Torso(-2, -14, 4).Gaze(-4, -54))
            .To(3.3f, Stand.Shift(0.04f, -0.005f, 0, roll: 3).Torso(0, 10, -4).Gaze(2, 42))
            .To(4.6f, Stand.Shift(0.045f, -0.008f, 0, roll: 3).Torso(-2, 12, -4).Gaze(0, 48))
            .Loop(5.6f);

    /// <summary>
    /// The right arm is raised 10 degrees further than the left, so the forearms do not occupy the
    /// same place.
    /// </summary>
    public Clip IdleArmsFolded =>
        field ??= PoseClips.Cycle(3.6f, phase =>
            Proud.Arm(BodySide.Left, 30, 4, 98, 72).Arm(BodySide.Right, 40, 4, 100, 76).Breathing(phase)
        );

    public Clip Walk => field ??= Gait.Walk.ToClip();
    public Clip Run => field ??= Gait.Run.ToClip();
    public Clip Sprint => field ??= Gait.Sprint.ToClip();

    /// <summary>A lighter walk with more sway in the hips.</summary>
    public Clip Stroll =>
        field ??= (
            Gait.Walk with
            {
                Speed = 1.3f,
                Cycle = 1.02f,
                Track = 0.06f,
                HipsRoll = 5,
                HipsHeight = 0.957f,
                Bob = 0.014f,
                ArmSwing = 15,
                ArmsOut = 11,
            }
        ).ToClip();

    /// <summary>Running in terror, arms over the head.</summary>
    public Clip Flee =>
        field ??= (
            Gait.Run with
            {
                Speed = 6,
                Cycle = 0.58f,
                Contact = 0.25f,
                Lean = 18,
                ArmsForward = 125,
                ArmsOut = 28,
                ArmSwing = 14,
                Elbow = 95,
            }
        ).ToClip();

    /// <summary>Steps on the spot; the character's own code does the turning.</summary>
    public Clip TurnLeft => field ??= Turning(-1).ToClip();
    public Clip TurnRight => field ??= Turning(1).ToClip();

    /// <summary>The run, banked into a turn.</summary>
    public Clip RunLeft => field ??= Banking(-1).ToClip();
    public Clip RunRight => field ??= Banking(1).ToClip();

    public Clip CrouchIdle => field ??= PoseClips.Cycle(2.6f, phase => Crouch.Breathing(phase, 1.3f));
    public Clip CrouchWalk => field ??= Sneak.ToClip();

    public Clip StrafeIdle => field ??= PoseClips.Cycle(2.6f, phase => Braced.Breathing(phase));
    public Clip StrafeForward => field ??= Jog.ToClip();
    public Clip StrafeBack => field ??= (Jog with { Heading = 180, Trail = 0 }).ToClip();
    /// <summary>
    /// The legs turn 52 of the 90 degrees towards the travel, and the steps cover the other 38
    /// sideways.
    /// </summary>
    public Clip StrafeLeft => field ??= (Jog with { Heading = -90, LegsYaw = -52, Trail = 0 }).ToClip();
    public Clip StrafeRight => field ??= (Jog with { Heading = 90, LegsYaw = 52, Trail = 0 }).ToClip();

    /// <summary>
    /// The manner ignores its second argument, so chest and gaze keep a constant lead into the
    /// turn, the head further than the chest.
    /// </summary>
    private static Gait Turning(float sign) =>
        Shuffle with
        {
            Manner = (pose, _) => pose.Nudge(Bone.Chest, 0, sign * 14).Gaze(0, sign * 32),
        };

    /// <summary>
    /// Positive roll tips the body towards -x, so its sign is reversed: for left, the hips move to
    /// x = -0.1 and roll by +11, leaning into the turn.
    /// </summary>
    private static Gait Banking(float sign) =>
        Gait.Run with
        {
            Manner = (pose, _) => pose.Shift(sign * 0.1f, -0.015f, 0, roll: -sign * 11).Gaze(2, sign * 16),
        };
}
