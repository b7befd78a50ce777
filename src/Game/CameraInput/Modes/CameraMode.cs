namespace Game.CameraInput;

/// <summary>One way of placing the camera. It sits with its configuration on a child of the rig, and the manager drives it.</summary>
public abstract class CameraMode : Component
{
    private const float CrouchedHeadHeight = 1.2f;
    private const float FullSizeDummyDistance = 70f;
    private const float OpenViewDistance = 100f;

    /// <summary>When unset, the manager's target.</summary>
    public Transform Target = null!;
    public bool ShowTargetDummy;
    public bool EnableLiveGUI;
    public string DefaultConfiguration = Config.DefaultMode;
    public bool disableInput;

    /// <summary>The point looked at.</summary>
    protected Vector3 cameraTarget;

    /// <summary>From the point looked at to the camera.</summary>
    protected float targetDistance;

    /// <summary>Radians from +z towards +x.</summary>
    protected float rotX;

    /// <summary>Radians above the horizon.</summary>
    protected float rotY;

    private Config? config;
    private SceneObject? targetDummy;
    private LineView[]? debugLines;

    public abstract CameraModeType Type { get; }

    /// <summary>Whether the camera is carried along by its target, and so must be smoothed between physics steps as that is.</summary>
    public virtual bool MovesWithTarget => false;

    /// <summary>None for the shop mode.</summary>
    public Config? Configuration => config ??= Get<Config>()?.Loaded();

    protected Config Tuning => Configuration ?? throw new InvalidOperationException($"{this} has no configuration.");
    protected CameraCollision? Collision { get; private set; }
    protected InputManager InputManager { get; private set; } = null!;
    protected Camera MirelCamera { get; private set; } = null!;
    protected Transform View => MirelCamera.Transform;
    protected bool IsInitialised => MirelCamera != null;
    protected Vector3 Direction => CameraMath.ToCartesian(rotX, rotY);

    /// <summary>Runs on every activation, after the target is set and before the mode's object is switched on.</summary>
    public virtual void Init()
    {
        MirelCamera = CameraManager.Instance.MirelCamera;
        InputManager = InputManager.Instance;
        Collision = CameraCollision.Instance.Alive;
        if (Target == null)
            Target = CameraManager.Instance.CameraTarget;
        if (Target == null)
            return;

        cameraTarget = Target.Position;
        MeasureDistance();
    }

    public virtual void OnActivate() { }

    public virtual void OnDeactivate() { }

    public virtual void SetCameraTarget(Transform target) => Target = target;

    public virtual void SetCameraConfigMode(string modeName) => Configuration?.SetCameraMode(modeName);

    public virtual void Reset() { }

    /// <summary>Every frame, after the input has been read.</summary>
    public virtual void GameUpdate()
    {
        if (Keyboard.WentDown(Key.O))
            EnableOrthoCamera(!IsOrthoCamera());
        UpdateTargetDummy();
        if (Configuration is not { } settings)
            return;

        settings.EnableLiveGUI(EnableLiveGUI);
        settings.Step();
        if (settings.IsBool("Orthographic"))
            EnableOrthoCamera(settings.GetBool("Orthographic"));
    }

    public virtual void FixedStepUpdate() { }

    /// <summary>Places the camera, after everything else has moved.</summary>
    public virtual void PostUpdate() { }

    /// <summary>
    /// Each frame once the camera stands where the picture is taken from: after the mode has placed it, the blend from
    /// the last mode has moved it on, and the effects have shaken it. A mode may still move it out of what it must not
    /// be seen from; a blend goes on from where the mode had it.
    /// </summary>
    public virtual void OnShown() { }

    public void EnableCollision(bool status) => Collision.Alive?.Enable(status);

    public bool IsOrthoCamera() => MirelCamera.Orthographic;

    public void EnableOrthoCamera(bool status)
    {
        if (status == MirelCamera.Orthographic)
            return;

        MirelCamera.Orthographic = status;
        if (status)
            MirelCamera.OrthographicSize = Vector3.Distance(View.Position, cameraTarget) / 2f;
        else
            View.Position = cameraTarget - View.Forward * (2f * MirelCamera.OrthographicSize);
    }

    public Vector3 GetTargetHeadPos()
    {
        var height = InputManager.GetInput(InputType.Crouch, false)
            ? CrouchedHeadHeight
            : Collision?.GetHeadOffset() ?? 0f;
        return (Target.Alive?.Position ?? cameraTarget) + Vector3.Up * height;
    }

    /// <summary>Scales zooming and panning; it grows more slowly than the distance.</summary>
    public float GetZoomFactor()
    {
        var distance = IsOrthoCamera() ? MirelCamera.OrthographicSize : Vector3.Distance(View.Position, cameraTarget);
        return distance > 1f ? distance / (MathF.Log(distance) + 1f) : distance;
    }

