namespace Engine.Ui;

/// <summary>Moves its content inside a viewport by drag, wheel and scrollbars. A mask on the viewport clips it.</summary>
public class ScrollView : Widget, IPointerDown, IDragStart, IDrag, IDragEnd, IWheel
{
    private const float SlowestGlide = 8f;

    [Required]
    public UiRect Content = null!;

    /// <summary>This object's rectangle when unset.</summary>
    public UiRect? Viewport;
    public bool Horizontal;
    public bool Vertical = true;
    public Scrollbar? HorizontalBar;
    public Scrollbar? VerticalBar;

    /// <summary>Pixels to a notch.</summary>
    public float WheelStep = 110f;

    /// <summary>The share of its speed that a flung list still has after a second.</summary>
    public float Glide = 0.05f;

    private Vector2 velocity;
    private Vector2 dragPoint;
    private Vector2 dragged;
    private Vector2? reported;
    private bool isDragging;

    /// <summary>Raised after layout with the new <see cref="Position"/>, whatever moved the content.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>0 to 1 on each axis; (0, 0) shows the content's bottom left.</summary>
    public Vector2 Position
    {
        get
        {
            var (hidden, slack) = (HiddenBefore, Slack);
            return new Vector2(slack.X > 0 ? hidden.X / slack.X : 0f, slack.Y > 0 ? hidden.Y / slack.Y : 1f);
        }
        set
        {
            velocity = Vector2.Zero;
            Move(HiddenBefore - value * Slack);
        }
    }

    public float HorizontalPosition
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float VerticalPosition
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    private UiRect View => Viewport ?? UiRect;
    private Vector2 ContentSize => Content.Size * Content.PlaneScale;
    private Vector2 Slack => ContentSize - View.Size;

    /// <summary>Pixels of content left of and below the viewport.</summary>
    private Vector2 HiddenBefore => View.LocalRect.Min - (Content.PlanePosition - Content.Pivot * ContentSize);

    public void OnPointerDown(PointerEvent pointer) => velocity = Vector2.Zero;

    public void OnDragStart(PointerEvent pointer) =>
        (isDragging, dragPoint, velocity) = (true, View.ToLocal(pointer.PressPosition), Vector2.Zero);

    public void OnDrag(PointerEvent pointer)
    {
        var point = View.ToLocal(pointer.Position);
        dragged += point - dragPoint;
        Move(point - dragPoint);
        dragPoint = point;
    }

    public void OnDragEnd(PointerEvent pointer) => isDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        velocity = Vector2.Zero;
        Move((Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep);
    }

    protected internal override void OnCreate()
    {
        HorizontalBar?.Changed += value => HorizontalPosition = value;
        VerticalBar?.Changed += value => VerticalPosition = value;
    }

    protected internal override void OnDisable() => (isDragging, velocity) = (false, Vector2.Zero);

    internal override void AfterLayout()
    {
        var seconds = Clock.RealDelta;
        if (isDragging && seconds > 0)
            velocity = Vector2.Lerp(velocity, dragged / seconds, Math.Min(1f, seconds * 15));
        else
            velocity = velocity.Length() < SlowestGlide ? Vector2.Zero : velocity * MathF.Pow(Glide, seconds);
        dragged = Vector2.Zero;
        Move(isDragging ? Vector2.Zero : velocity * seconds);

        var position = Position;
        Show(HorizontalBar, position.X, View.Size.X / ContentSize.X);
        Show(VerticalBar, position.Y, View.Size.Y / ContentSize.Y);
        if (reported == position)
            return;

        reported = position;
        Scrolled?.Invoke(position);
    }

    private static void Show(Scrollbar? bar, float position, float share)
    {
        if (bar == null)
            return;

        bar.SetSilently(position);
        bar.Size = share;
        bar.Handle?.SceneObject.SetActive(share < 1);
        bar.Get<Visual>()?.Enabled = share < 1;
    }

    /// <summary>Stops at the content's edges. Content smaller than the viewport sits where its pivot says.</summary>
    private void Move(Vector2 by)
    {
        const float Negligible = 0.002f;
        var (hidden, slack) = (HiddenBefore, Slack);
        var allowed = Vector2.Clamp(hidden - by, Vector2.Zero, Vector2.Max(slack, Vector2.Zero));
        allowed += Vector2.Min(slack, Vector2.Zero) * Content.Pivot;
        var shift = (hidden - allowed) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
        if (shift.Length() > Negligible)
            Content.AnchoredPosition += shift;
    }
}
