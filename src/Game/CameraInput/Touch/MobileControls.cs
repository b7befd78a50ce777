/*
 * Owns the touch controls of one object and the touch processor they share. OnFrame scans the
 * touches before it updates the controls, so they all see the same state, and OnOverlay draws
 * those not hidden. Callers ask by key: the first control with that name answers, and a missing
 * one or one of the wrong kind reads as 0 or false. New controls come from the Create methods or
 * from a layout, and both ways end in Add, which initialises them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.CameraInput;

/// <summary>The touch layer: it runs the controls on its object, and answers for them by name.</summary>
[Order(-870)]
public sealed class MobileControls : Component
{
    public const string LayoutFolder = "Config/MobileLayouts/";

    private static MobileControls? instance;

    private readonly TouchProcessor touchProcessor = new(2);
    private readonly List<BaseControl> controls = [];
    /// <summary>
    /// Written only by GetPan, so call that before GetZoom and GetRotation, or they go by its
    /// previous answer.
    /// </summary>
    private bool isPanning;

    /// <summary>
    /// The names are part of the asset path, so a renamed member no longer finds its layout.
    /// </summary>
    public enum Layout
    {
        Empty,
        FPS,
        Orbit,
        RPG,
        RTS,
        ThirdPerson,
    }

    /// <summary>
    /// Reading this while no layer is alive has one created.
    /// </summary>
    public static MobileControls Instance =>
        instance = instance.Alive ?? CameraInstance.CreateInstance<MobileControls>("MobileControls");

    /// <summary>
    /// Layout.RTS gives "Config/MobileLayouts/RTSLayout".
    /// </summary>
    public static string PathOf(Layout layout) => $"{LayoutFolder}{layout}Layout";

    /// <summary>
    /// Names and side aren't copied, so the target still answers to its own key.
    /// </summary>
    public static void DuplicateBasicValues(BaseControl target, BaseControl source) =>
        (target.Position, target.Size) = (source.Position, source.Size);

    public static void DuplicateButtonValues(TouchButton target, TouchButton source)
    {
        DuplicateBasicValues(target, source);
        (target.PreserveTextureRatio, target.Toggle) = (source.PreserveTextureRatio, source.Toggle);
        (target.TextureDefault, target.TexturePressed) = (source.TextureDefault, source.TexturePressed);
    }

    public IReadOnlyList<BaseControl> GetControls() => controls;

    public bool TryGetControl(string key, [NotNullWhen(true)] out BaseControl? control) =>
        (control = Find(key)) != null;

    public bool GetButton(string key) => Find(key) is TouchButton button && button.IsPressed();

    public bool GetButtonDown(string key) => Find(key) is TouchButton { State: TouchButton.ButtonState.Begin };

    public bool GetButtonUp(string key) => Find(key) is TouchButton { State: TouchButton.ButtonState.End };

    /// <summary>
    /// The first name reads x. Find matches only the two names, so otherwise the key is the second
    /// one and reads y.
    /// </summary>
    public float GetAxis(string key) =>
        Find(key) is { } control ? control.GetInputAxis()[key == control.InputKey0 ? 0 : 1] : 0f;

    public float GetZoom(string key) => !isPanning && Find(key) is Zoom { Active: true } zoom ? zoom.ZoomDelta : 0f;

    public float GetRotation(string key) =>
        !isPanning && Find(key) is Rotate { Active: true } twist ? twist.RotateAngle : 0f;

    /// <summary>Once it has reported a drag, zoom and rotation read 0 until it reports none.</summary>
    public Vector2 GetPan(string key)
    {
        // A missing pan gives null, which fails the pattern below and so frees zoom and rotation.
        var pan = Find(key) as Pan;
        isPanning = pan is { Active: true, Operations: >= Pan.Confirmed };
        return isPanning ? pan!.PanPosition : Vector2.Zero;
    }

    /// <summary>A layout that is not packed changes nothing.</summary>
    public void LoadLayout(Layout layout)
    {
        // The text is parsed before Deserialize starts, so one that isn't a map throws while the
        // old controls are still in place.
        if (Assets.Load<string>(PathOf(layout)) is { Length: > 0 } text)
            Deserialize(
                HarlowSerializier.JSONDeserialize(text) as IDictionary
                    ?? throw new FormatException($"The layout {layout} is not a map.")
            );
    }

    /// <summary>
    /// Replaces all controls. Entries that aren't maps, and types that Create doesn't know, are
    /// skipped.
    /// </summary>
    public void Deserialize(IDictionary map)
    {
        RemoveControls(_ => true);
        // The type must be read first, as it picks the class. Init runs inside Create, so the
        // values of the layout are written last and win over its defaults.
        foreach (var record in map.Values.OfType<IDictionary>().Select(members => new ControlRecord(members)))
            Create((ControlType)record.Integer("Type"))?.DeserializeJSON(record);
    }

    /// <summary>
    /// The keys are positions in the list, "0", "1" and so on. Deserialize looks only at the
    /// values.
    /// </summary>
    public Dictionary<string, object> Serialize() =>
        controls.Index().ToDictionary(entry => $"{entry.Index}", object (entry) => entry.Item.SerializeJSON());

    public TouchButton CreateButton(string name) => Add(new TouchButton { InputKey0 = name });

    public Zoom CreateZoom(string name) => Add(new Zoom { InputKey0 = name });

    public Rotate CreateRotation(string name) => Add(new Rotate { InputKey0 = name });

    public Pan CreatePan(string name) => Add(new Pan { InputKey0 = name });

    /// <summary>Replaces the controls of one side by a stick or a camera panel.</summary>
    public BaseControl? CreateMasterControl(string axis0, string axis1, ControlType type, ControlSide side)
    {
        // Must come before Create: the new control takes the same side and would be removed as
        // well.
        RemoveMasterControl(side);
        // Other types only clear the side and return null.
        var control = type is ControlType.Stick or ControlType.CameraPanel ? Create(type) : null;
        if (control is not null)
            (control.Side, control.InputKey0, control.InputKey1) = (side, axis0, axis1);
        return control;
    }

    /// <summary>
    /// Goes by side alone, so buttons on that side are removed too.
    /// </summary>
    public void RemoveMasterControl(ControlSide side) => RemoveControls(control => control.Side == side);

    /// <summary>
    /// Don't call this from a control's GameUpdate or Draw: changing the list while it is being
    /// enumerated throws.
    /// </summary>
    public void RemoveControl(BaseControl control)
    {
        controls.Remove(control);
        control.Destroy();
    }

    protected override void OnCreate()
    {
        // A live instance keeps its place, so a second layer doesn't take over.
        instance = instance.Alive ?? this;
        // Controls already on the object skip Add, so they get the touch processor here.
        controls.AddRange(GetAll<BaseControl>());
        foreach (var control in controls)
            control.Init(touchProcessor);
    }

    protected override void OnFrame()
    {
        touchProcessor.ScanInput();
        foreach (var control in controls)
            control.GameUpdate();
    }

    protected override void OnOverlay()
    {
        foreach (var control in controls)
        {
            if (!control.HideGUI)
                control.Draw();
        }
    }

    private BaseControl? Find(string key)
    {
        foreach (var control in controls)
        {
            if (control.InputKey0 == key || control.InputKey1 == key)
                return control;
        }
        return null;
    }

    /// <summary>
    /// Callers fill in the names afterwards, from a layout or from the axes they were given.
    /// </summary>
    private BaseControl? Create(ControlType type) =>
        type switch
        {
            ControlType.Stick => Add(new Stick()),
            ControlType.CameraPanel => Add(new CameraPanel()),
            ControlType.Button => CreateButton(""),
            ControlType.Zoom => CreateZoom(""),
            ControlType.Rotate => CreateRotation(""),
            ControlType.Pan => CreatePan(""),
            _ => null,
        };

    /// <summary>
    /// Init follows at once, because the control needs its touch processor by the next OnFrame.
    /// </summary>
    private T Add<T>(T control)
        where T : BaseControl
    {
        controls.Add(SceneObject.Add(control));
        control.Init(touchProcessor);
        return control;
    }

    /// <summary>
    /// FindAll returns a new list, so RemoveControl can shrink the real one during the loop.
    /// </summary>
    private void RemoveControls(Predicate<BaseControl> which) => controls.FindAll(which).ForEach(RemoveControl);
}
