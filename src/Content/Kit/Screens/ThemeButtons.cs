using static Content.Kit.Theme;

namespace Content.Kit;

/// <summary>The theme's buttons. The action given to one is its first binding.</summary>
public static class ThemeButtons
{
    private const float PressedScale = 0.95f;
    private const float NarrowestButton = 28 * Unit;

    /// <summary>The drawn comma and full stop on a key cap, in pixels at 1080.</summary>
    private static readonly Vector2 PunctuationMark = new(14, 21);

    private static readonly ControlTints Faint = new(
        Normal: Colour.White.WithAlpha(0.82f),
        Hovered: new Colour(1.6f, 1.6f, 1.6f),
        Pressed: new Colour(3f, 3f, 3f),
        Disabled: Colour.White.WithAlpha(0.25f)
    );

    extension(Theme)
    {
        /// <summary>The one action that a screen leads to.</summary>
        public static Button MainButton(string caption, Action? action = null, Sprite? icon = null) =>
            Theme.ColouredButton(Amber, caption, action, icon);

        public static Button PlainButton(string caption, Action? action = null, Sprite? icon = null) =>
            Theme.ColouredButton(Steel, caption, action, icon);

        public static Button DangerButton(string caption, Action? action = null, Sprite? icon = null) =>
            Theme.ColouredButton(Danger, caption, action, icon);

        public static Button ColouredButton(Colour colour, string caption, Action? action = null, Sprite? icon = null)
        {
            var label = Text(caption).InBold().Coloured(InkOn(colour));
            label.Wraps = false;
            var face = icon is null ? Theme.Row(label) : Theme.Row(Icon(icon, 36, label.Colour), label);
            face.Named(caption.Length > 0 ? caption : "Button").Spaced(12).Padded(new Edges(3 * Unit, 0, 3 * Unit, 4));
            face.Require<ContentFitter>().Smallest = new Vector2(NarrowestButton, ControlHeight);
            face.Add(new Picture { Sprite = UiShapes.Raised, Colour = colour });
            return face.Clickable(action);
        }

        public static Button IconButton(
            Sprite icon,
            Action? action = null,
            Colour? colour = null,
            float size = ControlHeight
        )
        {
            var ground = colour ?? Steel;
            var face = Node(icon.Name).Sized(size, size);
            face.Add(new Picture { Sprite = UiShapes.Raised, Colour = ground });
            return face.Holding(Icon(icon, size * 0.56f, InkOn(ground)).Anchored(Alignment.Centre, y: 2))
                .Clickable(action);
        }

        /// <summary>Escape presses it too.</summary>
        public static Button BackButton(Action? action = null) =>
            Theme.IconButton(Icons.ArrowLeft, action).Named("Back").WithKey(Key.Escape);

        /// <summary>Sits in its panel's top right corner. Escape presses it too.</summary>
        public static Button CloseButton(Action? action = null) =>
            Theme
                .IconButton(Icons.Close, action, size: 7 * Unit)
                .Anchored(Alignment.TopRight, 3 * Unit, 3 * Unit)
                .WithKey(Key.Escape);

        /// <summary>A card that can be clicked, as in a shop or a level list.</summary>
        public static Button CardButton(Action? action, params IEnumerable<ScenePart> children) =>
            Theme.Card(children).Aligned(Alignment.Centre).Clickable(action);

        /// <summary>A round on-screen control, faint until hovered. Add a hold button to it for a named virtual button.</summary>
        public static Button HudButton(Sprite icon, Action? action = null, float size = 11 * Unit)
        {
            var face = Node(icon.Name).Sized(size, size);
            face.Add(new Picture { Sprite = UiShapes.Disc, Colour = Navy.WithAlpha(0.8f) });
            face.Holding(
                Icon(icon, size * 0.54f),
                Shape("Rim", UiShapes.Ring, Colour.White.WithAlpha(0.6f)).Stretched()
            );
            var button = face.Clickable(action);
            button.Tints = Faint;
            return button;
        }

        /// <summary>The look of an on-screen stick; the knob takes the pointer.</summary>
        public static SceneObject Stick(out Picture knob, float size = 24 * Unit)
        {
            knob = Shape("Knob", UiShapes.Disc, Colour.White.WithAlpha(0.5f)).Sized(size * 0.42f, size * 0.42f);
            knob.CatchesPointer = true;
            var rim = Shape("Rim", UiShapes.Ring, Colour.White.WithAlpha(0.3f)).Stretched();
            return Shape("Stick", UiShapes.Disc, Navy.WithAlpha(0.3f)).Sized(size, size).Holding(rim, knob).SceneObject;
        }

        /// <summary>A small key cap.</summary>
        public static SceneObject KeyBadge(Key key)
        {
            var badge = Theme.Row(KeyFace(key)).Named("Key").Padded(new Edges(6, 0));
            badge.Require<ContentFitter>().Smallest = new Vector2(28);
            badge.Add(
                new Picture
                {
                    Sprite = UiShapes.Chip,
                    Colour = Night,
                    CatchesPointer = false,
                }
            );
            return badge;
        }
    }

    /// <summary>Makes any picture or card a button.</summary>
    public static Button Clickable(this ScenePart face, Action? action = null)
    {
        face.Get<Visual>()?.CatchesPointer = true;
        return face.SceneObject.Add(
            new Button { Bindings = action is null ? [] : [action], PressedScale = PressedScale }
        );
    }

    /// <summary>
    /// A letter or word for most keys. A comma or a full stop in the badge's type is a speck at the foot of the cap, so
    /// those two are drawn as marks that fill its middle.
    /// </summary>
    private static ScenePart KeyFace(Key key)
    {
        var mark = key switch
        {
            Key.Comma => UiShapes.CommaMark,
            Key.FullStop => UiShapes.StopMark,
            _ => null,
        };
        if (mark is not null)
            return Shape("Mark", mark, Colour.White).Sized(PunctuationMark.X, PunctuationMark.Y);

        var caption = Note(Caption(key)).Coloured(Colour.White);
        caption.FontSize = SmallestSize;
        return caption;
    }

    private static string Caption(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            Key.Escape => "Esc",
            Key.Space => Say("空格", "Space"),
            Key.LeftShift or Key.RightShift => "Shift",
            Key.LeftControl or Key.RightControl => "Ctrl",
            Key.LeftAlt or Key.RightAlt => "Alt",
            Key.Comma => ",",
            Key.FullStop => ".",
            Key.Minus => "-",
            Key.Left => "←",
            Key.Right => "→",
            Key.Up => "↑",
            Key.Down => "↓",
            Key.MouseLeft => Say("左键", "LMB"),
            Key.MouseRight => Say("右键", "RMB"),
            _ => key.ToString(),
        };
}
