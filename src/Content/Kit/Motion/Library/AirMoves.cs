/*
 * Builds the clips for jumping, falling, landing, swinging on a rope and flying. Held states are
 * loops that pass a pose through Buffeted, or through Floating for a slow bob as well, at the
 * phase being sampled. Passing moves are key poses, whose times in seconds must increase, because
 * KeyPoses finds its span by time and divides by the span's length. A clip is built when its
 * property is first read and then kept by that instance. Several clips share a pose, so an edit to
 * one pose can move the start, end or middle of others.
 */
using static Content.Kit.BodySide;
using static Content.Kit.Stances;

namespace Content.Kit;

/// <summary>Jumps, falls, landings, the rope and flight, all in place. Jumps lead with the left knee unless named right.</summary>
public sealed class AirMoves
{
    /// <summary>
    /// The base of the hover and of the slower flight clips, which override parts of it. The left
    /// knee is drawn up and the right leg hangs, so the two sides stay distinct when a clip is
    /// mirrored.
    /// </summary>
    internal static readonly Pose Hovering = Aloft(2)
        .Torso(-6)
        .Gaze()
        .Leg(Left, 48, 3, 96, 45)
        .Leg(Right, -3, 2, 10, 50)
        .Arms(-10, 24, 28);

    /// <summary>
    /// The right hand is placed by position, 0.11 above the ground, so it meets the floor whatever
    /// the spine does, while the free left arm is posed by angles.
    /// </summary>
    internal static readonly Pose ThreePoint = Pose
        .Rest.At(0, 0.42f, -0.12f, 46)
        .Torso(28, -12)
        .Gaze(40)
        .Foot(Left, -0.27f, 0, 0.16f, yaw: -22)
        .Foot(Right, 0.2f, 0, -0.52f, 62)
        .Hand(Right, 0.13f, 0.11f, 0.38f)
        .Arm(Left, -25, 52, 16);

    /// <summary>
    /// The right hand is placed at the end of the throw, high and well forward. RopeDrag and
    /// RopeFail both reach this pose at 0.22 s, after the same wind-up.
    /// </summary>
    internal static readonly Pose Casting = Braced
        .Shift(0, 0, 0.03f, yaw: -16)
        .Torso(-6, -22)
        .Gaze(-14)
        .Hand(Right, 0.14f, 1.64f, 0.66f)
        .Arm(Left, -25, 22, 65);

    /// <summary>
    /// The right arm swings forward with the left knee. RopeShoot also starts from this pose, with
    /// the casting arm replaced.
    /// </summary>
    private static readonly Pose Rising = Aloft(6)
        .Torso(-4, -10)
        .Gaze(-6)
        .Leg(Left, 72, 3, 95)
        .Leg(Right, -16, 3, 22, 45)
        .Arm(Right, 75, 16, 75)
        .Arm(Left, -42, 24, 45);
    private static readonly Pose Tucked = Aloft(10)
        .Torso(10)
        .Gaze(6)
        .Leg(Left, 76, 8, 108)
        .Leg(Right, 30, 8, 104, 40)
        .Arm(Right, 32, 52, 48)
        .Arm(Left, -6, 58, 40);
    private static readonly Pose Dropping = Aloft(3)
        .Torso(6)
        .Gaze(18)
        .Leg(Left, 36, 8, 42, 15)
        .Leg(Right, 6, 8, 48)
        .Arms(14, 74, 34, -40);

    /// <summary>Legs giving way under a hard landing: sat back and rolled onto one hip, so that he topples onto his side.</summary>
    private static readonly Pose Buckled = Pose
        .Rest.At(0.04f, 0.44f, -0.2f, -12, 8, 16)
        .Torso(22, 0, 6)
        .Gaze(14)
        .Foot(Left, -0.2f, 0, 0.18f, yaw: -18)
        .Foot(Right, 0.14f, 0, 0.04f, 30, 22)
        .Arm(Left, 30, 42, 70)
        .Arm(Right, 46, 22, 96);
    private static readonly Pose Spread = Aloft(72).Torso(-20).Gaze(28).Legs(-6, 17, 48, 40).Arms(12, 86, 50, -80);
    /// <summary>
    /// Nearly level, with the right arm stretched past the head. Rolled copies its hip position and
    /// limbs, so a change here also alters the corkscrew.
    /// </summary>
    private static readonly Pose Arrow = Aloft(84)
        .Torso(-10)
        .Gaze(22)
        .Leg(Left, 10, 2, 36, 55)
        .Leg(Right, -3, 1, 4, 60)
        .Arm(Right, 172, 2, 4)
        .Arm(Left, -10, 12, 12);
    /// <summary>
    /// RopeShoot ends on this pose, RopeFly sways around it, and the three variants start and end
    /// on it, so editing it here keeps those joins together.
    /// </summary>
    private static readonly Pose Hauled = Aloft(42)
        .Torso(-14, -14)
        .Gaze(-8)
        .Leg(Left, 48, 6, 100, 40)
        .Leg(Right, -14, 4, 34, 45)
        .Arm(Right, 142, 4, 8)
        .Arm(Left, -25, 48, 35);

