namespace Game.RobotGame;

/// <summary>Turns two points into a line as the camera sees it, with the direction in which it cuts into the scene.</summary>
public sealed class ScreenLineRenderer : Component
{
    private Camera? cam;

    /// <summary>Start, end and depth direction.</summary>
    public event Action<Vector3, Vector3, Vector3>? OnLineDrawn;

    /// <summary>The markers must have no parent: their local positions count as world positions.</summary>
    public void DrawCustomLIne(Transform startPoint, Transform endPoint)
    {
        if (cam == null || !cam.IsActive)
            cam = Camera.Main ?? Stage.Find<Camera>()!;

        var start = cam.ViewportRay(cam.WorldToViewport(startPoint.LocalPosition).XY);
        var end = cam.ViewportRay(cam.WorldToViewport(endPoint.LocalPosition).XY);
        OnLineDrawn?.Invoke(start.PointAt(cam.NearClip), end.PointAt(cam.NearClip), end.Direction);
    }
}
