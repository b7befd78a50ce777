namespace Game.CameraInput;

/// <summary>A weighted moving average of points in space.</summary>
public sealed class PositionFilter(int samplesNum, float coef)
{
    private readonly Vector3[] samples = new Vector3[samplesNum];
    private Vector3 value;

    public Vector3 GetValue() => value;

    /// <summary>Newest first; the oldest carries no weight.</summary>
    public Vector3[] GetSamples() => samples;

    /// <summary>The average follows only with the next sample.</summary>
    public void Reset(Vector3 resetVal) => Array.Fill(samples, resetVal);

    public void AddSample(Vector3 sample)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = sample;

        var (sum, total, weight) = (Vector3.Zero, 0f, 1f);
        foreach (var entry in samples.AsSpan(..^1))
        {
            sum += entry * weight;
            total += weight;
            weight *= coef;
        }
        value = sum / total;
    }
}
