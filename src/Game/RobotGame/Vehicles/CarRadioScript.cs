/*
 * Switches between the car's songs and the general music. The transformation event drives
 * EnableMusic, which shows or hides the panel and starts the matching music, and the end of the
 * game turns the radio off by the same path. The button moves the current index on and plays
 * again. Both events are static, so OnDisable must detach what OnEnable attached, or they would go
 * on calling a disabled radio.
 */
namespace Game.RobotGame;

/// <summary>The car's radio: shown and played when a transformation says so.</summary>
public sealed class CarRadioScript : Component
{
    public bool useImageSwitching;
    public bool useTextSwitching;
    public Label? songText;
    public Picture? songImage;
    public Sprite?[] songSprites = [];
    public string?[] songNames = [];
    public SoundClip[] clipsToPlay = [];
    /// <summary>
    /// Must be at least 1, as ChangeMusic divides by it, and no more than the length of clipsToPlay
    /// and of each list whose switch is on.
    /// </summary>
    public int totalSongs = 4;
    public int currentAudioClipIndex;

    [Required]
    public SceneObject musicUIParent = null!;

    [Required]
    public Button changeMusicButton = null!;

    public void EnableMusic(bool enable)
    {
        musicUIParent.SetActive(enable);
        if (enable)
            PlaySong();
        else
            SoundManager.Instance.PlayGPBGM();
    }

    public void StopCarMusic() => EnableMusic(false);

    public void ChangeMusic()
    {
        // Wraps round to the first song: with 4 songs, index 3 gives (3 + 1) % 4 = 0.
        currentAudioClipIndex = (currentAudioClipIndex + 1) % totalSongs;
        PlaySong();
    }

    protected override void OnEnable()
    {
        PlayerManager.TransformedToCarEvent += EnableMusic;
        LocalGameManager.GameOverEvent += StopCarMusic;
    }

    protected override void OnStart() => changeMusicButton.Clicked += ChangeMusic;

    protected override void OnDisable()
    {
        PlayerManager.TransformedToCarEvent -= EnableMusic;
        LocalGameManager.GameOverEvent -= StopCarMusic;
        SoundManager.Instance?.PlayGPBGM();
    }

    private void PlaySong()
    {
        if (useTextSwitching && songText != null && songNames[currentAudioClipIndex] is { } name)
            songText.Text = name;
        if (useImageSwitching && songImage != null && songSprites[currentAudioClipIndex] is { } cover)
            songImage.Sprite = cover;
        SoundManager.Instance.PlayCarMusic(clipsToPlay[currentAudioClipIndex]);
    }
}
