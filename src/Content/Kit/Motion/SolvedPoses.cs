using System.Runtime.InteropServices;

namespace Content.Kit;

/// <summary>
/// The poses that a pose clip is made from, solved once and kept in the run's cache folder. A clip is known by its name,
/// length, events, travel and the code of its pose; before the kept poses are trusted, two of them are solved again and
/// must come out the same, bit for bit, so that two clips of one name and one piece of code cannot pass for each other.
/// </summary>
internal static class SolvedPoses
{
    private const string What = "clip's poses";

    /// <summary>Room for every pose clip of a few builds of the game.</summary>
    private const int Kept = 3000;

    private static readonly int FloatsPerPose = 1 + 3 + 4 * Skeleton.Bones.Count;

    public static Bakes? OfRun() => Bakes.OfRun("poses", Kept);

    public static byte[] KeyOf(PoseClipRecipe recipe)
    {
        var key = new BakeKey(What, typeof(Pose))
            .Add(recipe.Name)
            .Add(recipe.Length)
            .Add(recipe.Loops)
            .Add(recipe.Velocity)
            .Add(recipe.PoseAt.Method);
        foreach (var (time, method) in recipe.Events)
            key.Add(time).Add(method);
        return key.Finish();
    }

    /// <summary>The poses by their time in seconds, or none if there are no sound ones for this key.</summary>
    public static Dictionary<float, Pose>? TryLoad(Bakes bakes, byte[] key, Func<float, Pose> poseAt, float length)
    {
        if (bakes.TryLoad(key, What) is not { } bytes || bytes.Length % (FloatsPerPose * sizeof(float)) != 0)
            return null;
        var floats = MemoryMarshal.Cast<byte, float>(bytes);
        var count = floats.Length / FloatsPerPose;
        if (count == 0)
            return null;
        var solved = new Dictionary<float, Pose>(count);
        for (var i = 0; i < count; i++)
        {
            var entry = floats.Slice(i * FloatsPerPose, FloatsPerPose);
            solved[entry[0]] = new Pose(
                new Vector3(entry.Slice(1, 3)),
                [.. MemoryMarshal.Cast<float, Quaternion>(entry[4..])]
            );
        }
        // A third and two thirds through, where the waves that poses are made of are seldom at a node.
        foreach (var index in (ReadOnlySpan<int>)[count / 3, 2 * count / 3])
        {
            var (probe, kept) = solved.ElementAt(index);
            if (!Same(poseAt(probe / length), kept))
                return null;
        }
        return solved;
    }

    public static void Save(Bakes bakes, byte[] key, Dictionary<float, Pose> solved)
    {
        var floats = new float[solved.Count * FloatsPerPose];
        var at = 0;
        foreach (var (time, pose) in solved)
        {
            floats[at] = time;
            Write(pose, floats.AsSpan(at + 1, FloatsPerPose - 1));
            at += FloatsPerPose;
        }
        bakes.Save(key, MemoryMarshal.AsBytes(floats.AsSpan()), What);
    }

    private static bool Same(Pose a, Pose b)
    {
        Span<float> first = stackalloc float[FloatsPerPose - 1];
        Span<float> second = stackalloc float[FloatsPerPose - 1];
        Write(a, first);
        Write(b, second);
        return MemoryMarshal.AsBytes(first).SequenceEqual(MemoryMarshal.AsBytes(second));
    }

    private static void Write(Pose pose, Span<float> floats)
    {
        pose.Hips.CopyTo(floats);
        foreach (var bone in Skeleton.Bones)
        {
            var rotation = pose[bone];
            (floats[3 + 4 * (int)bone], floats[4 + 4 * (int)bone]) = (rotation.X, rotation.Y);
            (floats[5 + 4 * (int)bone], floats[6 + 4 * (int)bone]) = (rotation.Z, rotation.W);
        }
    }
}
