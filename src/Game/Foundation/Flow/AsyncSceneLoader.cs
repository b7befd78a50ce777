/*
 * Opens a scene by name while drawing a bar and a turning picture over the screen. LoadScene sets
 * the loading flag, starts the repeating spinner call and starts a routine; the routine polls the
 * load once a step and copies its progress into a field that OnOverlay turns into bar width. The
 * flag gates both the drawing and a second call.
 */
namespace Game.Foundation;

/// <summary>Loads a scene in the background behind a progress bar and a spinner.</summary>
public sealed class AsyncSceneLoader : Component
{
    private const float StartDelay = 0.5f;
    private const float TurnPeriod = 0.1f;
    private const float TurnDegrees = -5f;
    private const int SpinnerSize = Display.Width / 10;

    private static readonly Rect BarArea = new(
        0.1f * Display.Width,
        0.8f * Display.Height,
        0.8f * Display.Width,
        0.05f * Display.Height
    );
    private static readonly Rect SpinnerArea = new(
        (Display.Width - SpinnerSize) / 2,
        Display.Height / 6,
        SpinnerSize,
        SpinnerSize
    );

    [Required]
    public Texture spinner = null!;

    [Required]
    public Texture back = null!;

    [Required]
    public Texture bar = null!;

    private float progress;
    private bool loading;
    private float angle;

    public void LoadScene(string name)
    {
        // A second click would load the scene twice over.
        if (loading)
            return;

        loading = true;
        CallRepeating(TurnSpinner, StartDelay, TurnPeriod);
        StartRoutine(LoadInBackground(name));
    }

    protected override void OnOverlay()
    {
        if (!loading)
            return;

        Immediate.Picture(BarArea, back);
        // With progress at 0.5 the bar is 0.4 of the screen wide, half of the 0.8 that the back
        // picture takes.
        Immediate.Picture(BarArea with { Width = BarArea.Width * progress }, bar);
        Immediate.Picture(SpinnerArea, spinner, degrees: angle);
    }

    /// <summary>
    /// At -5 degrees every 0.1 seconds a full turn takes 7.2 seconds.
    /// </summary>
    private void TurnSpinner() => angle += TurnDegrees;

    private IEnumerator LoadInBackground(string name)
    {
        yield return Wait.Seconds(StartDelay);
        var load = Stage.LoadInBackground(name);
        while (!load.IsDone)
        {
            progress = load.Progress;
            yield return null;
        }
        loading = false;
    }
}
