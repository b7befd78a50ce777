/*
 * Layers short noises, thuds, snaps and clanks into the sounds of a fight. The four static
 * finishes set level, echo and squeeze for a family of sounds, and a clip that needs a small
 * difference copies one using a with expression, leaving the shared finish unchanged. Takes gives
 * variants of sounds through a pitch factor p; OneShot gives one clip.
 */
using static Content.Kit.Synth;

namespace Content.Kit;

/// <summary>Blows, blades, bullets arriving and explosions.</summary>
public sealed class FightSounds
{
    private static readonly SoundFinish Air = new(0.4f, Variation: 0.1f);
    private static readonly SoundFinish Blow = new(0.8f, Echo: 0.15f, Squeeze: 1.8f, Variation: 0.08f);
    private static readonly SoundFinish Stray = new(0.45f, Echo: 0.3f, Variation: 0.12f);
    private static readonly SoundFinish Blast = new(0.95f, Echo: 1.6f, Squeeze: 2.4f, Variation: 0.1f);

    /// <summary>
    /// Dividing the length by p makes a higher whoosh quicker as well.
    /// </summary>
    public SoundClip[] Whooshes { get; } = Takes(3, Air, p => [Rush(1500 * p, 450 * p, 0.22f / p)]);
    public SoundClip HeavyWhoosh { get; } =
        OneShot(Air with { Peak = 0.55f }, [Rush(800, 200, 0.42f), Rush(2200, 700, 0.3f).Gain(0.3f)]);
    public SoundClip BladeSwish { get; } =
        OneShot(Air, [Rush(5200, 1800, 0.2f), Clank(3100, 0.25f).Swell(0.06f).Gain(0.1f)]);
    public SoundClip[] Punches { get; } =
        Takes(4, Blow, p => [Snap(2100 * p), Thud(105 * p, 0.14f), Hiss(0.11f).Band(900 * p, 300).Gain(0.8f)]);
    public SoundClip SuperKick { get; } =
        OneShot(Blast with { Echo = 0.8f }, [Snap(1800), Thud(58, 0.55f), Hiss(0.6f).Band(2400, 200).Gain(0.7f)]);
    public SoundClip MetalKick { get; } =
        OneShot(
            Blow,
            [Snap(2000), Thud(80, 0.2f), Clank(185, 0.35f).Gain(0.6f), Clank(470, 0.2f).Rough(0.4f).Gain(0.3f)]
        );
    /// <summary>
    /// Three knocks start 0.06 apart but last 0.12 each, so they overlap into one rattle.
    /// </summary>
    public SoundClip WoodKick { get; } =
        OneShot(Blow, [Snap(1600), Thud(120, 0.1f), Hiss(0.12f).Band(480, resonance: 7).Repeat(3, 0.06f, 0.5f, 0.6f)]);
    /// <summary>
    /// The thud comes 0.02 seconds late, so the cut is heard before the body.
    /// </summary>
    public SoundClip Stab { get; } =
        OneShot(Blow, [Hiss(0.13f).Band(4200, 1100, 2).Rough(0.7f), Thud(110, 0.1f).At(0.02f).Gain(0.7f)]);
    public SoundClip FleshHit { get; } =
        OneShot(Stray with { Echo = 0 }, [Thud(130, 0.08f), Hiss(0.09f).Band(1300, 400).Rough(0.8f).Gain(0.7f)]);
    public SoundClip MetalHit { get; } =
        OneShot(Stray, [Snap(3600), Clank(1150, 0.16f).Gain(0.7f), Thud(170, 0.05f).Gain(0.5f)]);
    public SoundClip[] Explosions { get; } = Takes(3, Blast, p => Explosion(p, 1.9f));
    public SoundClip SmallExplosion { get; } = OneShot(Blast with { Peak = 0.8f, Echo = 0.8f }, Explosion(1.5f, 0.8f));

    /// <summary>
    /// Pitch scales the thud and the two longer noises, while seconds sets their lengths and the
    /// amount of debris. At 1.9 seconds the cast gives 15 snaps, the last at about 0.25 + 14 * 0.07
    /// = 1.23; at 0.8 it gives 6, ending near 0.6. A length under 0.125 would ask for 0.
    /// </summary>
    private static SoundLayer[] Explosion(float pitch, float seconds) =>
        [
            Hiss(0.09f).Low(7000, 1500),
            Thud(46 * pitch, seconds * 0.45f),
            Hiss(seconds * 0.6f).Low(3200 * pitch, 160).Rough(0.5f),
            Hiss(seconds).Low(300 * pitch, 60).Swell(0.05f).Rough(0.4f),
            Snap(2200).At(0.25f).Repeat((int)(seconds * 8), 0.07f, 0.87f, 1).Gain(0.14f),
        ];
}
