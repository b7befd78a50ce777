namespace Game.City;

/// <summary>Lets the particles on its object flow for the two times together, each time it is enabled.</summary>
public sealed class FadeOutParticles : Component
{
    public float DelayBeforeFade;
    public float StartedFadeProgress = 1f;

    private ParticleEmitter emitter = null!;
    private float secondsLeft;

    protected override void OnCreate() => emitter = Require<ParticleEmitter>();

    protected override void OnEnable()
    {
        secondsLeft = DelayBeforeFade + StartedFadeProgress;
        emitter.Emitting = true;
    }

    protected override void OnFrame()
    {
        if (!emitter.Emitting)
            return;

        emitter.Emitting = secondsLeft > 0f;
        secondsLeft -= Clock.Delta;
    }
}
