using System.Runtime.CompilerServices;

namespace Content.Kit;

/// <summary>
/// A clip written as key poses. Motion flows through a key and eases wherever it turns back or holds, so it never
/// overshoots; a foot that is down at two neighbouring keys stays put, or takes a low step.
/// </summary>
public sealed class KeyPoses(Pose first)
{
    private const float PlantedHeight = 0.2f;
    private const float LowestKnee = 0.04f;
    private const float ShortestStep = 0.1f;
    private const float StepHeight = 0.07f;

    private readonly List<(float Time, Pose Pose)> keys = [(0, first)];
    private readonly List<(float Time, string Name)> events = [];
    private Func<Pose, Pose> finish = pose => pose;
    private bool loops;

    private float Length => keys[^1].Time;

    public static KeyPoses From(Pose pose) => new(pose);

    /// <summary>Adds a key, <paramref name="time"/> seconds from the start.</summary>
    public KeyPoses To(float time, Pose pose)
    {
        keys.Add((time, pose));
        return this;
    }

    public KeyPoses Event(float time, string name)
    {
        events.Add((time, name));
        return this;
    }

    /// <summary>Corrects every frame, for instance to keep a second hand on a handle.</summary>
    public KeyPoses Finish(Func<Pose, Pose> correction)
    {
        finish = correction;
        return this;
    }

    public KeyPoses Mirrored()
    {
        var before = finish;
        return Finish(pose => before(pose).Mirrored());
    }

    public Pose At(float time) => finish(Sample(Math.Clamp(time, 0f, Length)));

    public Clip Once([CallerMemberName] string name = "") =>
        PoseClips.Bake(new(name, Length, loops, phase => finish(Sample(phase * Length)), Vector3.Zero, events));

    /// <summary>Returns to the first pose at <paramref name="length"/> seconds, and repeats.</summary>
    public Clip Loop(float length, [CallerMemberName] string name = "")
    {
        loops = true;
        return To(length, first).Once(name);
    }

    private Pose Sample(float time)
    {
        var index = Math.Clamp(keys.FindLastIndex(key => key.Time <= time), 0, keys.Count - 2);
        var span = new Segment(Key(index - 1), Key(index), Key(index + 1), Key(index + 2), time);
        var pose = new Pose(
            span.Blend(key => key.Hips),
            [.. Skeleton.Bones.Select(bone => span.BlendRotation(key => key[bone]))]
        );

        pose = Plant(pose, span);

        // A knee that would go through the ground lifts the hips instead.
        for (var tries = 0; tries < 4 && IsPlanted(span.Start.Pose, BodySide.Left); tries++)
        {
            var sunk = LowestKnee - BodySides.Both.Min(side => pose.PositionOf(side.Shin).Y);
            if (sunk > 0)
                pose = Plant(pose.Carried(0, sunk, 0), span);
        }
        return pose;
    }

    private static Pose Plant(Pose pose, Segment span)
    {
        foreach (var side in BodySides.Both)
        {
            if (!IsPlanted(span.Start.Pose, side) || !IsPlanted(span.End.Pose, side))
                continue;

            var step = Vector3.Distance(span.Start.Pose.PositionOf(side.Foot), span.End.Pose.PositionOf(side.Foot));
            var lift = Math.Clamp((step - ShortestStep) * 0.4f, 0, StepHeight) * float.SinPi(span.Share);
            pose = pose.Ankle(
                side,
                span.Blend(key => key.PositionOf(side.Foot)) + Vector3.UnitY * lift,
                span.BlendRotation(key => key.RotationOf(side.Foot)),
                Vector3.Transform(Vector3.UnitX, pose.RotationOf(side.Thigh))
            );
        }
        return pose;
    }

    private static bool IsPlanted(Pose pose, BodySide side) => pose.PositionOf(side.Foot).Y is > 0 and < PlantedHeight;

    /// <summary>Beyond either end a loop wraps round, and any other clip holds still.</summary>
    private (float Time, Pose Pose) Key(int index)
    {
        if (index < 0)
            return loops ? (keys[^2].Time - Length, keys[^2].Pose) : (-1, first);
        if (index >= keys.Count)
            return loops ? (Length + keys[1].Time, keys[1].Pose) : (Length + 1, keys[^1].Pose);
        return keys[index];
    }

    /// <summary>A moment between two keys, with their neighbours: a monotone cubic through each value.</summary>
    private readonly record struct Segment(
        (float Time, Pose Pose) Before,
        (float Time, Pose Pose) Start,
        (float Time, Pose Pose) End,
        (float Time, Pose Pose) After,
        float Time
    )
    {
        public float Share => (Time - Start.Time) / (End.Time - Start.Time);

        public Vector3 Blend(Func<Pose, Vector3> read) =>
            Cubic(
                    read(Before.Pose).AsVector4(),
                    read(Start.Pose).AsVector4(),
                    read(End.Pose).AsVector4(),
                    read(After.Pose).AsVector4()
                )
                .AsVector3();

        public Quaternion BlendRotation(Func<Pose, Quaternion> read)
        {
            var start = read(Start.Pose).AsVector4();
            var end = Near(read(End.Pose), start);
            var blend = Cubic(Near(read(Before.Pose), start), start, end, Near(read(After.Pose), end));
            return Quaternion.Normalize(blend.AsQuaternion());
        }

        private static Vector4 Near(Quaternion rotation, Vector4 other) =>
            Vector4.Dot(rotation.AsVector4(), other) < 0 ? -rotation.AsVector4() : rotation.AsVector4();

        private Vector4 Cubic(Vector4 before, Vector4 start, Vector4 end, Vector4 after)
        {
            var duration = End.Time - Start.Time;
            var slope = (end - start) / duration;
            var leaving = Tangent((start - before) / (Start.Time - Before.Time), slope) * duration;
            var arriving = Tangent(slope, (after - end) / (After.Time - End.Time)) * duration;
            var t = Share;
            return Vector4.Lerp(start, end, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
        }

        /// <summary>The harmonic mean of two slopes, and flat where they disagree in sign.</summary>
        private static Vector4 Tangent(Vector4 a, Vector4 b) =>
            (a * Vector4.Abs(b) + b * Vector4.Abs(a)) / (Vector4.Abs(a) + Vector4.Abs(b) + new Vector4(1e-6f));
    }
}
