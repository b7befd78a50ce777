using System.Diagnostics;
using System.Runtime.InteropServices;
using Content;

namespace Desktop;

/// <summary>Opens the window and runs the game until the player, the game or the system ends it.</summary>
internal static class Program
{
    /// <summary>Begins the line that tells how long the player waited for a picture.</summary>
    private const string FirstPicturePrefix = "First picture: ";

    private static volatile bool wasSignalled;

    private static void Main()
    {
        Log.Written += Print;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAfterThisFrame);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAfterThisFrame);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndAfterThisFrame);

        using var window = GameWindow.Open();
        using var sound = SoundOutput.Open();
        window.FrameCap = true;

        Runtime.Start(GameWindow.PlayerOptions());
        Stage.Loaded += (scene, _) => Log.Info($"Scene: {scene.Name}");
        try
        {
            GameContent.Launch();
            Play(window);
        }
        finally
        {
            Runtime.Stop();
        }
    }

    private static void Play(GameWindow window)
    {
        var draw = window.Draw;
        var launchScreen = Stage.Active;
        while (!wasSignalled && !window.CloseRequested && !App.QuitRequested)
        {
            window.PollInput();
            if (window.IsMinimised)
            {
                window.Idle();
                continue;
            }

            // The first scene opens at the end of a frame, so the frame after it is the first that shows something.
            var showsFirstScene = launchScreen is not null && Stage.Active != launchScreen;
            Runtime.Frame(window.FrameSeconds, draw);
            window.FollowCursorMode();
            if (showsFirstScene)
            {
                launchScreen = null;
                Log.Info($"{FirstPicturePrefix}{SinceLaunch():0.00} s after launch");
            }
        }
    }

    /// <summary>From the moment that the system started the process, runtime start-up included.</summary>
    private static double SinceLaunch() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    private static void EndAfterThisFrame(PosixSignalContext signal)
    {
        signal.Cancel = true;
        wasSignalled = true;
    }

    private static void Print(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(message);
        else
            Console.Error.WriteLine($"{level}: {message}");
    }
}
