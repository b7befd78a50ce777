namespace Engine.Audio;

/// <summary>
/// What is heard of a <see cref="Playback"/>. It goes on as last steered, however long a frame takes, and touches no scene:
/// the sound device's thread runs it, under the mixer's lock.
/// </summary>
internal sealed class Voice
{
    /// <summary>Seconds by which it may trail the game's playing before it catches up or is dropped.</summary>
    public const float Slack = 0.4f;

    /// <summary>The share of a change of loudness that is made in one frame; all at once, it would click.</summary>
    private const float Glide = 1f / 64f;
    private const float Inaudible = 1e-4f;

    private SoundClip clip = null!;
    private Vector2 gain;
    private Vector2 targetGain;
    private double cursor;
    private double dueCursor;
    private double pace;
    private int silentFrames;
    private bool loops;
    private bool wasHeard;
    private volatile bool isFading;

    /// <summary>Whether it has been steered yet; until then it waits at its start.</summary>
    public bool HasBegun { get; private set; }

    public void Reset(SoundClip newClip) =>
        (clip, gain, targetGain, HasBegun, wasHeard, isFading) = (newClip, default, default, false, false, false);

    public void Begin(double position, float delay) =>
        (cursor, silentFrames, HasBegun) = (position * Mixer.SampleRate, (int)(delay * Mixer.SampleRate), true);

    /// <param name="position">Seconds into the clip, as the game sees it.</param>
    public void Steer(Vector2 newGain, double pitch, bool looping, double position) =>
        (targetGain, pace, loops, dueCursor) = (newGain, pitch, looping, position * Mixer.SampleRate);

    /// <summary>Takes effect at once, and needs no lock.</summary>
    public void FadeOut() => isFading = true;

    /// <summary>Adds this sound to a block of interleaved stereo samples.</summary>
    /// <param name="isHeld">Fades it out and keeps its place.</param>
    public void MixInto(Span<float> block, bool isHeld)
    {
        if (!HasBegun || (isHeld && gain == Vector2.Zero))
            return;

        var waited = Math.Min(silentFrames, block.Length / 2);
        silentFrames -= waited;
        block = block[(waited * 2)..];

        var target = isHeld || isFading ? Vector2.Zero : targetGain;
        if (target == Vector2.Zero && gain == Vector2.Zero)
        {
            Skip(block.Length / 2);
            return;
        }
        if (Runtime.Options.Repeatable)
            clip.WaitUntilMade();
        if (clip.SamplesIfReady is not { } samples)
            return;

        if (!wasHeard)
            Enter(target);
        Add(samples, block, target);
        if (Vector2.Distance(gain, target) < Inaudible)
            gain = target;
    }

    private void Skip(int frames)
    {
        cursor += pace * frames;
        if (loops)
            cursor %= SoundClip.FramesIn(clip.Length);
    }

    private void Enter(Vector2 target)
    {
        wasHeard = true;
        if (dueCursor - cursor > Slack * Mixer.SampleRate)
            cursor = dueCursor;
        // Fading in would blunt the attack of a sound that is heard from its start.
        if (cursor == 0 && !loops)
            gain = target;
    }

    private void Add(short[] samples, Span<float> block, Vector2 target)
    {
        var channels = clip.Channels;
        var frames = samples.Length / channels;
        for (var i = 0; i < block.Length / 2; i++, cursor += pace)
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
            gain += (target - gain) * Glide;

            var value = Vector2.Lerp(here, there, (float)(cursor - frame)) * gain * (1f / short.MaxValue);
            block[i * 2] += value.X;
            block[i * 2 + 1] += value.Y;
        }
    }
}
