namespace Game.CameraInput;

/// <summary>The root of the camera rig, under which its services are made on demand.</summary>
public static class CameraInstance
{
    public const string RootName = "GameCamera";

    private static SceneObject? cameraRoot;

    public static SceneObject GetCameraRoot() =>
        cameraRoot = cameraRoot.Alive ?? Stage.FindNamed(RootName) ?? new SceneObject(RootName);

    public static T CreateInstance<T>(string name)
        where T : Component, new() =>
        GetCameraRoot().GetInChildren<T>() ?? new SceneObject(name, GetCameraRoot()).Add<T>();
}
