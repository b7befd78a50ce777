namespace Content.Kit;

/// <summary>Operations on whole runs of samples.</summary>
internal static class Mastering
{
    private const float LowestHertz = 22;
    private const int FadeFrames = 400;

    /// <summary>Never zero, so that it can be divided by.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 1e-9f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square, with silences left out.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        var (energy, count) = (1e-9, 1);
        foreach (var sample in samples)
        {
            if (sample != 0)
                (energy, count) = (energy + sample * sample, count + 1);
        }
        return (float)Math.Sqrt(energy / count);
    }

    /// <summary>Adds samples into a mix; what runs past its end comes round to its start.</summary>
    public static void AddRound(ReadOnlySpan<float> samples, Span<float> mix, int start, float gain)
    {
        var at = start % mix.Length;
        foreach (var sample in samples)
        {
            mix[at] += sample * gain;
            if (++at == mix.Length)
                at = 0;
        }
    }

    /// <summary>Takes out what is too low to hear, which would only use up loudness and thump on starting.</summary>
    public static void RemoveRumble(Span<float> samples, bool loops)
    {
        var filter = new SoundFilter();
        filter.Tune(LowestHertz, 0.7f);
        foreach (var sample in loops ? samples : [])
            filter.Pass(FilterKind.High, sample);
        foreach (ref var sample in samples)
            sample = filter.Pass(FilterKind.High, sample);
    }

    /// <summary>Rounds the loudest moments off, the more so the greater the squeeze, and brings the peak to a level.</summary>
    public static void Level(Span<float> samples, float peak, float squeeze)
    {
        var (drive, gain) = (squeeze / Peak(samples), peak / MathF.Tanh(squeeze));
        foreach (ref var sample in samples)
            sample = MathF.Tanh(sample * drive) * gain;
    }

    public static void FadeOut(Span<float> samples)
    {
        var frames = Math.Min(FadeFrames, samples.Length / 4);
        for (var i = 0; i < frames; i++)
            samples[^(i + 1)] *= (float)i / frames;
    }
}
