namespace Game.Ui;

/// <summary>Keeps marks on their targets, or on the border of a central window when the targets lie outside it.</summary>
[Order(-800)]
public sealed class UIMarkManager : Component
{
    /// <summary>Viewport units; far enough to be outside any window.</summary>
    private const float MirrorReach = 20f;
    private const float ViewerDepth = 0.5f;

    /// <summary>Metres; a viewer nearer the eye than this gives no line to measure sides by.</summary>
    private const float MinViewerDepth = 0.5f;

    /// <summary>Pixels per step that a mark takes to stand clear of the HUD's buttons and pieces, and the most steps.</summary>
    private const float ClearingStep = 8f;
    private const int MostClearingSteps = 80;

    [Required]
    public Camera m_Camera = null!;
    public MarkContainer m_StaticMark = new();

    /// <summary>The window, in viewport units.</summary>
    public Rect m_RectView = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>No mark shows while this is active.</summary>
    public SceneObject? m_DialogWindow;

    /// <summary>
    /// Pieces of the HUD that come and go over the window, as the message log and the combo's count do, or that are no
    /// buttons; a mark steps past them.
    /// </summary>
    public UiRect[] ClearOf = [];
    public Vector3 CenterViewPort = new(0.5f, 0.5f, 0f);

    [Required]
    public MarkListBase m_MarksData = null!;

    [Required]
    public Transform m_MarkParent = null!;

    [Required]
    public UIMarkViewBase m_MarkPrefab = null!;

    private readonly List<MarkContainer> dinamicMarks = [];

    public static UIMarkManager Instance { get; private set; } = null!;
    public static bool InstanceExist => Instance != null;

    public Transform? TargetStaticMark
    {
        get => m_StaticMark.target;
        set => m_StaticMark.target = value;
    }

    public bool IsCanViewMark => m_DialogWindow == null || !m_DialogWindow.IsActive;

    public void ActivateStaticMark(bool active) => m_StaticMark.mark.SceneObject.SetActive(active);

    public MarkContainer AddDinamicMark(Transform? target, string markType)
    {
        var details = m_MarksData.GetMarkByType(markType);
        var container = new MarkContainer(Template.Copy(m_MarkPrefab, m_MarkParent), target, details);

        // It has no place on the screen until the next frame.
        container.mark.Hide(true);
        dinamicMarks.Add(container);
        return container;
    }

