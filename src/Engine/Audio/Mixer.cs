namespace Engine.Audio;

/// <summary>Keeps time for every sound, with or without a device, and mixes them when the host asks. Main thread only.</summary>
public static class Mixer
{
    /// <summary>Frames a second, of clips and of the mix.</summary>
    public const int SampleRate = 44100;

    private static readonly List<Playback> Playing = [];
    private static readonly Stack<Playback> Spare = [];
    private static readonly HashSet<SoundClip> Broken = [];
    private static Limiter limiter;

    // Apart from the game's randomness, which must not depend on what is played.
    private static Random variation = new(0);

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1f;

    internal static List<SoundListener> Listeners { get; } = [];

    /// <summary>Plays a clip once at a place in the world.</summary>
    public static void PlayAt(SoundClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip is null)
            return;
        var playback = Begin(clip, null);
        (playback.Place, playback.Volume) = (position, volume);
    }

    /// <summary>Fills a block with the next samples, left and right interleaved, all within -1 to 1.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        var ears = new Ears(Listeners.Count > 0 ? Listeners[^1] : null, Volume);
        foreach (var playback in Playing)
            playback.MixInto(stereo, ears);
        limiter.Apply(stereo);
    }

    internal static Playback Begin(SoundClip clip, SoundSource? source)
    {
        var playback = Spare.Count > 0 ? Spare.Pop() : new Playback();
        playback.Reset(clip, source, 1 + clip.PitchVariation * (variation.NextSingle() * 2 - 1));
        Playing.Add(playback);
        return playback;
    }

    internal static bool HasPlaybackOf(SoundSource source)
    {
        foreach (var playback in Playing)
        {
            if (ReferenceEquals(playback.Source, source))
                return true;
        }
        return false;
    }

    internal static void CutPlaybacksOf(SoundSource source)
    {
        foreach (var playback in Playing)
        {
            if (ReferenceEquals(playback.Source, source))
                playback.Cut();
        }
    }

    internal static void ReportBroken(SoundClip clip, Exception failure)
    {
        if (Broken.Add(clip))
            Log.Error($"The sound \"{clip.Name}\" could not be made: {failure}");
    }

    internal static void Advance(float realSeconds)
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            Playing[i].Advance(realSeconds);
            if (!Playing[i].IsSpent)
                continue;
            Spare.Push(Playing[i]);
            Playing.RemoveAt(i);
        }
    }

    internal static void Reset()
    {
        Playing.Clear();
        Listeners.Clear();
        Broken.Clear();
        Volume = 1;
        limiter = default;
        variation = new Random(0);
    }
}
