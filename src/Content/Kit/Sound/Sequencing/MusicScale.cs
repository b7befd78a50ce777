namespace Content.Kit;

/// <summary>The notes of an octave, in semitones above the first.</summary>
public sealed class MusicScale(params int[] semitones)
{
    public static readonly MusicScale Major = new(0, 2, 4, 5, 7, 9, 11);
    public static readonly MusicScale Minor = new(0, 2, 3, 5, 7, 8, 10);
    public static readonly MusicScale Dorian = new(0, 2, 3, 5, 7, 9, 10);
    public static readonly MusicScale Mixolydian = new(0, 2, 4, 5, 7, 9, 10);

    /// <summary>Semitones to the note that lies some steps up the scale.</summary>
    public int SemitonesTo(int steps) => steps / semitones.Length * 12 + semitones[steps % semitones.Length];
}
