namespace Engine.Maths;

/// <summary>A point of a <see cref="Curve"/>, with the slopes on either side of it.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);

/// <summary>A value over time through keys in rising order. Outside them it holds the end value, unless it loops.</summary>
public sealed class Curve(params CurveKey[] keys) : Asset
{
    public IReadOnlyList<CurveKey> Keys => keys;
    public bool Loops { get; init; }
    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        Through(points, smooth: false, loops: false);

    /// <summary>Eases out of and into each point, for ever.</summary>
    public static Curve Looping(params (float Time, float Value)[] points) =>
        Through(points, smooth: true, loops: true);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (Loops && EndTime > keys[0].Time)
            time = keys[0].Time + Scalar.Repeat(time - keys[0].Time, EndTime - keys[0].Time);
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    private static float Between(CurveKey a, CurveKey b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var bend = (1f - t) * a.SlopeOut - t * b.SlopeIn;
        return a.Value + (b.Value - a.Value) * t * t * (3f - 2f * t) + span * t * (1f - t) * bend;
    }

    private static Curve Through((float Time, float Value)[] points, bool smooth, bool loops)
    {
        float SlopeAfter(int i) =>
            smooth || i < 0 || i + 1 == points.Length
                ? 0f
                : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);

        return new([
            .. points.Select((point, i) => new CurveKey(point.Time, point.Value, SlopeAfter(i - 1), SlopeAfter(i))),
        ])
        {
            Loops = loops,
        };
    }
}
