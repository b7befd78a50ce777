/*
 * Makes the sounds of a body on the move: steps, landings, swimming, a rope being shot and a
 * flight loop. Clips that are heard often come as several takes, where a factor from Takes scales
 * the pitches, and the rest are single clips. Three shared finishes run from Soft through Plain to
 * Heavy, and all clips are built when the class is constructed.
 */
using static Content.Kit.Synth;

namespace Content.Kit;

/// <summary>Feet, water, rope and flight.</summary>
public sealed class MovementSounds
{
    /// <summary>
    /// Footsteps takes a copy of this with Lasts set, so the limit on the length of a step does not
    /// reach SwimStrokes, which uses the finish unchanged.
    /// </summary>
    private static readonly SoundFinish Soft = new(0.3f, Variation: 0.08f);
    private static readonly SoundFinish Plain = new(0.6f);
    private static readonly SoundFinish Heavy = new(0.9f, Echo: 0.7f, Squeeze: 1.8f);

    /// <summary>The hero takes two steps in the length of one clip at his fastest, and fewer when slower.</summary>
    public SoundClip[] Footsteps { get; } =
        Takes(4, Soft with { Lasts = 0.5f }, p =>
            [Snap(1900 * p).Gain(0.5f), Thud(85 * p, 0.07f), Hiss(0.07f).Band(1100 * p, 600).At(0.035f).Gain(0.4f)]
        );
    public SoundClip Landing { get; } =
        OneShot(
            Plain,
            [
                Snap(1400).Gain(0.5f),
                Thud(75, 0.15f),
                Thud(90, 0.09f).At(0.04f).Gain(0.6f),
                Hiss(0.2f).Low(1600, 300).Gain(0.4f),
            ]
        );
    /// <summary>
    /// The nine snaps of debris run from 0.1 s to 0.5 s, under the hiss of 0.7 s, so the noise
    /// covers the last of them.
    /// </summary>
    public SoundClip HardLanding { get; } =
        OneShot(
            Heavy,
            [
                Snap(1200),
                Thud(52, 0.5f),
                Hiss(0.7f).Low(2000, 120).Gain(0.7f),
                Snap(2600).At(0.1f).Repeat(9, 0.05f, 0.8f, 1).Gain(0.3f),
            ]
        );
    /// <summary>
    /// Five bubbles placed at 0.15 s start their last at 0.37 s and end by 0.42 s, within the half
    /// second of the rush. A higher count can run past the stroke.
    /// </summary>
    public SoundClip[] SwimStrokes { get; } =
        Takes(3, Soft, p => [Rush(600 * p, 2200 * p, 0.5f).Rough(0.7f), Bubbles(5).At(0.15f)]);
    public SoundClip RopeShot { get; } =
        OneShot(
            Plain,
            [
                Snap(3000),
                Thud(160, 0.06f).Gain(0.6f),
                Hiss(0.35f).Band(5200, 1400, 4).Pulse(55, 0.6f),
                Saw(1100, 0.25f).Glide(300).Low(2500).Gain(0.2f),
            ]
        );
    /// <summary>
    /// Over four seconds the sways at 0.5 and 0.25 make two cycles and one, and the pulse at 11
    /// makes 44, so every movement is back at its start when the loop turns over.
    /// </summary>
    public SoundClip FlightLoop { get; } =
        Looped(
            4,
            0.5f,
            [
                Hiss().Low(240),
                Hiss().Band(800).Sway(0.5f, 0.25f).Pulse(11, 0.25f).Gain(0.7f),
                Hiss().Band(2400, resonance: 5).Sway(0.25f, 0.2f).Gain(0.15f),
            ]
        );

    /// <summary>
    /// Each bubble lasts 0.05 s and the next starts after 0.055 s, so they stay just apart. The
    /// length of the whole is about count times 0.055 s.
    /// </summary>
    private static SoundLayer Bubbles(int count) =>
        Sine(600, 0.05f).Glide(1300).Repeat(count, 0.055f, 0.9f, 1).Gain(0.3f);
}
