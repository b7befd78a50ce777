/*
 * Shows temporary balls in the scene and recycles them. Sphere takes a marker from the pool and
 * sets it up, and OnFrame counts its frames down and hides it when they run out.
 */
namespace Game.CameraInput;

/// <summary>A small pool of balls that mark points for some frames.</summary>
public sealed class DebugDraw : Component
{
    private const int MostMarkers = 20;

    private static DebugDraw? instance;

    private readonly List<Marker> markers = [];

    public static bool IsShown { get; set; } = true;

    public static DebugDraw Instance =>
        instance = instance.Alive ?? CameraInstance.CreateInstance<DebugDraw>("DebugDraw");

    /// <param name="time">Frames.</param>
    public static void Sphere(Vector3 pos, float scale, Colour color, int time)
    {
        // Going through Instance rebuilds the pool when the previous component is gone.
        var marker = Instance.TakeMarker();
        marker.FramesLeft = time;
        marker.View.Material.Tint = color;
        (marker.View.Transform.Position, marker.View.Transform.LocalScale) = (pos, new Vector3(scale));
        marker.View.SceneObject.SetActive(IsShown);
    }

    protected override void OnFrame()
    {
        foreach (var marker in markers)
        {
            // Stops at -1, the mark of a free marker. With a time of 2 the count goes 1, 0, -1, so
            // the ball is hidden at the third call.
            marker.FramesLeft = Math.Max(marker.FramesLeft - 1, -1);
            marker.View.SceneObject.SetActive(IsShown && marker.FramesLeft >= 0);
        }
    }

    private Marker TakeMarker()
    {
        // An empty pool yields null and so gets a new marker. When all 20 are in use, the one with
        // the fewest frames left is taken over.
        if (
            markers.MinBy(marker => marker.FramesLeft) is { } oldest
            && (oldest.FramesLeft < 0 || markers.Count == MostMarkers)
        )
            return oldest;

        markers.Add(new Marker(DebugShapes.Sphere("Marker", Transform, Colour.White)));
        return markers[^1];
    }

    private sealed record Marker(MeshView View)
    {
        public int FramesLeft { get; set; }
    }
}
