/*
 * Makes a push button or a switch out of touches on an area. GameUpdate clears State, then lets a
 * touch that starts inside press the button and hands later frames of that finger to Follow, which
 * reports the hold or the release. State therefore describes the current frame, while the pressed
 * flag lasts between frames and picks the texture.
 */
namespace Game.CameraInput;

/// <summary>A button of the touch layer.</summary>
public sealed class TouchButton : BaseControl
{
    /// <summary>Square pixels.</summary>
    private const float SquaredDragLimit = 10f;

    /// <summary>Each press flips it, and a release changes nothing.</summary>
    public bool Toggle;

    /// <summary>Even the end of a long press is reported.</summary>
    public bool HoldDrag;
    public bool InvalidateOnDrag;

    /// <summary>Seconds after which a press counts as long.</summary>
    public float HoldTimeout = 0.3f;
    public Texture? TextureDefault;
    public Texture? TexturePressed;

    private bool pressed;
    private Vector2 startTouch;

    /// <summary>
    /// None is not the zero value, so State has to be set to it explicitly.
    /// </summary>
    public enum ButtonState
    {
        Pressed,
        Begin,
        End,
        None,
    }

    public ButtonState State { get; private set; } = ButtonState.None;
    public override ControlType Type => ControlType.Button;

    public override void Init(TouchProcessor processor)
    {
        base.Init(processor);
        Side = ControlSide.Arbitrary;
    }

    public bool IsPressed() => pressed;

    public bool IsHoldDrag() => TouchIndex != NoTouch && Fingers.GetTouch(TouchIndex).PressTime > HoldTimeout;

    public void Press()
    {
        // Without Toggle this is true whatever came before; with Toggle it turns true into false
        // and false into true.
        pressed = !(Toggle && pressed);
        if (pressed)
            OnTouchDown();
        else
            OnTouchUp();
    }

    public void Reset()
    {
        pressed = false;
        OnTouchUp();
    }

    public void CheckForMove(Vector2 pos)
    {
        // The limit is a squared distance, about 3.2 pixels: a move of (3, 1) gives 10 and is
        // kept, one of (3, 2) gives 13 and cancels the press. OnTouchUp is not called here but by
        // Reset, once the finger is gone.
        if (InvalidateOnDrag && Vector2.DistanceSquared(pos, startTouch) > SquaredDragLimit)
            (pressed, State) = (false, ButtonState.None);
    }

    public override void GameUpdate()
    {
        State = ButtonState.None;
        foreach (var touch in Fingers.GetTouches())
        {
            if (touch.Status == TouchStatus.Start && ContainPoint(touch.StartPosition))
            {
                Press();
                (State, startTouch, TouchIndex) = (ButtonState.Begin, touch.StartPosition, touch.FingerId);
            }
            else if (touch.FingerId == TouchIndex)
            {
                Follow(touch);
            }
        }
    }

    public override void Draw() => Immediate.Picture(Area, pressed ? TexturePressed : TextureDefault);

    public override Dictionary<string, object> SerializeJSON()
    {
        var map = base.SerializeJSON();
        (map["Toggle"], map["HoldDrag"]) = (Toggle, HoldDrag);
        (map["HoldTimeout"], map["InvalidateOnDrag"]) = (HoldTimeout, InvalidateOnDrag);
        WriteTexture(map, "TextureDefault", TextureDefault);
        WriteTexture(map, "TexturePressed", TexturePressed);
        return map;
    }

    public override void DeserializeJSON(ControlRecord record)
    {
        base.DeserializeJSON(record);
        (Toggle, HoldDrag, HoldTimeout) = (
            record.Flag("Toggle"),
            record.Flag("HoldDrag"),
            record.Number("HoldTimeout")
        );
        // A record without this key leaves the option off.
        InvalidateOnDrag = record.Has("InvalidateOnDrag") && record.Flag("InvalidateOnDrag");
        (TextureDefault, TexturePressed) = (record.Texture("TextureDefault"), record.Texture("TexturePressed"));
    }

    private void Follow(SimTouch touch)
    {
        if (touch.Status is TouchStatus.Stationary or TouchStatus.Moving)
        {
            State = ButtonState.Pressed;
            CheckForMove(touch.Position);
            return;
        }

        // IsHoldDrag needs TouchIndex, so it must be asked before the finger is let go below. With
        // the default timeout, a release after 0.5 s reports End if HoldDrag is set and leaves
        // None otherwise.
        if (touch.Status == TouchStatus.End && (HoldDrag || !IsHoldDrag()))
            State = ButtonState.End;
        // Comes after State is set, so that a drag too far also wipes out the End just reported.
        CheckForMove(touch.Position);
        TouchIndex = NoTouch;
        // A switch that this press turned on stays on; in the other cases the release clears the
        // button. A cancelled touch passes here too, without reporting End.
        if (!Toggle || !pressed)
            Reset();
    }
}
