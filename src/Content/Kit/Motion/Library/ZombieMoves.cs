/*
 * Builds a zombie's idle, walk, run and attack clips, each on first use and then kept by the
 * instance. Idle and the attacks grow out of one slouched pose, while walking and running reshape
 * a Gait preset and hand it Lurching. The attacks share one timing, so their hit pose falls on
 * HitTime. Slouch must stay above the two poses derived from it, because static fields initialise
 * in textual order.
 */
using static Content.Kit.BodySide;
using static Content.Kit.Stances;

namespace Content.Kit;

/// <summary>The lurching of the dead.</summary>
public sealed class ZombieMoves
{
    /// <summary>Seconds into each one-second attack at which it lands.</summary>
    public const float HitTime = 0.45f;

    private const float AttackSeconds = 1f;

    private static readonly Pose Slouch = Stand
        .Shift(0.02f, -0.05f, -0.02f, 8, 8)
        .Torso(20, -6, 9)
        .Gaze(10, 6, -18)
        .Arm(Left, 30, 8, 22)
        .Arm(Right, 42, 10, 38);
    /// <summary>
    /// Torso and Gaze replace the slouch's angles, whereas Shift adds to them: the hips' pitch goes
    /// from 8 to about -2 degrees.
    /// </summary>
    private static readonly Pose Reared = Slouch.Shift(0, 0.02f, -0.06f, -10).Torso(-8).Gaze(-10);
    private static readonly Pose Lunging = Slouch
        .Foot(Left, -0.14f, 0, 0.34f)
        .Shift(0, -0.08f, 0.2f, 12)
        .Torso(24)
        .Gaze(4);

    /// <summary>
    /// Breathing runs at twice the phase, two breaths in 3.2 seconds; a whole multiple keeps the
    /// ends of the loop matching.
    /// </summary>
    public Clip Idle =>
        field ??= PoseClips.Cycle(3.2f, phase =>
            Slouch
                .Shift(0.035f * PoseClips.Wave(phase), 0, 0, roll: 3 * PoseClips.Wave(phase - 0.15f))
                .Nudge(Bone.Head, 0, 10 * PoseClips.Wave(phase + 0.3f))
                .Breathing(phase * 2, 2)
        );

    public Clip Walk =>
        field ??= (
            Gait.Walk with
            {
                Speed = 1,
                Cycle = 1.25f,
                Contact = 0.62f,
                HipsHeight = 0.915f,
                Track = 0.12f,
                Lift = 0.035f,
                PushOff = 26,
                Sway = 0.05f,
                Lean = 14,
                ArmsForward = 84,
                ArmSwing = 7,
                ElbowSwing = 5,
                Manner = Lurching,
            }
        ).ToClip();

    public Clip Run =>
        field ??= (
            Gait.Run with
            {
                Speed = 3.8f,
                Cycle = 0.7f,
                Contact = 0.33f,
                HipsHeight = 0.9f,
                Track = 0.13f,
                Lift = 0.2f,
                Sway = 0.04f,
                Lean = 28,
                ArmsForward = 96,
                ArmSwing = 20,
                Elbow = 28,
                Manner = Lurching,
            }
        ).ToClip();

    /// <summary>
    /// The trunk winds 34 degrees right and ends 34 left. On the hit, Gaze and Hand follow Torso
    /// because both are solved against the trunk as it then stands.
    /// </summary>
    public Clip Swipe =>
        field ??= Attack(
                Reared.Torso(-6, 34).Arm(Right, 110, 55, 60),
                Lunging.Torso(24, -34).Gaze(4).Hand(Right, -0.12f, 1.15f, 0.95f, 2)
            )
            .Loop(AttackSeconds);

    public Clip Maul =>
        field ??= Attack(Reared.Arms(155, 22, 45), Lunging.Hands(0.14f, 1.05f, 0.92f)).Loop(AttackSeconds);
    public Clip Bite =>
        field ??= Attack(Reared.Arms(75, 48, 30), Lunging.Gaze(-8, 0, 24).Hands(0.2f, 1.3f, 0.74f, 2))
            .Loop(AttackSeconds);

    private static KeyPoses Attack(Pose windUp, Pose hit) =>
        KeyPoses.From(Slouch).To(0.28f, windUp).To(HitTime, hit).To(0.6f, hit.Nudge(Bone.Chest, 8));

    private static Pose Lurching(Pose pose, float phase)
    {
        var limp = PoseClips.Wave(phase);
        // The limp only ever lowers the hips: by 0.04 at phase 0.25, by nothing at 0.75. Arms rise
        // with negative pitch, so the left arm's 24 degrees make it sag.
        return pose.Shift(0, -0.02f * (1 + limp), 0, roll: 5 * limp)
            .Nudge(Bone.Chest, 8, -8, 7)
            .Gaze(6 + 5 * PoseClips.Wave(phase * 2 - 0.2f), 6, -18 + 6 * limp)
            .Nudge(Bone.UpperArmLeft, 24)
            .Bend(Bone.HandLeft, 35)
            .Bend(Bone.HandRight, 30);
    }
}
