namespace Game.CameraInput;

/// <summary>Owns the game camera: runs one of the modes placed beside it, and blends from one mode to the next.</summary>
[Order(-800)]
public sealed class CameraManager : Component
{
    private static readonly Vector3 PointBounds = new(0.1f);
    private static CameraManager? instance;

    /// <summary>When unset, the camera on this object, else the main one.</summary>
    public Camera MirelCamera = null!;

    /// <summary>Smoothing time in seconds.</summary>
    public float NormalTransitionSpeed = 0.5f;

    /// <summary>Seconds after which the blend is forced to its end.</summary>
    public float NormalTransitionTimeMax = 1f;
    public float FastTransitionSpeed = 0.2f;
    public float FastTransitionTimeMax = 0.5f;
    public bool FastTranslation;
    public ImmediateSkin? GuiSkin;

    [Required]
    public CameraMode ActivateModeOnStart = null!;
    public Transform CameraTarget = null!;

    private readonly Dictionary<CameraModeType, CameraMode> cameraModes = [];
    private bool transition;
    private CameraMode? currMode;
    private CameraTransform oldModeTransform;
    private Action? transitionFinished;

    /// <summary>What the blend travels with, and where it stood in the last frame.</summary>
    private (Transform? Of, Vector3 At) carrier;

    /// <summary>The mode whose own pose a blend covered in the last frame, that pose, and the pose shown over it.</summary>
    private CameraMode? blendedOver;
    private (Vector3 Position, Quaternion Rotation) modePose,
        shownPose;

    public static CameraManager Instance => (instance = instance.Alive ?? Stage.Find<CameraManager>())!;

    public float TransitionSpeed => FastTranslation ? FastTransitionSpeed : NormalTransitionSpeed;
    public float TransitionTimeMax => FastTranslation ? FastTransitionTimeMax : NormalTransitionTimeMax;

    public void RegisterMode(CameraMode cameraMode)
    {
        cameraModes.Add(cameraMode.Type, cameraMode);
        cameraMode.SceneObject.SetActive(false);
    }

    public CameraMode SetMode(CameraModeType modeType, bool fastTranslation = false) =>
        SetMode(GetCameraModeByType(modeType), fastTranslation);

    /// <summary>With no mode the camera stays where it is.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(cameraMode))]
    public CameraMode? SetMode(CameraMode? cameraMode, bool fastTranslation = false)
    {
        if (cameraMode == currMode)
            return cameraMode;

        FastTranslation = fastTranslation;
        if (currMode != null)
        {
            currMode.OnDeactivate();
            currMode.SceneObject.SetActive(false);
            oldModeTransform = new CameraTransform(MirelCamera);
            carrier = (null, Vector3.Zero);
            transition = true;
        }

        currMode = cameraMode;
        MirelCamera.Followed = null;
        if (cameraMode is null)
            return null;

        cameraMode.SetCameraTarget(CameraTarget);
        cameraMode.Init();
        cameraMode.SceneObject.SetActive(true);
        cameraMode.OnActivate();
        cameraMode.Reset();
        return cameraMode;
    }

    public CameraMode GetCameraModeByType(CameraModeType modeType) =>
        cameraModes.GetValueOrDefault(modeType)
        ?? throw new InvalidOperationException($"Camera Manager not contains moode for '{modeType}' mode type.");

    public CameraMode GetCurrentCameraMode() => currMode!;

    public void ResetCameraMode() => SetMode(ActivateModeOnStart);

    public void SetCameraStatus(bool status) => MirelCamera.SceneObject.SetActive(status);

    public void SetDefaultConfiguration(CameraModeType cameraMode, string configuration) =>
        cameraModes[cameraMode].DefaultConfiguration = configuration;

    public void SetCameraTarget(Transform target)
    {
        CameraTarget = target;
        currMode.Alive?.SetCameraTarget(target);
    }

    public void RegisterTransitionCallback(Action callback) => transitionFinished += callback;

    public void UnregisterTransitionCallback(Action callback) => transitionFinished -= callback;

    public bool IsInCameraFrustrum(Vector3 point) => MirelCamera.Sees(new Bounds(point, PointBounds));

    protected override void OnCreate()
    {
        if (CameraTarget == null)
        {
            Log.Warning("Empty CameraTarget! Creating dummy one...", this);
            CameraTarget = new SceneObject("DummyTarget").Transform;
        }

        instance = this;
        MirelCamera = MirelCamera.Alive ?? Get<Camera>() ?? FindMainCamera();
        foreach (var sibling in Transform.Parent!.Children)
        {
            if (sibling.TryGet<CameraMode>(out var mode))
                RegisterMode(mode);
        }
        SetMode(ActivateModeOnStart);
    }

    protected override void OnFrame()
    {
        if (currMode == null)
            return;

        InputManager.Instance.GameUpdate();
        currMode.GameUpdate();
    }

    protected override void OnPhysicsStep()
    {
        if (currMode == null)
            return;

        InputManager.Instance.UpdateForSteps();
        currMode.FixedStepUpdate();
    }

    protected override void OnLateFrame()
    {
        if (currMode == null)
            return;

        var isTimeRunning = Clock.Delta > 0f;
        if (isTimeRunning)
        {
            TakeBackModePose();
            currMode.PostUpdate();
        }
        MirelCamera.Followed = currMode.MovesWithTarget ? currMode.Target.Alive : null;

        var wasBlending = transition;
        var view = MirelCamera.Transform;
        modePose = (view.Position, view.Rotation);
        if (transition)
        {
            CarryBlend();
            transition = oldModeTransform.Interpolate(MirelCamera, TransitionSpeed, TransitionTimeMax);
            if (!transition)
                transitionFinished?.Invoke();
        }

        // Effects add to the pose that the mode has just set; on a pose left standing they would pile up.
        if (isTimeRunning)
            EffectManager.Instance.Alive?.PostUpdate();
        blendedOver = wasBlending ? currMode : null;
        currMode.OnShown();
        shownPose = (view.Position, view.Rotation);
    }

    /// <summary>
    /// The blend eases the change of framing, not the target's travel: smoothed where it stands in the world, it fell
    /// behind a hero dropping off a roof by twice the distance that the camera keeps, and as he landed it looked almost
    /// straight down at him from high over the street.
    /// </summary>
    private void CarryBlend()
    {
        var target = currMode!.MovesWithTarget ? currMode.Target.Alive : null;
        if (target is not null && carrier.Of == target)
            oldModeTransform.Carry(target.Position - carrier.At);
        carrier = (target, target?.Position ?? Vector3.Zero);
    }

    /// <summary>
    /// A blend is only shown: the mode goes on from the pose that it set itself. A mode turns on from where the camera
    /// points, and one that read the blend back as its own would keep whatever of the old view the blend still showed
    /// when its hold behind the hero ran out; with long frames that hold ends before the blend does.
    /// </summary>
    private void TakeBackModePose()
    {
        var view = MirelCamera.Transform;
        if (blendedOver != currMode || (view.Position, view.Rotation) != shownPose)
            return;

        view.SetPose(modePose.Position, modePose.Rotation);
        blendedOver = null;
    }

    // The manager wakes before the cameras have announced themselves.
    private static Camera FindMainCamera() => Camera.Main ?? Stage.FindTagged(Camera.MainTag)!.Require<Camera>();
}
