namespace Game.RobotGame;

/// <summary>Keeps the enemies' health bars turned to whichever camera is in use.</summary>
public sealed class CameraAnnouncer : Component
{
    protected override void OnEnable() => ActiveCamera.activeCameraEvent += LookAtCamera.Watch;

    protected override void OnDisable() => ActiveCamera.activeCameraEvent -= LookAtCamera.Watch;
}
