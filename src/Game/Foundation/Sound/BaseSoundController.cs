namespace Game.Foundation;

/// <summary>Makes the sound source beside it follow the volume settings.</summary>
public sealed class BaseSoundController : Component
{
    /// <summary>This source's share of its channel's volume.</summary>
    public float VolumeEffect = 1f;

    /// <summary>Pause silences it.</summary>
    public bool IsInGameSound;

    /// <summary>The music volume applies on top of the effects volume.</summary>
    public bool IsMusicPlayer;

    private SoundSource? source;

    protected override void OnCreate()
    {
        if (!TryGet(out source))
            return;

        ApplyVolume(SoundManager.Instance.GetSoundValue());
        var channel = IsInGameSound ? SoundManager.SoundType.GameSound : SoundManager.SoundType.Sound;
        SoundManager.Instance.AddValueChangeByType(channel, ApplyVolume);
    }

    protected override void OnDestroy() => SoundManager.Instance.RemoveValueChange(ApplyVolume);

    private void ApplyVolume(float channelVolume)
    {
        if (source == null)
            return;

        source.Volume = VolumeEffect * channelVolume;
        if (IsMusicPlayer)
            source.Volume *= SoundManager.Instance.GetMusicValue();
    }
}
