/*
 * Builds the sounds of robots, mechs and their moving parts from layered thuds, clanks, servos and
 * hisses. Step is the common footfall, scaled by pitch and length, and feeds the steps, the walk
 * loop, the turn and the landing. Folding serves both transformations, with its two pitches
 * swapped for the way back. All clips are made when the class is constructed, each from the Steel
 * or Light finish or from a copy altered by a with expression.
 */
using static Content.Kit.Synth;

namespace Content.Kit;

/// <summary>Robots and mechs.</summary>
public sealed class MachineSounds
{
    private static readonly SoundFinish Steel = new(0.8f, Echo: 0.5f, Squeeze: 1.6f);
    private static readonly SoundFinish Light = new(0.4f, Echo: 0.2f);

    /// <summary>
    /// Folding(110, 460) runs one servo from 110 up to 460 for 1.05 s, while a second falls from
    /// 690 to 220 between 0.5 and 0.9 s. The closing thud and clank wait until 1.1 s, just after
    /// the motors stop, so lengthening the servo means moving them as well.
    /// </summary>
    public SoundClip Transformation { get; } = OneShot(Steel, Folding(110, 460));
    /// <summary>
    /// Swapping the arguments reverses both servos: the main one falls from 460 to 110 and the
    /// second rises from 165 to 920. The ratchet and the final lock keep their times, so both
    /// directions last equally long.
    /// </summary>
    public SoundClip TransformationBack { get; } = OneShot(Steel, Folding(460, 110));
    public SoundClip[] RobotSteps { get; } = Takes(3, Steel with { Peak = 0.55f, Echo = 0.3f }, p => Step(p, 0.25f));
    /// <summary>
    /// The factor handed in by Takes is lowered to 0.7 of itself before it reaches Step, so at a
    /// factor of 1 the thud sits at 46.2 instead of 66.
    /// </summary>
    public SoundClip[] MechSteps { get; } = Takes(2, Steel, p => Step(p * 0.7f, 0.5f));
    /// <summary>
    /// Two steps 0.48 s apart fill the 0.96 s loop exactly, so the gap across the seam equals the
    /// gap inside it. Repeat goes on each layer because Step returns an array. Change the interval
    /// and the loop length together.
    /// </summary>
    public SoundClip MechWalk { get; } =
        Looped(0.96f, 0.65f, [.. Step(0.7f, 0.35f).Select(layer => layer.Repeat(2, 0.48f))]);
    public SoundClip MechTurn { get; } =
        OneShot(Steel, [Servo(120, 260, 0.6f).Gain(0.6f), .. Step(0.7f, 0.3f).Select(layer => layer.Repeat(2, 0.45f))]);
    /// <summary>
    /// The factor p scales the thud and both clanks but not the snap, so the first click of the
    /// blow has the same pitch setting in every take.
    /// </summary>
    public SoundClip[] RobotPunches { get; } =
        Takes(3, Steel, p =>
            [
                Snap(2600),
                Thud(75 * p, 0.25f),
                Clank(330 * p, 0.45f).Gain(0.7f),
                Clank(870 * p, 0.25f).Rough(0.4f).Gain(0.4f),
            ]
        );
    public SoundClip RobotJump { get; } =
        OneShot(
            Steel with
            {
                Peak = 0.6f,
            },
            [Servo(140, 520, 0.25f).Gain(0.6f), Thud(80, 0.15f), Hiss(0.6f).Band(900, 3200).Swell(0.06f).Gain(0.7f)]
        );
    public SoundClip RobotLanding { get; } =
        OneShot(Steel, [.. Step(0.65f, 0.6f), Hiss(0.5f).High(3200).Swell(0.05f).At(0.2f).Gain(0.15f)]);

    /// <summary>A hydraulic ram lets go: the valve clacks and the oil hisses out.</summary>
    public SoundClip RamRelease { get; } =
        OneShot(Steel, [Clank(520, 0.08f), Hiss(0.7f).Band(700, 2600).Swell(0.05f).Gain(0.5f)]);

