namespace Game.CameraInput;

/// <summary>The camera of the hero's large forms; unlike the usual one it slows down with the game.</summary>
public sealed class ThirdPersonCameraModeBIG : ThirdPersonCameraMode
{
    public override CameraModeType Type => CameraModeType.ThirdPersonBig;

    protected override float FrameTime => Clock.Delta;
}
