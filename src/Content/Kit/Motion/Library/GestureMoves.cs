/*
 * Builds the social gestures, as loops for talking, surrendering and celebrating and as a single
 * pass for waving. Talk and Celebrate are key poses closed by Loop, which returns to the first
 * pose and lets the motion flow across the seam; Surrender computes its pose from the phase. Each
 * clip is baked on first read and kept by its instance.
 */
using static Content.Kit.BodySide;
using static Content.Kit.Stances;

namespace Content.Kit;

/// <summary>Talking, greeting, giving up and cheering.</summary>
public sealed class GestureMoves
{
    /// <summary>
    /// The right hand leads, both arms open at 1.45 s, and the left takes over at 2 s. The last 0.6
    /// s bring the first pose back.
    /// </summary>
    public Clip Talk =>
        field ??= KeyPoses
            .From(Stand.Arm(Right, 10, 10, 70))
            .To(0.45f, Stand.Torso(3, -6).Gaze(5, 4).Arm(Right, 24, 16, 88, -28))
            .To(0.85f, Stand.Torso(0, -3).Gaze(-3).Arm(Right, 16, 12, 68, -8))
            .To(1.45f, Stand.Shift(0.025f, 0, 0).Torso(-3).Gaze(-4, -5, 5).Arms(14, 18, 84, -36))
            .To(2, Stand.Shift(0.02f, 0, 0).Torso(4, 6).Gaze(7).Arm(Left, 26, 10, 76, 6).Arm(Right, 4, 10, 40))
            .To(2.5f, Stand.Gaze(-2, 3).Arm(Left, 8, 10, 48).Arm(Right, 6, 10, 52))
            .Loop(3.1f);

    /// <summary>
    /// The elbow swings between about 80 and 35 degrees in equal steps of 0.23 s, which keeps the
    /// beat even.
    /// </summary>
    public Clip Wave =>
        field ??= KeyPoses
            .From(Stand)
            .To(0.35f, Waving(80))
            .To(0.58f, Waving(35))
            .To(0.81f, Waving(85))
            .To(1.04f, Waving(35))
            .To(1.27f, Waving(80))
            .To(1.8f, Stand)
            .Once();

    /// <summary>Hands up and trembling.</summary>
    public Clip Surrender =>
        field ??= PoseClips.Cycle(1.6f, phase =>
            Stand
                .Shift(0, -0.06f, -0.03f, 4)
                .Torso(4)
                .Gaze(10, 10 * PoseClips.Wave(phase))
                .Arms(0, 128, 48 + 2 * PoseClips.Wave(phase * 6), -70)
                .Breathing(phase * 2)
        );

    /// <summary>Leaps with a fist in the air, then flexes.</summary>
    public Clip Celebrate =>
        field ??= KeyPoses
            .From(Proud)
            .To(0.25f, Proud.Shift(0, -0.24f, -0.06f, 20).Torso(12).Arms(-15, 14, 95))
            .To(
                0.55f,
                Pose.Rest.At(0, 1.28f, 0, -4)
                    .Torso(-10, -14)
                    .Gaze(-22)
                    .Leg(Left, 62, 8, 100)
                    .Leg(Right, -8, 6, 25, 45)
                    .Arm(Right, 168, 10, 8)
                    .Arm(Left, -20, 20, 90)
            )
            .To(0.85f, Proud.Shift(0, -0.18f, -0.04f, 14).Arms(30, 30, 100))
            .To(1.25f, Flexing)
            .To(1.9f, Flexing.Torso(-10, 12).Gaze(-10, 22))
            .Loop(2.4f);

    /// <summary>
    /// Celebrate keys this pose at 1.25 s and a turned variant at 1.9 s.
    /// </summary>
    internal static Pose Flexing => Proud.Torso(-9).Gaze(-8).Arms(0, 92, 108, -88);

    /// <summary>
    /// Successive keys differ in the elbow alone, so the forearm waves while the rest stays still.
    /// </summary>
    private static Pose Waving(float elbow) => Stand.Torso(-2, 0, 5).Gaze(-3, 0, -4).Arm(Right, 14, 105, elbow, -80);
}
