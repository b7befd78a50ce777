namespace Game.Foundation;

/// <summary>Plays one-shot sounds at places in the world, through pooled sound objects.</summary>
[Order(-900)]
public sealed class PointSoundManager : Component
{
    private static PointSoundManager? instance;

    [Required]
    public SceneObject pointSound = null!;

    /// <summary>The sound object of weapons and hits.</summary>
    [Required]
    public SceneObject SamplePointSound3D = null!;

    /// <summary>The manager's share of the effects volume.</summary>
    public float Volume;
    public List<AudioClipConfig> AudioClips = [];

    private float currentVolume;

    /// <summary>None, with a logged error, in a scene that has no manager.</summary>
    public static PointSoundManager Instance
    {
        get
        {
            if (instance == null)
                Log.Error("PointSoundManager is no initialized");
            return instance.Alive!;
        }
    }

    public void PlayCustomClipAtPoint(Vector3 position, SoundClip? clip, SceneObject? template = null) =>
        PlaySound(clip, position, currentVolume, template);

    public void Play3DSoundOnPoint(Vector3 position, SoundClip? clip) =>
        PlayCustomClipAtPoint(position, clip, SamplePointSound3D);

    public void PlaySoundAtPoint(Vector3 position, SoundClip? clip, float soundVolume = 1f) =>
        PlaySound(clip, position, currentVolume * soundVolume);

    /// <summary>Plays a random row of that type.</summary>
    public void PlaySoundAtPoint(Vector3 position, TypeOfSound type)
    {
        var rows = AudioClips.FindAll(row => row.type == type);
        if (rows.Count == 0)
            Log.Error("Wrong type");
        else
            PlayRow(Chance.Pick(rows), position);
    }

    /// <summary>Plays the last row of that name.</summary>
    public void PlaySoundAtPoint(Vector3 position, string soundName)
    {
        if (AudioClips.FindLast(row => row.name == soundName) is { clip: not null } named)
            PlayRow(named, position);
        else
            Log.Error("Wrong sound name");
    }

    public void PlaySound(SoundClip? clip, Vector3 position, float volume, SceneObject? template = null)
    {
        if (clip == null)
            return;

        var sound = PoolManager.Instance.GetFromPool(template ?? pointSound, position, Quaternion.Identity);
        var source = sound.Require<SoundSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
        PoolManager.Instance.ReturnToPoolWithDelay(sound, clip.Length);
    }

    protected override void OnCreate()
    {
        instance = instance.Alive ?? this;
        ApplyVolume(SoundManager.Instance.GetSoundValue());
        SoundManager.Instance.GameSoundChanged += ApplyVolume;
    }

    protected override void OnDestroy() => SoundManager.Instance.GameSoundChanged -= ApplyVolume;

    private void ApplyVolume(float channelVolume) => currentVolume = Volume * channelVolume;

    private void PlayRow(AudioClipConfig row, Vector3 position) =>
        PlaySound(row.clip, position, currentVolume * row.volume, row.specificPointSound);

    /// <summary>A row of the clip table.</summary>
    public sealed class AudioClipConfig
    {
        public string name = "";

        /// <summary>A sound object to use in place of the default one.</summary>
        public SceneObject? specificPointSound;
        public SoundClip? clip;
        public float volume;
        public TypeOfSound type;
    }
}
