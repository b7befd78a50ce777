using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Sound;

/// <summary>Streams the engine's mixer to the sound device, on the device's own thread, so that a slow frame leaves no gap.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    private readonly AudioStream stream;

    private SoundOutput()
    {
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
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

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => Mixer.Mix(new Span<float>(samples, (int)frames * Channels));
}
