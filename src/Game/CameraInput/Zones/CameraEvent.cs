namespace Game.CameraInput;

public enum EventType
{
    Effect,
    ConfigParam,
    ConfigMode,
    LookAt,
    CustomMessage,
}

/// <summary>Marks the collider that works camera zones.</summary>
public sealed class CameraTrigger : Component;

/// <summary>A zone that changes the camera when a marked collider enters, and undoes that on exit or after a time.</summary>
public sealed class CameraEvent : Component
{
    public EventType Type;

    /// <summary>The parameter, the sub-mode, or the message sent on entry.</summary>
    public string StringParam0 = "";

    /// <summary>The value of a text or selection, or the message sent on restoring.</summary>
    public string StringParam1 = "";
    public ConfigValue ConfigParamValueType;
    public bool ConfigParamBool;
    public float ConfigParamFloat;
    public Vector2 ConfigParamVector2;
    public Vector3 ConfigParamVector3;
    public CameraEffectType CameraEffect;
    public SceneObject? CustomObject;
    public bool RestoreOnExit;

    /// <summary>Numbers and vectors blend over <see cref="SmoothTimeout"/> seconds.</summary>
    public bool SmoothFloatParams;
    public float SmoothTimeout;
    public bool LookAtFrom;
    public bool LookAtTo;
    public Transform? LookAtFromObject;
    public Transform? LookAtToObject;
    public bool RestoreOnTimeout;

    /// <summary>Seconds since anything last entered.</summary>
    public float RestoreTimeout;
    public bool RestoreConfiguration;
    public string RestoreConfigurationName = "";

    private readonly ParamTweens tweens = new();
    private Collider? cameraTrigger;
    private long lastSeenStep;
    private float restorationTimeout;

    /// <summary>Bound to the configuration that was changed, whichever mode is current by then.</summary>
    private Action? restore;

    private static CameraMode? CurrentMode => CameraManager.Instance.GetCurrentCameraMode().Alive;

    private bool HasEndpoints =>
        (!LookAtFrom || LookAtFromObject != null) && (LookAtTo ? LookAtToObject != null : LookAtFrom);

    public void Exit(bool onTimeout, Collider other)
    {
        var restores = onTimeout ? RestoreOnTimeout : RestoreOnExit && other == cameraTrigger;
        if (restores || !(RestoreOnExit || RestoreOnTimeout))
            cameraTrigger = null;
        if (restores)
            restore?.Invoke();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CameraTrigger>() is not null)
        {
            if (cameraTrigger != null)
                return;
            cameraTrigger = other;
            restore = Apply();
        }
        restorationTimeout = RestoreTimeout;
    }

    protected override void OnTriggerExit(Collider other) => Exit(onTimeout: false, other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other == cameraTrigger)
            lastSeenStep = Clock.StepCount;
    }

    /// <summary>A hero who dies or is teleported is switched off on the way, and so reports no exit.</summary>
    protected override void OnPhysicsStep()
    {
        if (cameraTrigger is not null && Clock.StepCount > lastSeenStep + 1)
            Exit(onTimeout: false, cameraTrigger);
    }

    protected override void OnFrame()
    {
        tweens.Step();
        if (cameraTrigger == null || !RestoreOnTimeout)
            return;

        restorationTimeout -= Clock.Delta;
        if (restorationTimeout < 0f)
            Exit(onTimeout: true, cameraTrigger);
    }

    /// <summary>Returns what undoes the change.</summary>
    private Action? Apply()
    {
        var config = StringParam0.Length > 0 ? CurrentMode?.Configuration : null;
        switch (Type)
        {
            case EventType.Effect:
                EffectManager.Instance.Create(CameraEffect)?.Play();
                return null;
            case EventType.ConfigParam when config is not null:
                return ChangeParam(config, config.GetCurrentMode(), StringParam0);
            case EventType.ConfigMode when config is not null:
                var former = config.GetCurrentMode();
                return config.SetCameraMode(StringParam0) ? () => config.SetCameraMode(former) : null;
            case EventType.LookAt when HasEndpoints && CurrentMode is { Type: var modeType }:
                return RestoreConfiguration && RestoreConfigurationName.Length > 0
                    ? () => CameraManager.Instance.SetDefaultConfiguration(modeType, RestoreConfigurationName)
                    : null;
            case EventType.CustomMessage:
                Tell(StringParam0);
                return () => Tell(StringParam1);
            default:
                return null;
        }
    }

    private void Tell(string message)
    {
        if (message.Length > 0)
            CustomObject.Alive?.Send(message);
    }

    private Action? ChangeParam(Config config, string mode, string key) =>
        config.Params[mode].GetValueOrDefault(key) switch
        {
            null => null,
            var param => ConfigParamValueType switch
            {
                ConfigValue.Bool => Change((BoolParam)param, ConfigParamBool),
                ConfigValue.Range => Change((RangeParam)param, ConfigParamFloat, Interpolation.LerpS),
                ConfigValue.Vector3 => Change((Vector3Param)param, ConfigParamVector3, Interpolation.LerpS),
                ConfigValue.Vector2 => Change((Vector2Param)param, ConfigParamVector2, Interpolation.LerpS),
                ConfigValue.String => Change((StringParam)param, StringParam1),
                _ => ((SelectionParam)param).Find(StringParam1) is var index and >= 0
                    ? Change((SelectionParam)param, index)
                    : null,
            },
        };

    private Action Change<T>(Param<T> param, T value, Func<T, T, float, T>? blend = null)
    {
        // A way back that is still running must not be mistaken for the value to return to.
        var former = tweens.GoalOf(param);
        Set(value);
        return () => Set(former);

        void Set(T goal)
        {
            if (SmoothFloatParams && blend is not null)
                tweens.SmoothParam(param, goal, SmoothTimeout, blend);
            else
                param.Value = goal;
        }
    }
}
