/*
 * Holds the longer-form music as public Song values, written in the same notation as the radio
 * songs. The form string orders the sections, each section gives four chords with four bars of
 * tune, and the list of parts says who plays, with during naming the sections a part joins. Bars
 * are divided evenly by the symbols in them, so patterns of one, four, eight and sixteen steps can
 * run side by side. All the songs are built in one static initialisation, so an exception from any
 * of them would make the whole class unusable.
 */
using static Content.Kit.Instruments;
using static Content.Kit.MusicScale;
using static Content.Kit.SongPart;

namespace Content.Kit;

/// <summary>The music of menus, quests and levels.</summary>
internal static class ThemeSongs
{
    /// <summary>
    /// Mallets join the horns only in C, an octave up and at a level of 0.3, so the tune is doubled
    /// there and not replaced. The war drum's pattern lasts two bars and the cymbal's four, so the
    /// drum goes round twice for each cymbal stroke.
    /// </summary>
    public static readonly Song MeridianRising = new(
        "Meridian Rising",
        Tempo: 112,
        Key: 62,
        Minor,
        "ABCB",
        [
            new("1637", "1--15-43|6--58---|7--53-45|4-----2."),
            new("1671", "1--15-78|a--98-6-|7-9-b-a9|8------."),
            new("6745", "8-68a--8|9-79b--9|b-a-8-6-|7--89---"),
        ],
        [
            Tune(Horns),
            Tune(Mallets, during: "C", octave: 1, level: 0.3f),
            Bass(RoundBass, "1--11-1-"),
            Backing(Strings, "x", pan: -0.4f),
            Backing(Pluck, "1585158515851585", pan: 0.5f),
            Drum(WarDrum, "x..ox...|x..ox.oo", 0.7f),
            Drum(Snare, "....x.......x..o|....x.......x.oo", 0.4f, during: "BC"),
            Drum(Cymbal, "x|.|.|.", 0.16f, pan: -0.3f),
        ]
    );

    /// <summary>
    /// The strings list B and C only, which leaves A to mallets, bass, piano and drums. As the form
    /// is ABCB, they then stay to the end once they have entered.
    /// </summary>
    public static readonly Song HarbourLights = new(
        "Harbour Lights",
        Tempo: 88,
        Key: 65,
        Major,
        "ABCB",
        [
            new("1625", "3--57-5-|6---..35|4--68-6-|5-----.."),
            new("4351", "6--8a-8-|7---5-35|4--25-7-|8-----.."),
            new("6425", "a-986---|8-654-6-|9--86-4-|5-6-7---"),
        ],
        [
            Tune(Mallets),
            Bass(RoundBass, "1--5--1-"),
            Backing(ElectricPiano, "x--x--o-", pan: -0.35f),
            Backing(Strings, "x", pan: 0.4f, during: "BC"),
            Drum(BassDrum, "x..o..x.", 0.6f),
            Drum(WoodBlock, "..x...x.|..x..o.x", 0.2f, pan: 0.3f),
            Drum(HiHat, "oxoxoxox", 0.1f, pan: -0.3f),
        ]
    )
    {
        NotesInChord = 4,
    };

    /// <summary>
    /// The hi-hat's x falls on steps 3, 7, 11 and 15 of sixteen, midway between the four beats of
    /// the bass drum. The snare keeps beats two and four for three bars and turns to sixteen steps
    /// in the fourth for its fill, and it is silent in the opening a.
    /// </summary>
    public static readonly Song AgainstTheClock = new(
        "Against the Clock",
        Tempo: 152,
        Key: 64,
        Minor,
        "aABAB",
        [new("1167", "1.1.3.15|..4.3.2.|1.1.3.16|..5.4.2."), new("4655", "8--6--4-|8--6--a-|9--7--5-|9.9.9.7.")],
        [
            Tune(SynthLead),
            Bass(SynthBass, "11811181"),
            Backing(Strings, "x--x--x-", pan: -0.4f),
            Drum(WoodBlock, "xoxoxoxo", 0.22f, pan: 0.5f),
            Drum(BassDrum, "xxxx", 0.9f),
            Drum(Snare, ".x.x|.x.x|.x.x|....x...x.oox.xx", 0.45f, during: "AB"),
            Drum(HiHat, "ooxoooxoooxoooxo", 0.13f, pan: -0.3f),
        ]
    );

