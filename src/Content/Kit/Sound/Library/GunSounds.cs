/*
 * Builds the clips for guns, launchers, energy weapons and reloads by stacking synthesised layers
 * and handing them to OneShot or Looped with a finish. The clips come from property initialisers,
 * so constructing the class makes the whole set once and later reads return the same clips. Shot
 * scales four layers from one pitch and one length for the bullet guns and the cannon. Catch gives
 * a short metallic click, and Slide times two of them with a hiss and a snap for the shotgun and
 * two of the reloads.
 */
using static Content.Kit.Synth;

namespace Content.Kit;

/// <summary>Each class of gun, and the handling of guns.</summary>
public sealed class GunSounds
{
    /// <summary>
    /// A with expression copies the finish, so Minigun and Fireball can change Echo or Squeeze
    /// without touching what the other clips read from this shared value.
    /// </summary>
    private static readonly SoundFinish Rapid = new(0.7f, Echo: 0.35f, Squeeze: 2.4f);
    private static readonly SoundFinish Single = new(0.85f, Echo: 0.8f, Squeeze: 2.6f);
    private static readonly SoundFinish Handling = new(0.45f, Echo: 0.1f, Variation: 0.02f);

    /// <summary>
    /// Shot(150, 0.2f) gives a thud at 150 for 0.11 s, a hiss band falling from 2100 to 600 over
    /// 0.12 s, and a tail falling from 2400 to 300 over 0.3 s. The tail therefore outlasts the
    /// length passed in by half.
    /// </summary>
    public SoundClip Pistol { get; } =
        OneShot(Single with { Echo = 0.5f }, [.. Shot(150, 0.2f), Catch(2100).At(0.06f).Gain(0.15f)]);
    public SoundClip Revolver { get; } = OneShot(Single, Shot(105, 0.38f));
    /// <summary>
    /// Slide returns an array, so the gain has to be applied layer by layer. Its sounds fall at
    /// 0.42, 0.49 and 0.61 s, all under the 0.75 s tail of the shot.
    /// </summary>
    public SoundClip Shotgun { get; } =
        OneShot(Single, [.. Shot(72, 0.5f), .. Slide(0.42f).Select(layer => layer.Gain(0.16f))]);
    public SoundClip SubmachineGun { get; } = OneShot(Rapid, Shot(185, 0.11f));
    public SoundClip AssaultRifle { get; } = OneShot(Rapid, [.. Shot(125, 0.19f), Catch(1500).At(0.04f).Gain(0.18f)]);
    public SoundClip Rifle { get; } =
        OneShot(Single with { Echo = 1.5f }, [Hiss(0.05f).High(3500), .. Shot(92, 0.45f)]);
    public SoundClip Minigun { get; } =
        OneShot(Rapid with { Echo = 0.2f }, [.. Shot(115, 0.09f), Saw(330, 0.09f).Band(1300).Gain(0.25f)]);
    public SoundClip Cannon { get; } =
        OneShot(new(0.95f, Echo: 1.8f, Squeeze: 3), [.. Shot(48, 1.1f), Clank(210, 0.5f).At(0.03f).Gain(0.15f)]);
    public SoundClip GrenadeLauncher { get; } =
        OneShot(Rapid, [Snap(1200).Gain(0.6f), Thud(130, 0.16f), Hiss(0.2f).Band(420, 260, 9)]);
    public SoundClip RocketLaunch { get; } =
        OneShot(
            Single with
            {
                Squeeze = 1.6f,
            },
            [Snap(1500), Thud(70, 0.3f), Hiss(1.2f).Band(2800, 500, 0.9f).Swell(0.07f).Rough(0.5f)]
        );
    /// <summary>
    /// Hiss takes no length here because Looped sets it. In two seconds the pulses at 23 and 37
    /// make 46 and 74 whole cycles, so both end where they began; a rate such as 23.3 would not.
    /// </summary>
    public SoundClip RocketLoop { get; } =
        Looped(2, 0.5f, [Hiss().Low(350).Pulse(23, 0.4f), Hiss().Band(1900).Pulse(37, 0.3f).Gain(0.6f)]);
    public SoundClip Laser { get; } =
        OneShot(
            Zap,
            [
                Snap(5000).Gain(0.4f),
                Saw(2600, 0.24f).Glide(190).Low(7000, 900, 3),
                Sine(1300, 0.2f).Glide(140).Ring(1.5f, 2).Gain(0.6f),
            ]
        );
    public SoundClip HeavyLaser { get; } =
        OneShot(
            Zap with
            {
                Peak = 0.75f,
            },
            [
                Thud(75, 0.3f),
                Saw(1300, 0.5f).Glide(70).Low(5000, 400, 4),
                Square(660, 0.4f).Glide(60).Waver(45, 0.15f).Low(3000).Gain(0.5f),
            ]
        );
    public SoundClip Fireball { get; } =
        OneShot(
            Rapid with
            {
                Squeeze = 1.2f,
            },
            [Thud(65, 0.25f).Gain(0.7f), Hiss(0.9f).Low(2400, 260).Swell(0.09f).Rough(0.7f)]
        );
    /// <summary>
    /// The thud and the lower catch share 0.5 s so that they land as one knock; move them together.
    /// The slide follows at 0.8 s, with its last click at 0.99 s.
    /// </summary>
    public SoundClip Reload { get; } =
        OneShot(
            Handling,
            [
                Catch(1700),
                Rush(1500, 900, 0.16f).At(0.04f).Gain(0.3f),
                Thud(190, 0.05f).At(0.5f),
                Catch(1200).At(0.5f),
                .. Slide(0.8f),
            ]
        );
    public SoundClip ShellReload { get; } =
        OneShot(Handling, [Catch(950).Repeat(3, 0.26f, 1, 0.15f).Gain(0.7f), .. Slide(0.9f)]);
    public SoundClip HeavyReload { get; } =
        OneShot(
            Handling,
            [
                Clank(420, 0.15f),
                Rush(500, 1100, 0.45f).At(0.15f).Gain(0.5f),
                Thud(110, 0.12f).At(0.65f),
                Catch(800).At(0.65f),
                Catch(1400).At(0.95f),
            ]
        );
    /// <summary>
    /// The sine starts at 0.1 s and climbs to 2100 over 0.8 s, so it arrives at 0.9 s just as the
    /// chime strikes at the same pitch. Changing its length, start or goal means changing the chime
    /// too.
    /// </summary>
    public SoundClip EnergyReload { get; } =
        OneShot(
            Handling,
            [
                Catch(1500),
                Sine(240, 0.8f).Glide(2100).Pulse(24, 0.5f).Held(0.1f).At(0.1f).Gain(0.5f),
                Chime(2100, 0.2f).At(0.9f).Gain(0.6f),
            ]
        );

    private static SoundFinish Zap => new(0.55f, Echo: 0.45f, Squeeze: 1.2f);

    /// <summary>The bigger the gun, the lower and longer.</summary>
    private static SoundLayer[] Shot(float hertz, float seconds) =>
        [
            Hiss(0.02f).High(1800),
            Thud(hertz, seconds * 0.55f).Gain(0.8f),
            Hiss(seconds * 0.6f).Band(hertz * 14, hertz * 4, 0.7f),
            Hiss(seconds * 1.5f).Low(hertz * 16, hertz * 2).Gain(0.4f),
        ];

    private static SoundLayer Catch(float hertz) => Clank(hertz, 0.04f).Rough(1);

    /// <summary>
    /// Every time is an offset from start, so the action keeps its own rhythm wherever it is
    /// placed. The snap and the second catch share start + 0.19 and sound as one.
    /// </summary>
    private static SoundLayer[] Slide(float start) =>
        [
            Hiss(0.09f).Band(1600, 3000, 3).Swell(0.05f).At(start).Gain(0.6f),
            Catch(1300).At(start + 0.07f),
            Snap(2600).At(start + 0.19f),
            Catch(1800).At(start + 0.19f),
        ];
}
