/*
 * Layers a Perlin source at rising frequencies to give noise with finer detail. The three public
 * methods differ in how one octave affects the next, and all read the source through Sample. The
 * settings are fixed at construction, and noise objects may share one Perlin if it is passed in.
 */
namespace Game.CameraInput;

/// <summary>Sums of noise over several octaves, all of one amplitude.</summary>
public sealed class FractalNoise(float roughness, float lacunarity, float octaves, Perlin? noise = null)
{
    private readonly Perlin source = noise ?? new Perlin();
    /// <summary>
    /// Cuts off the fraction, which PartOctave uses: 8.36 gives 8 whole octaves and a ninth that
    /// counts for 0.36.
    /// </summary>
    private readonly int wholeOctaves = (int)octaves;
    private readonly float amplitude = MathF.Pow(lacunarity, -roughness);

    /// <summary>Each octave counts in proportion to those before it.</summary>
    public float HybridMultifractal(float x, float y, float offset)
    {
        var (sum, weight) = (0f, 1f);
        for (var octave = 0; octave < wholeOctaves; octave++)
        {
            // The weight is capped at 1 but has no lower bound, so a negative one turns the sign
            // of the next octave's share.
            weight = MathF.Min(weight, 1f) * (Sample(x, y, octave) + offset) * amplitude;
            sum += weight;
        }
        return sum + PartOctave(x, y);
    }

    public float BrownianMotion(float x, float y)
    {
        var sum = 0f;
        for (var octave = 0; octave < wholeOctaves; octave++)
            sum += Sample(x, y, octave) * amplitude;
        return sum + PartOctave(x, y);
    }

    public float RidgedMultifractal(float x, float y, float offset, float gain)
    {
        var (sum, weight) = (0f, 1f);
        for (var octave = 0; octave < wholeOctaves; octave++)
        {
            // With an offset of 1, noise of 0 gives 1 and noise of 0.5 or -0.5 gives 0.25, so
            // ridges form where the noise crosses zero.
            var ridge = CameraMath.Sqr(offset - MathF.Abs(Sample(x, y, octave))) * weight;
            sum += ridge * amplitude;
            weight = Scalar.Clamp01(ridge * gain);
        }
        return sum;
    }

    private float PartOctave(float x, float y) => (octaves - wholeOctaves) * Sample(x, y, wholeOctaves) * amplitude;

    private float Sample(float x, float y, int octave)
    {
        var frequency = MathF.Pow(lacunarity, octave);
        return source.Noise(x * frequency, y * frequency);
    }
}
