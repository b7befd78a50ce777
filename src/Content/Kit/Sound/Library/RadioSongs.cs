/*
 * Holds the radio songs as data: each names a tempo, key and scale, a form such as aABCAB, its
 * written sections, and the parts that play them. A section pairs four chord digits with four bars
 * of tune, divided by bars in the text. The first section belongs to A, the second to B and so on,
 * and during limits a part to the letters it lists. Patterns run for one, two or four bars, which
 * all fit a section of four. The songs are built together when the class is first used, and All
 * hands them out.
 */
using static Content.Kit.Instruments;
using static Content.Kit.MusicScale;
using static Content.Kit.SongPart;

namespace Content.Kit;

/// <summary>What plays in cars: one song for each station.</summary>
internal static class RadioSongs
{
    /// <summary>
    /// A bar is divided by the number of its own symbols. Sections A and B write sixteen to the bar
    /// and C writes eight, so one symbol in C lasts as long as two in A. A symbol dropped from a
    /// bar shifts and stretches all the others in it.
    /// </summary>
    private static readonly Song DocksideStrut = new(
        "Dockside Strut",
        Tempo: 106,
        Key: 64,
        Dorian,
        "aABCAB",
        [
            new("1144", "5.78..7.5-..4.3.|1-..3.4.5-......|6.8...6.8-9.8.6.|4-......3.4.3.1."),
            new("1141", "8.8...7.8-a.8.7.|5-..7.5.4-3.....|4.6.8-..6.4.3.4.|1---....7.8....."),
            new("3457", "a--97-5-|b--a8-6-|c-.cb-9-|7-9-b.b."),
        ],
        [
            Tune(Horns),
            Bass(SynthBass, "1-.1..8.1.5.7.8.|1-.1..8...5.3.1."),
            Backing(Pluck, "..x..o.x..x.o..o", pan: 0.5f),
            Backing(Organ, "x-----.x", pan: -0.5f, during: "BC"),
            Drum(BassDrum, "x..o..x...x.....", 0.9f),
            Drum(Snare, "....x..o.o..x...", 0.5f),
            Drum(HiHat, "xoxoxoxoxoxoxoxo", 0.13f, pan: -0.3f),
        ]
    )
    {
        NotesInChord = 4,
    };

    /// <summary>
    /// The hi-hat plays in a, A and B and the cymbal in C, so each section of the form has exactly
    /// one of them; a new letter must be added to one list. In the snare's last bar the hit on step
    /// five of sixteen falls where the second of four falls in the bars before, and the fill grows
    /// out of the same beat.
    /// </summary>
    private static readonly Song RedLine = new(
        "Red Line",
        Tempo: 148,
        Key: 64,
        Mixolydian,
        "aABCCaBC",
        [
            new("1174", "5-55-3-5|8--5--..|7-77-5-4|6--4--.."),
            new("6475", "6-8-a-8-|b--a8-6-|7-9-b-9-|9---7-5-"),
            new("1741", "c--a-8a-|b--9-79-|8-6-8-b-|a-98----"),
        ],
        [
            Tune(LeadGuitar),
            Bass(RoundBass, "11111111"),
            Backing(PowerGuitar, "1-11-111", pan: -0.6f, octave: -2),
            Backing(PowerGuitar, "1--1--1-", pan: 0.6f, during: "BC"),
            Drum(BassDrum, "x...xx..|x..ox..o", 0.9f),
            Drum(Snare, ".x.x|.x.x|.x.x|....x...xoxoxxxx", 0.65f),
            Drum(HiHat, "xoxoxoxo", 0.16f, during: "aAB", pan: 0.3f),
            Drum(Cymbal, "xxxx", 0.16f, during: "C", pan: -0.3f),
        ]
    );

    /// <summary>
    /// No tune part lists a or b, so those sections are accompaniment only, while C has both tunes
    /// at once. The bass sounds on the even steps of eight, between the four beats of the bass
    /// drum. In b the drum is absent, and that leaves the bass and cymbal on the off-beats alone.
    /// The with expression sets Octave on the bass part only.
    /// </summary>
    private static readonly Song NeonTide = new(
        "Neon Tide",
        Tempo: 126,
        Key: 69,
        Minor,
        "aABbCCB",
        [
            new("1647", "5..5..3.5.8.7-5.|6..6..3.6.8.6-5.|4..4..6.8-6.4-3.|2..2..4.7---...."),
            new("6715", "8--6-8a-|9--7-9b-|a--8-5a-|9---7---"),
            new("4617", "8.68.68.b-a.8-6.|8.68.68.a-8.6-5.|8.58.58.a-9.8-5.|7.47.47.9-7.4-2."),
        ],
        [
            Tune(Pluck, during: "AC"),
            Tune(SynthLead, during: "BC", level: 0.5f),
            Bass(SynthBass, ".1.1.1.1") with
            {
                Octave = -3,
            },
            Backing(Strings, "x", pan: -0.45f),
            Backing(ElectricPiano, "x..x..x...x..x..", pan: 0.45f, during: "bBC"),
            Drum(BassDrum, "xxxx", 1.1f, during: "aABC"),
            Drum(Clap, ".x.x", 0.45f, during: "ABbC"),
            Drum(Cymbal, ".x.x.x.x", 0.12f, pan: 0.25f),
        ]
    );

