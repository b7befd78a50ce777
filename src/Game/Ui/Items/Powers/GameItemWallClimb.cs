/*
 * Toggles wall climbing; Disable also resets the controller after clearing the flag.
 */
namespace Game.Ui;

/// <summary>Climbing walls.</summary>
public sealed class GameItemWallClimb : GameItemAbility
{
    public override void Enable() => Moves.enableClimbWalls = true;

    public override void Disable()
    {
        Moves.enableClimbWalls = false;
        Moves.Reset();
    }
}
