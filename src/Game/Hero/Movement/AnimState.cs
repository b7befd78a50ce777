/*
 * Says what the character is doing; Move, the zero value, is the default.
 */
namespace Game.Hero;

public enum AnimState
{
    Move,
    MoveAim,
    Crouch,
    Death,
    Obstacle,
    Jump,
    WallClimb,
    GetInOutVehicle,
    Fly,
    FlyAim,
}
