namespace Engine.Audio;

/// <summary>Turns the mix down at once when it would clip, and slowly back up.</summary>
internal struct Limiter
{
    private const float Ceiling = 0.95f;

    /// <summary>The share of the held peak that is left after one frame: it halves in about a tenth of a second.</summary>
    private const float Release = 0.99985f;

    private float peak;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var level = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            peak = MathF.Max(MathF.Max(level, Ceiling), peak * Release);
            stereo[i] *= Ceiling / peak;
            stereo[i + 1] *= Ceiling / peak;
        }
    }
}
