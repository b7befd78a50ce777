using Game.Kits;
using static Content.Kit.Theme;

namespace Content.Kit;

/// <summary>The on-screen sticks, pads and buttons of both games, each with the keys that stand in for it.</summary>
public static class ThemeControls
{
    public const float ButtonSize = 9 * Unit;
    public const float MainButtonSize = 15 * Unit;

    /// <summary>Seconds that a key takes to steer fully.</summary>
    public const float SteeringTime = 0.25f;

    /// <summary>
    /// Seconds that A or D takes to turn a car's wheel to full lock. A car at speed answers a full lock at once, so a
    /// tap of a key must move the wheel only a little; a held key still has the lock for a corner within a moment. Over
    /// half a second, a tap of 0.3 s at 30 km/h turned the car by 5° while the key was down, and a newcomer held on for
    /// want of an answer until the car turned too far. Now such a tap turns it by about 11°.
    /// </summary>
    public const float WheelTime = 0.3f;

    /// <summary>
    /// Seconds that the wheel takes to run back from full lock once the key is up. Over a quarter of a second a car let
    /// go after a second's hold at 30 km/h turned on by 7°, towards the kerb that the player had let go to miss; now by 3°.
    /// </summary>
    public const float WheelReturnTime = 0.1f;

    private const float StickArea = 42 * Unit;
    private const float RingSize = 20 * Unit;

    /// <summary>How strongly a control that stands in for a key is drawn while the pointer is elsewhere.</summary>
    private const float FaintAlpha = 0.4f;

    extension(Theme)
    {
        /// <summary>Holds a scene's controls and captures the mouse during play. It belongs beneath the HUD.</summary>
        public static SceneObject ControlLayer(string name, params IEnumerable<ScenePart> children)
        {
            var layer = Theme.Layer(name, children);
            layer.Add<CursorCapture>();
            return layer;
        }

        /// <summary>The whole screen as a pad, which the captured mouse works too. It goes beneath the other controls.</summary>
        public static TouchPad LookPad(string horizontal, string vertical)
        {
            var pad = Catcher("LookPad").Stretched();
            pad.Add(new MouseLook { HorizontalAxisName = horizontal, VerticalAxisName = vertical });
            return pad.Add(new TouchPad { HorizontalAxisName = horizontal, VerticalAxisName = vertical });
        }

        /// <summary>The stick at the bottom left, with W, A, S and D. Without a vertical axis it only steers.</summary>
        public static Joystick MoveStick(
            string horizontal = "Horizontal",
            string? vertical = "Vertical",
            float riseTime = 0f
        )
        {
            var ring = Theme.Stick(out var knob, RingSize).Anchored(Alignment.Centre);
            var area = SteeringArea("MoveStick", ring, horizontal, riseTime);
            if (vertical is not null)
            {
                area.WithKeyAxis(vertical, Key.S, Key.W, riseTime);
                ring.Holding(BadgeAt(Key.W, Alignment.Top), BadgeAt(Key.S, Alignment.Bottom));
            }
            return area.Add(
                new Joystick
                {
                    Base = ring,
                    Thumb = knob.SceneObject,
                    axesToUse = vertical is null ? AxisOption.OnlyHorizontal : AxisOption.Both,
                    horizontalAxisName = horizontal,
                    verticalAxisName = vertical ?? "",
                }
            );
        }

        /// <summary>The wheel at the bottom left, with A and D.</summary>
        public static Wheel SteeringWheel(string axis = "Horizontal")
        {
            var wheel = Shape("Wheel", UiShapes.Disc, Navy.WithAlpha(0.3f))
                .Sized(RingSize, RingSize)
                .Holding(Icon(Icons.Steering, RingSize, Colour.White.WithAlpha(0.6f)));
            var mount = Node("Mount").Sized(RingSize + 4 * Unit, RingSize).Anchored(Alignment.Centre).Holding(wheel);
            return SteeringArea("SteeringWheel", mount, axis, WheelTime, WheelReturnTime)
                .Add(
                    new Wheel
                    {
                        WheelImage = wheel.SceneObject,
                        horizontalAxisName = axis,
                        MaxMinRotationAngle = 120f,
                        WheelMoveSmoothness = 8f,
                    }
                );
        }

        /// <summary>Holds a named button down while it or its key is pressed.</summary>
        public static SceneObject HoldButton(Sprite icon, string name, Key key, float size = ButtonSize)
        {
            var button = Theme.ControlButton(icon, size: size).Named(name).WithKey(key);
            button.Add(new VirtualButtonWidget { ButtonName = name });
            return button;
        }

        /// <summary>Eases a named axis to a value while it or its key is pressed.</summary>
        public static SceneObject NudgeButton(Sprite icon, string axis, float value, Key key, float size = ButtonSize)
        {
            var button = Theme.ControlButton(icon, size: size).WithKey(key).TakingHeldKeys();
            button.Add(
                new AxisButton
                {
                    AxisName = axis,
                    AxisValue = value,
                    ResponseSpeed = 6f,
                    ReturnSpeed = 8f,
                }
            );
            return button;
        }

