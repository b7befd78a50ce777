namespace Game.CameraInput;

/// <summary>
/// The tuning of a camera mode: named sub-modes that hold the same parameters. Numbers and vectors read by name alone blend
/// from one sub-mode to the next; everything else changes at once.
/// </summary>
public abstract class Config : Component
{
    public const string DefaultMode = "Default";
    public const string ResourceDirRel = "Config/";
    public const float DefaultTransition = 0.25f;

    private readonly ParamSet currParams = [];
    private readonly ParamSet oldParams = [];
    private string currentMode = DefaultMode;
    private float transitionTime;
    private bool enableLiveGUI;
    private ConfigWindow? window;

    public delegate void OnTransitMode(string newMode, float t);
    public delegate void OnTransitionStart(string oldMode, string newMode);

    /// <summary>A document in this folder, beside the program, takes the place of the packed one.</summary>
    public static string ResourceDir => Path.Join(AppContext.BaseDirectory, "Camera", ResourceDirRel);

    /// <summary>"Default" comes first.</summary>
    public OrderedDictionary<string, ParamSet> Params { get; } = [];

    /// <summary>Seconds that the blend into each sub-mode takes.</summary>
    public Dictionary<string, float> Transitions { get; } = [];
    public string? ResourceAsset { get; private set; }

    [NotCopied]
    public OnTransitMode? TransitCallback { get; set; }

    [NotCopied]
    public OnTransitionStart? TransitionStartCallback { get; set; }
    public string ResourceName => ResourceDirRel + GetType().Name;
    public string DefaultConfigPath => Path.Join(ResourceDir, GetType().Name + ".json");

    /// <summary>For readers that come before the object is first active.</summary>
    public Config Loaded()
    {
        if (currParams.Count == 0)
            LoadDefault();
        return this;
    }

    /// <summary>The values of the code, with the document laid over them, and "Default" selected.</summary>
    public void LoadDefault()
    {
        LoadCodeValues();
        Deserialize(DefaultConfigPath);
        currentMode = DefaultMode;
        currParams.CopyParams(Params[DefaultMode]);
        oldParams.CopyParams(Params[DefaultMode]);
    }

    public void LoadCodeValues()
    {
        Params.Clear();
        Transitions.Clear();
        (Params[DefaultMode], Transitions[DefaultMode]) = (CreateDefaults(), DefaultTransition);
        AddSubModes();
    }

    public void RefreshResourceAsset() => ResourceAsset = Assets.Load<string>(ResourceName);

    /// <summary>Lays the file, or without one the packed document, over the present values.</summary>
    public void Deserialize(string file)
    {
        var text = CameraFiles.ReadTextFile(file);
        if (string.IsNullOrEmpty(text))
        {
            if (ResourceAsset is null)
                RefreshResourceAsset();
            text = ResourceAsset;
        }
        if (!string.IsNullOrEmpty(text))
            ConfigDocument.Overlay(this, text);
    }

    public void Serialize(string file) => CameraFiles.WriteTextFile(file, ConfigDocument.Write(this));

    /// <summary>Starts the blend, from the values of this moment. False for the current sub-mode or an unknown one.</summary>
    public bool SetCameraMode(string mode)
    {
        if (mode == currentMode || !Params.ContainsKey(mode))
            return false;

        TransitionStartCallback?.Invoke(currentMode, mode);
        (currentMode, transitionTime) = (mode, 0f);
        oldParams.CopyParams(currParams);
        return true;
    }

    public string GetCurrentMode() => currentMode;

    /// <summary>How far a blend into that sub-mode would be by now, from 0 to 1.</summary>
    public float GetTransitionTime(string key) => Interpolation.Progress(transitionTime, Transitions[key]);

    /// <summary>Advances the blend. The owner calls it once a frame.</summary>
    public void Step()
    {
        transitionTime += Clock.Delta;
        var t = GetTransitionTime(currentMode);
        if (t is > 0f and < 1f)
            TransitCallback?.Invoke(currentMode, t);

        var goal = Params[currentMode];
        foreach (var (name, param) in currParams)
            param.Interpolate(oldParams[name], goal[name], t);
    }

