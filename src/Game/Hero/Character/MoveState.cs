namespace Game.Hero;

/// <summary>How the player is getting about; each way has a camera configuration of its own.</summary>
public enum MoveState
{
    Default,
    Aim,
    Crouch,
    Sprint,
    Fly,
    FlySprint,
    FlyAim,
}
