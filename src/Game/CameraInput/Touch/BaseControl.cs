/*
 * Gives touch controls their place on the screen, their hold on a finger, their names and their
 * saved form. Init must hand over the touch processor before GameUpdate runs, because
 * DetectTouches asks it for fingers. A subclass reads its finger in GameUpdate and reports the
 * result, for instance through GetInputAxis. Touch points count from the bottom of the screen but
 * Area from the top, so FromTop converts between them.
 */
namespace Game.CameraInput;

/// <summary>
/// Saved in layouts as a number, Stick being 1, so a changed order would turn saved controls into
/// others.
/// </summary>
public enum ControlType
{
    None,
    Stick,
    CameraPanel,
    Button,
    Zoom,
    Rotate,
    Pan,
}

/// <summary>
/// Also saved as a number, so the order must hold.
/// </summary>
public enum ControlSide
{
    Left,
    Right,
    Arbitrary,
}

/// <summary>A control of the touch layer, which updates and draws it.</summary>
public abstract class BaseControl : Component
{
    /// <summary>
    /// Can't be 0, which is a valid finger.
    /// </summary>
    protected const int NoTouch = -1;

    /// <summary>The top left corner as a share of the screen, from its top left.</summary>
    public Vector2 Position;
    /// <summary>
    /// A share of the screen too: 0.1 by 0.2 on a screen of 1000 by 500 is 100 by 100 pixels.
    /// </summary>
    public Vector2 Size;
    public bool PreserveTextureRatio = true;
    public ControlSide Side;

    /// <summary>The slots that are switched off while it is pressed.</summary>
    public InputGroup DisableInputGroup = InputGroup.None;
    public int TouchIndex = NoTouch;
    /// <summary>
    /// The second finger of a gesture.
    /// </summary>
    public int TouchIndexAux = NoTouch;

    /// <summary>Its name; for a stick or a camera panel, that of the horizontal axis.</summary>
    public string InputKey0 = "";
    public string InputKey1 = "";
    public bool HideGUI;
    public int Priority = 1;

    public abstract ControlType Type { get; }

    protected TouchProcessor Fingers { get; private set; } = null!;

    /// <summary>Pixels from the top left.</summary>
    protected Rect Area => new(Position * Display.Size, Size * Display.Size);

    public virtual void Init(TouchProcessor processor) => (Fingers, TouchIndex) = (processor, NoTouch);

    /// <summary>
    /// The keys must match those that DeserializeJSON reads. Vectors are split in two because
    /// ControlRecord.Pair looks for the key with X and Y added.
    /// </summary>
    public virtual Dictionary<string, object> SerializeJSON() =>
        new()
        {
            ["PositionX"] = Position.X,
            ["PositionY"] = Position.Y,
            ["SizeX"] = Size.X,
            ["SizeY"] = Size.Y,
            ["PreserveTextureRatio"] = PreserveTextureRatio,
            ["Side"] = (int)Side,
            ["Type"] = (int)Type,
            ["InputGroup"] = (int)DisableInputGroup,
            ["TouchIndex"] = TouchIndex,
            ["TouchIndexAux"] = TouchIndexAux,
            ["InputKey0"] = InputKey0,
            ["InputKey1"] = InputKey1,
            ["HideGUI"] = HideGUI,
            ["Priority"] = Priority,
        };

    /// <summary>
    /// A missing key throws. "Type" isn't read here, since it was needed earlier to choose the
    /// class.
    /// </summary>
    public virtual void DeserializeJSON(ControlRecord record)
    {
        (Position, Size) = (record.Pair("Position"), record.Pair("Size"));
        (PreserveTextureRatio, HideGUI) = (record.Flag("PreserveTextureRatio"), record.Flag("HideGUI"));
        (Side, DisableInputGroup) = ((ControlSide)record.Integer("Side"), (InputGroup)record.Integer("InputGroup"));
        (TouchIndex, TouchIndexAux) = (record.Integer("TouchIndex"), record.Integer("TouchIndexAux"));
        (InputKey0, InputKey1) = (record.Text("InputKey0"), record.Text("InputKey1"));
        Priority = record.Integer("Priority");
    }

    public abstract void GameUpdate();

    public virtual void Draw() { }

    public virtual Vector2 GetInputAxis() => Vector2.Zero;

    /// <summary>
    /// The exact centre counts as right: at a width of 1000, x = 499 is left and x = 500 is right.
    /// </summary>
    public bool IsSide(Vector2 pos) =>
        Side == ControlSide.Arbitrary || (Side == ControlSide.Left) == (pos.X < Display.Centre.X);

    public bool ContainPoint(Vector2 point) => Area.Contains(FromTop(point));

    protected static Vector2 FromTop(Vector2 point) => point with { Y = Display.Height - point.Y };

    /// <summary>
    /// Without a texture the key is left out, which ControlRecord.Texture reads back as null.
    /// </summary>
    protected static void WriteTexture(Dictionary<string, object> map, string key, Texture? texture)
    {
        if (texture is not null)
            map[key] = texture.Name;
    }

    /// <summary>
    /// Needs a matching OnTouchUp, or the group stays switched off.
    /// </summary>
    protected void OnTouchDown() => InputManager.Instance.EnableInputGroup(DisableInputGroup, false);

    protected void OnTouchUp() => InputManager.Instance.EnableInputGroup(DisableInputGroup, true);

    /// <summary>The finger that it holds, else the first that went down on its side.</summary>
    protected SimTouch? DetectTouches()
    {
        // A held finger isn't checked for its side again, so it may cross the centre without being
        // dropped.
        if (TouchIndex != NoTouch && Fingers.GetTouch(TouchIndex) is { IsActive: true } held)
            return held;

        foreach (var touch in Fingers.GetTouches())
        {
            // Judged by where the finger went down, so one that strays over from the other side
            // isn't taken.
            if (!touch.IsActive || !IsSide(touch.StartPosition))
                continue;

            TouchIndex = touch.FingerId;
            return touch;
        }
        TouchIndex = NoTouch;
        return null;
    }
}
