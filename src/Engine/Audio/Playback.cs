namespace Engine.Audio;

/// <summary>
/// One playing of a clip. What the game sees of it follows the frame clock, so a run is the same with or without a
/// sound device; what is heard follows a cursor of its own, moved by the blocks that the host asks for.
/// </summary>
internal sealed class Playback
{
    /// <summary>Seconds by which the heard sound may trail the game's before it catches up or is dropped.</summary>
    private const float Slack = 0.4f;

    /// <summary>Frames over which a change of loudness is spread, so that it does not click.</summary>
    private const int RampFrames = 256;

    public float Volume;

    /// <summary>Where a sound without a source comes from.</summary>
    public Vector3 Place;

    private SoundClip clip = null!;
    private bool followsLoop,
        ended,
        cut,
        heard;
    private float delay,
        sinceEnd,
        detune;
    private double cursor;
    private int silentFrames;
    private Vector2 gain;

    /// <summary>None once the playing has ended.</summary>
    public SoundSource? Source { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    public bool IsSpent => sinceEnd > Slack;

    private bool Loops => followsLoop && Source is { Loop: true };
    private float Pitch =>
        Source is null ? 1
        : Source.Pitch > 0 ? MathF.Min(Source.Pitch, 16)
        : 0;

    public void Reset(SoundClip newClip, SoundSource? source, float pitchFactor)
    {
        (clip, Source, detune) = (newClip, source, pitchFactor);
        (Volume, Place, gain) = (1, Vector3.Zero, Vector2.Zero);
        followsLoop = ended = cut = heard = false;
        (Position, cursor, delay, sinceEnd, silentFrames) = (0, 0, 0, 0, 0);
    }

    /// <summary>Makes this the playing of its source's own clip, which may loop, unlike a one-shot.</summary>
    public void Follow(float position, float startDelay)
    {
        followsLoop = true;
        (Position, cursor) = (position, (double)position * Mixer.SampleRate);
        (delay, silentFrames) = (startDelay, (int)(startDelay * Mixer.SampleRate));
    }

    public void Cut()
    {
        cut = true;
        End();
    }

    public void Advance(float seconds)
    {
        // A source that was played and hidden again before its enable hook gets no disable hook either.
        if (Source is { IsRunning: false })
            Cut();
        if (ended)
        {
            sinceEnd += seconds;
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

    /// <summary>Adds this sound to a block of interleaved stereo samples.</summary>
    public void MixInto(Span<float> block, in Ears ears)
    {
        var waited = Math.Min(silentFrames, block.Length / 2);
        silentFrames -= waited;
        block = block[(waited * 2)..];

        var target = TargetGain(ears);
        var step = (double)Pitch * (Loops ? 1 : detune);
        if (target == Vector2.Zero && gain == Vector2.Zero)
        {
            Skip(step * (block.Length / 2));
            return;
        }
        if (Runtime.Options.Repeatable)
            clip.WaitUntilMade();
        if (clip.SamplesIfReady is not { } samples)
        {
            DropIfBroken();
            return;
        }

        if (!heard)
            Enter(target);
        Add(samples, block, target, step);
    }

    private void End()
    {
        ended = true;
        Source?.Forget(this);
        Source = null;
    }

    private Vector2 TargetGain(in Ears ears)
    {
        if (ended)
            return cut ? Vector2.Zero : gain;
        return Volume * (Source is null ? ears.GainAt(Place) : ears.GainOf(Source));
    }

    private void Skip(double frames)
    {
        cursor += frames;
        if (Loops)
            cursor %= SoundClip.FramesIn(clip.Length);
    }

    private void DropIfBroken()
    {
        if (clip.Failure is not { } failure)
            return;
        Mixer.ReportBroken(clip, failure);
        Cut();
    }

    private void Enter(Vector2 target)
    {
        heard = true;
        if (Position - cursor / Mixer.SampleRate > Slack)
            cursor = Position * Mixer.SampleRate;
        // Fading in would blunt the attack of a sound that is heard from its start.
        if (cursor == 0 && !Loops)
            gain = target;
    }

    private void Add(short[] samples, Span<float> block, Vector2 target, double step)
    {
        var (channels, loops) = (clip.Channels, Loops);
        var frames = samples.Length / channels;
        var ramp = Math.Min(RampFrames, block.Length / 2);
        var startGain = gain;
        for (var i = 0; i < block.Length / 2; i++, cursor += step)
        {
            if (cursor >= frames && !loops)
                break;
            if (cursor >= frames)
                cursor %= frames;

            var frame = (int)cursor;
            var next =
                frame + 1 < frames ? frame + 1
                : loops ? 0
                : frame;
            var here = new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]);
            var there = new Vector2(samples[next * channels], samples[(next + 1) * channels - 1]);
            gain = i + 1 < ramp ? Vector2.Lerp(startGain, target, (i + 1f) / ramp) : target;

            var value = Vector2.Lerp(here, there, (float)(cursor - frame)) * gain * (1f / short.MaxValue);
            block[i * 2] += value.X;
            block[i * 2 + 1] += value.Y;
        }
    }
}