    public void CreateTargetDummy()
    {
        targetDummy = DebugShapes.Sphere("TargetDummy", Transform, Colour.Magenta).SceneObject;
        targetDummy.Transform.Position = cameraTarget;
        targetDummy.SetActive(ShowTargetDummy);
    }

    public void UpdateTargetDummy()
    {
        if (targetDummy == null)
            return;

        targetDummy.SetActive(ShowTargetDummy);
        var distance = Vector3.Distance(View.Position, targetDummy.Transform.Position);
        targetDummy.Transform.LocalScale = new Vector3(MathF.Min(distance / FullSizeDummyDistance, 1f));
        targetDummy.Transform.Position = cameraTarget;
    }

    /// <summary>Shows the line of sight, and the camera's up and right directions at the point looked at.</summary>
    public void DrawDebugLines()
    {
        debugLines ??=
        [
            DebugShapes.Line("Sight", Transform, Colour.Red),
            DebugShapes.Line("Up", Transform, Colour.Green),
            DebugShapes.Line("Right", Transform, new Colour(1f, 0.92156863f, 0.015686275f)),
        ];
        debugLines[0].Points = [View.Position, cameraTarget];
        debugLines[1].Points = [cameraTarget, cameraTarget + View.Up];
        debugLines[2].Points = [cameraTarget, cameraTarget + View.Right];
    }

    protected override void OnOverlay()
    {
        var results = Profiler.GetResults();
        for (var i = 0; i < results.Length; i++)
            Immediate.Label(new Rect(Display.Width - 300, 10 + 20 * i, 500, 30), results[i]);
    }

    protected void UpdateFOV() => MirelCamera.FieldOfView = Tuning.GetFloat("FOV");

    protected void MeasureDistance() => targetDistance = Vector3.Distance(View.Position, cameraTarget);

    protected void ReadAngles() => CameraMath.ToSpherical(HeldForward, out rotX, out rotY);

    /// <summary>The way that the mode holds the view; what is drawn may be tipped from it for the moment.</summary>
    protected virtual Vector3 HeldForward => View.Forward;

    /// <summary>Turns on from where the camera now points.</summary>
    protected void Turn(Vector2 input)
    {
        ReadAngles();
        rotX += Tuning.GetFloat("RotationSpeedX") * input.X;
        rotY += Tuning.GetFloat("RotationSpeedY") * input.Y;
    }

    protected void LimitPitch() => rotY = Scalar.Clamp(rotY, Angle("RotationYMax"), Angle("RotationYMin"));

    /// <summary>A configured angle, in degrees with positive looking down, as the modes count it.</summary>
    protected float Angle(string key) => -Tuning.GetFloat(key) * Scalar.ToRadians;

    protected void PlaceCamera(Vector3 direction)
    {
        View.Forward = direction;
        View.Position = cameraTarget - View.Forward * targetDistance;
    }

    /// <summary>The configured offset of the point looked at, along the camera's level axes.</summary>
    protected virtual Vector3 GetOffsetPos() =>
        Tuning.IsVector3("TargetOffset") ? AlongLevelAxes(Tuning.GetVector3("TargetOffset")) : Vector3.Zero;

    protected Vector3 AlongLevelAxes(Vector3 offset) =>
        CameraMath.VectorXZ(View.Right) * offset.X
        + Vector3.Up * offset.Y
        + CameraMath.VectorXZ(View.Forward) * offset.Z;

    /// <summary>Eases the distance towards what the obstacles allow: in at the clip speed, out at the return speed.</summary>
    protected void ApproachDistance(CameraCollision collision, float allowed)
    {
        var share = targetDistance > allowed ? collision.GetClipSpeed() : collision.GetReturnSpeed();
        targetDistance = Interpolation.Lerp(targetDistance, allowed, share);
    }

    /// <summary>Moves along the line of sight, but never past the point looked at; or narrows an orthographic view.</summary>
    protected void ZoomBy(float amount)
    {
        const float least = 0.01f;
        if (IsOrthoCamera())
        {
            MirelCamera.OrthographicSize = MathF.Max(MirelCamera.OrthographicSize - amount * GetZoomFactor(), least);
            return;
        }

        var position = View.Position + View.Forward * (amount * MathF.Max(GetZoomFactor(), least));
        if (Vector3.Dot(cameraTarget - position, View.Forward) > 0f)
            View.Position = position;
    }

    protected static Vector3 PointSeenAlong(Ray ray) =>
        Space.CastRay(ray, out var hit) ? hit.Point : ray.PointAt(OpenViewDistance);
}
