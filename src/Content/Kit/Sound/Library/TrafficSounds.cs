/*
 * Builds its clips from lists of synthesised layers, which the property initialisers pass to
 * OneShot, Looped or Takes when an instance is made. One-shots and takes also carry a finish; a
 * variant is made using "with", which copies the record and leaves the shared one as it was. The
 * private recipes at the end serve several clips, and are static because initialisers cannot reach
 * instance members.
 */
using static Content.Kit.Synth;

namespace Content.Kit;

/// <summary>What vehicles do besides running: horns, tyres, crashes and doors; and the metro.</summary>
public sealed class TrafficSounds
{
    private static readonly SoundFinish Street = new(0.55f, Echo: 0.5f, Squeeze: 1, Variation: 0.06f);
    private static readonly SoundFinish Wreck = new(0.9f, Echo: 0.6f, Squeeze: 2, Variation: 0.1f);
    private static readonly SoundFinish Near = new(0.55f, Echo: 0.12f);

    public SoundClip Horn { get; } = OneShot(Street, Horns(410, 0.5f));
    /// <summary>
    /// Both layers of the horn repeat at the same interval, so the chord stays together; 0.16 s of
    /// sound every 0.23 s leaves a gap of 0.07 s.
    /// </summary>
    public SoundClip DoubleHorn { get; } =
        OneShot(Street, [.. Horns(470, 0.16f).Select(horn => horn.Repeat(2, 0.23f))]);
    /// <summary>
    /// One waver of a third of a hertz fills the three seconds exactly, so the pitch meets itself
    /// at the seam after swinging between about 634 and 1286 Hz.
    /// </summary>
    public SoundClip SirenLoop { get; } =
        Looped(
            3,
            0.5f,
            [Square(960).Waver(1 / 3f, 0.34f).Band(1400, resonance: 0.8f), Sine(480).Waver(1 / 3f, 0.34f).Gain(0.2f)]
        );
    /// <summary>
    /// A length of zero makes the layers steady: they fill the loop and have no attack or decay.
    /// </summary>
    public SoundClip SkidLoop { get; } = Looped(2, 0.45f, Squeal(0));
    public SoundClip[] Bumps { get; } =
        Takes(2, Wreck with { Peak = 0.65f }, p =>
            [Snap(1500), Thud(78 * p, 0.2f), Clank(210 * p, 0.22f).Rough(0.7f).Gain(0.5f)]
        );
    public SoundClip[] Crashes { get; } = Takes(3, Wreck, p => Crumple(p, 0.5f));
    public SoundClip HeavyCrash { get; } = OneShot(Wreck, [.. Crumple(0.8f, 0.95f), Shards.At(0.08f).Gain(0.3f)]);
    public SoundClip PersonHit { get; } =
        OneShot(
            Wreck with
            {
                Echo = 0.2f,
            },
            [Snap(1100).Gain(0.6f), Thud(68, 0.2f).Repeat(2, 0.12f, 0.5f), Clank(160, 0.2f).Gain(0.35f)]
        );
    public SoundClip Glass { get; } = OneShot(Street, [Hiss(0.25f).High(3500).Rough(1), Shards.Gain(0.7f)]);
    public SoundClip DoorOpen { get; } =
        OneShot(
            Near,
            [
                Snap(2400).Repeat(2, 0.06f),
                Thud(140, 0.07f).At(0.06f).Gain(0.7f),
                Rush(500, 900, 0.3f).At(0.08f).Gain(0.25f),
            ]
        );
    public SoundClip DoorShut { get; } =
        OneShot(
            Near with
            {
                Squeeze = 1.5f,
            },
            [Thud(72, 0.17f), Hiss(0.1f).Low(1300, 300).Gain(0.7f), Snap(2700).At(0.025f).Gain(0.45f)]
        );
    public SoundClip SlidingDoor { get; } =
        OneShot(
            Near,
            [
                Hiss(0.35f).High(3000).Swell(0.02f).Gain(0.4f),
                Hiss(0.75f).Band(380, 560, 2).Pulse(22, 0.4f).Held(0.15f, 0.1f).Gain(0.6f),
                Thud(90, 0.12f).At(0.72f),
            ]
        );

    /// <summary>
    /// Twenty strikes, each at 0.9 of the one before, so the last has about 0.14 of the first's
    /// level before the random scatter.
    /// </summary>
    private static SoundLayer Shards => Clank(4200, 0.11f).Repeat(20, 0.035f, 0.9f, 1);

    private static SoundLayer[] Horns(float hertz, float seconds) =>
        [
            Saw(hertz, seconds).Driven(3).Band(hertz * 4).Held(0.012f, 0.03f),
            Saw(hertz * 1.245f, seconds).Driven(3).Band(hertz * 4).Held(0.02f, 0.03f),
        ];

    private static SoundLayer[] Squeal(float seconds) =>
        [
            Triangle(1080, seconds).Waver(17, 0.025f).Pulse(7, 0.3f),
            Triangle(1390, seconds).Waver(23, 0.03f).Gain(0.5f),
            Hiss(seconds).Band(1250, resonance: 7).Gain(1.3f),
            Hiss(seconds).Low(500).Gain(0.5f),
        ];

    /// <summary>
    /// Pitch leaves the snap and the hiss's final 600 Hz alone. Strikes come a seventh of the
    /// length apart, so at 0.5 s they start about 0.07 s apart, plus scatter.
    /// </summary>
    private static SoundLayer[] Crumple(float pitch, float seconds) =>
        [
            Snap(1900),
            Thud(62 * pitch, seconds * 0.6f),
            Hiss(seconds).Band(2300 * pitch, 600, 0.8f).Rough(1),
            Clank(270 * pitch, seconds * 0.5f).Rough(0.6f).Repeat(5, seconds / 7, 0.7f, 1).Gain(0.6f),
        ];
}
