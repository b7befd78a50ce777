namespace Content.Kit;

/// <summary>
/// A piece of music in bars of four beats. Notes are written one character to a step, with <c>|</c> between bars, and
/// the steps of a bar share it evenly: <c>1</c> to <c>9</c> and then <c>a</c> to <c>f</c> are degrees of the scale,
/// <c>x</c> is the whole chord or a drum stroke, <c>o</c> the same played softly, <c>-</c> holds and <c>.</c> rests.
/// </summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Key">The key of the scale's first degree in the tune, with middle C at 60.</param>
/// <param name="Form">The order of the phrases, A being the first. A small letter is that phrase without its tune.</param>
public sealed record Song(
    string Name,
    float Tempo,
    int Key,
    MusicScale Scale,
    string Form,
    SongPhrase[] Phrases,
    SongPart[] Parts
)
{
    public const int BarsInPhrase = 4;

    /// <summary>How late every second half-beat comes, as a share of a half-beat.</summary>
    public float Swing { get; init; }

    /// <summary>Three makes plain chords, four adds the seventh.</summary>
    public int NotesInChord { get; init; } = 3;

    public float BarSeconds => 4 * 60 / Tempo;
    public float Seconds => Form.Length * BarsInPhrase * BarSeconds;

    /// <summary>The song as a stereo loop.</summary>
    public SoundClip ToClip() => new(Name, Seconds, () => Sequencer.Perform(this), channels: 2) { IsSeamless = true };
}

/// <summary>Four bars: the degree that each bar's chord stands on, and the tune over them.</summary>
public sealed record SongPhrase(string Chords, string Tune);
