namespace Game.Foundation;

/// <summary>Tells a scene's listeners their volumes once, and takes the values of its volume controls.</summary>
public sealed class LocalSoundManager : Component
{
    public void SetSoundVolume(float volume) => SoundManager.Instance.SetSoundValue(volume);

    public void SetMusicVolume(float volume) => SoundManager.Instance.SetMusicValue(volume);

    protected override void OnStart()
    {
        SetSoundVolume(SoundManager.Instance.GetSoundValue());
        SetMusicVolume(SoundManager.Instance.GetMusicValue());
    }
}