        /// <summary>Sets an axis while it is pressed.</summary>
        public static SceneObject Pedal(Sprite icon, ControlButtonManager axis, float value, float size = ButtonSize)
        {
            var pedal = Theme.ControlButton(icon, size: size);
            pedal.Add(new ButtonOnDown { OnDownEvents = [() => axis.SetAxis(value)] });
            pedal.Add(new ButtonOnUp { OnUpEvents = [() => axis.SetAxis(0f)] });
            return pedal;
        }

        /// <summary>Holds the named buttons, and aims in place of the look pad beside it, while it is pressed.</summary>
        public static JoyPad AimPad(Sprite icon, TouchPad lookPad, params string[] buttons)
        {
            var ring = Shape("Ring", UiShapes.Ring, Colour.White.WithAlpha(0.4f)).Sized(MainButtonSize, MainButtonSize);
            var knob = Shape("Knob", UiShapes.Disc, Colour.White.WithAlpha(0.12f)).Sized(ButtonSize, ButtonSize);
            var pad = Theme
                .ControlButton(icon, size: MainButtonSize)
                .Named("AimPad")
                .Holding(ring, knob)
                .WithKey(Key.MouseLeft);
            pad.Add<VirtualButtonWidget>();
            pad.Add(new LookControlsSwitcher { InputButtons = buttons });
            return pad.Add(
                new JoyPad
                {
                    Enabled = false,
                    Base = ring.SceneObject,
                    Thumb = knob.SceneObject,
                    HorizontalAxisName = lookPad.HorizontalAxisName,
                    VerticalAxisName = lookPad.VerticalAxisName,
                    JoySensitivityLimit = 0.3f,
                    JoySensitivity = 0.6f,
                    Multipler = 0.005f,
                }
            );
        }

        /// <summary>A round control, fainter than the HUD's own buttons until it is hovered or pressed.</summary>
        public static SceneObject ControlButton(Sprite icon, Action? action = null, float size = ButtonSize) =>
            Theme.HudButton(icon, action, size).AsControl().SceneObject;
    }

    /// <summary>
    /// Draws a HUD button as faintly as the on-screen controls while the pointer is elsewhere: its key does the same, and
    /// the view is the player's.
    /// </summary>
    public static Button AsControl(this Button button)
    {
        button.Tints = button.Tints with { Normal = Colour.White.WithAlpha(FaintAlpha) };
        return button;
    }

    extension(SceneObject widget)
    {
        /// <summary>Lets two keys work an axis while the widget is within reach.</summary>
        public SceneObject WithKeyAxis(
            string axis,
            Key negative,
            Key positive,
            float riseTime = 0f,
            float? returnTime = null
        )
        {
            widget.Add(
                new KeyAxis
                {
                    AxisName = axis,
                    Negative = negative,
                    Positive = positive,
                    RiseTime = riseTime,
                    ReturnTime = returnTime,
                }
            );
            return widget;
        }

        /// <summary>Lets a key hold a named button while the widget is within reach.</summary>
        public SceneObject WithKeyButton(string button, Key key)
        {
            widget.Add(new KeyButton { ButtonName = button, Key = key });
            return widget;
        }

        /// <inheritdoc cref="KeyShortcut.TakesHeldKeys"/>
        public SceneObject TakingHeldKeys()
        {
            widget.Require<KeyShortcut>().TakesHeldKeys = true;
            return widget;
        }
    }

    private static SceneObject Catcher(string name)
    {
        var area = Shape(name, null, Colour.White.WithAlpha(0f));
        (area.CatchesPointer, area.CoversShortcuts) = (true, false);
        return area.SceneObject;
    }

    private static SceneObject SteeringArea(
        string name,
        SceneObject look,
        string axis,
        float riseTime,
        float? returnTime = null
    )
    {
        look.Holding(BadgeAt(Key.A, Alignment.Left), BadgeAt(Key.D, Alignment.Right));
        look.Add(new UiGroup { Alpha = FaintAlpha });
        var area = Catcher(name)
            .Sized(StickArea, StickArea)
            .Anchored(Alignment.BottomLeft, -2 * Unit, -3 * Unit)
            .Holding(look);
        area.Add(new HoverFade { Group = look.Require<UiGroup>(), RestingAlpha = FaintAlpha });
        return area.WithKeyAxis(axis, Key.A, Key.D, riseTime, returnTime);
    }

    private static SceneObject BadgeAt(Key key, Alignment side) =>
        Theme
            .KeyBadge(key)
            .Anchored(
                side,
                side is Alignment.Left or Alignment.Right ? -14 : 0,
                side is Alignment.Top or Alignment.Bottom ? -14 : 0
            );
}
