namespace Game.GameModes;

/// <summary>A mode that can be set, and tells the runner when it is.</summary>
public sealed class VariableGameModeGetter : GameModeGetter
{
    public GameMode? m_Mode;

    public event Action<GameMode?>? ChangeGameMode;

    public override GameMode? GetGameMode() => m_Mode;

    public void SetGameMode(GameMode? mode)
    {
        m_Mode = mode;
        ChangeGameMode?.Invoke(mode);
    }
}