    public Clip JumpRise => field ??= PoseClips.Cycle(0.8f, phase => Buffeted(Rising, phase, 2));
    public Clip JumpApex => field ??= PoseClips.Cycle(0.8f, phase => Buffeted(Tucked, phase, 2));
    /// <summary>
    /// The fall is buffeted by 10 degrees where the rise and apex take 2, so the limbs flail in the
    /// drop.
    /// </summary>
    public Clip Fall => field ??= PoseClips.Cycle(0.8f, phase => Buffeted(Dropping, phase, 10));
    /// <summary>
    /// Mirroring comes after the buffeting, so the sway changes sides along with the pose.
    /// </summary>
    public Clip JumpRiseRight => field ??= PoseClips.Cycle(0.8f, phase => Buffeted(Rising, phase, 2).Mirrored());
    public Clip JumpApexRight => field ??= PoseClips.Cycle(0.8f, phase => Buffeted(Tucked, phase, 2).Mirrored());
    public Clip FallRight => field ??= PoseClips.Cycle(0.8f, phase => Buffeted(Dropping, phase, 10).Mirrored());
    public Clip Glide => field ??= PoseClips.Cycle(1.1f, phase => Buffeted(Spread, phase, 5));

    /// <summary>
    /// Hits the squat within 0.1 s and takes 0.32 s to rise. Once names the clip after the calling
    /// member, so renaming this property renames the clip.
    /// </summary>
    public Clip Land =>
        field ??= KeyPoses.From(Stand.Shift(0, -0.06f, 0, 6).Arms(14, 48, 34)).To(0.1f, Squat).To(0.42f, Stand).Once();

    /// <summary>Ends in the pose that a landing too hard to stand leaves the body in.</summary>
    public Clip Buckle => field ??= KeyPoses.From(Squat).To(0.12f, Buckled).Once();

    /// <summary>
    /// Drops 0.28 onto the hand in 0.08 s, then sinks a mere 0.01 until 0.45 s, which holds the
    /// impact without freezing the body. The head lifts first, and the body follows through the
    /// squat.
    /// </summary>
    public Clip SuperheroLanding =>
        field ??= KeyPoses
            .From(ThreePoint.Shift(0, 0.28f, 0, -20).Arm(Right, 60, 30, 90))
            .To(0.08f, ThreePoint)
            .To(0.45f, ThreePoint.Shift(0, -0.01f, 0))
            .To(0.7f, ThreePoint.Gaze(5))
            .To(0.98f, Squat)
            .To(1.25f, Proud)
            .Once();

    /// <summary>Casts while leaping, and ends as <see cref="RopeFly"/> begins.</summary>
    public Clip RopeShoot =>
        field ??= KeyPoses
            .From(Rising.Arm(Right, 50, 40, 125))
            .To(0.14f, Rising.Arm(Right, 118, 16, 6))
            .To(0.3f, Tucked.Arm(Right, 112, 14, 10))
            .To(0.5f, Hauled)
            .Once();

    /// <summary>Casts, then yanks at 0.5 s.</summary>
    public Clip RopeDrag =>
        field ??= KeyPoses
            .From(Braced)
            .To(0.1f, WindUp)
            .To(0.22f, Casting)
            .To(0.42f, Casting.Shift(0, -0.04f, 0.05f, 8).Hands(0.07f, 1.35f, 0.6f))
            .To(
                0.6f,
                Braced
                    .Shift(0.03f, -0.12f, -0.16f, -10, 28)
                    .Torso(-8, 30)
                    .Gaze()
                    .Hand(Right, 0.34f, 1.02f, -0.3f)
                    .Hand(Left, 0.12f, 1.08f, 0)
            )
            .To(1, Stand)
            .Once();

    /// <summary>
    /// The cast is keyed twice, at 0.22 and 0.38 s. Equal neighbours give a slope of zero, so the
    /// body waits motionless for 0.16 s before the arm drops.
    /// </summary>
    public Clip RopeFail =>
        field ??= KeyPoses
            .From(Braced)
            .To(0.1f, WindUp)
            .To(0.22f, Casting)
            .To(0.38f, Casting)
            .To(0.6f, Braced.Arm(Right, 35, 10, 95, 45).Gaze(24, 10))
            .To(0.85f, Stand)
            .Once();

    public Clip RopeFly => field ??= PoseClips.Cycle(0.9f, phase => Buffeted(Hauled, phase, 5));