    public void RemoveDinamicMarks(MarkContainer container)
    {
        if (dinamicMarks.Remove(container))
            container.FreeResources();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => m_MarkParent.SceneObject.SetActive(true);

    protected override void OnStart() => MiniMap.Instance.OnChangeSignal += OnChangeSignal;

    /// <summary>Late, so that the marks do not trail the camera by a frame.</summary>
    protected override void OnLateFrame()
    {
        var viewer = ViewerPosition();
        Present(m_StaticMark, viewer, IsCanViewMark);
        foreach (var container in dinamicMarks)
            Present(container, viewer, IsCanViewMark && container.target.Alive is { IsActive: true }, labelled: false);
    }

    protected override void OnDisable() => m_MarkParent.Alive?.SceneObject.SetActive(false);

    protected override void OnDestroy()
    {
        if (MiniMap.HasInstance)
            MiniMap.Instance.OnChangeSignal -= OnChangeSignal;
    }

    private void OnChangeSignal(bool hasSignal) => Enabled = hasSignal;

    private Vector3 ViewerPosition() =>
        PlayerInteractionsManager.HasInstance && PlayerInteractionsManager.Instance.Player != null
            ? PlayerInteractionsManager.Instance.GetPlayerPosition()
            : m_Camera.ViewportToWorld(new Vector3(0.5f, 0.5f, ViewerDepth));

    private void Present(MarkContainer container, Vector3 viewer, bool allowed, bool labelled = true)
    {
        var target = container.target;
        var distance = target == null ? 0f : Vector3.Distance(viewer, target.Position);
        var hidden = !allowed || distance < container.MinDistanceView;
        container.mark.Hide(hidden);
        if (hidden)
            return;

        if (target != null)
        {
            var (place, way) = ViewportPlace(target.Position, container.offset, viewer);
            container.mark.Transform.Position = new Vector3(place * Display.Size, 0f);
            if (container.mark is UIMarkView pointed)
                pointed.PointOff(way);
            KeepClear(container.mark, labelled);
        }
        if (labelled && container.mark is UIMarkView view)
            view.UpdateDistanceLabel(distance);
    }

    /// <summary>Where the mark goes, and the way off the window to its target: none while it sits on the target.</summary>
    private (Vector2 Place, Vector2 Way) ViewportPlace(Vector3 position, Vector3 offset, Vector3 viewer)
    {
        var centre = CenterViewPort.XY;
        var point = m_Camera.WorldToViewport(position + offset);
        var inside =
            point.X >= m_RectView.Min.X
            && point.X <= m_RectView.Max.X
            && point.Y >= m_RectView.Min.Y
            && point.Y <= m_RectView.Max.Y;
        if (point.Z >= 0f && inside)
            return (point.XY, Vector2.Zero);

        // A target ahead but out of sight to one side has little depth, which throws its height on the screen far up or
        // down; in a window wider than it is tall the way to it would then leave by the top, where it reads as a target
        // in view. Its mark keeps to the edge of its side, as high as the target would stand were the view turned to it.
        if (point.Z >= 0f && point.X is < 0f or > 1f)
        {
            var side = Bearing(position, viewer).X < 0f ? -1f : 1f;
            var edge = side < 0f ? m_RectView.Min.X : m_RectView.Max.X;
            var facing = Scalar.Clamp(HeightFacing(position + offset), m_RectView.Min.Y, m_RectView.Max.Y);
            return (new(edge, facing), new(side, 0f));
        }
        if (point.Z >= 0f)
        {
            var border = KeepInWindow(centre, point.XY);
            return (border, (border - centre).Normalised);
        }

        // Behind the camera the projection is mirrored, and a target high behind would land at the top, where the way
        // ahead is. The mark goes by the target's bearing alone: to the edge of the side that it lies on, and lower the
        // further round it is, down to the foot of the window when it is dead astern.
        var bearing = Bearing(position, viewer);
        var away = bearing == Vector2.Zero ? -Vector2.UnitY : bearing.Normalised;
        return (KeepInWindow(centre, centre + MirrorReach * away), away);
    }

    /// <summary>
    /// A point's place across and along the line from the eye through the viewer. The arrow over the hero stands on that
    /// line, so that, seen from the eye, it points across it to the same side as the point, even when the point lies
    /// nearly astern and the eye stands to one side of him. Along the line it counts no further than level with the eye,
    /// so that a mark behind never goes to the upper half, where the way ahead is.
    /// </summary>
    private Vector2 Bearing(Vector3 point, Vector3 viewer)
    {
        var (target, through) = (ViewLevel(point), Through(viewer));
        return new(target.X * through.Y - target.Y * through.X, MathF.Min(Vector2.Dot(target, through), 0f));
    }

    /// <summary>The way from the eye through the viewer, or straight ahead when he is not in front of it.</summary>
    private Vector2 Through(Vector3 viewer)
    {
        var ahead = ViewLevel(viewer);
        return ahead.Y > MinViewerDepth ? ahead.Normalised : Vector2.UnitY;
    }

    /// <summary>A point's place across and along the view, seen from the eye.</summary>
    private Vector2 ViewLevel(Vector3 point)
    {
        var view = m_Camera.Transform;
        var local = Vector3.Transform(point - view.Position, Quaternion.Conjugate(view.Rotation));
        return new(local.X, local.Z);
    }

    /// <summary>The viewport height of a point were the view turned round, level, to face it.</summary>
    private float HeightFacing(Vector3 point)
    {
        var view = m_Camera.Transform;
        var local = Vector3.Transform(point - view.Position, Quaternion.Conjugate(view.Rotation));
        var level = MathF.Max(new Vector2(local.X, local.Z).Length(), 0.01f);
        return 0.5f + 0.5f * (local.Y / level) / MathF.Tan(float.DegreesToRadians(m_Camera.FieldOfView) / 2f);
    }

    /// <summary>
    /// Moves the mark, with its label and pointer, up or down until no button of the HUD lies under it, nor a piece that
    /// comes and goes over the window: at the window's border it would otherwise read as that button's picture and hide
    /// its key, or cover the log's lines or the combo's count. Off a button it goes towards the middle's height; past a
    /// piece, to the side of it that faces the middle, so below the log at the top and above the count at the bottom. A
    /// mark on a side's edge so stays on the edge that tells the way to turn.
    /// </summary>
    private void KeepClear(UIMarkViewBase mark, bool labelled)
    {
        var middle = CenterViewPort.XY * Display.Size;
        for (var taken = 0; taken < MostClearingSteps; taken++)
        {
            var covers = Covered(mark, labelled);
            var way =
                PieceUnder(covers) is { } piece ? new Vector2(0f, piece.Centre.Y > middle.Y ? -1f : 1f)
                : UiSystem.IsUnderAButton(covers) ? TowardsMiddleHeight(mark, middle)
                : Vector2.Zero;
            if (way == Vector2.Zero)
                return;

            mark.Transform.Position += new Vector3(way * ClearingStep, 0f);
        }
    }

    private static Vector2 TowardsMiddleHeight(UIMarkViewBase mark, Vector2 middle)
    {
        var toMiddle = middle - mark.Transform.Position.XY;
        return MathF.Abs(toMiddle.Y) >= 1f ? new Vector2(0f, MathF.Sign(toMiddle.Y)) : toMiddle.Normalised;
    }

    /// <summary>The screen rectangle of a shown piece that overlaps the rectangle; an empty log has no height.</summary>
    private Rect? PieceUnder(Rect covers)
    {
        foreach (var piece in ClearOf)
        {
            if (!piece.IsActive)
                continue;

            var taken = piece.ScreenRect;
            if (taken.Width > 0f && taken.Height > 0f && taken.Overlaps(covers))
                return taken;
        }
        return null;
    }

    private static Rect Covered(UIMarkViewBase mark, bool labelled) =>
        labelled && mark is UIMarkView view ? view.DrawnRect : mark.Rect.ScreenRect;

    /// <summary>The point itself, or where the way to it from the centre leaves the window.</summary>
    private Vector2 KeepInWindow(Vector2 centre, Vector2 point)
    {
        var way = point - centre;
        var allowed = Vector2.Clamp(point, m_RectView.Min, m_RectView.Max) - centre;
        var share = MathF.Min(way.X == 0f ? 1f : allowed.X / way.X, way.Y == 0f ? 1f : allowed.Y / way.Y);
        return centre + way * share;
    }
}
