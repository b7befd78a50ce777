/*
 * Copies a text template for one credit line at a time, then moves and fades the copies each frame
 * until they are destroyed. OnCreate completes the list of lines and works out how long each
 * lives; OnEnable restarts from the first line, and OnFrame adds the next once the newest has
 * moved clear of the start. After the last line the index wraps and a timer holds back new lines.
 * Disabling destroys whatever is still on screen.
 */
namespace Game.Ui;

/// <summary>Scrolls the credits upwards, followed by the names of the music, and starts again after a pause.</summary>
public sealed class CreditsManager : Component
{
    private const float WaitTimeAfterFinishedLines = 3f;
    private const float LeastAlpha = 0.1f;

    /// <summary>The frame that <see cref="ScrollSpeed"/> is measured in.</summary>
    private const float UsualFrame = 1f / 60f;

    public List<string> CreditsLines = [];

    /// <summary>Pixels a frame at 60 frames a second. Slower machines move the lines farther each frame.</summary>
    public float ScrollSpeed = 1f;

    /// <summary>The template of a line. Its height is the line spacing.</summary>
    [Required]
    public UiRect TextSample = null!;

    [Required]
    public UiRect StartTextPosition = null!;

    [Required]
    public UiRect EndTextPosition = null!;

    [Required]
    public SceneObject CreditsPanel = null!;
    public RadioManager? RadioManagerPrefub;

    private readonly List<(Label Text, float Born)> lines = [];
    private UiRect? lastInitedText;
    private float textLifeTime;
    private int currentLineIndex;
    private float waitTimer;

    /// <summary>
    /// Measured from the newest line alone, so the gap between lines follows their travel rather
    /// than the frame rate.
    /// </summary>
    private bool HasRoomForLine =>
        lastInitedText == null
        || Vector2.Distance(lastInitedText.AnchoredPosition, StartTextPosition.AnchoredPosition) > TextSample.Height;

    public void CreateNewStringLine(string text)
    {
        lastInitedText = Template.Copy(TextSample, CreditsPanel.Transform);
        lastInitedText.Transform.LocalScale = Vector3.One;
        lastInitedText.AnchoredPosition = StartTextPosition.AnchoredPosition;
        var label = lastInitedText.Require<Label>();
        label.Text = text;
        lines.Add((label, Clock.Now));
    }

    protected override void OnCreate()
    {
        CreditsLines.AddRange([" ", "Used music:", .. MusicNames(), " "]);
        var distance = Vector3.Distance(StartTextPosition.Transform.Position, EndTextPosition.Transform.Position);
        // Distance over speed gives frames at 60 a second, and UsualFrame turns them into seconds:
        // 600 pixels at speed 1 take 10 seconds. It is worked out once, so a later change of speed
        // does not alter the fade.
        textLifeTime = distance / ScrollSpeed * UsualFrame;
    }

    protected override void OnEnable()
    {
        currentLineIndex = 0;
        waitTimer = 0f;
        CreateNextLine();
    }

    protected override void OnFrame()
    {
        // The pause holds back only new lines; those already out go on scrolling and fading below.
        if (waitTimer > 0f)
            waitTimer -= Clock.Delta;
        else if (HasRoomForLine)
            CreateNextLine();

        // Runs backwards so that removing a line does not shift those still to be visited.
        for (var i = lines.Count - 1; i >= 0; i--)
        {
            var (text, born) = lines[i];
            text.Transform.Position += Vector3.Up * (ScrollSpeed * Clock.Delta / UsualFrame);
            // Opacity falls evenly with age, so a line with a life of 10 seconds goes below 0.1
            // and is removed just after 9, short of the end position.
            text.Colour = text.Colour.WithAlpha(1f - (Clock.Now - born) / textLifeTime);
            if (text.Colour.A >= LeastAlpha)
                continue;

            text.SceneObject.Destroy();
            lines.RemoveAt(i);
        }
    }

    protected override void OnDisable()
    {
        foreach (var (text, _) in lines)
            text.Alive?.SceneObject.Destroy();
        lines.Clear();
    }

    /// <summary>
    /// The playing track is put first and filtered out of the rest, so it is not listed twice. A
    /// missing music object or radio simply adds no names.
    /// </summary>
    private IEnumerable<string> MusicNames()
    {
        var music = BackgroundMusic.Instance.Alive;
        var playing = music?.GetAudioSource()?.Clip?.Name;
        var radio = RadioManagerPrefub?.Stations.SelectMany(station => station.AudioClips) ?? [];
        var others = (music?.Clips ?? []).Concat(radio).Select(clip => clip.Name).Where(name => name != playing);
        return playing == null ? others : others.Prepend(playing);
    }

    private void CreateNextLine()
    {
        CreateNewStringLine(CreditsLines[currentLineIndex++]);
        if (currentLineIndex < CreditsLines.Count)
            return;

        // Wrapping here keeps the index valid for the next call, which OnFrame makes once the
        // pause has run out.
        currentLineIndex = 0;
        waitTimer = WaitTimeAfterFinishedLines;
    }
}
