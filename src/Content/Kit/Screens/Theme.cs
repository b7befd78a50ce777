namespace Content.Kit;

/// <summary>
/// The one look of every screen: its colours, measures, texts and pictures. Containers, buttons and inputs are added to
/// it by the extension classes beside it. Each builder returns a loose part, which a container then adopts.
/// </summary>
public static class Theme
{
    /// <summary>Every gap and size is a multiple of this many pixels.</summary>
    public const float Unit = 8f;
    public const float Gap = 2 * Unit;

    /// <summary>Between the screen's edge and what stands along it.</summary>
    public const float Margin = 4 * Unit;
    public const float ControlHeight = 9 * Unit;

    public const float TitleSize = 48f;
    public const float TextSize = 30f;
    public const float NoteSize = 24f;
    public const float SmallestSize = 22f;

    public static readonly Colour Navy = Colour.Hex(0x14213A);
    public static readonly Colour Night = Colour.Hex(0x090F1E);
    public static readonly Colour Slate = Colour.Hex(0x21345A);
    public static readonly Colour Steel = Colour.Hex(0x3D5A92);
    public static readonly Colour Mist = Colour.Hex(0xA9BAD8);
    public static readonly Colour Amber = Colour.Hex(0xFFB627);
    public static readonly Colour Money = Colour.Hex(0x5FD97A);
    public static readonly Colour Gem = Colour.Hex(0x45D6F5);
    public static readonly Colour Danger = Colour.Hex(0xF0504F);

    public static Label Title(string text) => Lettering("Title", text, TitleSize, Colour.White).InBold();

    /// <summary>As large as its text, until it is given a size; then it wraps, and shrinks if it must.</summary>
    public static Label Text(string text = "") => Lettering("Text", text, TextSize, Colour.White);

    public static Label Note(string text = "") => Lettering("Note", text, NoteSize, Mist);

    public static Label Paragraph(string text, float width = 640) => Text(text).Wide(width);

    /// <summary>Outlined, to be read over the world.</summary>
    public static Label HudText(string text = "", float size = TextSize)
    {
        var label = Lettering("Text", text, size, Colour.White).InBold();
        label.SceneObject.Add(new TextOutline { Colour = Night.WithAlpha(0.85f), Width = 2.5f });
        return label;
    }

    /// <summary>A picture that keeps its shape and lets the pointer through.</summary>
    public static Picture Icon(Sprite? sprite, float size = 40, Colour? colour = null)
    {
        var icon = Shape("Icon", sprite, colour ?? Colour.White).Sized(size, size);
        icon.KeepsAspect = true;
        return icon;
    }

    /// <summary>A tinted sprite, or a plain colour, that lets the pointer through.</summary>
    public static Picture Shape(string name, Sprite? sprite, Colour colour) =>
        Node(name)
            .Add(
                new Picture
                {
                    Sprite = sprite,
                    Colour = colour,
                    CatchesPointer = false,
                }
            );

    /// <summary>A bare rectangle.</summary>
    public static SceneObject Node(string name)
    {
        var node = new SceneObject(name);
        node.Add(new UiRect());
        return node;
    }

    /// <summary>Navy on a light ground and white on a dark one.</summary>
    public static Colour InkOn(Colour ground) =>
        ground.R * 0.3f + ground.G * 0.6f + ground.B * 0.1f > 0.6f ? Navy : Colour.White;

    private static Label Lettering(string name, string text, float size, Colour colour)
    {
        var node = Node(name);
        node.Add(new ContentFitter { FitsWidth = true, FitsHeight = true });
        node.Add(new LayoutItem { Shrinks = true });
        return node.Add(
            new Label
            {
                Text = text,
                FontSize = size,
                Colour = colour,
                BestFit = true,
                SmallestFontSize = SmallestSize,
            }
        );
    }

    /// <summary>Room for a picture of any shape, which game code supplies.</summary>
    public static Picture Portrait(float width, float height)
    {
        var picture = Icon(null).Sized(width, height);
        picture.KeepsAspect = true;
        return picture;
    }
}
