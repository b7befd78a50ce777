namespace Game.Npc;

/// <summary>Plays one of its clips every now and then.</summary>
public sealed class OccasionalVoice : Component
{
    [Required]
    public SoundSource Source = null!;
    public SoundClip[] Clips = [];

    /// <summary>Seconds between two clips.</summary>
    public float ShortestPause = 3f;
    public float LongestPause = 8f;

    private float nextTime;

    protected override void OnFrame()
    {
        if (Clock.Now < nextTime)
            return;

        nextTime = Clock.Now + Chance.Range(ShortestPause, LongestPause);
        Source.PlayOneShot(Chance.Pick(Clips));
    }
}
