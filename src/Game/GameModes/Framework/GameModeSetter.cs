namespace Game.GameModes;

/// <summary>Lets a button or a trigger choose the mode.</summary>
public abstract class GameModeSetter : Component
{
    public abstract void SetGameMod();
}
