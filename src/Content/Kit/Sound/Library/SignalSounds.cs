/*
 * Makes the clips by which the game speaks to the player, from clicks and pickups to fanfares, a
 * countdown and a heartbeat. Melodic ones go through Bells or Brass, which wrap Notes: it turns
 * key numbers into pitches and sets them interval seconds apart from a given start. An interval of
 * zero stacks the keys into a chord, so a fanfare is a run followed by chords with later starts.
 * Those starts are written by hand and must be kept in step with the runs before them.
 */
using static Content.Kit.Synth;

namespace Content.Kit;

/// <summary>What the game tells the player: clicks, pickups, rewards, warnings and verdicts.</summary>
public sealed class SignalSounds
{
    /// <summary>
    /// Variation is written as 0 in all three finishes because leaving it out would give the
    /// parameter's own default. Coin sets its 0.02 on a copy, so the other Bright clips stay at 0.
    /// </summary>
    private static readonly SoundFinish Dry = new(0.35f, Variation: 0);
    private static readonly SoundFinish Bright = new(0.5f, Echo: 0.5f, Variation: 0);
    private static readonly SoundFinish Grand = new(0.7f, Echo: 1.3f, Variation: 0);

    public SoundClip Click { get; } = OneShot(Dry, [Snap(3000).Gain(0.3f), Sine(900, 0.06f).Glide(1250, 0.02f)]);
    public SoundClip Message { get; } = OneShot(Bright, [.. Bells(0.11f, [81, 88])]);
    public SoundClip Coin { get; } =
        OneShot(
            Bright with
            {
                Variation = 0.02f,
            },
            [Clank(2350, 0.09f).Gain(0.6f), Sine(3136, 0.35f).Ring(1.5f, 0.6f).At(0.05f)]
        );
    public SoundClip Pickup { get; } =
        OneShot(Bright, [Sine(420, 0.12f).Glide(980).Gain(0.7f), .. Bells(0.07f, [79, 86], start: 0.04f)]);
    public SoundClip HealthPickup { get; } =
        OneShot(Bright, [.. Notes(hertz => Triangle(hertz, 0.4f).Swell(0.03f), 0.08f, [65, 72, 77, 81])]);
    /// <summary>
    /// Five clanks 0.035 s apart begin their last at 0.14 s, and the thud and snap close the run
    /// together at 0.17 s, nearly one more interval later.
    /// </summary>
    public SoundClip AmmoPickup { get; } =
        OneShot(
            Bright with
            {
                Echo = 0.15f,
            },
            [Clank(1700, 0.05f).Repeat(5, 0.035f, 0.9f, 0.8f), Thud(160, 0.07f).At(0.17f), Snap(2400).At(0.17f)]
        );
    public SoundClip Collectible { get; } =
        OneShot(Grand with { Peak = 0.55f }, [.. Bells(0.06f, [74, 78, 81, 85, 88, 93]), Glitter.At(0.2f)]);
    /// <summary>
    /// The two single notes fall at 0 and 0.14 s, and the chord at 0.28 s is the third beat of the
    /// same rhythm. A new interval needs a chord start of twice its value.
    /// </summary>
    public SoundClip QuestStart { get; } =
        OneShot(
            Grand,
            [Thud(65, 0.4f), .. Brass(0.14f, [57, 62], 0.13f), .. Brass(0, [57, 64, 69], 0.6f, start: 0.28f)]
        );
    /// <summary>
    /// Four bells 0.09 s apart put the last at 0.27 s, which is where the brass chord enters, so
    /// the run lands on the chord.
    /// </summary>
    public SoundClip Achievement { get; } =
        OneShot(
            Grand,
            [.. Bells(0.09f, [74, 81, 78, 86]), .. Brass(0, [62, 69, 78], 0.8f, start: 0.27f), Glitter.At(0.3f)]
        );

    /// <summary>
    /// The chords start at 0.4, 0.8 and 1.2 s, and the thud at 0.4 s, repeated three times at 0.4
    /// s, falls under each. The closing hiss also waits for 1.2 s. All these times move together if
    /// the fanfare is made faster or slower.
    /// </summary>
    public SoundClip Victory { get; } =
        OneShot(
            Grand,
            [
                .. Brass(0.13f, [62, 66, 69], 0.12f),
                .. Brass(0, [58, 65, 74], 0.36f, start: 0.4f),
                .. Brass(0, [60, 67, 76], 0.36f, start: 0.8f),
                .. Brass(0, [50, 62, 69, 74, 78], 1.3f, start: 1.2f),
                Thud(70, 0.35f).At(0.4f).Repeat(3, 0.4f, 1.2f),
                Hiss(1.6f).High(5500).At(1.2f).Gain(0.5f),
            ]
        );

    public SoundClip Failure { get; } =
        OneShot(
            Grand,
            [.. Brass(0.3f, [62, 58, 57], 0.28f), .. Brass(0, [38, 50, 53], 1.2f, start: 0.9f), Thud(50, 0.9f).At(0.9f)]
        );
    /// <summary>
    /// Its 587 returns in Go as the triangle below a square at 1175, about an octave higher, so the
    /// last signal answers the count. Keep the three figures related.
    /// </summary>
    public SoundClip Countdown { get; } = OneShot(Bright, [Square(587, 0.17f).Low(2200).Held(0.004f)]);
    public SoundClip Go { get; } =
        OneShot(
            Bright,
            [Square(1175, 0.6f).Low(3600).Held(0.004f, 0.3f), Triangle(587, 0.6f).Held(0.004f, 0.3f).Gain(0.6f)]
        );
    /// <summary>
    /// The two thuds are 0.24 s apart and the loop lasts 0.85 s, which leaves 0.61 s before the
    /// next pair. The loop length therefore sets the pulse, about 71 pairs a minute.
    /// </summary>
    public SoundClip HeartbeatLoop { get; } =
        Looped(0.85f, 0.6f, [Thud(48, 0.16f).Swell(0.012f).Repeat(2, 0.24f, 0.7f)]);

    private static SoundLayer Glitter => Sine(5200, 0.15f).Repeat(12, 0.06f, 0.88f, 0.8f).Gain(0.2f);

    private static IEnumerable<SoundLayer> Bells(float interval, int[] keys, float start = 0) =>
        Notes(hertz => Chime(hertz, 0.45f), interval, keys, start);

    /// <summary>
    /// The filter follows the pitch, closing from seven times the note to three times. The second
    /// Held figure follows the length, so a note of 0.12 s gets 0.048 and the final 1.3 s chord of
    /// Victory gets 0.52.
    /// </summary>
    private static IEnumerable<SoundLayer> Brass(float interval, int[] keys, float seconds, float start = 0) =>
        Notes(
            hertz =>
                Saw(hertz, seconds)
                    .Low(hertz * 7, hertz * 3)
                    .Waver(5.5f, 0.004f)
                    .Held(0.025f, seconds * 0.4f)
                    .Gain(0.55f),
            interval,
            keys,
            start
        );
}