    /// <summary>Flourishes for a long pull, each starting and ending as <see cref="RopeFly"/> does.</summary>
    public IReadOnlyList<Clip> RopeFlyVariants =>
        field ??= [
            KeyPoses
                .From(Hauled)
                .To(0.22f, Ball(130))
                .To(0.38f, Ball(230))
                .To(0.54f, Ball(330))
                .To(0.8f, Hauled)
                .Once("RopeFlySomersault"),
            KeyPoses
                .From(Hauled)
                .To(0.2f, Rolled(90))
                .To(0.35f, Rolled(180))
                .To(0.5f, Rolled(270))
                .To(0.8f, Hauled)
                .Once("RopeFlyCorkscrew"),
            KeyPoses
                .From(Hauled)
                .To(0.3f, Aloft(-28).Torso(14).Gaze(-10).Legs(62, 3, 18, 40).Arms(120, -8, 30))
                .To(0.5f, Aloft(-34).Torso(16).Gaze(-10).Legs(70, 3, 8, 40).Arms(116, -8, 34))
                .To(0.85f, Hauled)
                .Once("RopeFlySwing"),
        ];

    public Clip Hover => field ??= PoseClips.Cycle(2.4f, phase => Floating(Hovering, phase));

    public Clip FlyForward =>
        field ??= PoseClips.Cycle(2.4f, phase =>
            Floating(Hovering.At(0, 1, 0, 42).Torso(-12).Gaze(8).Arms(-22, 20, 20), phase)
        );

    public Clip FlyBack =>
        field ??= PoseClips.Cycle(2.4f, phase =>
            Floating(Hovering.At(0, 1, 0, -22).Torso(12).Gaze().Leg(Right, 14, 3, 24, 45).Arms(42, 32, 36), phase)
        );

    public Clip FlyLeft => field ??= PoseClips.Cycle(2.4f, phase => Floating(Banked, phase));
    /// <summary>
    /// The left bank is mirrored after floating, so both directions share one pose and one rhythm.
    /// </summary>
    public Clip FlyRight => field ??= PoseClips.Cycle(2.4f, phase => Floating(Banked, phase).Mirrored());
    /// <summary>
    /// Takes Buffeted directly, without the bob of Floating, and a short loop with little sway, for
    /// a taut body at speed.
    /// </summary>
    public Clip FlySprint => field ??= PoseClips.Cycle(0.6f, phase => Buffeted(Arrow, phase, 1.5f));

    private static Pose WindUp => Braced.Torso(0, 22).Gaze(-8).Arm(Right, 50, 30, 125);
    private static Pose Banked => Hovering.At(0, 1, 0, 8, 0, 24).Torso(-4, 0, -8).Gaze(0, -14).Arm(Right, -8, 42, 20);

    private static Pose Aloft(float pitch) => Pose.Rest.At(0, 1, 0, pitch);

    /// <summary>
    /// Blending takes the shorter way between two rotations, so successive pitches must lie less
    /// than 180 degrees apart to keep the somersault turning forwards. From Hauled at 42 the keys
    /// go to 130, 230 and 330 and back to 42, which is 402: steps of 88, 100, 100 and 72.
    /// </summary>
    private static Pose Ball(float pitch) => Aloft(pitch).Torso(40).Legs(110, 8, 130).Arms(50, 14, 70, 30);

    /// <summary>
    /// The product applies its right-hand factor first, so the body spins about its own long axis
    /// and is then pitched by 62 degrees. Keys at 90, 180 and 270 between two upright ends make
    /// four quarter turns, short enough for the blend to keep one direction.
    /// </summary>
    private static Pose Rolled(float degrees) =>
        new(
            Arrow.Hips,
            [
                .. Skeleton.Bones.Select(bone =>
                    bone == Bone.Hips ? Rotation.AboutX(62) * Rotation.AboutY(degrees) : Arrow[bone]
                ),
            ]
        );

    /// <summary>
    /// Carries the swaying body up by 0.08 plus the bob: a wave of 0 lifts it 0.08, a wave of 1
    /// lifts it 0.12.
    /// </summary>
    private static Pose Floating(Pose pose, float phase) =>
        Buffeted(pose, phase, 3).Carried(0, 0.08f + 0.04f * PoseClips.Wave(phase + 0.2f), 0);

    /// <summary>Lets the wind work the limbs by so many degrees.</summary>
    private static Pose Buffeted(Pose pose, float phase, float degrees)
    {
        foreach (var side in BodySides.Both)
        {
            // The sign differs between the sides, so the left and right limbs swing in opposition.
            var gust = PoseClips.Wave(phase) * side.Sign * degrees;
            // Runs a fifth of the loop behind the gust, 0.16 s in a 0.8 s loop, so that the shin
            // trails its thigh.
            var late = PoseClips.Wave(phase - 0.2f) * side.Sign * degrees;
            // The upper arm takes the gust reversed, against the thigh on its own side. The result
            // is assigned back so that the second side adds to the first.
            pose = pose.Nudge(side.Thigh, gust).Nudge(side.Shin, late).Nudge(side.UpperArm, -gust, 0, late * 0.6f);
        }
        // Rocks the whole body through the hips by three tenths of the limb angle, 3 degrees for a
        // buffeting of 10, out of step with the limbs.
        return pose.Nudge(Bone.Hips, 0, 0, PoseClips.Wave(phase + 0.3f) * degrees * 0.3f);
    }
}
