namespace Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots over it, in real time. Disabling it stops them all.</summary>
public sealed class SoundSource : Component
{
    public bool Loop;
    public bool PlayOnEnable;
    public bool Muted;

    /// <summary>Playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch = 1f;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan;

    /// <summary>0 is heard alike everywhere, as music is; 1 comes from the object's place in the world.</summary>
    public float Spatial;

    /// <summary>Metres within which a spatial sound is at full volume.</summary>
    public float NearDistance = 6f;

    /// <summary>Metres at which a spatial sound has faded to nothing.</summary>
    public float HearingDistance = 80f;

    private Playback? playback;
    private float startPosition;

    /// <summary>Assigning another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value && (playback is not null || IsPaused))
                StopClip();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1f;

    /// <summary>True while the clip plays or waits for its scheduled start, or a one-shot is sounding.</summary>
    public bool IsPlaying => playback is not null || Mixer.HasPlaybackOf(this);

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. When set before playing, it is where the next playing starts.</summary>
    public float Position
    {
        get => (float)(playback?.Position ?? startPosition);
        set
        {
            startPosition = value > 0 ? value : 0;
            if (playback is not null)
                Play();
        }
    }

    // Not IsRunning: another component's creation hook may play this source before its own enable hook has run.
    private bool CanPlay => Enabled && SceneObject is not null && !IsDestroyed && IsActive;

    /// <summary>Starts the clip afresh, or goes on from a pause. With no clip it is silent.</summary>
    public void Play() => PlayAfter(0);

    /// <summary>Schedules the start, exact to the sample.</summary>
    public void PlayAfter(float seconds)
    {
        if (Clip is null || !CanPlay)
            return;
        playback?.Cut();
        playback = Mixer.Begin(Clip, this);
        playback.Follow(Loop ? startPosition % Clip.Length : startPosition, MathF.Max(seconds, 0));
        startPosition = 0;
        IsPaused = false;
    }

    /// <summary>Plays a clip once, over whatever else is playing, at a share of this source's volume.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1f)
    {
        if (clip is not null && CanPlay)
            Mixer.Begin(clip, this).Volume = volume;
    }

    public void Pause()
    {
        if (playback is null)
            return;
        var position = Position;
        Stop();
        startPosition = position;
        IsPaused = true;
    }

    /// <summary>Goes on after <see cref="Pause"/>; otherwise does nothing.</summary>
    public void Resume()
    {
        if (IsPaused)
            Play();
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        Mixer.CutPlaybacksOf(this);
    }

    internal void Forget(Playback ended)
    {
        if (playback == ended)
            playback = null;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    private void StopClip()
    {
        playback?.Cut();
        startPosition = 0;
        IsPaused = false;
    }
}
