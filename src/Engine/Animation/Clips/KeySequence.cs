/*
 * Keeps a clip's keys in time order and eases between the two that surround a time. For a loop,
 * the constructor adds shifted copies, so that the stretches outside the authored keys are eased
 * too. ClipBuilder bakes At into the curves of transforms, while property tracks hold the sequence
 * itself.
 */
namespace Engine.Animation;

/// <summary>Eased keys read as a function of time.</summary>
internal sealed class KeySequence
{
    private readonly ClipKey[] keys;
    private readonly Ease usualEase;
    private readonly bool wraps;

    /// <param name="loopLength">When given, the last key leads back to the first.</param>
    public KeySequence(IEnumerable<ClipKey> authored, Ease usualEase, float? loopLength)
    {
        var sorted = authored.OrderBy(key => key.Time).ToList();
        var (first, last) = (sorted[0], sorted[^1]);
        IsConstant = sorted.TrueForAll(key => key.Value == first.Value);
        if (loopLength is { } length)
        {
            // In a loop of 2 seconds, keys at 0.5 and 1.5 gain copies at 2.5 and -0.5.
            if (last.Time < length)
                sorted.Add(first with { Time = first.Time + length });
            if (first.Time > 0f)
                sorted.Insert(0, last with { Time = last.Time - length });
        }

        keys = [.. sorted];
        wraps = loopLength.HasValue;
        this.usualEase = usualEase;
    }

    public bool IsConstant { get; }

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        // The search passes every key at or before the time, so the last of several at one time
        // wins and the span is above zero.
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var ease = to.Ease ?? usualEase;
        var eased = from.Value + (to.Value - from.Value) * ease.At(t);
        if (ease != Ease.Spline)
            return eased;
        // Adding this term to the smoothstep gives a cubic Hermite curve; it is zero at t = 0 and
        // t = 1, so keys are still met exactly.
        return eased + (SlopeAt(next - 1) * (1f - t) - SlopeAt(next) * t) * (span * t * (1f - t));
    }

    private Vector3 SlopeAt(int index)
    {
        var last = keys.Length - 1;
        if (!wraps && (index == 0 || index == last))
            return Vector3.Zero;

        var before = SlopeInto(index == 0 ? last : index);
        var after = SlopeInto(index == last ? 1 : index + 1);
        return new Vector3(Join(before.X, after.X), Join(before.Y, after.Y), Join(before.Z, after.Z));
    }

    private Vector3 SlopeInto(int index) =>
        (keys[index].Value - keys[index - 1].Value) / MathF.Max(keys[index].Time - keys[index - 1].Time, 1e-5f);

    // The harmonic mean never overshoots a key, so a straight knee does not bend backwards.
    private static float Join(float before, float after) =>
        before * after > 0f ? 2f * before * after / (before + after) : 0f;
}
