namespace Game.Foundation;

/// <summary>The car radio. Stations run on while they are not tuned in, and play through the music source.</summary>
[Order(-100)]
public sealed class RadioManager : Component
{
    /// <summary>Seconds before a clip's end within which it is not worth joining.</summary>
    private const float ClipOffset = 1.5f;
    private const string RadioAxis = "Radio";

    public SceneObject? RadioPanel;
    public Picture? RadioLogoImage;
    public Label? RadioNameText;
    public List<RadioStation> Stations = [];

    /// <summary>While set, the radio cannot be switched on.</summary>
    public bool BlockRadio;

    private int currentRadioIndex;
    private SoundSource audioSource = null!;
    private bool isPlay;
    private float prevRadioInput;

    public static RadioManager Instance { get; private set; } = null!;

    private RadioStation Station => Stations[currentRadioIndex];

    /// <summary>A draw from <paramref name="start"/> up to, not including, <paramref name="end"/>; 0 if there is no choice.</summary>
    public static int GetRandomIndex(int start, int end, int exclusion)
    {
        if (end - start <= 1)
            return 0;

        int index;
        do index = Chance.Range(start, end);
        while (index == exclusion);
        return index;
    }

    /// <summary>Tunes in a random station.</summary>
    public void EnableRadio()
    {
        if (BlockRadio || Stations.Count == 0 || BackgroundMusic.Instance?.GetAudioSource() is not { } source)
            return;

        RadioPanel.Alive?.SetActive(true);
        isPlay = true;
        audioSource = source;
        currentRadioIndex = Chance.Range(0, Stations.Count);
        TuneIn();
    }

    public void DisableRadio()
    {
        if (!isPlay)
            return;

        RadioPanel.Alive?.SetActive(false);
        isPlay = false;
        audioSource.Stop();
    }

    public void NextStation() => ChangeStation(1);

    public void PrevStation() => ChangeStation(-1);

    protected override void OnCreate() => Instance = this;

    protected override void OnPhysicsStep()
    {
        if (!isPlay || audioSource.IsPlaying || Station.AudioClips.Count == 0)
            return;

        Station.DrawClip();
        PlayFrom(0f);
    }

    /// <summary>The station changes when the control is released.</summary>
    protected override void OnFrame()
    {
        if (!isPlay)
            return;

        var input = VirtualInput.GetAxis(RadioAxis);
        if (input == 0f && prevRadioInput != 0f)
            ChangeStation(MathF.Sign(prevRadioInput));
        prevRadioInput = input;
    }

    private void ChangeStation(int step)
    {
        if (!isPlay)
            return;

        Station.LastTime = Clock.RealNow;
        Station.LastClipTime = audioSource.Position;
        currentRadioIndex = (currentRadioIndex + step + Stations.Count) % Stations.Count;
        TuneIn();
    }

    private void TuneIn()
    {
        RadioLogoImage.Alive?.Sprite = Station.LogoSprite;
        RadioNameText.Alive?.Text = Station.Name;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.RadioName, Station.Name);
        if (Station.AudioClips.Count == 0)
        {
            audioSource.Stop();
            return;
        }

        var reached = Station.LastClipTime + Clock.RealNow - Station.LastTime;
        var stillPlaying = reached + ClipOffset < Station.Clip.Length;
        if (!stillPlaying || !Station.StationEnabled)
            Station.DrawClip();

        var latestStart = Station.Clip.Length - ClipOffset;
        PlayFrom(stillPlaying && reached != 0f ? MathF.Min(reached, latestStart) : Chance.Range(0f, latestStart));
        Station.StationEnabled = true;
    }

    private void PlayFrom(float seconds)
    {
        audioSource.Clip = Station.Clip;
        audioSource.Position = MathF.Max(seconds, 0f);
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }

    /// <summary>A station's programme, and where it stood when it was last left.</summary>
    public sealed class RadioStation
    {
        public string Name = "";
        public Sprite? LogoSprite;
        public List<SoundClip> AudioClips = [];
        public int CurrentClipIndex;

        /// <summary>It has been tuned in at least once.</summary>
        public bool StationEnabled;

        /// <summary>
        /// Real seconds, as the music source plays by the watch: a station left behind runs on as far as the one tuned
        /// in, in a pause and with long frames too.
        /// </summary>
        public float LastTime;

        /// <summary>Seconds into the clip.</summary>
        public float LastClipTime;

        internal SoundClip Clip => AudioClips[CurrentClipIndex];

        internal void DrawClip() => CurrentClipIndex = GetRandomIndex(0, AudioClips.Count, CurrentClipIndex);
    }
}
