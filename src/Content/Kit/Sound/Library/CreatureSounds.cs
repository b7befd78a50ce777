/*
 * Makes voices by sending buzzing tones and noise through vowel shapes that change from one to
 * another. Growl builds the torn throats of zombies and dragon, Drone the flat syllables of
 * robots; both return layers, which OneShot turns into a single clip and Takes into an array of
 * variants. Takes hands its function a factor p that shifts pitch from take to take.
 */
using static Content.Kit.Synth;
using static Content.Kit.Vowel;

namespace Content.Kit;

/// <summary>Zombies, the dragon, and the voices of robots.</summary>
public sealed class CreatureSounds
{
    /// <summary>
    /// RobotCalls uses this finish too, so a change here is heard beyond the zombies.
    /// </summary>
    private static readonly SoundFinish Undead = new(0.6f, Echo: 0.5f, Squeeze: 1.3f, Variation: 0.1f);
    private static readonly SoundFinish Huge = new(0.9f, Echo: 1.5f, Squeeze: 2);

    /// <summary>
    /// A higher take is also shorter and opens to another vowel: p = 1.1 would fall from about 108
    /// to 79 hertz in 1.27 seconds, ending on Ah.
    /// </summary>
    public SoundClip[] ZombieMoans { get; } =
        Takes(3, Undead, p => Growl(Oo, p > 1 ? Ah : Uh, 98 * p, 72 * p, 1.4f / p, size: 1.15f));
    public SoundClip[] ZombieAttacks { get; } =
        Takes(2, Undead, p => Growl(Eh, Ah, 130 * p, 185 * p, 0.5f, size: 1.05f));
    /// <summary>
    /// The seven blips start at 0.7 and nominally end at 0.7 + 6 * 0.07 + 0.06 = 1.18, just inside
    /// the 1.2 second growl.
    /// </summary>
    public SoundClip ZombieDeath { get; } =
        OneShot(
            Undead,
            [
                .. Growl(Ah, Oo, 170, 48, 1.2f, size: 1.15f),
                Sine(240, 0.06f).Glide(480).At(0.7f).Repeat(7, 0.07f, 0.85f, 1).Gain(0.3f),
            ]
        );
    public SoundClip DragonRoar { get; } =
        OneShot(
            Huge,
            [
                .. Growl(Eh, Oh, 125, 66, 2.1f, size: 1.6f),
                .. Growl(Ee, Ah, 390, 230, 1.6f, size: 0.9f).Select(layer => layer.Gain(0.4f)),
                Hiss(2.2f).Low(200).Swell(0.3f),
            ]
        );
    public SoundClip DragonBreath { get; } =
        OneShot(
            Huge,
            [
                Hiss(1.8f).Low(2800, 600).Rough(0.7f).Held(0.15f, 0.8f),
                Hiss(1.8f).Saying(Ah.Sized(1.7f), Oh.Sized(1.7f)).Held(0.1f, 0.9f).Gain(0.6f),
                Thud(50, 0.5f).Gain(0.6f),
            ]
        );
    /// <summary>
    /// The syllables end at 0.2, 0.39 and 0.8, with gaps of 0.03 between them. Lengths ignore p,
    /// which keeps those gaps. The last pitch is divided by p, so a higher take drops further at
    /// its end.
    /// </summary>
    public SoundClip[] RobotCalls { get; } =
        Takes(3, Undead, p =>
            [
                Drone(Oh, Ee, 82 * p, 0.2f),
                Drone(Ah, Oo, 110 * p, 0.16f).At(0.23f),
                Drone(Eh, Oh, 73 / p, 0.38f).At(0.42f),
            ]
        );

    private static SoundLayer Drone(Vowel from, Vowel to, float hertz, float seconds) =>
        Square(hertz, seconds).Saying(from, to).Pulse(47, 0.7f).Held();

    /// <summary>A torn voice over its own lower octave.</summary>
    private static SoundLayer[] Growl(Vowel from, Vowel to, float fromHertz, float toHertz, float seconds, float size)
    {
        // Dividing by 2.03 instead of 2 keeps the lower voice slightly off the octave, so the two
        // drift against each other.
        SoundLayer[] sources =
        [
            Saw(fromHertz, seconds).Glide(toHertz).Waver(4.5f, 0.04f).Rough(0.7f),
            Saw(fromHertz / 2.03f, seconds).Glide(toHertz / 2.03f).Rough(1).Gain(0.6f),
            Hiss(seconds).Pulse(31, 0.7f).Gain(0.5f),
        ];
        return
        [
            .. sources.Select(source =>
                source.Saying(from.Sized(size), to.Sized(size)).Held(seconds * 0.15f, seconds * 0.5f)
            ),
        ];
    }
}
