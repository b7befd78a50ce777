namespace Playtest.Harness;

/// <summary>What the mixer gave while a script played, left and right interleaved.</summary>
public sealed class Recording
{
    private const int Channels = 2;

    private readonly float[] block = new float[Channels * SoundClip.FramesIn(Pilot.FrameSeconds)];
    private readonly List<float> samples = [];

    public float Peak => samples.Max(MathF.Abs);

    /// <summary>The mean level of each stretch of so many seconds, in decibels; 0 is full scale.</summary>
    public List<float> Levels(float seconds) =>
        [
            .. samples
                .Chunk(Channels * SoundClip.FramesIn(seconds))
                .Select(stretch => 10f * MathF.Log10(stretch.Average(sample => sample * sample))),
        ];

    /// <summary>Writes a 16-bit WAV file to artifacts/sounds.</summary>
    public void Save(string name)
    {
        const int HeaderBytesAfterSize = 36;
        const int FormatBytes = 16;
        const short Uncompressed = 1;

        var path = Path.Combine(Directory.CreateDirectory("artifacts/sounds").FullName, $"{name}.wav");
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Count * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * Channels * sizeof(short));
        file.Write((short)(Channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(samples.Count * sizeof(short));
        // A mix that clips is kept flat-topped, as a sound card would play it, rather than wrapped round to the other sign.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        Console.WriteLine($"  {path}");
    }

    internal void TakeFrame()
    {
        Mixer.Mix(block);
        samples.AddRange(block);
    }
}
