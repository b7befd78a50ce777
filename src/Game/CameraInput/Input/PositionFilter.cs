namespace Game.CameraInput;

/// <summary>A weighted moving average of points in space, over time rather than over frames.</summary>
/// <param name="samplesNum">Frames at 60 a second; the oldest carries no weight.</param>
/// <param name="coef">The weight of each older frame against the one after it.</param>
public sealed class PositionFilter(int samplesNum, float coef)
{
    private readonly Vector3[] samples = new Vector3[samplesNum];
    private readonly SampleWeights weights = new(samplesNum, coef);
    private Vector3 value;

    public Vector3 GetValue() => value;

    /// <summary>Newest first; the oldest carries no weight.</summary>
    public Vector3[] GetSamples() => samples;

    /// <summary>The average follows only with the next sample.</summary>
    public void Reset(Vector3 resetVal)
    {
        Array.Fill(samples, resetVal);
        weights.Reset();
    }

    /// <param name="seconds">How long the sample stands: the frame's or the step's length.</param>
    public void AddSample(Vector3 sample, float seconds)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = sample;
        weights.Push(seconds);

        value = Vector3.Zero;
        for (var i = 0; i < samples.Length; i++)
            value += samples[i] * weights.Current[i];
    }
}
