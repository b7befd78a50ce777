namespace Engine.Animation;

/// <summary>Plays one clip at a time, with no graph: doors, signs, simple creatures.</summary>
public sealed class ClipPlayer : AnimationPlayer
{
    /// <summary>Starts by itself whenever the object is activated.</summary>
    public Clip? AutoPlay;

    /// <summary>The clips that can be played by name.</summary>
    public List<Clip> Clips = [];

    private readonly List<ClipEvent> due = [];
    private PoseMixer? mixer;
    private int activation = -1;
    private bool justStarted;
    private bool stopsAtEnd;
    private Clip? fading;
    private float fadingPhase;
    private float fadeLength;
    private float fadeTime;

    /// <summary>None once a clip has ended or been stopped; its last pose stays.</summary>
    public Clip? Playing { get; private set; }
    public bool IsPlaying => Playing is not null;

    /// <summary>Plays of the present clip so far.</summary>
    public float NormalisedTime { get; private set; }

    /// <summary>A clip that is already playing goes on.</summary>
    /// <param name="fade">Seconds over which the present pose gives way.</param>
    /// <param name="once">Stops at the end even if the clip loops.</param>
    public void Play(Clip? clip, float fade = 0f, bool once = false)
    {
        if (clip is null)
            return;

        activation = SceneObject.Activations;
        stopsAtEnd = once || !clip.Loops;
        if (clip == Playing)
            return;

        (fading, fadingPhase) = (Playing, Playing?.PhaseAt(NormalisedTime) ?? 0f);
        (fadeLength, fadeTime) = (fade, 0f);
        (Playing, NormalisedTime, justStarted) = (clip, 0f, true);
    }

    public void Play(string name, float fade = 0f, bool once = false)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name != name)
                continue;
            Play(clip, fade, once);
            return;
        }
        Log.Warning($"There is no clip \"{name}\" to play.", this);
    }

    public void Stop() => Playing = null;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (mixer is { IsCurrent: false })
            mixer = new PoseMixer(Transform, mixer);
        if (activation == SceneObject.Activations)
            return;

        Stop();
        Play(AutoPlay);
    }

    internal override void Advance()
    {
        if (Playing is not { } clip)
            return;

        var from = NormalisedTime;
        NormalisedTime += FrameSeconds * MathF.Max(Speed, 0f) / clip.Length;
        var ended = stopsAtEnd && NormalisedTime >= 1f;
        if (ended)
            (Playing, NormalisedTime) = (null, MathF.Max(1f, from));

        clip.CollectEvents(from, NormalisedTime, justStarted, due);
        justStarted = false;
        fadeTime += FrameSeconds;
        Show(clip, ended ? 1f : clip.PhaseAt(NormalisedTime));
        Raise(due, SceneObject);
    }

    private void Show(Clip clip, float phase)
    {
        mixer ??= new PoseMixer(Transform);
        var bound = mixer.Bind(clip);
        var weight = fading is not null && IsPlaying && fadeTime < fadeLength ? fadeTime / fadeLength : 1f;

        mixer.Begin();
        if (weight < 1f)
            mixer.Add(mixer.Bind(fading!), fadingPhase, 1f - weight);
        mixer.Add(bound, phase, weight);
        mixer.CloseLayer();
        mixer.Write();
    }
}
