namespace Game.CameraInput;

/// <summary>A weighted moving average of points in a plane.</summary>
public sealed class InputFilter(int samplesNum, float coef)
{
    private readonly Vector2[] samples = new Vector2[samplesNum];
    private Vector2 value;

    public Vector2 GetValue() => value;

    /// <summary>Newest first; the oldest carries no weight.</summary>
    public Vector2[] GetSamples() => samples;

    /// <summary>The average follows only with the next sample.</summary>
    public void Reset(Vector2 resetVal) => Array.Fill(samples, resetVal);

    public void AddSample(Vector2 sample)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = sample;

        var (sum, total, weight) = (Vector2.Zero, 0f, 1f);
        foreach (var entry in samples.AsSpan(..^1))
        {
            sum += entry * weight;
            total += weight;
            weight *= coef;
        }
        value = sum / total;
    }
}
