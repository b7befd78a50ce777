/*
 * Renders a song part by part into a mono track that Perform clears and reuses. PlayPart walks the
 * form, PlayBar turns step characters into times and strengths, Pitches turns them into semitones,
 * and Note renders or recalls the samples. Perform then levels and pans the track into the stereo
 * mix and feeds a mono send, from which the room is added once after the last part.
 */
namespace Content.Kit;

/// <summary>Plays a song into samples. Notes and echoes that outlast it come round to its start, so it loops.</summary>
internal sealed class Sequencer(Song song, SongPart part, float[] track)
{
    private const float RoomSeconds = 1.7f,
        RoomLevel = 0.3f,
        Peak = 0.75f;
    private const float SoftStroke = 0.45f;

    // Music repeats itself, so most notes are made only once.
    private readonly Dictionary<(int Key, float Seconds), float[]> notes = [];

    public static float[] Perform(Song song)
    {
        var frames = SoundClip.FramesIn(song.Seconds);
        float[] stereo = new float[frames * 2],
            track = new float[frames],
            send = new float[frames];
        foreach (var part in song.Parts)
        {
            Array.Clear(track);
            // A new instance for each part also gives it an empty note cache, which is needed
            // because the cache key does not name the instrument.
            new Sequencer(song, part, track).PlayPart();

            var gain = part.Level / Mastering.Loudness(track);
            // The squares of the two gains add up to the same total at any pan, so moving a part
            // keeps its power. Pan must stay within -1 to 1 or a root is not a number.
            var (left, right) = (gain * MathF.Sqrt(1 - part.Pan), gain * MathF.Sqrt(1 + part.Pan));
            for (var i = 0; i < frames; i++)
            {
                stereo[i * 2] += track[i] * left;
                stereo[i * 2 + 1] += track[i] * right;
                send[i] += track[i] * gain * part.Space;
            }
        }
        AddRoom(send, stereo);
        Mastering.Level(stereo, Peak, squeeze: 1.1f);
        return stereo;
    }

    private static void AddRoom(float[] send, float[] stereo)
    {
        // The end of the song is played through the room first and its answer dropped, so the
        // echoes heard at the start are those left ringing by the end.
        var room = new Reverberation(RoomSeconds);
        foreach (var sample in send.AsSpan(Math.Max(send.Length - SoundClip.FramesIn(RoomSeconds * 2), 0)))
            room.Answer(sample);
        for (var i = 0; i < send.Length; i++)
        {
            var echo = room.Answer(send[i]) * RoomLevel;
            stereo[i * 2] += echo.X;
            stereo[i * 2 + 1] += echo.Y;
        }
    }

    /// <summary>
    /// Reads a hexadecimal digit: 1 gives 0, a gives 9 and f gives 14.
    /// </summary>
    private static int StepsUpTo(char degree) => Convert.ToInt32(degree.ToString(), 16) - 1;

    private void PlayPart()
    {
        for (var place = 0; place < song.Form.Length; place++)
        {
            var letter = song.Form[place];
            // Without During the comparison with false fails, so the part plays throughout. The
            // match heeds case: "A" does not cover "a".
            if (part.During?.Contains(letter) == false || (part.Pattern is null && char.IsLower(letter)))
                continue;
            var phrase = song.Phrases[char.ToUpperInvariant(letter) - 'A'];
            var bars = (part.Pattern ?? phrase.Tune).Split('|');
            for (var bar = 0; bar < Song.BarsInPhrase; bar++)
                PlayBar(bars[bar % bars.Length], place * Song.BarsInPhrase + bar, StepsUpTo(phrase.Chords[bar]));
        }
    }

    private void PlayBar(string steps, int bar, int root)
    {
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is '.' or '-')
                continue;
            // A hold ends at the bar line at the latest, since the scan stops with the bar's
            // string.
            var end = step + 1;
            while (end < steps.Length && steps[end] == '-')
                end++;

            var start = Swung((float)step / steps.Length);
            // Rounding to a millisecond lets notes of equal length share a cache entry despite
            // tiny float differences.
            var seconds = MathF.Round((Swung((float)end / steps.Length) - start) * song.BarSeconds * 0.94f, 3);
            var onBeat = step * 4 % steps.Length == 0;
            var strength =
                steps[step] == 'o' ? SoftStroke
                : onBeat ? 1
                : 0.85f;
            var frame = (int)((bar + start) * (double)song.BarSeconds * Mixer.SampleRate);
            foreach (var semitones in Pitches(steps[step], root))
                Mastering.AddRound(Note(song.Key + part.Octave * 12 + semitones, seconds), track, frame, strength);
        }
    }

    /// <summary>
    /// Chords stack every other scale step: on the fifth degree of a major scale that gives 7, 11
    /// and 14, folded to 7, 11 and 2.
    /// </summary>
    private IEnumerable<int> Pitches(char step, int root)
    {
        if (part.IsDrum)
            return [0];
        // Chords are folded into one octave, so that they move by small steps.
        if (step is 'x' or 'o')
            return Enumerable.Range(0, song.NotesInChord).Select(i => song.Scale.SemitonesTo(root + i * 2) % 12);
        if (part.Pattern is null)
            return [song.Scale.SemitonesTo(StepsUpTo(step))];
        // A pattern on a high root is played an octave down, to stay in its register.
        return [song.Scale.SemitonesTo(root + StepsUpTo(step)) - (root > 4 ? 12 : 0)];
    }

    /// <summary>Moves a place in the bar, given from 0 to 1, by the song's swing.</summary>
    private float Swung(float place)
    {
        // The shift is greatest at the half-beat and nothing on the beat, so bar ends stay put:
        // with a swing of 0.3, place 0.125 moves to 0.1625.
        var inBeat = place * 4 % 1;
        return place + song.Swing * MathF.Min(inBeat, 1 - inBeat) / 4;
    }

    private float[] Note(int key, float seconds)
    {
        if (notes.TryGetValue((key, seconds), out var samples))
            return samples;
        var layers = part.Instrument(Synth.KeyHertz(key), seconds);
        return notes[(key, seconds)] = LayerRenderer.Mix(layers, layers.Max(layer => layer.End), key);
    }
}
