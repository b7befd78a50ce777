namespace Game.Hero;

/// <summary>Plays a character's steps in turn, the faster the more it moves; in water they are splashes.</summary>
internal sealed class FootstepSounds(Human human)
{
    private const float SlowPace = 0.6f;
    private const float SlowPaceFactor = 0.25f;
    private const float SilentPace = 0.1f;

    private float timeToClipEnd;
    private int footstepIndex;
    private int splashIndex;

    /// <param name="movement">From 0 at rest to 1 at full speed.</param>
    public void Step(float movement)
    {
        var pace = 2f * movement;
        if (pace <= SlowPace)
            pace *= SlowPaceFactor;
        if (pace <= SilentPace)
            return;

        var source = human.AudioSource;
        if (!source.IsPlaying)
        {
            source.Clip = human.footsteps[footstepIndex];
            timeToClipEnd = source.Clip.Length;
            source.Play();
            return;
        }

        timeToClipEnd -= pace * Clock.Step;
        if (timeToClipEnd > 0f)
            return;

        footstepIndex = (footstepIndex + 1) % human.footsteps.Length;
        splashIndex = (splashIndex + 1) % human.SwimSplashes.Length;
        timeToClipEnd = source.Clip?.Length ?? 0f;
        source.PlayOneShot(human.IsInWater ? human.SwimSplashes[splashIndex] : human.footsteps[footstepIndex]);
    }
}
