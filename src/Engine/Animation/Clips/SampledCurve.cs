using System.Runtime.CompilerServices;

namespace Engine.Animation;

/// <summary>A function sampled evenly over a clip, so that playing it needs no search and no trigonometry.</summary>
internal readonly struct SampledCurve
{
    private const float SamplesPerSecond = 60f;

    private readonly Vector4[] samples;

    private SampledCurve(Vector4[] samples) => this.samples = samples;

    public static SampledCurve Zero { get; } = new([Vector4.Zero]);

    /// <summary>A length of 0 takes one sample, which holds throughout.</summary>
    public static SampledCurve Of(Func<float, Vector4> valueAt, float length, bool isRotation = false)
    {
        var steps = (int)MathF.Ceiling(length * SamplesPerSecond - 1e-3f);
        var samples = new Vector4[steps + 1];
        samples[0] = valueAt(0f);
        for (var i = 1; i <= steps; i++)
        {
            var value = valueAt(i == steps ? length : length * i / steps);
            samples[i] = isRotation && Vector4.Dot(value, samples[i - 1]) < 0f ? -value : value;
        }
        return new SampledCurve(samples);
    }

    /// <param name="phase">From 0 at the clip's start to 1 at its end.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 At(float phase)
    {
        var last = samples.Length - 1;
        var place = phase * last;
        var index = (int)place;
        if (index >= last)
            return samples[last];
        return samples[index] + (samples[index + 1] - samples[index]) * (place - index);
    }
}