    /// <summary>
    /// The bass sounds on the odd steps of eight and the organ on the even ones, so they alternate
    /// through the bar. Shifting either by one step makes them collide. With only A and B in the
    /// form, one pass is eight bars.
    /// </summary>
    public static readonly Song LuckyStreak = new(
        "Lucky Streak",
        Tempo: 138,
        Key: 67,
        Major,
        "AB",
        [new("1625", "5.358.5.|6.36a-8.|9.694.68|7-5-2-.."), new("4251", "68a8b-a.|9.6.4569|7.9.5.67|8-5-8...")],
        [
            Tune(Mallets),
            Tune(Horns, during: "B", octave: -1, level: 0.4f),
            Bass(RoundBass, "1.5.8.5."),
            Backing(Organ, ".x.x.x.x", pan: 0.4f),
            Drum(BassDrum, "x.x.", 0.7f),
            Drum(Clap, ".x.x", 0.35f),
            Drum(Cymbal, "x.xox.xo", 0.1f, pan: -0.4f),
        ]
    )
    {
        Swing = 0.3f,
    };

    /// <summary>
    /// The with expression belongs to the snare alone: it copies the part that Drum returns and
    /// sets its Space. That snare also leaves out the lower-case a, which thins the third of the
    /// four sections before B returns.
    /// </summary>
    public static readonly Song VioletDusk = new(
        "Violet Dusk",
        Tempo: 92,
        Key: 60,
        Minor,
        "ABaB",
        [new("1647", "5-----87|8---6-5-|6--54-8-|7-----.."), new("6371", "a--98-6-|7--5--7-|9--ab-9-|8------.")],
        [
            Tune(SynthLead, level: 0.6f),
            Bass(SynthBass, "11111111"),
            Backing(Strings, "x", pan: -0.5f),
            Backing(Pluck, "1358a8531358a853", pan: 0.5f, octave: 0),
            Drum(BassDrum, "x...x..o", 0.85f),
            Drum(Snare, ".x.x", 0.5f, during: "AB") with
            {
                Space = 0.7f,
            },
            Drum(HiHat, "oxoxoxox", 0.1f, pan: 0.3f),
        ]
    );

    /// <summary>
    /// The synth lead has the tune in A and B and the guitar in C, so a and c have none. The bass
    /// and the hi-hat both rest on steps 2, 6, 10 and 14 of sixteen, just after each beat of the
    /// bass drum. These shared gaps make the gallop, and filling them in one part alone would blur
    /// it.
    /// </summary>
    public static readonly Song IronAvenue = new(
        "Iron Avenue",
        Tempo: 134,
        Key: 64,
        Minor,
        "aABcCB",
        [
            new("1137", "1--3-45-|8-75-4-3|5--7-53-|4---2---"),
            new("1167", "8--7-58-|a-98-7-5|6--8-a8-|9---b-9-"),
            new("4615", "b---a-8-|a---8-6-|8--9a-c-|c-b-9-7-"),
        ],
        [
            Tune(SynthLead, during: "AB"),
            Tune(LeadGuitar, during: "C"),
            Bass(SynthBass, "1.111.111.111.81"),
            Backing(PowerGuitar, "1--1--1-", pan: -0.5f, octave: -2),
            Backing(Pluck, "8515851585158a85", pan: 0.55f, during: "BcC"),
            Drum(BassDrum, "xxxx", 0.95f),
            Drum(Snare, ".x.x|.x.x|.x.x|....x.....o.xoxx", 0.55f, during: "ABC"),
            Drum(HiHat, "o.xoo.xoo.xoo.xo", 0.14f, pan: 0.3f),
            Drum(Cymbal, "x|.|.|.", 0.2f, pan: -0.3f),
        ]
    );
}
