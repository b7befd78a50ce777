namespace Game.CameraInput;

/// <summary>
/// The weights of a moving average's samples by how long each stood rather than by their count: at 60 frames a second
/// they are the per-frame weights, and a longer frame counts for as long as it lasted.
/// </summary>
internal sealed class SampleWeights
{
    /// <summary>Seconds. The frame that the sample count and the weight per sample are given for.</summary>
    public const float FrameSeconds = 1f / 60f;

    private readonly float[] lengths;
    private readonly float window;
    private readonly float coef;

    /// <param name="samplesNum">Frames at 60 a second; the oldest carries no weight, as the window ends before it.</param>
    /// <param name="coef">The weight of each older frame against the one after it.</param>
    public SampleWeights(int samplesNum, float coef)
    {
        this.coef = coef;
        window = (samplesNum - 1) * FrameSeconds;
        lengths = new float[samplesNum];
        Current = new float[samplesNum];
        Reset();
    }

    /// <summary>Newest first, as the samples are; they add up to one, or all are zero.</summary>
    public float[] Current { get; }

    public void Reset() => Array.Fill(lengths, FrameSeconds);

    /// <param name="seconds">How long the newest sample stands: the frame's or the step's length.</param>
    public void Push(float seconds)
    {
        Array.Copy(lengths, 0, lengths, 1, lengths.Length - 1);
        lengths[0] = Math.Max(seconds, 0f);

        // Longer frames fill the window with fewer samples; shorter ones than 60 a second shorten it.
        var (total, age) = (0f, 0f);
        for (var i = 0; i < lengths.Length; i++)
        {
            var span = Math.Clamp(window - age, 0f, lengths[i]);
            Current[i] = WeightBetween(age, age + span);
            total += Current[i];
            age += lengths[i];
        }
        if (total > 0f)
            for (var i = 0; i < Current.Length; i++)
                Current[i] /= total;
    }

    /// <summary>Each older 60th of a second counts coef times less.</summary>
    private float WeightBetween(float from, float to)
    {
        if (coef >= 1f)
            return to - from;
        return MathF.Pow(coef, from / FrameSeconds) - MathF.Pow(coef, to / FrameSeconds);
    }
}
