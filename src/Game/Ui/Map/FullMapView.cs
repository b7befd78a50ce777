namespace Game.Ui;

/// <summary>While it is shown, the map camera fills the screen in place of the minimap's picture, and the wheel zooms.</summary>
[Order(-850)]
public sealed class FullMapView : Component, IWheel
{
    /// <summary>How many times larger a notch of the wheel forward makes the map; a notch back undoes it.</summary>
    public float NotchZoom = 1.25f;

    [Required]
    public SceneObject NoSignal = null!;

    private MiniMap map = null!;
    private Texture? miniPicture;
    private float notches;

    public void OnWheel(PointerEvent pointer) => notches += pointer.Wheel;

    protected override void OnEnable()
    {
        map = MiniMap.Instance;
        (miniPicture, map.MiniMapCamera.Target) = (map.MiniMapCamera.Target, null);
        map.ChangeMapSize(fullScreen: true);
        NoSignal.SetActive(!map.HasSignal);
        FillViewWithWorld();
    }

    /// <summary>The map adds the axis to its view's size, so the wheel asks for a share of that size: a notch feels the same near and far.</summary>
    protected override void OnFrame()
    {
        var size = map.MiniMapCamera.OrthographicSize;
        var change = size * (MathF.Pow(NotchZoom, -notches) - 1f);
        VirtualInput.Axis(MiniMap.ZoomAxis).DeviceValue = change / map.ZoomSpeed;
        notches = 0f;
    }

    protected override void OnDisable()
    {
        if (map == null)
            return;

        map.MiniMapCamera.Target = miniPicture;
        map.ChangeMapSize(fullScreen: false);
    }

    /// <summary>Near the coast, a view centred on the player would be mostly open sea.</summary>
    private void FillViewWithWorld()
    {
        var halfView = Display.Size / Display.Height * map.MiniMapCamera.OrthographicSize;
        var slack = Vector2.Max(map.WorldSpace.Size / 2f - halfView, Vector2.Zero);
        var centre = map.WorldSpace.Transform.Position.XZ;
        var middle = Vector2.Clamp(map.Transform.Position.XZ, centre - slack, centre + slack);
        map.Transform.Position = new(middle.X, 0f, middle.Y);
    }
}
