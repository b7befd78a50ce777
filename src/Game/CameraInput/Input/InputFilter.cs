namespace Game.CameraInput;

/// <summary>A weighted moving average of points in a plane, over time rather than over frames.</summary>
/// <param name="samplesNum">Frames at 60 a second; the oldest carries no weight.</param>
/// <param name="coef">The weight of each older frame against the one after it.</param>
public sealed class InputFilter(int samplesNum, float coef)
{
    /// <summary>Seconds: the frame that the sample count is given for.</summary>
    public const float FrameSeconds = SampleWeights.FrameSeconds;

    private readonly Vector2[] samples = new Vector2[samplesNum];
    private readonly SampleWeights weights = new(samplesNum, coef);
    private Vector2 value;

    public Vector2 GetValue() => value;

    /// <summary>Newest first; the oldest carries no weight.</summary>
    public Vector2[] GetSamples() => samples;

    /// <summary>The average follows only with the next sample.</summary>
    public void Reset(Vector2 resetVal)
    {
        Array.Fill(samples, resetVal);
        weights.Reset();
    }

    /// <param name="seconds">How long the sample stands: the frame's or the step's length. One of no length, as while
    /// the clock stands, leaves the average where it was.</param>
    public void AddSample(Vector2 sample, float seconds)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = sample;
        weights.Push(seconds);
        Average();
    }

    /// <summary>Puts the sample in the newest one's place, for as long as that stood.</summary>
    public void ReplaceNewest(Vector2 sample)
    {
        samples[0] = sample;
        Average();
    }

    private void Average()
    {
        value = Vector2.Zero;
        for (var i = 0; i < samples.Length; i++)
            value += samples[i] * weights.Current[i];
    }
}
