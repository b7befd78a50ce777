/*
 * Gives one speaker a set of wordless cries and greetings, all derived from a name, a base pitch
 * and a head size. Each property builds its takes on first read and keeps the array, so unused
 * kinds cost nothing and later reads share the same clips. Say makes a syllable from a buzz and a
 * hiss, Cry is Say with more strain, and Breath is hiss alone. Set turns each list of layers into
 * a numbered clip.
 */
using static Content.Kit.Synth;
using static Content.Kit.Vowel;

namespace Content.Kit;

/// <summary>One person's wordless voice: a buzz and a breath, shaped by a mouth that moves between vowels.</summary>
public sealed class SpeakerSounds(string name, float hertz, float headSize)
{
    private static readonly SoundFinish Spoken = new(0.5f, Echo: 0.12f, Variation: 0.06f);
    private static readonly SoundFinish Shouted = new(0.7f, Echo: 0.3f, Squeeze: 1.3f, Variation: 0.06f);

    /// <summary>The effort of a blow or a jump.</summary>
    public SoundClip[] Efforts =>
        field ??= Set(
            "effort",
            Spoken,
            [Breath(Uh, 0.05f), .. Cry(Uh, Mm, 1.5f, 1.1f, 0.17f, 0.03f)],
            [Breath(Ah, 0.06f), .. Cry(Ah, Uh, 1.7f, 1.3f, 0.2f, 0.04f)],
            Cry(Ee, Ah, 1.4f, 1.8f, 0.22f)
        );

    /// <summary>
    /// The second cry begins 0.06 s before the first ends, on the vowel and pitch the first arrives
    /// at: Ah at 3.3 in one take, Eh at 3.6 in the other. That makes the two sound as one bending
    /// scream, so change the shared values in pairs.
    /// </summary>
    public SoundClip[] Screams =>
        field ??= Set(
            "scream",
            Shouted,
            [.. Cry(Uh, Ah, 2.2f, 3.3f, 0.16f), .. Cry(Ah, Ah, 3.3f, 2.5f, 0.8f, 0.1f)],
            [.. Cry(Ee, Eh, 2.6f, 3.6f, 0.2f), .. Cry(Eh, Ah, 3.6f, 2.3f, 0.7f, 0.14f)]
        );

    /// <summary>
    /// In the first take the breath enters at 0.75 s, under the last tenth of the cry. In the
    /// second, a gap of 0.05 s parts the two cries.
    /// </summary>
    public SoundClip[] DeathCries =>
        field ??= Set(
            "death cry",
            Shouted,
            [.. Cry(Ah, Oh, 2.5f, 0.9f, 0.85f), Breath(Uh, 0.4f).At(0.75f)],
            [.. Cry(Eh, Uh, 2.2f, 1.6f, 0.25f), .. Cry(Uh, Mm, 1.5f, 0.7f, 0.6f, 0.3f)]
        );

    public SoundClip[] Greetings =>
        field ??= Set(
            "greeting",
            Spoken,
            [Breath(Eh, 0.08f), .. Say(Eh, Ee, 1.55f, 1.1f, 0.3f, 0.06f)],
            [Breath(Eh, 0.06f), .. Say(Eh, Mm, 1.2f, 1.25f, 0.15f, 0.04f), .. Say(Oh, Oo, 1.6f, 1.05f, 0.3f, 0.17f)],
            [.. Say(Mm, Ee, 1.05f, 1.4f, 0.18f), Breath(Ah, 0.07f).At(0.18f), .. Say(Ah, Oo, 1.1f, 1.3f, 0.32f, 0.23f)]
        );

    /// <summary>Annoyance, or a challenge.</summary>
    public SoundClip[] Shouts =>
        field ??= Set(
            "shout",
            Shouted,
            [Breath(Eh, 0.07f), .. Cry(Eh, Ee, 2.1f, 1.6f, 0.36f, 0.05f)],
            [.. Cry(Oo, Ah, 1.5f, 2, 0.18f), .. Cry(Ah, Oo, 2.1f, 1.3f, 0.3f, 0.23f)],
            Cry(Oh, Ee, 1.7f, 2.1f, 0.3f)
        );

    /// <summary>
    /// The number in the name is the take's position plus one, as in "effort 1", so putting a new
    /// take before others renames those after it.
    /// </summary>
    private SoundClip[] Set(string kind, SoundFinish finish, params SoundLayer[][] takes) =>
        [.. takes.Select((layers, i) => OneShot(finish, layers, $"{name} {kind} {i + 1}"))];

    /// <summary>One syllable. Its pitches are multiples of the speaker's own.</summary>
    private SoundLayer[] Say(
        Vowel from,
        Vowel to,
        float fromPitch,
        float toPitch,
        float seconds,
        float start = 0,
        float strain = 0.1f
    )
    {
        // Both layers of a syllable pass through here and so share the mouth movement, the
        // envelope and the start. Shaping them apart would let the breath drift away from the
        // voice. Sizing both vowels by headSize is what keeps one speaker's mouth the same
        // throughout.
        SoundLayer Mouthed(SoundLayer layer) =>
            layer.Saying(from.Sized(headSize), to.Sized(headSize)).Held(0.025f, seconds * 0.45f).At(start);
        // With a base pitch of 120, pitches of 1.5 and 1.1 glide from 180 to 132. Strain roughens
        // the buzz and also lifts the breath: 0.1 gives it a gain of 0.16, and the 0.35 used by
        // Cry gives 0.31.
        return
        [
            Mouthed(Saw(hertz * fromPitch, seconds).Glide(hertz * toPitch).Waver(6, 0.012f).Rough(strain)),
            Mouthed(Hiss(seconds)).Gain(0.1f + strain * 0.6f),
        ];
    }

    private SoundLayer[] Cry(Vowel from, Vowel to, float fromPitch, float toPitch, float seconds, float start = 0) =>
        Say(from, to, fromPitch, toPitch, seconds, start, strain: 0.35f);

    /// <summary>
    /// The same vowel is given twice, so the mouth stays still. The two halves in Held add up to
    /// the whole length, which leaves no level stretch between them.
    /// </summary>
    private SoundLayer Breath(Vowel vowel, float seconds) =>
        Hiss(seconds).Saying(vowel.Sized(headSize), vowel.Sized(headSize)).Held(seconds / 2, seconds / 2).Gain(0.3f);
}
