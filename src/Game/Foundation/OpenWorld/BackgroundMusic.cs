namespace Game.Foundation;

/// <summary>The one lasting music source: it plays the menu's music and the timed-quest loop, and lends itself to the radio.</summary>
public sealed class BackgroundMusic : Component
{
    public List<SoundClip> Clips = [];

    [Required]
    public SoundClip TimeQuestClip = null!;

    /// <summary>Applies from the first change of the music volume on.</summary>
    public float MusicVolumeFactor = 0.5f;

    private SoundSource? thisAudio;
    private bool playClips;

    /// <summary>None until a scene has brought one.</summary>
    public static BackgroundMusic Instance
    {
        get => field.Alive!;
        private set;
    }

    public SoundSource? GetAudioSource() => thisAudio.Alive ?? Get<SoundSource>();

    /// <summary>Menu music runs in the menu only, and not before the first-run benchmark.</summary>
    public bool HasPlayClips() =>
        playClips =
            Stage.Active.Name == nameof(Constants.Scenes.Menu)
            && BaseProfile.ResolveValue(nameof(SystemSettingsList.PerformanceDetected), false);

    /// <summary>Starts a random menu clip other than the last one.</summary>
    public void PlayOther()
    {
        // A later scene's control is bound to that scene's duplicate, which has removed itself.
        if (Instance != null && Instance != this)
        {
            Instance.PlayOther();
            return;
        }

        if (Clips.Count == 0 || GetAudioSource() is not { } source)
            return;

        var index = Chance.Range(0, Clips.Count);
        source.Clip = Clips[source.Clip == Clips[index] ? (index + 1) % Clips.Count : index];
        source.Loop = false;
        source.Play();
    }

    public void PlayTimeQuestClip()
    {
        RadioManager.Instance.DisableRadio();
        RadioManager.Instance.BlockRadio = true;
        if (GetAudioSource() is not { } source)
            return;

        source.Clip = TimeQuestClip;
        source.Loop = true;
        if (!source.IsPlaying)
            source.Play();
    }

    public void StopTimeQuestClip()
    {
        RadioManager.Instance.BlockRadio = false;
        Silence();

        var player = PlayerInteractionsManager.Instance;
        if (player.inVehicle && player.LastDrivableVehicle?.VehicleSpecificPrefab?.HasRadio == true)
            RadioManager.Instance.EnableRadio();
    }

    protected override void OnCreate()
    {
        HasPlayClips();
        if (!KeptObject.Claim(this, Instance))
            return;

        Instance = this;
        thisAudio = Get<SoundSource>();
        thisAudio?.Volume = SoundManager.Instance.GetMusicValue();
        SoundManager.Instance.MusicChanged += ApplyVolume;
        Stage.Loaded += OnSceneLoaded;
    }

    protected override void OnPhysicsStep()
    {
        if (playClips && thisAudio.Alive is { IsPlaying: false })
            PlayOther();
    }

    protected override void OnDestroy()
    {
        SoundManager.Instance.MusicChanged -= ApplyVolume;
        Stage.Loaded -= OnSceneLoaded;
    }

    private void ApplyVolume(float musicVolume) => thisAudio.Alive?.Volume = MusicVolumeFactor * musicVolume;

    private void OnSceneLoaded(Scene scene, bool additive)
    {
        HasPlayClips();
        Silence();
    }

    private void Silence()
    {
        GetAudioSource()?.Stop();
        GetAudioSource()?.Loop = false;
    }
}
