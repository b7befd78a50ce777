namespace Game.Foundation;

/// <summary>Plays effects one over another on a single lasting source.</summary>
public sealed class GlobalSoundManager : PersistantSingleton<GlobalSoundManager>
{
    public SoundSource? audioSource;

    public void playThisEffect(SoundClip? clip) =>
        (audioSource.Alive ?? this.GetOrAddComponent<SoundSource>()).PlayOneShot(clip);
}
