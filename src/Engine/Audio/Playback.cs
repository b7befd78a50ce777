namespace Engine.Audio;

/// <summary>One playing of a clip, as the game sees it. It follows the frame clock, so a run is the same with or without a device.</summary>
internal sealed class Playback
{
    private const float HighestPitch = 16f;

    public float Volume;

    /// <summary>Where a sound without a source comes from.</summary>
    public Vector3 Place;

    private SoundClip clip = null!;
    private bool followsLoop;
    private bool ended;
    private float delay;
    private float sinceEnd;
    private float detune;

    public Voice Voice { get; } = new();

    /// <summary>None once the playing has ended.</summary>
    public SoundSource? Source { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    public bool IsSpent => sinceEnd > Voice.Slack;

    private bool Loops => followsLoop && Source is { Loop: true };
    private float Pitch =>
        Source is null ? 1
        : Source.Pitch > 0 ? MathF.Min(Source.Pitch, HighestPitch)
        : 0;

    public void Reset(SoundClip newClip, SoundSource? source, float pitchFactor)
    {
        (clip, Source, detune) = (newClip, source, pitchFactor);
        (Volume, Place, Position, delay, sinceEnd) = (1, Vector3.Zero, 0, 0, 0);
        followsLoop = ended = false;
        Voice.Reset(newClip);
    }

    /// <summary>Makes this the playing of its source's own clip, which may loop, unlike a one-shot.</summary>
    public void Follow(float position, float startDelay) =>
        (followsLoop, Position, delay) = (true, position, startDelay);

    public void Cut()
    {
        Voice.FadeOut();
        End();
    }

    public void Advance(float seconds)
    {
        // A source that was played and hidden again before its enable hook gets no disable hook either.
        if (Source is { IsRunning: false })
            Cut();
        if (ended)
        {
            // A voice that is still behind is faded out, a frame or more before it is dropped.
            sinceEnd += MathF.Min(seconds, Clock.LongestFrame);
            if (sinceEnd > Voice.Slack - Clock.LongestFrame)
                Voice.FadeOut();
            return;
        }

        var waited = MathF.Min(delay, seconds);
        delay -= waited;
        Position += (seconds - waited) * Pitch;
        if (Position < clip.Length)
            return;
        if (Loops)
            Position %= clip.Length;
        else
            End();
    }

    /// <summary>Tells the voice how to go on. After the end it is left to finish, as it may trail a little.</summary>
    public void Steer(in Ears ears)
    {
        if (!ended && clip.Failure is { } failure)
        {
            Mixer.ReportBroken(clip, failure);
            Cut();
        }
        if (ended)
            return;

        if (!Voice.HasBegun)
            Voice.Begin(Position, delay);
        var gain = Volume * (Source is null ? ears.GainAt(Place) : ears.GainOf(Source));
        Voice.Steer(gain, Pitch * (Loops ? 1 : detune), Loops, Position);
    }

    private void End()
    {
        ended = true;
        Source?.Forget(this);
        Source = null;
    }
}
