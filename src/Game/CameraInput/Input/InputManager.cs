namespace Game.CameraInput;

public enum InputGroup
{
    CameraMove,
    Character,
    All,
    None,
}

public enum InputPreset
{
    ThirdPerson,
    RTS,
    RPG,
    Orbit,
    FPS,
    Custom,
}

/// <summary>Holds this frame's input in slots, which the current preset fills and everything else reads.</summary>
[Order(-860)]
public sealed class InputManager : Component
{
    /// <summary>Seconds.</summary>
    public const float DoubleClickTimeout = 0.25f;

    private static InputManager? instance;

    public bool FilterInput = true;
    public InputPreset InputPreset;
    public bool MobileInput;

    private readonly InputSlot[] inputs = [.. Enum.GetValues<InputType>().Select(type => new InputSlot(type))];
    private List<GameInput> gameInputs = [];
    private GameInput? currInput;
    private int filledForStepsInFrame = -1;

    public static InputManager Instance =>
        instance = instance.Alive ?? CameraInstance.CreateInstance<InputManager>("CameraInput");

    public InputSlot GetInput(InputType type) => inputs[(int)type];

    public T GetInput<T>(InputType type, T defaultValue) => TryGetInput(type, out T value) ? value : defaultValue;

    public bool TryGetInput<T>(InputType type, out T value)
    {
        var slot = GetInput(type);
        value = slot.Valid ? slot.As<T>() : default!;
        return slot.Valid;
    }

    public InputSlot[] GetInputArray() => inputs;

    public GameInput? GetInputPresetCurrent() => currInput;

    public void SetInputPreset(InputPreset preset)
    {
        foreach (var candidate in gameInputs)
        {
            if (candidate.PresetType != preset)
                continue;

            (currInput, InputPreset) = (candidate, preset);
            return;
        }
    }

    public void EnableInputGroup(InputGroup inputGroup, bool status)
    {
        foreach (var slot in inputs)
        {
            if (IsInGroup(slot.Type, inputGroup))
                slot.Enabled = status;
        }
    }

    public void ResetInputArray()
    {
        foreach (var slot in inputs)
            slot.Valid = false;
    }

    /// <summary>Called once a frame by the camera manager.</summary>
    public void GameUpdate()
    {
        InputWrapper.Mobile = MobileInput;
        if (currInput == null)
            throw new InvalidOperationException($"The input hub has no {InputPreset} preset on its object.");

        if (currInput.ResetInputArray)
            ResetInputArray();
        if (currInput.PresetType != InputPreset)
            SetInputPreset(InputPreset);
        currInput.UpdateInput(inputs);
    }

    /// <summary>
    /// Called by the camera manager in each physics step; it fills the slots at the frame's first. The hero reads them in
    /// his steps, which run before the frame's own hooks: filled only there, the keys reached him a frame late, a tenth
    /// of a second of game time on a slow machine. The frame fills them again for what the pointer has pressed since.
    /// </summary>
    public void UpdateForSteps()
    {
        if (filledForStepsInFrame == Clock.FrameCount || currInput is not { FillsForSteps: true })
            return;

        filledForStepsInFrame = Clock.FrameCount;
        GameUpdate();
    }

    protected override void OnCreate()
    {
        instance = this;
        gameInputs = GetAll<GameInput>();
        SetInputPreset(InputPreset);
    }

    protected override void OnStart()
    {
        MobileInput = true;
        MobileControls.Instance.SceneObject.SetActive(true);
        MobileControls.Instance.Enabled = true;
    }

    private static bool IsInGroup(InputType type, InputGroup group) =>
        group switch
        {
            InputGroup.CameraMove => type <= InputType.Aim,
            InputGroup.Character => type is >= InputType.Fire and <= InputType.Action,
            _ => group == InputGroup.All,
        };
}
