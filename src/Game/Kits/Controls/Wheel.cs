namespace Game.Kits;

/// <summary>A steering wheel that is turned by its rim and runs back when let go. Clockwise steers right.</summary>
public sealed class Wheel : Component, IPointerDown, IPointerUp, IDrag
{
    private const float QuarterTurn = 90f;

    [Required]
    public SceneObject WheelImage = null!;

    /// <summary>Degrees at full lock.</summary>
    public float MaxMinRotationAngle = 540f;

    /// <summary>The share of its angle that a free wheel gives up in a second.</summary>
    public float WheelMoveSmoothness = 1f;
    public string horizontalAxisName = "Horizontal";

    private readonly AxisClaim axis = new();
    private MovablePart picture = null!;
    private bool isSteering;

    /// <summary>Degrees counter-clockwise.</summary>
    private float angle;
    private float? lastBearing;

    public void OnPointerDown(PointerEvent pointer)
    {
        (isSteering, lastBearing, pointer.DragsAtOnce) = (true, null, true);
        picture.Return();
        var radius = WheelImage.Require<UiRect>().Height / 2f * WheelImage.Transform.WorldScale.Y;
        picture.Position = pointer.Position - (pointer.Position - picture.Position).Normalised * radius;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var spoke = (pointer.Position - picture.Position).Normalised;
        if (!isSteering || spoke == Vector2.Zero)
            return;

        // The bearing jumps by half a turn where the pointer crosses the vertical through the centre.
        var bearing = MathF.Atan(spoke.Y / spoke.X) * Scalar.ToDegrees;
        var turn = bearing - (lastBearing ?? bearing);
        lastBearing = bearing;
        if (MathF.Abs(turn) <= QuarterTurn)
            SetAngle(angle + turn);
    }

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void OnCreate() => picture = new(WheelImage);

    protected override void OnEnable() => axis.Register(horizontalAxisName, this);

    protected override void OnPhysicsStep()
    {
        if (!isSteering && angle != 0f)
            SetAngle(Scalar.Lerp(angle, 0f, Clock.Step * WheelMoveSmoothness));
        WheelImage.Transform.LocalRotation = Rotation.AboutZ(angle);
    }

    protected override void OnDisable()
    {
        LetGo();
        axis.Unregister();
    }

    private void LetGo()
    {
        isSteering = false;
        picture.Return();
    }

    private void SetAngle(float degrees)
    {
        angle = Scalar.Clamp(degrees, -MaxMinRotationAngle, MaxMinRotationAngle);
        axis.Write(-angle / MaxMinRotationAngle);
    }
}
