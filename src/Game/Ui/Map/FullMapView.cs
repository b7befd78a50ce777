namespace Game.Ui;

/// <summary>While it is shown, the map camera fills the screen in place of the minimap's picture, and the wheel zooms.</summary>
[Order(-850)]
public sealed class FullMapView : Component, IWheel
{
    /// <summary>How many times larger a notch of the wheel forward makes the map; a notch back undoes it.</summary>
    public float NotchZoom = 1.25f;

    [Required]
    public SceneObject NoSignal = null!;

    /// <summary>The share of the screen that the map's picture fills, from the bottom left; the rest is left to a panel beside it.</summary>
    public Rect Viewport = new(0f, 0f, 1f, 1f);

    /// <summary>
    /// The ground, in metres across x and z, that the map shows whole as it opens, wherever the player stands: a newcomer
    /// looks for what he has been sent to first, and the edge of a view round himself cut off half the town.
    /// </summary>
    public Rect Opening;

    /// <summary>Pixels along the picture's edges that the opening view leaves to what lies over them, such as a line of help.</summary>
    public Edges Clear;

    private MiniMap map = null!;
    private Texture? miniPicture;
    private Rect miniViewport;
    private float notches;
    private Vector2 wheelAt;

    public void OnWheel(PointerEvent pointer)
    {
        notches += pointer.Wheel;
        wheelAt = pointer.Position;
    }

    protected override void OnEnable()
    {
        map = MiniMap.Instance;
        (miniPicture, map.MiniMapCamera.Target) = (map.MiniMapCamera.Target, null);
        (miniViewport, map.MiniMapCamera.Viewport) = (map.MiniMapCamera.Viewport, Viewport);
        map.ChangeMapSize(fullScreen: true);
        NoSignal.SetActive(!map.HasSignal);
        ShowOpening();
    }

    /// <summary>
    /// The map adds the axis to its view's size, so the wheel asks for a share of that size: a notch feels the same near
    /// and far. The ground under the pointer stays there, as the eye expects of a wheel.
    /// </summary>
    protected override void OnFrame()
    {
        var camera = map.MiniMapCamera;
        var size = camera.OrthographicSize;
        var change = size * (MathF.Pow(NotchZoom, -notches) - 1f);
        VirtualInput.Axis(MiniMap.ZoomAxis).DeviceValue = change / map.ZoomSpeed;
        map.ZoomAnchor =
            notches == 0f ? Vector3.Zero : (camera.ScreenToWorld(new(wheelAt, 0f)) - camera.Transform.Position).Flat;
        notches = 0f;
    }

    protected override void OnDisable()
    {
        if (map == null)
            return;

        (map.MiniMapCamera.Target, map.MiniMapCamera.Viewport) = (miniPicture, miniViewport);
        map.ZoomAnchor = Vector3.Zero;
        map.ChangeMapSize(fullScreen: false);
    }

    /// <summary>
    /// As close as shows the opening ground whole inside the picture's free middle, and centred there. The map's own view
    /// size is the nearest that it comes: a smaller town is not drawn larger than that.
    /// </summary>
    private void ShowOpening()
    {
        var camera = map.MiniMapCamera;
        var picture = camera.PixelRect;
        var free = Clear.Inside(picture);
        if (Opening.Width <= 0f || free.Width <= 0f || free.Height <= 0f)
            return;

        var metresPerPixel = MathF.Max(Opening.Width / free.Width, Opening.Height / free.Height);
        var size = MathF.Max(camera.OrthographicSize, metresPerPixel * picture.Height / 2f);
        var off = (free.Centre - picture.Centre) * (2f * size / picture.Height);
        var middle = Opening.Centre - off;
        camera.OrthographicSize = size;
        map.Transform.Position = new(middle.X, 0f, middle.Y);
    }
}