    public void AddMode(string cfgName)
    {
        Params.Add(cfgName, new ParamSet().CopyParams(Params[DefaultMode]));
        Transitions[cfgName] = DefaultTransition;
    }

    public void DeleteMode(string cfgName)
    {
        Params.Remove(cfgName);
        Transitions.Remove(cfgName);
    }

    public void EnableLiveGUI(bool status) => enableLiveGUI = status;

    public bool IsBool(string key) => Find<Param>(currentMode, key) is not null;

    public bool IsFloat(string key) => currParams.ContainsKey(key);

    public bool IsVector3(string key) => currParams.ContainsKey(key);

    public bool GetBool(string key) => GetBool(currentMode, key);

    public bool GetBool(string mode, string key) => Find<BoolParam>(mode, key)?.Value ?? false;

    public float GetFloat(string key) => ((RangeParam)currParams[key]).Value;

    public float GetFloat(string mode, string key) => Find<RangeParam>(mode, key)?.Value ?? -1f;

    public float GetFloatMin(string key) => GetFloatMin(currentMode, key);

    public float GetFloatMin(string mode, string key) => Find<RangeParam>(mode, key)?.Min ?? -1f;

    public float GetFloatMax(string key) => GetFloatMax(currentMode, key);

    public float GetFloatMax(string mode, string key) => Find<RangeParam>(mode, key)?.Max ?? -1f;

    public Vector3 GetVector3(string key) => ((Vector3Param)currParams[key]).Value;

    public Vector3 GetVector3(string mode, string key) => Find<Vector3Param>(mode, key)?.Value ?? Vector3.Zero;

    /// <summary>The current sub-mode's own value, unblended.</summary>
    public Vector3 GetVector3Direct(string key) => ((Vector3Param)Params[currentMode][key]).Value;

    public Vector2 GetVector2(string key) => ((Vector2Param)currParams[key]).Value;

    public Vector2 GetVector2(string mode, string key) => Find<Vector2Param>(mode, key)?.Value ?? Vector2.Zero;

    public string? GetString(string key) => GetString(currentMode, key);

    public string? GetString(string mode, string key) => Find<StringParam>(mode, key)?.Value;

    public string? GetSelection(string key) => GetSelection(currentMode, key);

    public string? GetSelection(string mode, string key) => Find<SelectionParam>(mode, key)?.Chosen;

    public void SetBool(string mode, string key, bool inputValue) => Find<BoolParam>(mode, key)?.Value = inputValue;

    public void SetFloat(string mode, string key, float inputValue) => Find<RangeParam>(mode, key)?.Value = inputValue;

    public void SetVector3(string mode, string key, Vector3 inputValue) =>
        Find<Vector3Param>(mode, key)?.Value = inputValue;

    public void SetVector2(string mode, string key, Vector2 inputValue) =>
        Find<Vector2Param>(mode, key)?.Value = inputValue;

    public void SetString(string mode, string key, string inputValue) =>
        Find<StringParam>(mode, key)?.Value = inputValue;

    public void SetSelection(string mode, string key, int inputValue) =>
        Find<SelectionParam>(mode, key)?.Value = inputValue;

    public void SetSelection(string mode, string key, string inputValue)
    {
        if (Find<SelectionParam>(mode, key)?.Find(inputValue) is int index and >= 0)
            SetSelection(mode, key, index);
    }

    protected abstract ParamSet CreateDefaults();

    protected virtual void AddSubModes() { }

    protected void AddModes(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            AddMode(name);
    }

    protected override void OnCreate() => Loaded();

    protected override void OnOverlay()
    {
        if (enableLiveGUI)
            (window ??= new(this)).Draw();
    }

    /// <summary>None if it is absent; throws if it is of another kind.</summary>
    private T? Find<T>(string mode, string key)
        where T : Param =>
        Params.TryGetValue(mode, out var set) && set.TryGetValue(key, out var param) ? (T)param : null;
}
