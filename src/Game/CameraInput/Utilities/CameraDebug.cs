/*
 * Gathers logging and assertions with helpers that switch, destroy or measure a scene object
 * together with its children. The switches go through Alive and a null-conditional call, so a null
 * result turns them into no-ops; GetCentroid instead expects an object that exists.
 */
using System.Diagnostics;
using System.Globalization;

namespace Game.CameraInput;

/// <summary>Checks, log lines and switches for whole branches of objects. A missing object is passed over.</summary>
public static class CameraDebug
{
    /// <summary>
    /// Logs and carries on: a failed check neither throws nor returns anything, so the caller must
    /// still cope with the bad state.
    /// </summary>
    public static void Assert(bool condition, string message = "")
    {
        if (condition)
            return;

        Engine.Hosting.Log.Error("Assert! " + message);
        if (Debugger.IsAttached)
            Debugger.Break();
    }

    /// <summary>
    /// The cast picks the other overload; without it the string would bind to this method again and
    /// recurse without end. A plain string argument lands here too, so literal braces must be
    /// doubled.
    /// </summary>
    public static void Log(string format, params object?[] args) =>
        Log((object)string.Format(CultureInfo.InvariantCulture, format, args));

    public static void Log(object? arg) => Engine.Hosting.Log.Info(arg);

    public static void SetVisible(SceneObject? obj, bool status, bool includeInactive)
    {
        foreach (var view in obj.Alive?.GetAllInChildren<MeshView>(includeInactive) ?? [])
            view.Enabled = status;
    }

    public static bool IsActive(SceneObject? obj) => obj.Alive is { ActiveSelf: true };

    public static void SetActive(SceneObject? obj, bool status) => obj.Alive?.SetActive(status);

    public static void SetActiveRecursively(SceneObject? obj, bool status)
    {
        // Walks a copy of the children, so a change to the hierarchy during the switching cannot
        // upset the loop.
        foreach (var child in obj.Alive?.Transform.Children.ToArray() ?? [])
            SetActiveRecursively(child.SceneObject, status);
        SetActive(obj, status);
    }

    public static void EnableCollider(SceneObject? obj, bool status)
    {
        foreach (var collider in obj.Alive?.GetAllInChildren<Collider>() ?? [])
            collider.Enabled = status;
    }

    public static void Destroy(SceneObject? obj) => obj.Alive?.Destroy();

    /// <summary>The mean centre of its rigid meshes, else that of its first skinned one, else its position.</summary>
    public static Vector3 GetCentroid(SceneObject obj)
    {
        var views = obj.GetAllInChildren<MeshView>();
        var centres = views.Where(view => view is not SkinnedMeshView).Select(view => view.Bounds.Centre).ToList();
        // Each mesh weighs the same whatever its size: centres at x = 0, 1 and 5 give 2.
        return centres.Count > 0
            ? centres.Aggregate(Vector3.Add) / centres.Count
            : views.FirstOrDefault()?.Bounds.Centre ?? obj.Transform.Position;
    }
}
