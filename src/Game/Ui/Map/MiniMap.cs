namespace Game.Ui;

/// <summary>
/// The map camera's rig: it follows the player on the minimap, and scrolls and zooms on the full map. It follows late in
/// the frame, once the view has turned, so that the cone shows where the view looks in the picture that is drawn.
/// </summary>
[Order(900)]
public sealed class MiniMap : Component
{
    public const string MiniMapLayerName = "MiniMap";
    public const string HorizontalScrollAxis = "Horizontal_Map";
    public const string VerticalScrollAxis = "Vertical_Map";
    public const string ZoomAxis = "MapZoom";

    /// <summary>Metres past the edge of the world that the full map may show.</summary>
    private const float AdditionalBorderSize = 1000f;
    private const float BlindFarClip = 0.01f;

    private static MiniMap? instance;

    public SceneObject? Target;

    [Required]
    public SceneObject GameCamera = null!;

    [Required]
    public Camera MiniMapCamera = null!;

    [Required]
    public WorldSpaceForMiniMap WorldSpace = null!;

    [Required]
    public Picture PlayerIcon = null!;

    [Required]
    public Picture VisibleAreaImage = null!;

    /// <summary>Half the height of the view, in metres, like the other sizes.</summary>
    public float MiniMapOrthographicSize = 120f;
    public float FullMapOrthographicSize = 550f;
    public float MinOrthographicSize = 250f;

    /// <summary>Not consulted: the size of the world limits the zoom.</summary>
    public float MaxOrthographicSize = 1600f;
    public float ScrollSpeed = 2f;
    public float ZoomSpeed = 10f;
    public Picture? m_NoSignalPanel;

    [Required]
    public SceneObject UserMark = null!;

    [Required]
    public SceneObject PlayerMark = null!;

    [Required]
    public Material mapMaterial = null!;
    public bool IsFullScreen;

    /// <summary>
    /// Metres on the ground from the middle of the full map's view to the point that this frame's zoom holds still under
    /// the pointer; zero zooms about the middle.
    /// </summary>
    public Vector3 ZoomAnchor;

    /// <summary>The metro's map shows its stations alone, so that neither other marks nor the player's cover them.</summary>
    public bool ShowsStationsOnly;

    private bool hasSignal = true;
    private (float Near, float Far) clipPlanes;

    public event Action<bool>? OnChangeSignal;

    public static MiniMap Instance => instance = instance.Alive ?? Stage.Find<MiniMap>()!;
    public static bool HasInstance => instance != null;

    public SceneObject firstTarget => PlayerManager.Instance.Player.SceneObject;

    public bool HasSignal
    {
        get => hasSignal;
        set
        {
            if (value == hasSignal)
                return;

            hasSignal = value;
            if (value)
                (MiniMapCamera.NearClip, MiniMapCamera.FarClip) = clipPlanes;
            else
                BlankPicture();
            MiniMapCamera.SceneObject.SetActive(value);
            m_NoSignalPanel.Alive?.SceneObject.SetActive(!value);
            OnChangeSignal?.Invoke(value);
        }
    }

    public void SetTarget(SceneObject? target) => Target = target;

    public void ResetTarget() => Target = firstTarget;

    public void ChangeMapSize(bool fullScreen)
    {
        IsFullScreen = fullScreen;
        MiniMapCamera.OrthographicSize = fullScreen ? FullMapOrthographicSize : MiniMapOrthographicSize;
        if (fullScreen && Target != null)
        {
            PlayerMark.Transform.Position = Target.Transform.Position;
            foreach (var mark in PlayerMark.GetAllInChildren<MarkForMiniMap>(includeInactive: true))
                mark.RotateIcon(Target.Transform.Angles);
        }
        PlayerMark.SetActive(fullScreen);
    }

    /// <param name="offset">From the middle of the view, in metres.</param>
    public void LocateUserMark(Vector3 offset)
    {
        if (!Pick(offset, out var hit))
            return;

        UserMark.Transform.Position = hit.Point;
        UserMark.SetActive(true);
    }

    public void MarkOnClick(Vector3 offset)
    {
        if (Pick(offset, out var hit))
            hit.SceneObject.Get<MarkButton>()?.OnMarkClick();
    }

    protected override void OnCreate()
    {
        instance = instance.Alive ?? this;
        var layer = Layers.Number(MiniMapLayerName);
        MiniMapCamera.OrthographicSize = MiniMapOrthographicSize;
        MiniMapCamera.VisibleLayers = LayerSet.Of(layer);
        PlayerMark.SetActive(false);
        MapPlane.Lay(WorldSpace, mapMaterial, layer);
    }

    protected override void OnFrame()
    {
        if (Target != null && hasSignal && IsFullScreen)
            ControlFullMap();
    }

    protected override void OnLateFrame()
    {
        if (Target != null && hasSignal && !IsFullScreen)
            Follow(Target.Transform);
    }

    /// <summary>The camera draws later in the frame, so it stays blind until the signal is back.</summary>
    private void BlankPicture()
    {
        clipPlanes = (MiniMapCamera.NearClip, MiniMapCamera.FarClip);
        (MiniMapCamera.NearClip, MiniMapCamera.FarClip) = (0f, BlindFarClip);
        MiniMapCamera.DrawOnce();
    }

    private bool Pick(Vector3 offset, out Hit hit) =>
        Space.CastRay(
            MiniMapCamera.Transform.Position + offset,
            Vector3.Down,
            out hit,
            MiniMapCamera.FarClip,
            MiniMapCamera.VisibleLayers
        );

    private void Follow(Transform target)
    {
        Transform.Position = target.Position.Flat;
        PlayerIcon.Transform.Rotation = Rotation.AboutZ(-target.Angles.Y);
        VisibleAreaImage.Transform.Rotation = Rotation.AboutZ(-GameCamera.Transform.Angles.Y);
    }

    private void ControlFullMap()
    {
        var drag = new Vector3(
            VirtualInput.Axis(HorizontalScrollAxis).Value,
            0f,
            VirtualInput.Axis(VerticalScrollAxis).Value
        );
        var zoom = VirtualInput.GetAxis(ZoomAxis) * ZoomSpeed;
        var size = MiniMapCamera.OrthographicSize;
        var limit = AdditionalBorderSize + WorldSpace.Size.X / 2f;
        var newSize = MathF.Max(MathF.Min(size + zoom, limit), MinOrthographicSize);
        var centre = WorldSpace.Transform.Position.Flat;
        var candidate = Transform.Position.Flat - drag * (ScrollSpeed * size) + ZoomAnchor * (1f - newSize / size);

        if (Vector3.Distance(centre, candidate) <= limit - newSize)
            Transform.Position = candidate;
        else if (zoom > 0f && newSize != limit)
            Transform.Position = Vectors.MoveTowards(Transform.Position, centre, zoom);
        MiniMapCamera.OrthographicSize = newSize;
    }
}
