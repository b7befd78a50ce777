using System.Runtime.CompilerServices;

namespace Content.Kit;

/// <summary>Turns a pose that changes with its phase, 0 to 1, into a clip.</summary>
public static class PoseClips
{
    /// <summary>A sine with a period of 1.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

    public static Clip Cycle(
        float length,
        Func<float, Pose> poseAt,
        Vector3 velocity = default,
        [CallerMemberName] string name = ""
    ) => Bake(new(name, length, Loops: true, poseAt, velocity, []));

    internal static Clip Bake(PoseClipRecipe recipe)
    {
        var (name, length, loops, poseAt, velocity, events) = recipe;
        // Every track asks for the same moments, and each is solved once, or taken from an earlier run.
        var bakes = SolvedPoses.OfRun();
        var key = bakes is null ? null : SolvedPoses.KeyOf(recipe);
        var kept = bakes is null ? null : SolvedPoses.TryLoad(bakes, key!, poseAt, length);
        var solved = kept ?? [];
        Pose At(float time) => solved.TryGetValue(time, out var pose) ? pose : solved[time] = poseAt(time / length);

        var clip = new ClipBuilder(name, length, loops);
        clip.Offset(Skeleton.NameOf(Bone.Hips), time => At(time).Hips - Pose.Rest.Hips);
        foreach (var bone in Skeleton.Bones)
            clip.Rotate(Skeleton.NameOf(bone), time => At(time)[bone].Angles);
        foreach (var (time, method) in events)
            clip.Event(time, method);
        if (velocity != Vector3.Zero)
            clip.Travel(velocity);
        var built = clip.Build();
        if (bakes is not null && kept is null)
            SolvedPoses.Save(bakes, key!, solved);
        return built;
    }
}

/// <summary>Everything that a pose clip is made from, and so everything that tells one kept clip from another.</summary>
internal sealed record PoseClipRecipe(
    string Name,
    float Length,
    bool Loops,
    Func<float, Pose> PoseAt,
    Vector3 Velocity,
    IEnumerable<(float Time, string Name)> Events
);
