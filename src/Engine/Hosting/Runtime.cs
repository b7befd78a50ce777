namespace Engine.Hosting;

/// <summary>What a host calls: it starts the engine, feeds it input, runs frames and stops it.</summary>
public static class Runtime
{
    public static RuntimeOptions Options { get; private set; } = null!;

    /// <summary>Begins a run with one empty scene.</summary>
    public static void Start(RuntimeOptions options)
    {
        Options = options;
        (App.QuitRequested, App.HasFocus) = (false, true);
        Clock.Reset();
        Chance.Seed(options.Seed);

        SafeFile.Reset();
        Preferences.Load(options.DataFolder);

        HookList.Reset();
        Routines.Reset();
        DelayedCalls.Reset();
        AnimationSystem.Reset();
        Destruction.Reset();

        Simulation.Reset();
        GraphicsSystem.Reset();

        Assets.Reset();
        Template.Reset();
        Stage.Reset();

        Mixer.Reset();
        Navigator.Reset();

        Keyboard.Reset();
        Mouse.Reset();
        Touches.Reset();
        VirtualInput.Reset();
        UiSystem.Reset();
    }

    /// <summary>Runs one frame. The host has reported this frame's input; <paramref name="draw"/> shows the result.</summary>
    public static void Frame(float realSeconds, Action? draw = null)
    {
        Clock.BeginFrame(realSeconds);
        // Sounds begun since the last frame, as by a scene that has just woken, are heard from their start.
        Mixer.Steer();
        Mixer.Advance(realSeconds);
        HookList.RunStarts();

        // The steps read the buttons that keys hold, so keys go to their widgets before them; the pointers follow after.
        UiSystem.SendShortcutKeys();
        while (Clock.NextStep())
            RunPhysicsStep();

        UiSystem.SendPointerEvents();
        HookList.Frame.Run();
        Routines.Run(WaitPhase.Frame);
        DelayedCalls.Run();
        HookList.RunStarts();

        AnimationSystem.Run();
        HookList.LateFrame.Run();
        UiSystem.FinishFrame();
        Mixer.Steer();

        draw?.Invoke();

        Routines.Run(WaitPhase.EndOfFrame);
        Destruction.RunScheduled();
        Stage.ApplyChanges();
        SafeFile.RetryWhenDue();

        Keyboard.EndFrame();
        Mouse.EndFrame();
        Touches.EndFrame();
    }

    /// <summary>The window was minimised or restored.</summary>
    public static void SetPaused(bool paused)
    {
        Mixer.IsHeld = paused;
        Stage.RaiseEverywhere(Hook.Pause, paused);
        if (paused)
            Flush();
    }

    public static void SetFocus(bool focused)
    {
        App.HasFocus = focused;
        Stage.RaiseEverywhere(Hook.Focus, focused);
    }

    /// <summary>Runs the quit hooks, then the disable and destroy hooks, and then saves, to the device itself.</summary>
    public static void Stop()
    {
        Stage.RaiseEverywhere(Hook.Quit);
        Stage.DestroyEverything();
        Flush();
        SafeFile.FinishFlushing();
    }

    private static void Flush()
    {
        Preferences.Save();
        SafeFile.RetryFailedWrites();
    }

    private static void RunPhysicsStep()
    {
        Keyboard.BeginStep();
        HookList.PhysicsStep.Run();
        Simulation.Step(Clock.Step);
        Routines.Run(WaitPhase.PhysicsStep);
    }
}
