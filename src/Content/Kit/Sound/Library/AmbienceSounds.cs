/*
 * Builds looping backgrounds from layers of filtered noise and simple tones, handed to Looped
 * after the loop's length in seconds. The initialisers run when an instance is made, so a new
 * instance builds its clips again. Steady layers give no length of their own, while passing events
 * are placed with At and Repeat. Many rates and spacings fit the loop's length, so changing a
 * length means revisiting them.
 */
using static Content.Kit.Synth;

namespace Content.Kit;

/// <summary>The sound of places. All are loops.</summary>
public sealed class AmbienceSounds
{
    /// <summary>
    /// Each rate times 10 seconds gives whole cycles, such as 0.3 * 10 = 3, so the slow movements
    /// end where they began.
    /// </summary>
    public SoundClip Wind { get; } =
        Looped(
            10,
            0.4f,
            [
                Hiss().Low(260).Pulse(0.2f, 0.4f),
                Hiss().Band(520, resonance: 3).Sway(0.1f, 0.4f).Pulse(0.3f, 0.6f).Gain(0.8f),
                Hiss().Band(1250, resonance: 12).Sway(0.2f, 0.2f).Pulse(0.1f, 0.9f, 2).Gain(0.3f),
            ]
        );

    /// <summary>
    /// Three waves 4.6 seconds apart fill 13.8 of the 14, so their rhythm carries over the seam.
    /// The brighter hiss has the same count and spacing but starts 1.9 later, trailing each wave.
    /// </summary>
    public SoundClip Sea { get; } =
        Looped(
            14,
            0.45f,
            [
                Hiss().Low(320).Gain(0.35f),
                Hiss(6.5f).Low(700, 2600).Swell(2.2f).Repeat(3, 4.6f, 1, 0.3f),
                Hiss(5).Band(3800, 6000, 0.6f).Swell(1.2f).At(1.9f).Repeat(3, 4.6f, 1, 0.2f).Gain(0.25f),
                Saw(1500, 0.3f)
                    .Glide(1050)
                    .Band(2300, resonance: 3)
                    .Swell(0.06f)
                    .At(6)
                    .Repeat(3, 0.38f, 0.8f, 0.15f)
                    .Gain(0.06f),
            ]
        );

    /// <summary>
    /// Four rushes 4 seconds apart fill the 16 exactly.
    /// </summary>
    public SoundClip City { get; } =
        Looped(
            16,
            0.35f,
            [
                Hiss().Low(170).Pulse(0.19f, 0.25f),
                Hiss().Band(650, resonance: 0.6f).Sway(0.125f, 0.25f).Gain(0.3f),
                Rush(900, 380, 4).Repeat(4, 4, 1, 0.7f).Gain(0.6f),
                Saw(88, 4).Glide(66).Low(300).Swell(1.8f).At(2).Repeat(2, 7.5f, 1, 0.5f).Gain(0.2f),
                Saw(420, 0.25f).Low(1100).Held().At(5).Repeat(2, 0.36f).Gain(0.05f),
                Saw(345, 0.7f).Low(900).Held().At(12.3f).Gain(0.04f),
            ]
        );

    /// <summary>
    /// The trill wavers and pulses at the same rate of 22, so its pitch and loudness tremble
    /// together.
    /// </summary>
    public SoundClip Park { get; } =
        Looped(
            14,
            0.28f,
            [
                Hiss().Low(240).Gain(0.35f),
                Hiss().Band(3200, resonance: 0.5f).Pulse(0.14f, 0.7f).Gain(0.2f),
                .. new[] { 0.6f, 5.2f, 9.7f }.Select(start =>
                    Sine(3100, 0.09f).Glide(4400).Swell(0.03f).At(start).Repeat(5, 0.13f, 0.92f, 0.25f).Gain(0.7f)
                ),
                Sine(4700, 0.7f)
                    .Glide(3900)
                    .Waver(22, 0.08f)
                    .Pulse(22)
                    .Held(0.1f, 0.3f)
                    .At(2.8f)
                    .Repeat(2, 8.4f, 1, 0.2f)
                    .Gain(0.35f),
                Sine(2500, 0.28f).Glide(2050).Swell(0.08f).At(7.4f).Repeat(3, 0.42f).Gain(0.5f),
            ]
        );

    /// <summary>
    /// Saws at 55 and 58.3 hertz beat against each other about 3.3 times a second.
    /// </summary>
    public SoundClip Arena { get; } =
        Looped(
            12,
            0.35f,
            [
                Saw(55).Low(240).Sway(0.17f, 0.4f),
                Saw(58.3f).Low(200).Gain(0.6f),
                Hiss().Band(700, resonance: 9).Sway(0.08f, 0.35f).Gain(0.5f),
                Clank(170, 2.5f).Low(900).At(3).Repeat(2, 5.5f, 1, 0.5f).Gain(0.3f),
            ]
        );
}