    /// <summary>
    /// The organ's hits on steps three and seven of eight fall together with the pluck's on two and
    /// four of four. They are panned to opposite sides, so each off-beat chord is heard across
    /// both; moving one pattern alone would split the chord in time.
    /// </summary>
    private static readonly Song PalmShade = new(
        "Palm Shade",
        Tempo: 132,
        Key: 67,
        Major,
        "aABCAB",
        [
            new("1425", "..35-3-5|6--4--..|..24-6-4|5--2--.."),
            new("1451", "..58-a-8|8--6-46-|7-5-2-3-|1-----.."),
            new("6325", "a-a8-6--|7-75-3--|4-69-8-6|7---5---"),
        ],
        [
            Tune(Mallets),
            Tune(Flute, during: "BC", level: 0.4f),
            Bass(RoundBass, "1--13-5-|1-.5-31-"),
            Backing(Organ, "..x...xo", pan: 0.45f),
            Backing(Pluck, ".x.x", pan: -0.45f, octave: 0),
            Drum(BassDrum, "o.x.", 0.8f),
            Drum(WoodBlock, "....x...|....x..o", 0.3f, pan: -0.2f),
            Drum(HiHat, "xoxoxoxo", 0.12f, pan: 0.3f),
        ]
    )
    {
        Swing = 0.26f,
    };

    // The tune keeps to five notes of the scale.
    private static readonly Song LanternStreet = new(
        "Lantern Street",
        Tempo: 96,
        Key: 62,
        Major,
        "ABCaB",
        [
            new("1625", "5-68a-98|6--53---|2-356-86|5--32---"),
            new("6421", "6-8a9-86|8--65-6-|9-865-32|1------."),
            new("4365", "d-cac-a9|a--c9-8-|6-9-8-65|6-895---"),
        ],
        [
            Tune(Zither),
            Tune(Flute, during: "BC", level: 0.5f),
            Bass(RoundBass, "1----5--"),
            Backing(Zither, "1585a858", pan: -0.5f),
            Backing(Strings, "x", pan: 0.5f, during: "Ca"),
            Drum(WarDrum, "x....o..|x..o.o..", 0.6f),
            Drum(WoodBlock, "..x...xo", 0.22f, pan: 0.4f),
            Drum(Cymbal, "x|.|.|.", 0.1f, pan: -0.3f),
        ]
    );

    /// <summary>
    /// Mallets carry the tune in A and C and horns in B, so each section has one tune part and none
    /// is left without. The bass writes four notes to a bar, one on each quarter, rising in the
    /// first bar and falling back in the second.
    /// </summary>
    private static readonly Song LastFerry = new(
        "Last Ferry",
        Tempo: 116,
        Key: 65,
        Major,
        "ABCAB",
        [
            new("2516", ".468a-98|9--7-5..|.357-975|6---..3."),
            new("2511", "46-8-a98|7-9b-975|3-57-6-5|3---...."),
            new("4325", "a-ca8-6-|9-b97-5-|8-a86-46|7-6-5-4-"),
        ],
        [
            Tune(Mallets, during: "AC"),
            Tune(Horns, during: "B", level: 0.6f),
            Bass(RoundBass, "1356|8531"),
            Backing(ElectricPiano, "x--o....|.x-...o-", pan: -0.4f),
            Drum(Cymbal, "x.xox.xo", 0.12f, pan: 0.4f),
            Drum(Snare, "..o...o.|..o..x.o", 0.18f),
            Drum(BassDrum, "x.o.", 0.4f),
        ]
    )
    {
        Swing = 0.33f,
        NotesInChord = 4,
    };

    /// <summary>
    /// Being computed on each read, this does not depend on where it stands among the fields; as a
    /// static field above the songs it would collect nulls. The sequence is new each time but the
    /// Song objects are the same. A song missing from this list cannot be reached from outside, as
    /// the fields are private.
    /// </summary>
    public static IEnumerable<Song> All => [DocksideStrut, RedLine, NeonTide, PalmShade, LanternStreet, LastFerry];
}
