/*
 * Hands its mode to the variable getter, which stores it and raises ChangeGameMode even if the
 * mode is unchanged.
 */
namespace Game.GameModes;

/// <summary>Chooses one fixed mode.</summary>
public sealed class SingleGameModeSetter : GameModeSetter
{
    [Required]
    public VariableGameModeGetter m_ModeGetter = null!;

    [Required]
    public GameMode m_SettableGameMode = null!;

    public override void SetGameMod() => m_ModeGetter.SetGameMode(m_SettableGameMode);
}
