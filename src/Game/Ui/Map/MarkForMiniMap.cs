namespace Game.Ui;

/// <summary>Shows its object on the map as an icon, or as an arrow on the minimap's rim while it is out of range.</summary>
public class MarkForMiniMap : Component
{
    public const int MMLayer = 21;

    /// <summary>Metres inside the minimap's edge at which the arrows sit.</summary>
    private const float MarkVisibleOffset = 13f;

    /// <summary>On the full map an icon grows by the view's size divided by this.</summary>
    private const float ScaleCounterReduction = 8f;

    public Sprite? IconImage;
    public Sprite? ArrowImage;
    public bool RotateArrow = true;

    /// <summary>When clear, the arrow shows only within <see cref="NotFullMapVisibleRange"/>.</summary>
    public bool FullMapArrow = true;
    public float NotFullMapVisibleRange;
    public Colour Color = Colour.White;

    /// <summary>Metres.</summary>
    public float IconScale = 20f;
    public float ArrowScale = 90f;

    /// <summary>Extra height above the map; higher icons cover lower ones.</summary>
    public float SortLayer;

    /// <summary>A landmark stays on the metro's map among the stations, for the traveller to steer by.</summary>
    public bool ShowsAmongStations;

    /// <summary>
    /// The share of the icon's width that its drawn sign covers, which the full map keeps clear of the other signs. Zero
    /// leaves the mark out of that, as a pin that is meant to stand over what it marks.
    /// </summary>
    public float Footprint;

    /// <summary>Never moved aside on a crowded full map: the others make room round it.</summary>
    public bool HoldsItsPlace;

    /// <summary>The icon blinks for as long as <see cref="ShowIcon"/> is called every frame.</summary>
    public bool blinkIcon;
    public float blinkTime = 0.5f;

    private MiniMap miniMap = null!;
    private SpriteView? arrow;
    private bool drawing;
    private bool isBlinkVisible;
    private float lastBlinkTime;
    private float iconY;
    private float visibleRange;

    /// <summary>Where the arrow stands on the rim this frame: the minimap's middle, the rim's radius, the bearing in
    /// degrees from north, and the arrow's size.</summary>
    internal (Vector3 Centre, float Radius, float Bearing, float Size) RimArrow { get; private set; }

    /// <summary>The drawn icon; none until the mark has been created.</summary>
    public SpriteView IconView { get; private set; } = null!;

    private Vector3 Place => Transform.Position with { Y = iconY };

    /// <summary>Metres, on the ground, from the mark to where a crowded full map draws its icon.</summary>
    private Vector3 aside;

    /// <summary>Metres across the icon as the map draws it now, before any pulse of its own.</summary>
    internal float DrawnScale =>
        IconScale + (miniMap.IsFullScreen ? miniMap.MiniMapCamera.OrthographicSize / ScaleCounterReduction : 0f);

    /// <summary>Where the mark stands, on the ground.</summary>
    internal Vector2 Spot => Transform.Position.XZ;

    public virtual void DrawIcon()
    {
        if (IconView != null)
            return;

        IconView = MakeSprite("MapIcon", IconImage, IconScale);
        drawing = true;
    }

    public virtual void MarckOnClick() { }

    public void ShowIcon()
    {
        if (!blinkIcon)
            drawing = true;
        else if (Clock.Now - lastBlinkTime >= blinkTime)
            Blink();
        Tint(Color.WithAlpha(1f));
    }

    public void HideIcon()
    {
        drawing = false;
        Tint(Color.WithAlpha(0f));
    }

    /// <summary>Turns the top of the icon to the heading in <paramref name="euler"/>.</summary>
    public void RotateIcon(Vector3 euler)
    {
        JoinMap();
        IconView.Transform.Rotation = LyingFlat(euler.Y);
    }

    protected override void OnCreate() => JoinMap();

    protected override void OnEnable() => ShowIcon();

