/*
 * Holds the recipes that turn a pitch and a length into layers. The sequencer calls one for a note
 * it has not made yet, and LayerRenderer mixes the layers into a buffer that lasts until the
 * latest of them ends, so a recipe may ring on past the length it is given. The renderer brings
 * each layer to its own peak before applying its level, so gains set the balance between layers
 * whatever the drive or filter does. Lengths must be above zero, because the renderer takes zero
 * to mean a steady layer.
 */
using static Content.Kit.Synth;

namespace Content.Kit;

/// <summary>Gives the layers of one note, from its pitch in hertz and its length in seconds.</summary>
public delegate SoundLayer[] Instrument(float hertz, float seconds);

/// <summary>The band. Drums take no notice of pitch or length.</summary>
public static class Instruments
{
    /// <summary>
    /// The pitch drops from 150 to 48 Hz in 0.06 s along an even musical curve, passing about 85 Hz
    /// halfway.
    /// </summary>
    public static readonly Instrument BassDrum = (_, _) =>
        [Sine(150, 0.28f).Glide(48, 0.06f).Driven(1.4f), Snap(2500).Gain(0.2f)];
    public static readonly Instrument Snare = (_, _) =>
        [Hiss(0.2f).Band(3200, 2200, 0.5f), Triangle(230, 0.11f).Glide(165).Gain(0.7f)];
    /// <summary>
    /// Three bursts start 0.011 s apart and overlap, then a longer one follows at 0.03 s, so it
    /// sounds like several hands.
    /// </summary>
    public static readonly Instrument Clap = (_, _) =>
        [Hiss(0.02f).Band(1400).Repeat(3, 0.011f), Hiss(0.17f).Band(1500).At(0.03f).Gain(0.8f)];
    public static readonly Instrument HiHat = (_, _) => [Hiss(0.05f).High(7500)];
    public static readonly Instrument Cymbal = (_, _) =>
        [Hiss(0.35f).High(6500), Clank(3900, 0.3f).High(5000).Gain(0.25f)];
    public static readonly Instrument WoodBlock = (_, _) => [Sine(980, 0.06f).Ring(1.6f, 0.8f), Snap(2000).Gain(0.3f)];
    public static readonly Instrument WarDrum = (_, _) =>
        [Sine(125, 0.5f).Glide(66, 0.12f), Hiss(0.2f).Low(900, 200).Gain(0.6f)];

    /// <summary>
    /// Filter limits are multiples of the pitch, so the tone stays alike from key to key: a 55 Hz
    /// note closes from 495 to 110 Hz.
    /// </summary>
    public static readonly Instrument RoundBass = (hertz, seconds) =>
        [
            Sine(hertz, seconds).Driven(1.6f).Held(0.006f, 0.05f),
            Saw(hertz, seconds).Low(hertz * 9, hertz * 2).Gain(0.6f),
        ];
    public static readonly Instrument SynthBass = (hertz, seconds) =>
        [
            Saw(hertz, seconds).Low(hertz * 18, hertz * 3, 2.2f).Held(0.004f, 0.04f),
            Sine(hertz, seconds).Held(0.004f, 0.04f).Gain(0.5f),
        ];
    public static readonly Instrument ElectricPiano = (hertz, seconds) =>
        [Sine(hertz, seconds + 0.5f).Ring(1, 1.7f).Swell(0.004f), Sine(hertz * 4, 0.12f).Gain(0.1f)];
    public static readonly Instrument Organ = (hertz, seconds) =>
        [
            .. new[] { 1, 2, 3, 4 }.Select(harmonic =>
                Sine(hertz * harmonic, seconds).Waver(6.3f, 0.003f).Held(0.006f, 0.03f).Gain(1f / harmonic)
            ),
        ];
    /// <summary>
    /// Two saws a hundredth apart beat slowly: 440 Hz becomes 437.8 and 442.2. The attack is at
    /// most a third of the note, so short notes still speak: one of 0.6 s rises in 0.2 s.
    /// </summary>
    public static readonly Instrument Strings = (hertz, seconds) =>
        [
            .. new[] { 0.995f, 1.005f }.Select(detune =>
                Saw(hertz * detune, seconds + 0.3f)
                    .Low(1700)
                    .Waver(4.7f * detune, 0.002f)
                    .Held(MathF.Min(0.3f, seconds / 3), 0.35f)
            ),
        ];
    public static readonly Instrument Pluck = (hertz, seconds) =>
        [Saw(hertz, seconds + 0.18f).Low(hertz * 9, hertz * 1.2f, 1.4f)];
    /// <summary>
    /// The note starts 1.5% flat and reaches its pitch in 0.05 s, like a string being bent.
    /// </summary>
    public static readonly Instrument Zither = (hertz, seconds) =>
        [
            Triangle(hertz * 0.985f, seconds + 0.7f).Glide(hertz, 0.05f).Waver(5, 0.004f),
            Saw(hertz, 0.4f).Band(hertz * 5, hertz * 2).Gain(0.5f),
        ];
    public static readonly Instrument Mallets = (hertz, seconds) =>
        [Sine(hertz, seconds + 0.45f).Swell(0.003f), Sine(hertz * 4, 0.14f).Gain(0.3f)];
    public static readonly Instrument Flute = (hertz, seconds) =>
        [
            Sine(hertz, seconds + 0.06f).Ring(1, 0.6f).Waver(5.2f, 0.006f).Held(0.04f, 0.1f),
            Hiss(seconds).Band(hertz * 2, resonance: 5).Swell(0.03f).Gain(0.2f),
        ];
    public static readonly Instrument Horns = (hertz, seconds) =>
        [
            .. new[] { 0.998f, 1.003f }.Select(detune =>
                Saw(hertz * detune, seconds + 0.04f).Low(hertz * 6, hertz * 3).Waver(5.4f, 0.004f).Held(0.03f, 0.08f)
            ),
        ];
    public static readonly Instrument SynthLead = (hertz, seconds) =>
        [
            Square(hertz, seconds).Low(3800, 2000).Waver(5.8f, 0.005f).Held(0.006f, 0.05f),
            Saw(hertz * 1.006f, seconds).Low(3200).Held(0.006f, 0.05f).Gain(0.6f),
        ];
    /// <summary>
    /// The triangle slides up from 3% flat; the renderer drives it before filtering, so the filter
    /// also tames the harmonics that the drive adds.
    /// </summary>
    public static readonly Instrument LeadGuitar = (hertz, seconds) =>
        [
            Triangle(hertz * 0.97f, seconds + 0.03f)
                .Glide(hertz, 0.04f)
                .Ring(1, 1.2f)
                .Driven(4)
                .Low(2900, resonance: 1.4f)
                .Waver(5.6f, 0.008f)
                .Held(0.005f),
        ];

    /// <summary>Plays each note with its fifth and its octave.</summary>
    public static readonly Instrument PowerGuitar = (hertz, seconds) =>
        [
            .. new[] { 1, 1.498f, 2.006f }.Select(ratio =>
                Saw(hertz * ratio, seconds).Driven(6).Low(2800, 1300, 1.2f).Held(0.004f, 0.04f)
            ),
        ];
}
