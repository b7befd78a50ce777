namespace Game.GameModes;

/// <summary>A source of the mode to run.</summary>
public abstract class GameModeGetter : DataAsset
{
    public abstract GameMode? GetGameMode();
}
