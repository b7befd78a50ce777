namespace Game.CameraInput;

/// <summary>Faces the target once and then leaves the camera alone.</summary>
public sealed class EmptyCameraMode : CameraMode
{
    public override CameraModeType Type => CameraModeType.None;

    public override void Init()
    {
        base.Init();
        View.LookAt(cameraTarget);
    }
}
