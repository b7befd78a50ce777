namespace Game.RobotGame;

/// <summary>Plays its source a moment after each enabling, also while the game is frozen.</summary>
public sealed class PlayDelayedSoundOnEnable : Component
{
    public float waitTime = 0.3f;

    private SoundSource src = null!;

    protected override void OnCreate() => src = Require<SoundSource>();

    protected override void OnEnable() => StartRoutine(PlayLater());

    private IEnumerator PlayLater()
    {
        for (var waited = Clock.RealDelta; waited < waitTime; waited += Clock.RealDelta)
            yield return null;
        src.Play();
    }
}
