namespace Engine.Audio;

/// <summary>Keeps time for every sound, with or without a device, and mixes them when the host asks. Only <see cref="Mix"/> may be
/// called from another thread.</summary>
public static class Mixer
{
    /// <summary>Frames a second, of clips and of the mix.</summary>
    public const int SampleRate = 44100;

    private static readonly List<Playback> Playing = [];
    private static readonly Stack<Playback> Spare = [];
    private static readonly HashSet<SoundClip> Broken = [];

    /// <summary>Guards the voices, and changes to the list of what is playing.</summary>
    private static readonly Lock Gate = new();
    private static Limiter limiter;

    // Apart from the game's randomness, which must not depend on what is played.
    private static Random variation = new(0);

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1f;

    /// <summary>Silences every sound and keeps its place, while the window is minimised.</summary>
    internal static bool IsHeld { get; set; }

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
        lock (Gate)
        {
            foreach (var playback in Playing)
                playback.Voice.MixInto(stereo, IsHeld);
            limiter.Apply(stereo);
        }
    }

    /// <summary>Hands what the game has done to its sounds over to their voices.</summary>
    internal static void Steer()
    {
        var ears = new Ears(Listeners.Count > 0 ? Listeners[^1] : null, Volume);
        lock (Gate)
        {
            foreach (var playback in Playing)
                playback.Steer(ears);
        }
    }

    internal static Playback Begin(SoundClip clip, SoundSource? source)
    {
        var playback = Spare.Count > 0 ? Spare.Pop() : new Playback();
        playback.Reset(clip, source, 1 + clip.PitchVariation * (variation.NextSingle() * 2 - 1));
        lock (Gate)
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
            lock (Gate)
                Playing.RemoveAt(i);
        }
    }

    internal static void Reset()
    {
        lock (Gate)
            Playing.Clear();
        Listeners.Clear();
        Broken.Clear();
        (Volume, IsHeld) = (1, false);
        limiter = default;
        variation = new Random(0);
    }
}
