namespace Game.CameraInput;

/// <summary>Lets the camera pass through its object.</summary>
public sealed class IgnoreCollision : Component
{
    /// <summary>The modes in which it holds; all, when empty.</summary>
    public CameraModeType[] NeededCameraMods = [];

    public bool IsWorkingForCurrentCamera =>
        NeededCameraMods.Length == 0 || NeededCameraMods.Contains(CameraManager.Instance.GetCurrentCameraMode().Type);
}

/// <summary>Has its object fade when it hides the hero, instead of pulling the camera in.</summary>
public sealed class TransparentCollision : Component;
