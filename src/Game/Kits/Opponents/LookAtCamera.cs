namespace Game.Kits;

/// <summary>Keeps a flat thing, such as a health bar, square to the camera in use.</summary>
public sealed class LookAtCamera : Component
{
    private static Transform? watched;

    public static void Watch(Transform camera) => watched = camera;

    protected override void OnLateFrame()
    {
        var camera = watched != null && watched.IsActive ? watched : Camera.Main?.Transform;
        if (camera != null)
            Transform.Rotation = camera.Rotation;
    }
}
