namespace Game.CameraInput;

/// <summary>The kinds of camera mode; a rig holds at most one of each.</summary>
public enum CameraModeType
{
    ThirdPerson,
    ThirdPersonVehicle,
    RTS,
    RPG,
    LookAt,
    Orbit,
    Dead,
    FPS,
    Debug,
    None,
    Shop,
    Fly,
    ThirdPersonBig,
}
