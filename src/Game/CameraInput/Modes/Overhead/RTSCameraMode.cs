/*
 * Moves cameraTarget over the ground by drag, keys or screen edges, and clamps those moves to the
 * map grown by "SoftBorder". MoveLookPoint tries the inputs in order: a rotation takes the whole
 * update, then comes a drag, and keys and edges count only while no drag is on. A drag is measured
 * from the state stored at its first press, and its last step becomes dragVelocity, which coasts
 * on after the release. With "DraggingMove" on, updates without a drag also draw the target back
 * inside the map.
 */
namespace Game.CameraInput;

/// <summary>Scrolls over a bounded map by dragging, by keys or at the edges of the screen.</summary>
public sealed class RTSCameraMode : OverheadCameraMode
{
    private const float MomentumScale = 100f;
    private const float BorderPull = 40f;
    private const float KeyMoveScale = 0.1f;
    private const float EdgeScrollRate = 50f;

    /// <summary>
    /// Height of the plane that pointer rays are met with. A drag that starts on found ground
    /// replaces the value set on activation.
    /// </summary>
    private float groundHeight;
    private bool panning;
    private Vector3 panMousePosition;
    /// <summary>
    /// Look point and camera position at the press. Each later drag step is measured from them, so
    /// errors don't add up.
    /// </summary>
    private Vector3 panCameraTarget;
    private Vector3 panCameraPos;
    /// <summary>
    /// The look point's last step while dragging. It is a distance per update, not per second.
    /// </summary>
    private Vector3 dragVelocity;
    private float dragSlowdown;

    public override CameraModeType Type => CameraModeType.RTS;

    private Rect Map => Rect.Around(Tuning.GetVector2("MapCenter"), Tuning.GetVector2("MapSize"));

    public override void OnActivate()
    {
        base.OnActivate();

        // The offset is the ground plane's distance term, so a positive one lowers the plane.
        groundHeight = -Tuning.GetFloat("GroundOffset");
    }

    public override void SetCameraTarget(Transform target)
    {
        base.SetCameraTarget(target);
        if (target != null)
            cameraTarget = target.Position;
    }

    public bool IsInMapBounds(Vector3 point) => Map.Contains(point.XZ);

    /// <summary>Keeps the ground point first pressed under the pointer.</summary>
    public void DragCamera(Vector2 mousePosition)
    {
        // The first call only records where the drag starts and moves nothing.
        if (!panning)
        {
            (panCameraTarget, panCameraPos, panning) = (cameraTarget, View.Position, true);
            if (GameInput.FindWaypointPosition(mousePosition, out var ground))
                groundHeight = ground.Y;
            panMousePosition = GroundUnder(mousePosition);
            return;
        }

        // The stored ground point was found from this position. Casting the new ray from anywhere
        // else would count the camera's own travel as pointer movement.
        View.Position = panCameraPos;
        // Subtracted so that the map follows the pointer: if the ground under it went from x = 10
        // to x = 13, the look point goes 3 towards lower x.
        var wanted = panCameraTarget - (GroundUnder(mousePosition) - panMousePosition).Flat;
        wanted = ClampWithinMapBounds(cameraTarget, wanted, soft: true);
        (dragSlowdown, dragVelocity, cameraTarget) = (1f, wanted - cameraTarget, wanted);
    }

    public void MoveCamera(Vector2 move) => Scroll(move * (Tuning.GetFloat("MoveSpeed") * KeyMoveScale));

    public void MoveCameraByScreenBorder(Vector2 mousePosition)
    {
        var margin = Tuning.GetFloat("ScreenBorderOffset");
        var push = new Vector2(
            EdgePush(mousePosition.X, Display.Width, margin),
            EdgePush(mousePosition.Y, Display.Height, margin)
        );
        // The larger push sets the strength and the direction has unit length, so a corner scrolls
        // no faster than an edge.
        var strength = MathF.Max(MathF.Abs(push.X), MathF.Abs(push.Y));
        var direction = new Vector2(MathF.Sign(push.X), MathF.Sign(push.Y)).Normalised;
        var speed = Tuning.GetFloat("ScreenBorderSpeed") * Scalar.Clamp01(EdgeScrollRate * Clock.Delta);
        Scroll(direction * (strength * speed * Clock.Delta));
    }

