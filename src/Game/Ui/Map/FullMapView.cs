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
        FillViewWithWorld();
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

    /// <summary>Near the coast, a view centred on the player would be mostly open sea.</summary>
    private void FillViewWithWorld()
    {
        var picture = map.MiniMapCamera.PixelRect;
        var halfView = picture.Size / picture.Height * map.MiniMapCamera.OrthographicSize;
        var slack = Vector2.Max(map.WorldSpace.Size / 2f - halfView, Vector2.Zero);
        var centre = map.WorldSpace.Transform.Position.XZ;
        var middle = Vector2.Clamp(map.Transform.Position.XZ, centre - slack, centre + slack);
        map.Transform.Position = new(middle.X, 0f, middle.Y);
    }
}
