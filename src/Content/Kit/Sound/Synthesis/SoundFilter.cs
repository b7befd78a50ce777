namespace Content.Kit;

public enum FilterKind
{
    None,
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct SoundFilter
{
    private float warp,
        damping,
        scale;
    private float bandState,
        lowState;

    public void Tune(float hertz, float resonance)
    {
        warp = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 18000) / Mixer.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + warp * (warp + damping));
    }

    public float Pass(FilterKind kind, float input)
    {
        // The tiny offset keeps a dying tail out of the denormal numbers, which are very slow.
        var band = scale * (bandState + warp * (input + 1e-15f - lowState));
        var low = lowState + warp * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => damping * band,
            FilterKind.High => input - damping * band - low,
            _ => input,
        };
    }
}