    /// <summary>A ram strikes its anvil: a deep thud under ringing steel.</summary>
    public SoundClip RamStrike { get; } =
        OneShot(
            Steel with
            {
                Peak = 0.8f,
                Echo = 0.7f,
            },
            [Thud(52, 0.4f), Clank(300, 0.25f).Rough(0.3f).Gain(0.6f), Hiss(0.35f).Band(300, 1600).Gain(0.3f)]
        );
    /// <summary>
    /// The clank comes at 0.28 s, just before the 0.3 s servo ends, so the joint is heard to stop
    /// against something.
    /// </summary>
    public SoundClip Joint { get; } = OneShot(Light, [Servo(260, 390, 0.3f), Clank(900, 0.05f).At(0.28f).Gain(0.5f)]);
    /// <summary>
    /// The servo runs from 0.15 s for 0.7 s, and the thud that shuts the hatch falls at 0.85 s,
    /// exactly where it ends.
    /// </summary>
    public SoundClip Hatch { get; } =
        OneShot(
            Steel with
            {
                Peak = 0.6f,
            },
            [
                Clank(420, 0.12f),
                Hiss(0.6f).High(2800).Swell(0.03f).Gain(0.4f),
                Servo(150, 240, 0.7f).At(0.15f).Gain(0.5f),
                Thud(90, 0.15f).At(0.85f),
            ]
        );
    public SoundClip PowerUp { get; } =
        OneShot(
            Light with
            {
                Peak = 0.6f,
            },
            [Saw(45, 1.2f).Glide(330).Low(200, 3500, 4).Held(0.2f, 0.2f), Chime(1320, 0.5f).At(1.05f).Gain(0.5f)]
        );
    public SoundClip PowerDown { get; } =
        OneShot(
            Light with
            {
                Peak = 0.6f,
            },
            [Saw(360, 1.5f).Glide(32).Low(3500, 120, 4).Pulse(14, 0.4f).Held(0.01f, 0.7f), Sparks.Gain(0.5f)]
        );
    public SoundClip Boost { get; } =
        OneShot(
            Steel with
            {
                Peak = 0.7f,
            },
            [
                Thud(70, 0.25f),
                Hiss(1.3f).Band(500, 2800, 0.9f).Swell(0.15f).Rough(0.3f),
                Servo(200, 700, 0.7f).Gain(0.15f),
            ]
        );

    /// <summary>
    /// Nine bursts of 0.035 s start 0.05 s apart, which leaves a short gap between them; an
    /// interval below the burst length would smear them into one hiss.
    /// </summary>
    private static SoundLayer Sparks => Hiss(0.035f).High(3500).Repeat(9, 0.05f, 0.9f, 1);

    /// <summary>
    /// The servo starts at 0.4 of the length and runs for 0.7 of it, so a step really ends at 1.1
    /// times seconds. Step(0.7f, 0.35f) ends at 0.385 s, which still clears the 0.48 s between the
    /// steps of MechWalk.
    /// </summary>
    private static SoundLayer[] Step(float pitch, float seconds) =>
        [
            Snap(1500 * pitch).Gain(0.5f),
            Thud(66 * pitch, seconds),
            Clank(240 * pitch, seconds * 0.8f).Rough(0.3f).Gain(0.4f),
            Servo(300 * pitch, 430 * pitch, seconds * 0.7f).At(seconds * 0.4f).Gain(0.13f),
        ];

    /// <summary>Catches let go, plates ratchet over one another while the motors run, and all locks home.</summary>
    private static SoundLayer[] Folding(float fromHertz, float toHertz) =>
        [
            Hiss(0.3f).High(3000).Gain(0.4f),
            Servo(fromHertz, toHertz, 1.05f).Pulse(15, 0.5f).Gain(0.5f),
            Servo(toHertz * 1.5f, fromHertz * 2, 0.4f).At(0.5f).Gain(0.25f),
            Clank(620, 0.09f).Repeat(11, 0.09f, 1, 0.8f).Gain(0.7f),
            Thud(120, 0.08f).Repeat(4, 0.26f, 1, 0.4f).Gain(0.6f),
            Thud(58, 0.4f).At(1.1f),
            Clank(260, 0.45f).At(1.1f).Gain(0.6f),
        ];
}
