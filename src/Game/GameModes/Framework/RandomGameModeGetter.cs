namespace Game.GameModes;

/// <summary>Draws one of several modes.</summary>
public sealed class RandomGameModeGetter : GameModeGetter
{
    public GameMode[] m_Modes = [];

    public override GameMode GetGameMode() => Chance.Pick(m_Modes);
}