    protected override void MoveLookPoint()
    {
        if (Target != null && Tuning.GetBool("FollowTargetY"))
            cameraTarget.Y = Target.Position.Y;

        if (InputManager.TryGetInput(InputType.Rotate, out Vector2 turn))
        {
            RotateCamera(turn);
            return;
        }

        if (Tuning.GetBool("DraggingMove"))
            UpdateDrag();
        if (panning)
            return;

        if (Tuning.GetBool("KeyMove"))
            MoveCamera(InputManager.GetInput(InputType.Move, Vector2.Zero));
        if (Tuning.GetBool("ScreenBorderMove"))
            MoveCameraByScreenBorder(Mouse.Position);
    }

    /// <summary>
    /// Runs from -1 at the near edge to 1 at the far one, and is 0 beyond the margin from both.
    /// With length 1000 and margin 50, place 975 gives 0.5 and place 25 gives -0.5.
    /// </summary>
    private static float EdgePush(float place, float length, float margin) =>
        Scalar.Clamp01(1f - (length - place) / margin) - Scalar.Clamp01(1f - place / margin);

    /// <summary>
    /// The area's Y stands for the world's Z. The height passes through unchanged.
    /// </summary>
    private static Vector3 Within(Rect area, Vector3 point) =>
        new(Scalar.Clamp(point.X, area.Min.X, area.Max.X), point.Y, Scalar.Clamp(point.Z, area.Min.Y, area.Max.Y));

    private void UpdateDrag()
    {
        if (InputManager.TryGetInput(InputType.Pan, out Vector2 pointer))
        {
            DragCamera(pointer);
            return;
        }

        UpdateDragMomentum();
        // Lets keys and edges work again, and makes the next press record a new start.
        panning = false;
    }

    private void UpdateDragMomentum()
    {
        if (dragVelocity != Vector3.Zero)
        {
            // The factor itself falls by 1 per second and is multiplied in at each update, so the
            // glide ends within a second. With updates of 0.1 s the factors are 0.9 and 0.8, which
            // leaves 0.72 of the velocity after two.
            dragSlowdown = MathF.Max(dragSlowdown - Clock.Delta, 0f);
            dragVelocity *= dragSlowdown;
            Shift(dragVelocity * (Clock.Delta * Tuning.GetFloat("DragMomentum") * MomentumScale));
        }

        var pull = Interpolation.Progress(Clock.Delta * BorderPull, Tuning.GetFloat("SoftBorder"));
        // Inside the map Within returns the same point and nothing moves. In the soft border the
        // target goes a share of the way back at each update.
        cameraTarget = Vectors.Lerp(cameraTarget, Within(Map, cameraTarget), pull);
    }

    private void Scroll(Vector2 amount)
    {
        if (amount != Vector2.Zero)
            Shift(AlongLevelAxes(new Vector3(amount.X, 0f, amount.Y)) * GetZoomFactor());
    }

    private void Shift(Vector3 offset) =>
        cameraTarget = ClampWithinMapBounds(cameraTarget, cameraTarget + offset, soft: true);

    /// <summary>
    /// The old position serves only the locked axes, which are the world's X and Z, not the
    /// screen's. A locked value is still clamped to the area.
    /// </summary>
    private Vector3 ClampWithinMapBounds(Vector3 position, Vector3 result, bool soft)
    {
        if (Tuning.GetBool("DisableHorizontal"))
            result.X = position.X;
        if (Tuning.GetBool("DisableVertical"))
            result.Z = position.Z;
        return Within(soft ? Map.Grown(Tuning.GetFloat("SoftBorder")) : Map, result);
    }

    private Vector3 GroundUnder(Vector2 screenPoint)
    {
        var ray = MirelCamera.ScreenRay(screenPoint);
        // A ray that misses the plane, such as one above the horizon, still yields a point, at
        // targetDistance along it.
        return ray.PointAt(
            ray.MeetsPlane(Vector3.Up * groundHeight, Vector3.Up, out var distance) ? distance : targetDistance
        );
    }
}
