using System.Runtime.CompilerServices;

namespace Content.Kit;

/// <summary>How a sound is finished.</summary>
/// <param name="Peak">Its loudest sample, below 1.</param>
/// <param name="Echo">Seconds of reverberation.</param>
/// <param name="Squeeze">How hard its peaks are pressed down to make it dense: 0.3 is clean, 3 is brutal.</param>
/// <param name="Variation">The share by which its pitch differs from one playing to the next.</param>
/// <param name="Lasts">Seconds to which a shorter sound is filled up with silence.</param>
public sealed record SoundFinish(
    float Peak,
    float Echo = 0,
    float Squeeze = 0.5f,
    float Variation = 0.05f,
    float Lasts = 0
);

/// <summary>
/// Makes sounds from layers, usually a transient, a body and a tail. Meant for <c>using static</c>. A layer given no
/// length is steady, and fills the loop that it is put in. A clip is named after the member that makes it.
/// </summary>
public static class Synth
{
    private const float EchoLevel = 0.22f;

    public static SoundLayer Sine(float hertz, float seconds = 0) => new(Waveform.Sine, hertz, seconds);

    public static SoundLayer Triangle(float hertz, float seconds = 0) => new(Waveform.Triangle, hertz, seconds);

    public static SoundLayer Saw(float hertz, float seconds = 0) => new(Waveform.Saw, hertz, seconds);

    public static SoundLayer Square(float hertz, float seconds = 0) => new(Waveform.Square, hertz, seconds);

    public static SoundLayer Hiss(float seconds = 0) => new(Waveform.Noise, 0, seconds);

    /// <summary>The instant of contact.</summary>
    public static SoundLayer Snap(float hertz) => Hiss(0.025f).Band(hertz);

    /// <summary>The weight of a blow: a low tone that drops.</summary>
    public static SoundLayer Thud(float hertz, float seconds) => Sine(hertz * 2, seconds).Glide(hertz / 2).Driven(1.5f);

    /// <summary>Struck metal.</summary>
    public static SoundLayer Clank(float hertz, float seconds) => Sine(hertz, seconds).Ring(2.76f, 3);

    public static SoundLayer Chime(float hertz, float seconds) => Sine(hertz, seconds).Ring(4, 0.9f);

    /// <summary>Air torn by something that passes.</summary>
    public static SoundLayer Rush(float from, float to, float seconds) =>
        Hiss(seconds).Band(from, to, 1.8f).Swell(seconds * 0.4f);

    /// <summary>An electric motor that changes speed.</summary>
    public static SoundLayer Servo(float from, float to, float seconds) =>
        Saw(from, seconds).Glide(to).Band(from * 4, to * 4, 2.5f).Held(0.03f, 0.05f);

    /// <summary>The pitch of a key, counted in semitones with middle C at 60.</summary>
    public static float KeyHertz(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    /// <summary>A run of evenly spaced notes, each made from its pitch in hertz.</summary>
    public static IEnumerable<SoundLayer> Notes(
        Func<float, SoundLayer> note,
        float interval,
        int[] keys,
        float start = 0
    ) => keys.Select((key, i) => note(KeyHertz(key)).At(start + i * interval));

    public static SoundClip OneShot(SoundFinish finish, SoundLayer[] layers, [CallerMemberName] string name = "")
    {
        var seconds = MathF.Max(finish.Lasts, layers.Max(layer => layer.End) + finish.Echo * 0.6f + 0.01f);
        return new SoundClip(name, seconds, Make) { PitchVariation = finish.Variation };

        float[] Make()
        {
            var samples = LayerRenderer.Mix(layers, seconds, SeedOf(name));
            if (finish.Echo > 0)
                AddEcho(samples, finish.Echo);
            Mastering.RemoveRumble(samples, loops: false);
            Mastering.Level(samples, finish.Peak, finish.Squeeze);
            Mastering.FadeOut(samples);
            return samples;
        }
    }

    /// <summary>Several takes of one sound. Each is given a factor near 1 to scale its pitches by.</summary>
    public static SoundClip[] Takes(
        int count,
        SoundFinish finish,
        Func<float, SoundLayer[]> take,
        [CallerMemberName] string name = ""
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => OneShot(finish, take(0.86f + 0.3f * (i + 0.5f) / count), $"{name} {i + 1}")),
        ];

    /// <summary>A sound whose end runs into its start without a click.</summary>
    public static SoundClip Looped(float seconds, float peak, SoundLayer[] layers, [CallerMemberName] string name = "")
    {
        return new SoundClip(name, seconds, Make) { IsSeamless = true };

        float[] Make()
        {
            var samples = LayerRenderer.Mix(layers, seconds, SeedOf(name));
            Mastering.RemoveRumble(samples, loops: true);
            Mastering.Level(samples, peak, squeeze: 0.8f);
            return samples;
        }
    }

    private static void AddEcho(float[] samples, float seconds)
    {
        var room = new Reverberation(seconds);
        foreach (ref var sample in samples.AsSpan())
            sample += Vector2.Dot(room.Answer(sample), new Vector2(EchoLevel));
    }

    // A string's own hash differs from run to run.
    private static int SeedOf(string name) => name.Aggregate(0, (seed, letter) => seed * 31 + letter);
}
