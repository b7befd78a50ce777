/*
 * Plays clips, shown objects and calls along one clock. Animate, Show and At fill the lists, Play
 * rewinds, and Advance then moves Time on, sets which objects are active, poses them, raises clip
 * events, runs cues and at the end raises Finished. Stop ends playing without raising Finished,
 * and only Play starts it again, from 0.
 */
namespace Engine.Animation;

/// <summary>A short cutscene: clips, shown objects and calls, each at its time in seconds.</summary>
public sealed class Timeline : AnimationPlayer
{
    public float Length;

    [Copied]
    private readonly List<(float Start, Clip Clip, Transform Target)> clips = [];

    [Copied]
    private readonly List<(float From, float To, SceneObject Shown)> spans = [];

    [Copied]
    private readonly List<(float Time, Action Call)> cues = [];

    /// <summary>
    /// Kept from one play to the next, so a replay poses from the resting values read when a clip
    /// was first bound, not from where the last play left the objects.
    /// </summary>
    private readonly Dictionary<Transform, PoseMixer> mixers = [];
    private readonly List<ClipEvent> due = [];
    private bool justStarted;

    public event Action? Finished;

    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }

    /// <summary>Plays a clip on an object from a time on, over the clips that were added for it earlier.</summary>
    public Timeline Animate(float start, Clip clip, ScenePart target)
    {
        clips.Add((start, clip, target.Transform));
        return this;
    }

    /// <summary>Keeps an object active between two times, and inactive for the rest of the timeline.</summary>
    public Timeline Show(float from, float to, ScenePart shown)
    {
        spans.Add((from, to, shown.SceneObject));
        return this;
    }

    public Timeline At(float time, Action call)
    {
        cues.Add((time, call));
        return this;
    }

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (IsPlaying, Time, justStarted) = (true, 0f, true);

    public void Stop() => IsPlaying = false;

    protected internal override void OnDisable() => Stop();

    internal override void Advance()
    {
        if (!IsPlaying)
            return;

        // The step is held in locals and the state is settled before any callback, so a cue or
        // Finished handler may call Play without this change being overwritten below.
        var (from, isFirst) = (Time, justStarted);
        var to = Time = MathF.Min(from + FrameSeconds * Speed, Length);
        (justStarted, IsPlaying) = (false, to < Length);

        // Each span asks about all spans of its object; otherwise, with spans 1 to 2 and 4 to 5,
        // the later one would hide the object during the first.
        foreach (var span in spans)
            span.Shown.Alive?.SetActive(IsShown(span.Shown));
        Pose();
        RaiseClipEvents(from, to, isFirst);
        foreach (var (time, call) in cues)
        {
            // A step covers times after from up to and including to, so a cue at 1.0 runs once, in
            // the step from 0.98 to 1.02. The first step also takes in time 0.
            if ((isFirst || time > from) && time <= to)
                Log.Guard(call, this);
        }
        if (to >= Length)
            Finished?.Invoke();
    }

    private bool IsShown(SceneObject part)
    {
        foreach (var (from, to, shown) in spans)
        {
            // The end is exclusive, except for a span that lasts to the timeline's end: Time stops
            // at Length, and the object stays shown there.
            if (shown == part && Time >= from && (Time < to || to >= Length))
                return true;
        }
        return false;
    }

    private void Pose()
    {
        // Binding adds channels and reads their resting values, so it is done for all clips before
        // any mixer begins or writes.
        foreach (var (_, clip, target) in clips)
        {
            if (!mixers.TryGetValue(target, out var mixer))
                mixers[target] = mixer = new PoseMixer(target);
            mixer.Bind(clip);
        }

        foreach (var (owner, mixer) in mixers)
        {
            mixer.Begin();
            foreach (var (start, clip, target) in clips)
            {
                if (target != owner || Time < start)
                    continue;
                // At full weight and in a layer of its own, a clip replaces what earlier ones gave
                // the channels it drives.
                mixer.Add(mixer.Bind(clip), clip.PhaseAt((Time - start) / clip.Length), 1f);
                mixer.CloseLayer();
            }
            mixer.Write();
        }
    }

    private void RaiseClipEvents(float from, float to, bool isFirst)
    {
        foreach (var (start, clip, target) in clips)
        {
            if (to < start || target == null)
                continue;
            var played = MathF.Max(from - start, 0f) / clip.Length;
            clip.CollectEvents(played, (to - start) / clip.Length, isFirst || from < start, due);
            Raise(due, target.SceneObject);
        }
    }
}
