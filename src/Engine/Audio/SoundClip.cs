namespace Engine.Audio;

/// <summary>
/// A sound whose length is known at once. Its samples are made on a worker thread when it is first heard, so a
/// launch does not wait for them and a run with no sound device never makes them.
/// </summary>
public sealed class SoundClip : Asset
{
    private readonly Func<float[]> makeSamples;
    private readonly Lock gate = new();
    private Task<short[]>? samples;

    /// <param name="makeSamples">
    /// Gives values from -1 to 1 at <see cref="Mixer.SampleRate"/>, channels interleaved. Runs once, on any thread.
    /// </param>
    public SoundClip(string name, float seconds, Func<float[]> makeSamples, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        ArgumentOutOfRangeException.ThrowIfNotEqual(channels is 1 or 2, true, nameof(channels));
        Name = name;
        Length = seconds;
        Channels = channels;
        this.makeSamples = makeSamples;
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }
    public int Channels { get; }

    /// <summary>Each playing is pitched up or down by at most this share, so that repeats do not sound mechanical.</summary>
    public float PitchVariation { get; init; }

    /// <summary>Whether the end is made to run into the start.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>The 16-bit samples, waiting for them if need be.</summary>
    public ReadOnlySpan<short> Samples => Prepare().GetAwaiter().GetResult();

    internal short[]? SamplesIfReady => Prepare() is { IsCompletedSuccessfully: true } done ? done.Result : null;

    internal Exception? Failure => samples?.Exception?.InnerException;

    /// <summary>How many samples of one channel fill a length of time.</summary>
    public static int FramesIn(float seconds) => Math.Max(1, (int)Math.Round((double)seconds * Mixer.SampleRate));

    internal void WaitUntilMade() => Task.WaitAny(Prepare());

    private Task<short[]> Prepare()
    {
        lock (gate)
            return samples ??= Task.Run(Make);
    }

    private short[] Make()
    {
        var made = makeSamples();
        var packed = new short[FramesIn(Length) * Channels];
        for (var i = 0; i < Math.Min(made.Length, packed.Length); i++)
            packed[i] = Pack(made[i]);
        return packed;
    }

    private static short Pack(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
