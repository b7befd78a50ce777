namespace Game.GameModes;

/// <summary>Something that runs game modes.</summary>
public interface IGameModeManager
{
    event Action? OnActivate;
    event Action? OnDeactivate;
    event Action? OnRestart;
    event Action? OnFinal;
    event Action<GameMode?>? OnChangeGameMode;

    GameMode? CurrentMod { get; set; }
    bool IsActivated { get; }

    void Activate();
    void Deactivate();
    void Restart();

    /// <summary>Announces that the run is over. The mode stays active.</summary>
    void Final();
}
