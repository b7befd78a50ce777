namespace Content.Kit;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>The raw waves that sounds are shaped from.</summary>
internal static class Oscillator
{
    /// <param name="phase">Cycles so far.</param>
    /// <param name="step">Cycles per sample, by which jumps are rounded off so that they do not alias.</param>
    public static float Sample(Waveform wave, double phase, float step)
    {
        var turn = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Triangle => 1 - 4 * MathF.Abs((turn + 0.25f) % 1 - 0.5f),
            Waveform.Saw => Saw(turn, step),
            Waveform.Square => Saw(turn, step) - Saw((turn + 0.5f) % 1, step),
            _ => MathF.Sin(MathF.Tau * turn),
        };
    }

    public static float Sine(double phase) => Sample(Waveform.Sine, phase, 0);

    /// <summary>White noise that depends only on its arguments, so that a loop can repeat it exactly.</summary>
    public static float Scatter(int index, int seed)
    {
        var bits = (uint)index * 0x9E3779B1u + (uint)seed * 0x7F4A7C15u;
        bits = (bits ^ bits >> 16) * 0x7FEB352Du;
        bits = (bits ^ bits >> 15) * 0x846CA68Bu;
        return (int)(bits ^ bits >> 16) / (float)int.MaxValue;
    }

    /// <summary>A smooth random wander from -1 to 1, with one new value for each whole position.</summary>
    public static float Wander(double position, int seed)
    {
        var index = (int)Math.Floor(position);
        return float.Lerp(Scatter(index, seed), Scatter(index + 1, seed), (float)(position - index));
    }

    private static float Saw(float turn, float step)
    {
        var after = MathF.Max(1 - turn / step, 0);
        var before = MathF.Max(1 - (1 - turn) / step, 0);
        return 2 * turn - 1 + after * after - before * before;
    }
}
