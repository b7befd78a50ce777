/*
 * Makes the running loops of vehicles, and one-shot clips for starting and changing gear. Pistons
 * builds the five layers of a piston engine from one firing pitch, with brightness setting the
 * filters and rasp the level of the exhaust noise. The road vehicles and the tank use it, some
 * with layers of their own, while the helicopter, mech and jet are layered by hand. Steady sources
 * take no length, since Looped supplies it, and the rates are chosen against that length.
 */
using static Content.Kit.Synth;

namespace Content.Kit;

/// <summary>Engines, as loops at middling revolutions: a source's pitch, from about 0.4 to 2, is the throttle.</summary>
public sealed class MotorSounds
{
    /// <summary>
    /// Pistons(84, 7, 0.25f) gives a saw at 84 filtered at 588, two saws at 42, a triangle at 126,
    /// and noise pulsing at 42 with a gain of 0.4. Its slowest derived pulse is a quarter of the
    /// firing pitch, here 21, or 42 cycles in two seconds. An even firing pitch keeps that count
    /// whole, so the loop closes on a full cycle.
    /// </summary>
    public SoundClip Car { get; } = Looped(2, 0.55f, Pistons(84, brightness: 7, rasp: 0.25f));
    public SoundClip SportsCar { get; } =
        Looped(2, 0.6f, [.. Pistons(122, brightness: 12, rasp: 0.35f), Sine(2200).Waver(3, 0.004f).Gain(0.03f)]);
    /// <summary>
    /// The added hiss pulses at 27, half of the firing pitch of 54, and so keeps step with the
    /// exhaust noise inside Pistons. It is a plain number and must be changed by hand if 54
    /// changes.
    /// </summary>
    public SoundClip Truck { get; } =
        Looped(
            2,
            0.6f,
            [.. Pistons(54, brightness: 9, rasp: 0.4f), Hiss().Band(2100, resonance: 3).Pulse(27, 1, 6).Gain(0.3f)]
        );
    /// <summary>
    /// The square at 136 is twice the firing pitch and its pulse at 34 is half of it. Both have to
    /// follow if 68 is changed.
    /// </summary>
    public SoundClip Motorbike { get; } =
        Looped(
            2,
            0.6f,
            [.. Pistons(68, brightness: 22, rasp: 0.6f), Square(136).Band(950, resonance: 3).Pulse(34, 0.7f).Gain(0.4f)]
        );

    // The same engines under load.
    public SoundClip CarStrained { get; } = Looped(2, 0.55f, Pistons(84, brightness: 9, rasp: 0.32f));
    /// <summary>
    /// The strained loops keep the firing pitch, loop length and second Looped figure of their
    /// plain partners and raise only brightness and rasp, so changing from one to the other does
    /// not shift the note. The extra layers of SportsCar, Truck and Motorbike are left out.
    /// </summary>
    public SoundClip SportsCarStrained { get; } = Looped(2, 0.6f, Pistons(122, brightness: 14, rasp: 0.42f));
    public SoundClip TruckStrained { get; } = Looped(2, 0.6f, Pistons(54, brightness: 12, rasp: 0.5f));
    public SoundClip MotorbikeStrained { get; } = Looped(2, 0.6f, Pistons(68, brightness: 26, rasp: 0.7f));

    /// <summary>
    /// Eighteen clanks are spread evenly over the two-second loop, about 0.111 s apart, so the
    /// track rattles across the seam without a gap. The f in 2f / 18 matters: whole-number division
    /// would give an interval of zero.
    /// </summary>
    public SoundClip Tank { get; } =
        Looped(
            2,
            0.7f,
            [
                .. Pistons(42, brightness: 9, rasp: 0.5f),
                Clank(380, 0.07f).Repeat(18, 2f / 18, 1, 0.3f).Gain(0.45f),
                Sine(1750).Waver(4, 0.03f).Pulse(1.5f, 1, 4).Gain(0.06f),
            ]
        );
    /// <summary>
    /// The noise and the low sine pulse at the same rate of 13, so each blade beat has both air and
    /// body. Change the two together, and keep twice the rate a whole number for the two-second
    /// loop.
    /// </summary>
    public SoundClip Helicopter { get; } =
        Looped(
            2,
            0.7f,
            [
                Hiss().Low(750).Pulse(13, 0.92f, 5),
                Sine(65).Driven(2).Pulse(13, 1, 3).Gain(0.55f),
                Saw(104).Low(600).Gain(0.14f),
                Hiss().Band(3600, resonance: 6).Gain(0.1f),
                Sine(2900).Gain(0.015f),
            ]
        );
    /// <summary>
    /// The sine at 101 lies one hertz from the second harmonic of the saw at 50, which gives a slow
    /// beat once a second, two in each loop.
    /// </summary>
    public SoundClip Mech { get; } =
        Looped(
            2,
            0.45f,
            [
                Saw(50).Low(260, resonance: 2),
                Sine(101).Pulse(3, 0.5f).Gain(0.5f),
                Saw(300).Band(1200, resonance: 6).Sway(0.5f, 0.2f).Gain(0.15f),
                Hiss().Band(2600).Pulse(1, 1, 6).Gain(0.15f),
            ]
        );
    public SoundClip Jet { get; } =
        Looped(
            3,
            0.65f,
            [
                Hiss().Low(280).Pulse(19, 0.2f),
                Hiss().Band(1100, resonance: 0.6f).Sway(0.7f, 0.12f).Gain(0.7f),
                Hiss().Band(4200, resonance: 14).Gain(0.25f),
                Sine(2350).Waver(5, 0.003f).Gain(0.04f),
            ]
        );
    /// <summary>
    /// The cranking saw lasts 0.55 s and the engine enters at 0.45 s, so they overlap by 0.1 s and
    /// the engine seems to catch while the starter still turns.
    /// </summary>
    public SoundClip Starter { get; } =
        OneShot(
            new(0.55f, Squeeze: 1.2f),
            [
                Saw(170, 0.55f).Band(900).Pulse(10, 0.9f, 2).Held().Gain(0.5f),
                Saw(45, 0.9f).Glide(105, 0.25f).Driven(3).Low(900, 350).Rough(0.3f).Swell(0.15f).At(0.45f),
            ]
        );
    public SoundClip GearShift { get; } =
        OneShot(
            new(0.4f),
            [
                Thud(95, 0.08f),
                Clank(620, 0.05f).At(0.03f).Gain(0.4f),
                Hiss(0.22f).Band(3400, 1900).Swell(0.02f).At(0.04f).Gain(0.3f),
            ]
        );

    /// <summary>The firing note, the lope of uneven cylinders below it, and the exhaust's breath at each firing.</summary>
    private static SoundLayer[] Pistons(float firingHertz, float brightness, float rasp) =>
        [
            Saw(firingHertz)
                .Driven(2.5f)
                .Low(firingHertz * brightness, resonance: 1.3f)
                .Pulse(firingHertz / 4, 0.35f)
                .Waver(3.5f, 0.006f),
            Saw(firingHertz / 2).Low(firingHertz * 3).Gain(0.4f),
            // The body's resonance is all that small loudspeakers give of an idling engine.
            Saw(firingHertz / 2).Band(firingHertz * brightness, resonance: 2).Gain(1.4f),
            Triangle(firingHertz * 1.5f).Pulse(1.5f, 0.3f).Gain(0.18f),
            Hiss().Band(firingHertz * brightness, resonance: 0.8f).Pulse(firingHertz / 2, 0.85f, 3).Gain(rasp * 1.6f),
        ];
}
