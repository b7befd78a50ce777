namespace Game.CameraInput;

public enum CameraEffectType
{
    Explosion,
    Stomp,
    Earthquake,
    Yes,
    No,
    FireKick,
    SprintShake,
}

/// <summary>A short disturbance laid over the pose that the camera mode has set.</summary>
public abstract class CameraEffect : Component
{
    public bool Loop;

    /// <summary>Seconds, as are the fades.</summary>
    public float Length = 1f;
    public float FadeIn = 0.5f;
    public float FadeOut = 0.5f;

    private Camera? mirelCamera;
    private float fadeInNormalized;
    private Vector3 diff;

    public enum FadeState
    {
        FadeIn,
        Full,
        FadeOut,
    }

    public bool Playing { get; private set; }

    protected float Timeout { get; private set; }
    protected FadeState Phase { get; private set; }
    protected float FadeOutNormalized { get; private set; }
    protected Transform View => mirelCamera!.Transform;

    public virtual void Init()
    {
        Playing = false;
        mirelCamera = CameraManager.Instance.MirelCamera;
    }

    public void Play()
    {
        // Played again while it plays, it starts from the view as it stands, so a second shot's kick climbs from the
        // first's. Stopped, its last turn may still be on the view, and its first turn takes that off.
        if (Playing)
            diff = Vector3.Zero;
        Playing = true;
        Restart();
    }

    /// <summary>Its last turn stays on the view until the manager's next step, which takes it off.</summary>
    public void Stop()
    {
        Playing = false;
        OnStop();
    }

    public void Delete() => EffectManager.Instance.Delete(this);

    public void PostUpdate()
    {
        Timeout += Clock.Delta;
        UpdatePhase();
        if (Timeout > Length)
        {
            // A round that ends on a long frame leaves a turn short of its fade, which the next round's first takes off.
            if (Loop)
                Restart();
            else
                Stop();
        }
        OnUpdate();
    }

    /// <summary>Once it has stopped, the view is left as the mode holds it.</summary>
    internal void Settle()
    {
        if (diff != Vector3.Zero)
            TakeOffTurn();
    }

    internal void Join(EffectManager manager)
    {
        if (mirelCamera != null)
            return;

        manager.Register(this);
        Init();
    }

    protected override void OnStart() => Join(EffectManager.Instance);

    protected virtual void OnPlay() { }

    /// <summary>For an effect that turns the view otherwise than by <see cref="TurnView"/>.</summary>
    protected virtual void TakeOffTurn() => TurnView(Vector3.Zero);

    protected virtual void OnStop() { }

    protected abstract void OnUpdate();

    protected float Faded(float value) =>
        Phase switch
        {
            FadeState.FadeIn => Interpolation.LerpS3(0f, value, 1f - fadeInNormalized),
            FadeState.FadeOut => Interpolation.LerpS2(value, 0f, FadeOutNormalized),
            _ => value,
        };

    /// <summary>Modes read their angles back from the camera, so last frame's offset is taken off as the new one goes on.</summary>
    protected Vector3 WithOffset(Vector3 angles, Vector3 offset)
    {
        angles += offset - diff;
        diff = offset;
        return angles;
    }

    protected void TurnView(Vector3 offset) => View.Angles = WithOffset(View.Angles, offset);

    private void Restart()
    {
        Timeout = 0f;
        FadeIn = Scalar.Clamp(FadeIn, 0f, Length);
        FadeOut = Scalar.Clamp(FadeOut, 0f, Length);
        OnPlay();
    }

    private void UpdatePhase()
    {
        var intoFadeOut = Timeout - (Length - FadeOut);
        fadeInNormalized = Interpolation.Progress(Timeout, FadeIn);
        FadeOutNormalized = Interpolation.Progress(intoFadeOut, FadeOut);
        Phase =
            FadeOut > 0f && intoFadeOut > 0f ? FadeState.FadeOut
            : Timeout < FadeIn ? FadeState.FadeIn
            : FadeState.Full;
    }
}
