/*
 * Holds ready-made poses for standing, crouching, lying and kneeling, plus Breathing, which lays a
 * small movement over a given pose. The chains set the hips before the feet, because Foot solves a
 * leg from where the hips are, and the trunk before gaze and hands for the same reason. Operations
 * on a pose return a new one, so clips can build on these shared instances without altering them.
 */
using static Content.Kit.BodySide;

namespace Content.Kit;

/// <summary>The poses that clips start from and return to.</summary>
public static class Stances
{
    /// <summary>
    /// Squat starts from this pose, so this field must stay declared above it.
    /// </summary>
    public static readonly Pose Stand = Pose
        .Rest.At(0, 0.976f, 0)
        .Foot(Left, -0.125f, 0, 0.02f, yaw: -9)
        .Foot(Right, 0.125f, 0, -0.02f, yaw: 11)
        .Arms(-3, 8, 16, 15);

    /// <summary>Feet apart, chest out, fists clear of the hips.</summary>
    public static readonly Pose Proud = Pose
        .Rest.At(0, 0.972f, 0.01f)
        .Torso(-5)
        .Gaze()
        .Foot(Left, -0.18f, 0, 0.04f, yaw: -12)
        .Foot(Right, 0.18f, 0, -0.04f, yaw: 16)
        .Arms(-12, 15, 28, 18);

    /// <summary>
    /// The right heel is lifted by 30 degrees; at ground height Foot bends the toes back by the
    /// same 30, so they stay flat.
    /// </summary>
    public static readonly Pose Crouch = Pose
        .Rest.At(0, 0.52f, -0.12f, 32)
        .Torso(20)
        .Gaze(8)
        .Foot(Left, -0.17f, 0, 0.14f, yaw: -12)
        .Foot(Right, 0.16f, 0, -0.16f, 30, 14)
        .Arms(42, 16, 72, 25);

    /// <summary>Left foot forward, fists up.</summary>
    public static readonly Pose Guard = Pose
        .Rest.At(0, 0.9f, 0, 5, 25)
        .Torso(8, -5)
        .Gaze(6)
        .Foot(Left, -0.14f, 0, 0.23f, yaw: 8)
        .Foot(Right, 0.19f, 0, -0.22f, 14, 38)
        .Hand(Left, -0.1f, 1.33f, 0.42f, 0.2f)
        .Hand(Right, 0.17f, 1.33f, 0.24f, 0.2f);

    /// <summary>Staggered feet under square hips, for aiming.</summary>
    public static readonly Pose Braced = Pose
        .Rest.At(0, 0.93f, 0)
        .Foot(Left, -0.16f, 0, 0.16f, yaw: -2)
        .Foot(Right, 0.18f, 0, -0.16f, yaw: 28)
        .Arms(8, 12, 50, 20);

    /// <summary>The bottom of a landing, or the moment before a leap.</summary>
    public static readonly Pose Squat = Stand.Shift(0, -0.3f, -0.1f, 25).Torso(16).Gaze(12).Arms(38, 24, 50);

    /// <summary>
    /// Limbs are given as joint angles, which follow the tipped body; Foot would set the soles in
    /// model space.
    /// </summary>
    public static readonly Pose OnBack = Pose
        .Rest.At(0, 0.12f, 0, -90)
        .Bend(Bone.Head, 6, 25)
        .Leg(Left, 2, 9, 8)
        .Leg(Right, 14, 7, 32)
        .Arm(Left, -5, 38, 12)
        .Arm(Right, -5, 24, 16);

    public static readonly Pose OnChest = Pose
        .Rest.At(0, 0.13f, 0, 90)
        .Bend(Bone.Head, -12, 50)
        .Legs(3, 7, 8, 65)
        .Hands(0.34f, 0.05f, 0.55f, 1);

    /// <summary>
    /// The right heel's 65 degrees exceed the 60 at which Foot stops bending the toes.
    /// </summary>
    public static readonly Pose Kneel = Pose
        .Rest.At(0, 0.52f, -0.04f, 18)
        .Torso(14)
        .Gaze(12)
        .Foot(Left, -0.14f, 0, 0.3f, yaw: -6)
        .Foot(Right, 0.13f, 0, -0.5f, 65)
        .Hand(Left, -0.15f, 0.6f, 0.3f)
        .Arm(Right, 25, 14, 25);

    /// <summary>The pose at a point in one slow breath.</summary>
    public static Pose Breathing(this Pose pose, float phase, float depth = 1)
    {
        var breath = PoseClips.Wave(phase) * depth;
        // Subtracting depth keeps the hips at or below the given pose: at depth 2 they move
        // between 0 and -0.006, so nearly straight legs are not asked to stretch. The head's 1.2
        // works against the chest's -1.6 to keep the face almost steady.
        return pose.Shift(0, 0.0015f * (breath - depth), 0)
            .Nudge(Bone.Chest, -1.6f * breath)
            .Nudge(Bone.Head, 1.2f * breath)
            .Nudge(Bone.ShoulderLeft, 0, 0, -1.4f * breath)
            .Nudge(Bone.ShoulderRight, 0, 0, 1.4f * breath);
    }
}
