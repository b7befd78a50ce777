/*
 * Stops and restarts the game clock together with the in-game sound, and saves screenshots named
 * by screen size and time.
 */
namespace Game.Foundation;

/// <summary>Pause and screenshots.</summary>
public static class GameplayUtils
{
    private static float currentTimeScale = 1f;

    public static bool OnPause => Clock.Scale == 0f;

    /// <summary>Stops time and in-game sound. Pauses do not nest: one resume ends them all.</summary>
    public static void PauseGame()
    {
        // Keeps the running scale only if time runs. Paused twice at 0.5, the second call finds 0
        // and leaves 0.5 stored for ResumeGame.
        if (Clock.Scale > 0f)
            currentTimeScale = Clock.Scale;
        Clock.Scale = 0f;
        SoundManager.Instance.GameSoundMuted = true;
    }

    public static void ResumeGame()
    {
        SoundManager.Instance.GameSoundMuted = false;
        Clock.Scale = currentTimeScale;
    }

    public static void PerformScreenshot(int sizeFactor = 0)
    {
        var path = $"{App.DataFolder}/screen-{Display.Width}x{Display.Height}-{Clock.Calendar:yyMMdd-hhmmss}.png";
        Screenshots.Save(path, sizeFactor);
        Log.Info("Screenshot saved to location: " + path);
    }
}
