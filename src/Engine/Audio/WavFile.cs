/*
 * Both public overloads reduce their sound to 16-bit samples for the private one, which writes
 * header and samples in one forward pass.
 */
namespace Engine.Audio;

/// <summary>Writes samples as a 16-bit WAV file, so that they can be listened to outside the game.</summary>
public static class WavFile
{
    /// <summary>
    /// 36 is 4 bytes for WAVE, 8 + 16 for the format chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36,
        FormatBytes = 16;
    private const short Uncompressed = 1,
        BitsPerSample = 16;

    /// <summary>
    /// Blocks until the samples are made; if making them fails, this throws before the file is
    /// created.
    /// </summary>
    public static void Write(string path, SoundClip clip) => Write(path, clip.Samples, clip.Channels);

    /// <summary>Writes what <see cref="Mixer.Mix"/> gave.</summary>
    public static void Write(string path, IEnumerable<float> stereo) =>
        Write(path, [.. stereo.Select(SoundClip.Pack)], 2);

    private static void Write(string path, ReadOnlySpan<short> samples, int channels)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)channels);
        file.Write(Mixer.SampleRate);
        // Bytes a second: 44100 x 2 x 2 = 176400 for stereo.
        file.Write(Mixer.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        foreach (var sample in samples)
            file.Write(sample);
    }
}
