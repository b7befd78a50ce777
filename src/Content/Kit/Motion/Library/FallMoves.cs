/*
 * Builds the one-shot clips for being hit, dying and getting up, each a chain of key poses baked
 * on first read and then kept. The clips have no root travel, so the displacement of a fall lies
 * in the poses: Death ends 0.7 behind the starting point and DeathForward 0.74 ahead of it. The
 * get-up clips start from the same lying poses without that offset, so code that plays one after a
 * death must account for the difference. All but the deaths end in Stand.
 */
using static Content.Kit.BodySide;
using static Content.Kit.Stances;

namespace Content.Kit;

/// <summary>Flinching, dying and getting up.</summary>
public sealed class FallMoves
{
    /// <summary>
    /// The third key of GetUpFromChest. The hands stay at z = 0.42, where the previous key put
    /// them, while the hips rise from 0.2 to 0.5 and the feet come in from -0.9 to -0.6, so the
    /// body pushes up over nearly fixed palms. Moving the hands here makes them slide during the
    /// push.
    /// </summary>
    internal static readonly Pose AllFours = Pose
        .Rest.At(0, 0.5f, -0.14f, 76)
        .Torso(6)
        .Gaze(45)
        .Feet(0.13f, 0, -0.6f, 68, 0)
        .Hands(0.26f, 0.08f, 0.42f);

    /// <summary>Starts face down with the head towards +z.</summary>
    public Clip GetUpFromChest =>
        field ??= KeyPoses
            .From(OnChest)
            .To(
                0.35f,
                OnChest
                    .At(0, 0.2f, -0.02f, 76)
                    .Torso(-16)
                    .Gaze(40)
                    .Feet(0.13f, 0, -0.9f, 72, 0)
                    .Hands(0.28f, 0.07f, 0.42f)
            )
            .To(0.7f, AllFours)
            .To(1.1f, Kneel)
            .To(1.42f, Stand.Shift(0, -0.16f, 0, 18).Torso(10).Gaze(10).Arms(18, 14, 35))
            .To(1.7f, Stand)
            .Once();

    /// <summary>Starts face up with the feet towards +z.</summary>
    public Clip GetUpFromBack =>
        field ??= KeyPoses
            .From(OnBack)
            .To(
                0.42f,
                Pose.Rest.At(0, 0.13f, -0.05f, -42)
                    .Torso(30)
                    .Gaze(8)
                    .Feet(0.15f, 0, 0.56f, -18)
                    .Hands(0.3f, 0.08f, -0.3f)
            )
            .To(
                0.82f,
                Pose.Rest.At(0.03f, 0.25f, -0.16f, -4, 12)
                    .Torso(34, 10, -12)
                    .Gaze(10)
                    .Feet(0.16f, 0, 0.2f)
                    .Hand(Right, 0.36f, 0.1f, -0.16f)
                    .Arm(Left, 75, 10, 30)
            )
            .To(1.2f, Squat.Shift(0, -0.14f, 0, 10).Arms(70, 16, 35))
            .To(1.75f, Stand)
            .Once();

    /// <summary>
    /// Recoils in 0.08 s and recovers over 0.32 s. The motion turns back at the middle key, where
    /// the blend goes flat, so the jolt peaks exactly at that pose. It starts and ends in Stand.
    /// </summary>
    public Clip Flinch =>
        field ??= KeyPoses
            .From(Stand)
            .To(0.08f, Stand.Shift(0, -0.04f, -0.06f, -4).Torso(-14, 12).Bend(Bone.Head, -14).Arms(24, 22, 60))
            .To(0.4f, Stand)
            .Once();

    /// <summary>Thrown onto the back.</summary>
    public Clip Death =>
        field ??= KeyPoses
            .From(Stand)
            .To(0.14f, Stand.Shift(0, -0.03f, -0.08f, -8).Torso(-18).Bend(Bone.Head, -20).Arms(35, 35, 45))
            .To(0.5f, Stand.Shift(0, -0.38f, -0.32f, -14).Torso(18).Bend(Bone.Head, 20).Arms(45, 25, 30))
            .To(0.76f, Pose.Rest.At(0, 0.15f, -0.6f, -55).Torso(16).Feet(0.14f, 0, 0.08f, -25).Arms(40, 45, 25))
            .To(0.95f, OnBack.Legs(22, 8, 25).Carried(0, 0, -0.68f))
            .To(1.3f, OnBack.Carried(0, 0, -0.7f))
            .Once();

    /// <summary>Sinks to the knees and falls on the face.</summary>
    public Clip DeathForward =>
        field ??= KeyPoses
            .From(Stand)
            .To(0.2f, Stand.Shift(0, -0.08f, -0.04f, 10).Torso(24).Arms(22, 4, 95, 60))
            .To(
                0.65f,
                Pose.Rest.At(0, 0.5f, 0.34f, 8)
                    .Torso(20)
                    .Bend(Bone.Head, 25)
                    .Feet(0.125f, 0, -0.08f, 68, 0)
                    .Arms(18, 10, 30)
            )
            .To(1.1f, OnChest.Carried(0, 0.02f, 0.72f))
            .To(1.35f, OnChest.Carried(0, 0, 0.74f))
            .Once();
}
