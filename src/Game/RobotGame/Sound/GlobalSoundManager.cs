/*
 * Plays music and effects on two separate sources, so that starting or stopping the one does not
 * touch the other. The music begins by itself in OnStart, while an effect sounds when a caller
 * hands its clip to playThisEffect.
 */
namespace Game.RobotGame;

/// <summary>The music and effects of the robot game's menus.</summary>
public sealed class GlobalSoundManager : Singleton<GlobalSoundManager>
{
    [Required]
    public SoundSource audioSource = null!;

    [Required]
    public SoundSource effectAudioSource = null!;
    public SoundClip? cashSound;
    public SoundClip? robotSelected;
    public SoundClip? selectARobot;
    public SoundClip? selectACar;
    public SoundClip? carSelected;
    public SoundClip? welcome;
    public SoundClip? shortSiren;
    public SoundClip? shortRobot;
    public SoundClip? bgSound;

    public void playBgSound()
    {
        // Play starts whatever clip the source holds, so the clip has to be set first.
        audioSource.Clip = bgSound;
        audioSource.Play();
    }

    public void stopBGSound() => audioSource.Stop();

    public void playThisEffect(SoundClip? clip) => effectAudioSource.PlayOneShot(clip);

    /// <summary>Counting money is silent.</summary>
    public void playCashSound() { }

    protected override void OnStart() => playBgSound();

    protected override void OnEnableCallback() { }

    protected override void OnApplicationQuitCallback() { }
}
