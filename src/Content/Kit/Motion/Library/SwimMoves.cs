/*
 * Computes two swimming loops from the phase alone, without key poses. Whatever is added to the
 * pose must come back to its start when the phase reaches 1, or the loop will jump.
 */
namespace Content.Kit;

/// <summary>Swimming, with the water's surface <see cref="Waterline"/> above the model's origin.</summary>
public sealed class SwimMoves
{
    public const float Waterline = 1.42f;

    public Clip Tread => field ??= PoseClips.Cycle(1.6f, Treading);
    public Clip Crawl => field ??= PoseClips.Cycle(1.3f, Crawling, new(0, 0, 2.4f));

    /// <summary>
    /// The hands scull together, mirrored by Sign, while Sign in the leg angles makes the legs work
    /// in turn. Doubling the phase gives two bobs to a loop.
    /// </summary>
    private static Pose Treading(float phase)
    {
        var scull = PoseClips.Wave(phase);
        var pose = Pose.Rest.At(0, 1 + 0.025f * PoseClips.Wave(2 * phase), 0, 10).Gaze(-6);
        foreach (var side in BodySides.Both)
        {
            pose = pose.Hand(side, side.Sign * (0.46f + 0.15f * scull), 1.27f, 0.32f - 0.12f * scull, 1.5f)
                .Leg(side, 42 + 22 * scull * side.Sign, 14, 66 + 30 * PoseClips.Wave(phase + 0.2f) * side.Sign);
        }
        return pose;
    }

    private static Pose Crawling(float phase)
    {
        var roll = PoseClips.Wave(phase);
        var pose = Pose.Rest.At(0, Waterline - 0.13f, -0.2f, 80).Torso(-8, -30 * roll).Gaze(42, -22 * roll);
        foreach (var side in BodySides.Both)
        {
            // The right arm runs half a cycle behind the left. Its angle goes from 180 at 0
            // through 0 at 0.5 to -180 at 1, which is the same direction as 180, so the wrap does
            // not show.
            var own = (phase + (side == BodySide.Left ? 0 : 0.5f)) % 1;
            // Above zero only while the wave is negative, so the arm swings wide in just that part
            // of its turn.
            var recovery = MathF.Max(0, -PoseClips.Wave(own));
            var kick = 2 * phase + side.Sign * 0.25f;
            pose = pose.Arm(side, 180 - 360 * own, 10 + 42 * recovery, 12 + 42 * MathF.Abs(roll))
                .Leg(side, 14 * PoseClips.Wave(kick), 3, 22 + 18 * PoseClips.Wave(kick + 0.25f), 60);
        }
        return pose;
    }
}
