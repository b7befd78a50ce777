/*
 * Builds two vaults from key poses and the wall climbing from one procedural pose. Crawl derives a
 * stride from a velocity and loops Spread over it; Spread places hands and feet through Hold, and
 * the clip carries the same velocity, so a holding limb stays fixed on the wall. Hang breathes on
 * a single frozen moment of Spread. The vaults carry events whose times are seconds from the
 * clip's start, like their keys.
 */
using static Content.Kit.BodySide;
using static Content.Kit.Stances;

namespace Content.Kit;

/// <summary>Vaults, which play in place, and climbing on a wall that stands <see cref="WallDistance"/> ahead.</summary>
public sealed class ClimbMoves
{
    /// <summary>
    /// Hands rest at z = 0.36 - 0.05 = 0.31 and ankles at 0.36 - 0.17 = 0.19, so the holds follow
    /// this value.
    /// </summary>
    public const float WallDistance = 0.36f;

    /// <summary>
    /// Seconds for both pairs of limbs to hold once and move once. Crawl uses it for the clip's
    /// length and for the stride, which must agree or the holds slide.
    /// </summary>
    private const float Cycle = 0.56f;

    /// <summary>
    /// The hands press at 0.82 while the legs swing through beneath. ClimbEnd comes at 0.52 s, just
    /// after the squat is reached at 0.48 s.
    /// </summary>
    public Clip VaultLow =>
        field ??= KeyPoses
            .From(Stand.Shift(0, -0.1f, 0, 12).Arms(-20, 14, 40))
            .To(
                0.16f,
                Pose.Rest.At(0, 0.95f, 0, 32)
                    .Torso(18)
                    .Gaze(20)
                    .Leg(Left, 105, 8, 110)
                    .Leg(Right, 22, 4, 55)
                    .Hands(0.24f, 0.82f, 0.5f)
            )
            .To(
                0.34f,
                Pose.Rest.At(0, 0.78f, 0, 26, 0, 14)
                    .Torso(18)
                    .Gaze(12)
                    .Legs(100, 10, 122)
                    .Arm(Left, 28, 20, 8)
                    .Arm(Right, 20, 62, 30)
            )
            .To(0.48f, Squat)
            .To(0.68f, Stand)
            .Event(0.06f, "ClimbStart")
            .Event(0.52f, "ClimbEnd")
            .Once();

    /// <summary>
    /// As the hips stay near the origin, the climb shows in the hands: they drop from 1.45 to 0.3
    /// as the ledge passes down the body.
    /// </summary>
    public Clip VaultMedium =>
        field ??= KeyPoses
            .From(Stand.Shift(0, -0.14f, 0, 12).Arms(60, 14, 50))
            .To(
                0.16f,
                Pose.Rest.At(0, 0.9f, -0.05f, 12)
                    .Torso(8)
                    .Gaze(-12)
                    .Leg(Left, 70, 6, 90)
                    .Leg(Right, 0, 4, 25)
                    .Hands(0.26f, 1.45f, 0.48f)
            )
            .To(
                0.38f,
                Pose.Rest.At(0, 0.62f, -0.15f, 45)
                    .Torso(22)
                    .Gaze(20)
                    .Leg(Left, 118, 22, 120)
                    .Leg(Right, 62, 4, 100)
                    .Hands(0.27f, 0.3f, 0.36f)
            )
            .To(0.6f, Crouch)
            .To(0.92f, Stand)
            .Event(0.1f, "ClimbStart")
            .Event(0.7f, "ClimbEnd")
            .Once();

    public Clip Hang => field ??= PoseClips.Cycle(2.6f, phase => Clinging.Breathing(phase, 1.5f));
    public Clip Up => field ??= Crawl(new(0, 1.9f, 0), nameof(Up));
    public Clip Down => field ??= Crawl(new(0, -1.9f, 0), nameof(Down));
    public Clip Leftwards => field ??= Crawl(new(-1.3f, 0, 0), nameof(Leftwards));
    public Clip Rightwards => field ??= Crawl(new(1.3f, 0, 0), nameof(Rightwards));

    /// <summary>
    /// Phase 0.06 is slightly into the left hand's hold, which leaves the limbs staggered instead
    /// of level.
    /// </summary>
    internal static Pose Clinging => Spread(Vector3.UnitY * 0.3f, 0.06f);

    /// <summary>
    /// The root covers velocity * Cycle / 2 while a pair holds, and that is the stride: 1.9 * 0.56
    /// / 2 = 0.532 for climbing up.
    /// </summary>
    private static Clip Crawl(Vector3 velocity, string name) =>
        PoseClips.Cycle(Cycle, phase => Spread(velocity * Cycle / 2, phase), velocity, name);

    /// <summary>A hand and the opposite foot hold while the other pair moves on by <paramref name="stride"/>.</summary>
    private static Pose Spread(Vector3 stride, float phase)
    {
        var sway = PoseClips.Wave(phase + 0.25f);
        // The gaze follows the travel: a stride of 0.532 upwards tilts it by -26.6 degrees, and
        // one of 0.364 sideways turns it by 40.
        var pose = Pose
            .Rest.At(0.03f * sway, 0.95f, -0.02f, 6, 0, 7 * sway)
            .Torso(2, 0, -16 * sway)
            .Gaze(-stride.Y * 50, stride.X * 110);
        foreach (var side in BodySides.Both)
        {
            // The right hand runs half a cycle after the left, and a foot half a cycle after its
            // own hand, which pairs it with the opposite hand.
            var own = phase + (side == Left ? 0 : 0.5f);
            var hand =
                new Vector3(side.Sign * 0.36f, 1.76f - MathF.Abs(stride.Y) * 0.28f, WallDistance - 0.05f)
                + Hold(stride, own);
            // A vertical stride raises the feet as it lowers the hands. At 0.532 the ankle centre
            // is 0.384 and its lowest point 0.118; without the raise it would dip below zero.
            var foot =
                new Vector3(side.Sign * 0.24f, 0.24f + MathF.Abs(stride.Y) * 0.27f, WallDistance - 0.17f)
                + Hold(stride, own + 0.5f);
            pose = pose.Hand(side, hand.X, hand.Y, hand.Z, 1.4f)
                .Ankle(side, foot, Rotation.AboutY(side.Sign * 55) * Rotation.AboutX(10));
        }
        return pose;
    }

    /// <summary>
    /// The offset of a limb from its centre; the phase must not be negative, since the remainder
    /// would keep the sign.
    /// </summary>
    private static Vector3 Hold(Vector3 stride, float phase)
    {
        // From 0 to 1 the limb holds, sliding back from +0.5 to -0.5 stride as the root advances.
        // From 1 to 2 it returns along a cosine, and the sine, negative there, pulls it up to 0.08
        // off the wall. At phase 0.75, t is 1.5: no stride offset, and the full 0.08 away.
        var t = phase % 1 * 2;
        return t < 1 ? stride * (0.5f - t) : stride * 0.5f * float.CosPi(t) + Vector3.UnitZ * 0.08f * float.SinPi(t);
    }
}
