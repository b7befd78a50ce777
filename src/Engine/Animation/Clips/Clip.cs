namespace Engine.Animation;

/// <summary>A call by name, made on the playing object when a clip passes a time in seconds.</summary>
public readonly record struct ClipEvent(float Time, string Name, object? Argument = null);

/// <summary>A piece of animation over transform paths, made by a <see cref="ClipBuilder"/>.</summary>
public sealed class Clip : Motion
{
    internal Clip(string name, float length, bool loops)
    {
        Name = name;
        Length = length;
        Loops = loops;
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }
    public bool Loops { get; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; internal init; } = [];

    /// <summary>Every path that the clip moves or sets something on.</summary>
    public IEnumerable<string> Paths =>
        Tracks.Select(track => track.Path).Concat(Properties.Select(track => track.Path)).Distinct();

    /// <summary>Metres covered in one play, in the character's own axes.</summary>
    public Vector3 Travel => RootAt(1f).AsVector3();

    internal ClipTrack[] Tracks { get; init; } = [];
    internal PropertyTrack[] Properties { get; init; } = [];

    /// <summary>Travel so far in x, y and z; turn so far in w.</summary>
    internal SampledCurve Root { get; init; } = SampledCurve.Zero;

    /// <summary>The place within the clip, 0 to 1, after a number of plays.</summary>
    internal float PhaseAt(double plays) => (float)(Loops ? plays - Math.Floor(plays) : Math.Clamp(plays, 0, 1));

    /// <summary>Travel and turn between two times counted in plays, across any number of loop ends.</summary>
    internal Vector4 RootBetween(double from, double to)
    {
        var within = RootAt(PhaseAt(to)) - RootAt(PhaseAt(from));
        return Loops ? within + RootAt(1f) * (float)(Math.Floor(to) - Math.Floor(from)) : within;
    }

    /// <summary>Adds the events met between two times counted in plays, forwards or backwards, in the order met.</summary>
    internal void CollectEvents(double from, double to, bool includeStart, List<ClipEvent> due)
    {
        if (Events.Count == 0 || (from == to && !includeStart))
            return;

        var direction = to < from ? -1 : 1;
        var firstLoop = Loops ? (int)Math.Floor(from) : 0;
        var lastLoop = Loops ? (int)Math.Floor(to) + (direction < 0 && to == Math.Floor(to) ? -1 : 0) : 0;
        for (var loop = firstLoop; loop != lastLoop + direction; loop += direction)
        {
            for (var i = 0; i < Events.Count; i++)
            {
                var clipEvent = Events[direction > 0 ? i : Events.Count - 1 - i];
                var time = loop + (double)(clipEvent.Time / Length);
                var ahead = (time - from) * direction;
                if ((ahead > 0f || (ahead == 0f && includeStart)) && (to - time) * direction >= 0f)
                    due.Add(clipEvent);
            }
        }
    }

    private Vector4 RootAt(float phase) => Root.At(phase) - Root.At(0f);
}
