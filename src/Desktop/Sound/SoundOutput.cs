using Raylib_cs;

namespace Desktop.Sound;

/// <summary>Streams the engine's mixer to the sound device.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    /// <summary>The device plays one block while the other is filled: about 45 ms each, which outlasts a slow frame.</summary>
    private const int BlockFrames = 2048;

    private readonly float[] block = new float[BlockFrames * Channels];
    private readonly AudioStream stream;

    private SoundOutput()
    {
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sizeof(float) * 8, Channels);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when the machine has no sound device; the mixer then keeps time by itself.</summary>
    public static SoundOutput? Open()
    {
        using (new MutedErrorStream())
            Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundOutput();

        Log.Info("No sound device was found, so the game runs silently.");
        return null;
    }

    /// <summary>Refills what the device has played; call it once a frame.</summary>
    public void Feed()
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            Mixer.Mix(block);
            fixed (float* samples = block)
                Raylib.UpdateAudioStream(stream, samples, BlockFrames);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
