namespace Game.Ui;

/// <summary>While it is shown, the map camera fills the screen in place of the minimap's picture, and the wheel zooms.</summary>
[Order(-850)]
public sealed class FullMapView : Component, IWheel
{
    /// <summary>Units of the zoom axis for one notch.</summary>
    public float WheelZoom = 5f;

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
    }

    protected override void OnFrame()
    {
        VirtualInput.Axis(MiniMap.ZoomAxis).DeviceValue = -notches * WheelZoom;
        notches = 0f;
    }

    protected override void OnDisable()
    {
        if (map == null)
            return;

        map.MiniMapCamera.Target = miniPicture;
        map.ChangeMapSize(fullScreen: false);
    }
}
