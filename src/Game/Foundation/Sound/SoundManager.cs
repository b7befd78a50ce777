namespace Game.Foundation;

/// <summary>
/// The open-world game's two saved volumes and three mute switches. Its events carry a channel's new effective
/// volume and fire before that volume is stored, so a listener uses the value that it is given.
/// </summary>
public sealed class SoundManager
{
    private static SoundManager? instance;

    private float soundValue = BaseProfile.SoundVolume;
    private float musicValue = BaseProfile.MusicVolume;

    public delegate void ValueChanged(float value);

    public event ValueChanged? SoundChanged;
    public event ValueChanged? GameSoundChanged;
    public event ValueChanged? MusicChanged;

    public enum SoundType
    {
        Sound,
        Music,

        /// <summary>The effects that pause silences.</summary>
        GameSound,
    }

    public static SoundManager Instance => instance ??= new();

    public bool SoundMuted
    {
        get;
        set
        {
            field = value;
            SetSoundValue(soundValue);
        }
    }

    public bool GameSoundMuted
    {
        get;
        set
        {
            field = value;
            SetSoundValue(soundValue);
        }
    }

    public bool MusicMuted
    {
        get;
        set
        {
            field = value;
            SetMusicValue(musicValue);
        }
    }

    /// <summary>Plays at the stored volume, whatever the mute switches say.</summary>
    public static void PlaySoundAtPosition(SoundClip? clip, Vector3 position, SoundType type = SoundType.Sound) =>
        Mixer.PlayAt(clip, position, Instance.GetValueByType(type));

    public float GetSoundValue() => soundValue;

    public float GetMusicValue() => musicValue;

    public float GetValueByType(SoundType type) => type == SoundType.Music ? musicValue : soundValue;

    public void SetSoundValue(float value)
    {
        SoundChanged?.Invoke(SoundMuted ? 0f : value);
        GameSoundChanged?.Invoke(GameSoundMuted ? 0f : value);
        BaseProfile.SoundVolume = soundValue = value;
    }

    public void SetMusicValue(float value)
    {
        MusicChanged?.Invoke(MusicMuted ? 0f : value);
        BaseProfile.MusicVolume = musicValue = value;
    }

    public void SetValueByType(float value, SoundType type)
    {
        if (type == SoundType.Music)
            SetMusicValue(value);
        else
            SetSoundValue(value);
    }

    /// <summary>The manager outlives scenes, so a component removes its callback when it is destroyed.</summary>
    public void AddValueChangeByType(SoundType type, ValueChanged callback)
    {
        if (type == SoundType.Sound)
            SoundChanged += callback;
        else if (type == SoundType.Music)
            MusicChanged += callback;
        else if (type == SoundType.GameSound)
            GameSoundChanged += callback;
    }

    public void RemoveValueChange(ValueChanged callback)
    {
        SoundChanged -= callback;
        MusicChanged -= callback;
        GameSoundChanged -= callback;
    }
}