    protected override void OnFrame()
    {
        if (!drawing)
            return;

        var scale = new Vector3(DrawnScale);
        var icon = IconView.Transform;
        if (icon.Position != Place + aside)
            icon.Position = Place + aside;
        if (icon.LocalScale != scale)
            icon.LocalScale = scale;
    }

    protected override void OnLateFrame()
    {
        if (drawing && ArrowImage != null && miniMap.Target != null)
            DrawArrow(miniMap.Target.Transform.Position with { Y = iconY });

        var isShown = !miniMap.ShowsStationsOnly || ShowsAmongStations || this is MetroMarkForMiniMap;
        if (IconView.Enabled != isShown)
            IconView.Enabled = isShown;

        // Only a sign in sight on the full map makes room for others; any other goes back to its spot.
        if (miniMap.IsFullScreen && Footprint > 0f && drawing && IconView is { IsRunning: true, Tint.A: > 0f })
            CrowdedMarks.Instance?.Report(this);
        else
            aside = Vector3.Zero;
    }

    protected override void OnDisable()
    {
        aside = Vector3.Zero;
        HideIcon();
    }

    protected override void OnDestroy()
    {
        IconView.Alive?.SceneObject.Destroy();
        arrow.Alive?.SceneObject.Destroy();
    }

    private static Quaternion LyingFlat(float heading) => Rotation.Euler(90f, heading, 0f);

    private void JoinMap()
    {
        if (IconView != null)
            return;

        miniMap = MiniMap.Instance;
        visibleRange = miniMap.MiniMapOrthographicSize - MarkVisibleOffset;
        iconY = miniMap.WorldSpace.Transform.Position.Y + 1f + SortLayer;
        DrawIcon();
    }

    private SpriteView MakeSprite(string name, Sprite? sprite, float scale)
    {
        var holder = new SceneObject(name, miniMap.WorldSpace) { Layer = MMLayer };
        holder.Transform.SetPose(Place, LyingFlat(0f));
        holder.Transform.LocalScale = new Vector3(scale);
        return holder.Add(new SpriteView { Sprite = sprite, Tint = Color });
    }

    private void Blink()
    {
        lastBlinkTime = Clock.Now;
        drawing = isBlinkVisible = !isBlinkVisible;
        IconView.Alive?.SceneObject.SetActive(isBlinkVisible);
    }

    private void Tint(Colour colour)
    {
        IconView.Alive?.Tint = colour;
        arrow.Alive?.Tint = colour;
    }

    private void DrawArrow(Vector3 centre)
    {
        var toMark = Place - centre;
        var distance = toMark.Length();
        var isOnRim =
            distance > visibleRange && !miniMap.IsFullScreen && (FullMapArrow || distance < NotFullMapVisibleRange);

        arrow ??= MakeSprite("ArrowIcon", ArrowImage, ArrowScale);
        if (isOnRim)
        {
            RimArrow = (centre, visibleRange, MathF.Atan2(toMark.X, toMark.Z) * Scalar.ToDegrees, ArrowScale);
            PlaceArrow(RimArrow.Bearing);
            RimArrows.Instance?.Report(this);
        }
        arrow.SceneObject.SetActive(isOnRim);
        IconView.SceneObject.SetActive(!isOnRim);
    }

    /// <summary>Draws the icon at another place on the ground, to keep its sign clear of a neighbour's, until told otherwise.</summary>
    internal void DrawAt(Vector2 place)
    {
        aside = new Vector3(place.X, iconY, place.Y) - Place;
        IconView.Transform.Position = Place + aside;
    }

    /// <summary>Stands the arrow at another bearing on the rim, turned by as much, to keep it clear of a neighbour.</summary>
    internal void MoveArrowAlongRim(float bearing) => PlaceArrow(bearing);

    private void PlaceArrow(float bearing)
    {
        var (centre, radius, _, _) = RimArrow;
        var direction = new Vector3(MathF.Sin(bearing * Scalar.ToRadians), 0f, MathF.Cos(bearing * Scalar.ToRadians));
        arrow!.Transform.SetPose(centre + direction * radius, LyingFlat(RotateArrow ? bearing : 0f));
    }
}
