/*
 * Passes calls on to the runner registered by Include and relays its events, so listeners can
 * subscribe here before a runner exists and stay subscribed when it is replaced. The wish to be
 * active and the last mode live in static fields, which the relayed events keep in step with the
 * runner. Include hands the wish on to a new runner, while Exclude detaches the runner and leaves
 * the wish as it stands.
 */
namespace Game.GameModes;

/// <summary>The way to the scene's game-mode runner. It works without one too, and remembers a wish to be active.</summary>
public static class Manager
{
    private static IGameModeManager? currentManager;
    private static bool activated;
    private static GameMode? currentGameMode;

    public static event Action? OnActivate;
    public static event Action? OnDeactivate;
    public static event Action? OnRestart;
    public static event Action? OnFinal;
    public static event Action<GameMode?>? OnChangeGameMode;

    public static bool IsActivated => currentManager?.IsActivated ?? activated;

    public static GameMode? CurrentMod
    {
        get => currentManager?.CurrentMod;
        set
        {
            currentGameMode = value;
            currentManager?.CurrentMod = value;
        }
    }

    public static void Include(IGameModeManager? runner)
    {
        var previous = currentManager;
        if (previous is not null)
        {
            // Unhooking first also keeps the handlers from being doubled when the same runner is
            // included again. The old runner is not deactivated here, only read.
            StopForwarding(previous);
            activated = previous.IsActivated;
            currentGameMode = previous.CurrentMod;
        }

        currentManager = runner;
        if (runner is null)
            return;

        // Taking over a running mode is not announced as a second activation.
        if (previous is null)
            runner.OnActivate += OnActivateInvoke;
        if (activated)
            runner.Activate();
        if (previous is not null)
            runner.OnActivate += OnActivateInvoke;

        // Hooked after Activate, so a mode change raised during activation is not relayed. The
        // comparison below announces the difference instead.
        runner.OnChangeGameMode += OnChangeGameModeInvoke;
        runner.OnDeactivate += OnDeactivateInvoke;
        runner.OnRestart += OnRestartInvoke;
        runner.OnFinal += OnFinalInvoke;
        if (currentGameMode != runner.CurrentMod)
            OnChangeGameModeInvoke(runner.CurrentMod);
    }

    public static void Exclude(IGameModeManager? runner)
    {
        // A runner that has already been replaced may call this late, and must not detach its
        // successor.
        if (runner is null || runner != currentManager)
            return;

        StopForwarding(runner);
        currentManager = null;
    }

    public static void Activate()
    {
        // Set even without a runner, so that a later Include starts the mode. Restart and Final
        // leave no such trace and do nothing while inactive.
        activated = true;
        if (currentManager is { IsActivated: false })
            currentManager.Activate();
    }

    public static void Deactivate()
    {
        activated = false;
        if (currentManager is { IsActivated: true })
            currentManager.Deactivate();
    }

    public static void Restart()
    {
        if (currentManager is { IsActivated: true })
            currentManager.Restart();
    }

    public static void Final()
    {
        if (currentManager is { IsActivated: true })
            currentManager.Final();
    }

    private static void StopForwarding(IGameModeManager runner)
    {
        runner.OnActivate -= OnActivateInvoke;
        runner.OnChangeGameMode -= OnChangeGameModeInvoke;
        runner.OnDeactivate -= OnDeactivateInvoke;
        runner.OnRestart -= OnRestartInvoke;
        runner.OnFinal -= OnFinalInvoke;
    }

    private static void OnActivateInvoke()
    {
        activated = true;
        OnActivate?.Invoke();
    }

    private static void OnDeactivateInvoke()
    {
        activated = false;
        OnDeactivate?.Invoke();
    }

    private static void OnRestartInvoke() => OnRestart?.Invoke();

    private static void OnFinalInvoke() => OnFinal?.Invoke();

    private static void OnChangeGameModeInvoke(GameMode? mode)
    {
        currentGameMode = mode;
        OnChangeGameMode?.Invoke(mode);
    }
}
