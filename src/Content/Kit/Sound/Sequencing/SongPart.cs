namespace Content.Kit;

/// <summary>One player's share of a song.</summary>
/// <param name="Pattern">Bars to repeat, with degrees counted from the chord's root; none for the player of the tune.</param>
/// <param name="Level">Loudness while sounding, against the other parts.</param>
/// <param name="Octave">Octaves above the song's key.</param>
public sealed record SongPart(Instrument Instrument, string? Pattern, float Level, int Octave = 0)
{
    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>The share sent to the reverberation.</summary>
    public float Space { get; init; }

    /// <summary>The letters of the form during which this part plays; all when none are given.</summary>
    public string? During { get; init; }

    public bool IsDrum { get; init; }

    public static SongPart Tune(Instrument instrument, string? during = null, int octave = 0, float level = 0.75f) =>
        new(instrument, null, level, octave) { Space = 0.5f, During = during };

    public static SongPart Bass(Instrument instrument, string pattern) => new(instrument, pattern, 0.85f, Octave: -2);

    public static SongPart Backing(
        Instrument instrument,
        string pattern,
        float pan,
        int octave = -1,
        string? during = null
    ) =>
        new(instrument, pattern, 0.4f, octave)
        {
            Pan = pan,
            Space = 0.45f,
            During = during,
        };

    public static SongPart Drum(
        Instrument instrument,
        string pattern,
        float level,
        string? during = null,
        float pan = 0
    ) =>
        new(instrument, pattern, level)
        {
            IsDrum = true,
            Space = 0.12f,
            During = during,
            Pan = pan,
        };
}
