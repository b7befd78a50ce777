namespace Game.Ui;

/// <summary>The full map's touch area: a long, still press drops the player's mark, and a release taps an icon.</summary>
public sealed class TouchPadForUserMark : Component, IPointerDown, IPointerUp
{
    /// <summary>Pixels.</summary>
    public const float DraggingTolerance = 10f;

    /// <summary>Seconds of the player's watch: the map pauses the game, and a slow machine's frames are long.</summary>
    public float TouchTime = 1f;

    /// <summary>Square, with its pivot in the middle.</summary>
    [Required]
    public UiRect MainRect = null!;
    public Vector2 resolutionIdeal = new(1920, 1080);

    private PointerEvent? press;
    private float touchTimer;
    private Vector3 lastMarkPosition;
    private Vector2 lastPointerPosition;

    public void OnPointerDown(PointerEvent pointer)
    {
        press = pointer;
        touchTimer = 0f;
        lastPointerPosition = pointer.Position;
        lastMarkPosition = ToMapOffset(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        MiniMap.Instance.MarkOnClick(ToMapOffset(pointer.Position));
        press = null;
    }

    public void CheckDragging()
    {
        if (press != null && Vector2.Distance(press.Position, lastPointerPosition) > DraggingTolerance)
            press = null;
    }

    protected override void OnFrame()
    {
        CheckDragging();
        if (press == null)
            return;

        if (touchTimer < TouchTime)
        {
            touchTimer += Clock.RealDelta;
            return;
        }

        MiniMap.Instance.LocateUserMark(lastMarkPosition);
        press = null;
    }

    private Vector3 ToMapOffset(Vector2 point)
    {
        var viewSize = 2f * MiniMap.Instance.MiniMapCamera.OrthographicSize;
        var areaPixels = MainRect.Size * Display.Size / resolutionIdeal;
        var offset = (point - MainRect.Transform.Position.XY) * viewSize / areaPixels;
        return new Vector3(offset.X, 0f, offset.Y);
    }
}
