/*
 * Supplies the shared pieces from which the menu builders assemble their screens: sort orders,
 * helpers on scene parts, and small composites such as check boxes, veils and emblems. Most
 * helpers return the part they were given, or a new one, so a builder can chain them into one
 * expression. The class keeps no state, and each call makes fresh objects. Game components get
 * hold of these objects through the return values and the out parameter, and switch them later.
 */
namespace Content.RobotGame;

using Game.RobotGame;

/// <summary>The pieces that the robot game's screens share, and the order in which those screens lie.</summary>
public static class MenuParts
{
    /// <summary>
    /// The mode screen and the level list share this value, so it does not rank them against each
    /// other. Both are built inactive, and the game components bring them up.
    /// </summary>
    public const int ScreenOrder = 10;
    public const int DialogOrder = 20;
    public const int CounterOrder = 30;
    public const int OfferOrder = 40;
    public const int MessageOrder = 50;
    public const int GiftOrder = 60;
    /// <summary>
    /// Far above the next highest order, 60, so new layers can be added below it without covering
    /// the loading screen.
    /// </summary>
    public const int LoadingOrder = 800;

    extension<T>(T part)
        where T : ScenePart
    {
        /// <summary>Adds components to the part's object.</summary>
        public T Carrying(params Component[] components)
        {
            // Components are added in the order of the arguments. The part itself comes back with
            // its own type, so a Button is still a Button for the next call in the chain.
            foreach (var component in components)
                part.SceneObject.Add(component);
            return part;
        }

        public void Show() => part.SceneObject.SetActive(true);

        public void Hide() => part.SceneObject.SetActive(false);

        /// <summary>Runs one action whenever the part appears, and another whenever it goes.</summary>
        public T WhileShown(Action shown, Action? hidden = null) =>
            part.Carrying(new EnableDisableHelper { EnableWorks = shown, DisableWorks = hidden });

        /// <summary>Gives a click to every button under the part, except those whose handlers make their own.</summary>
        public T Sounding(params Button[] except)
        {
            // Inactive children count too, because dialogs are often hidden already when their
            // screen is finished. Only buttons present now are found, so call this after the whole
            // tree is built. A second call over the same tree would add the sound component again.
            foreach (var button in part.GetAllInChildren<Button>(includeInactive: true).Except(except))
                button.SceneObject.Add<PlayButtonClickSound>();
            return part;
        }
    }

    /// <summary>Appends to what the button does.</summary>
    public static Button Then(this Button button, params Action[] actions)
    {
        // The new actions go to the end of the list in the order given, behind what is already
        // bound there.
        button.Bindings.AddRange(actions);
        return button;
    }

    /// <summary>
    /// Only the style's name is stored here, on a StyleApplier. Size and colour are not set on the
    /// label itself.
    /// </summary>
    public static Label Styled(this Label label, TextStyles style) =>
        label.Carrying(new StyleApplier { myStyle = style });

    /// <summary>A light that sweeps across the button again and again.</summary>
    public static Button Gleaming(this Button button)
    {
        // The shape stretches with the button, so it fits whatever size the button gets later. Its
        // fill starts from the left, and the ButtonFillTweener sits on this same shape rather than
        // on the button.
        var gleam = Theme.Shape("Gleam", UiShapes.Tile, Colour.White.WithAlpha(0.28f)).Stretched(new Edges(0, 0, 0, 5));
        gleam.Fill = FillMode.FromLeft;
        button.Holding(gleam.Carrying(new ButtonFillTweener()));
        // Holding has just added the gleam behind the existing children in the list. Moving it to
        // the first place puts it before the icon and caption, so that it does not cover them.
        gleam.Transform.SiblingIndex = 0;
        return button;
    }

    /// <summary>
    /// Works only on a page that has a child "Header" with a child "Back" carrying a Button. The
    /// "!" merely quiets the compiler, so renaming either object makes this fail when the menu is
    /// built.
    /// </summary>
    public static Button BackButtonOf(SceneObject page) => page.Transform.Find("Header/Back")!.Require<Button>();

    /// <summary>For a panel that may lie over a screen where Escape has another meaning.</summary>
    public static Button Cross(Action? action = null) =>
        Theme
            .IconButton(Icons.Close, action, size: 7 * Theme.Unit)
            .Anchored(Alignment.TopRight, 3 * Theme.Unit, 3 * Theme.Unit);

    /// <summary>An icon in a pool of its own light.</summary>
    public static Picture Emblem(Sprite icon, Colour colour, float size = 160) =>
        Theme
            .Shape("Emblem", UiShapes.Glow, colour.WithAlpha(0.45f))
            .Sized(size, size)
            .Holding(Theme.Icon(icon, size * 0.6f, colour));

    /// <summary>
    /// White leaves the picture's own colours untinted.
    /// </summary>
    public static Picture Photo(Sprite picture, float width, float height) =>
        Theme.Shape("Photo", picture, Colour.White).Sized(width, height);

    /// <summary>The amber outline of the chosen card.</summary>
    public static SceneObject ChosenFrame() =>
        Theme.Shape("Chosen", UiShapes.Frame, Theme.Amber).Stretched().Inactive().SceneObject;

    /// <summary>Darkens a card under an icon.</summary>
    public static SceneObject Veil(string name, Sprite icon, Colour colour) =>
        Theme
            .Shape(name, UiShapes.Tile, Theme.Night.WithAlpha(0.66f))
            .Stretched()
            .Holding(Theme.Icon(icon, 64, colour))
            .SceneObject;

    /// <summary>A box whose tick game code shows and hides.</summary>
    public static Button CheckBox(string caption, out SceneObject tick)
    {
        // The tick is a separate object so that the caller's component can switch it without
        // touching the box around it.
        tick = Theme.Icon(Icons.Check, 36, Theme.Amber).SceneObject;
        var box = Theme.Shape("Box", UiShapes.Chip, Theme.Night).Sized(44, 44).Holding(tick);
        // The clear Picture gives the whole row a surface, so the caption and the gap can take a
        // click as well as the box.
        return Theme
            .Row(box, Theme.Text(caption))
            .Spaced(12)
            .Named("CheckBox")
            .Carrying(new Picture { Colour = Colour.Clear })
            .Clickable();
    }

    public static SceneObject Logo()
    {
        var name = Theme.HudText(Say("钢铁巡警", "STEEL PATROL"), 112).Coloured(Theme.Amber);
        var port = Theme.HudText(Say("子午港", "PORT MERIDIAN"), Theme.TitleSize).Coloured(Theme.Gem);
        return Theme.Column(port, name).Spaced(0).Aligned(Alignment.Left).Named("Logo");
    }

    /// <summary>
    /// Built once and left inactive. The mode screen and the level list are handed the object as
    /// their loadingScreen, and the opaque-looking night Picture fills the space behind the emblem
    /// and title.
    /// </summary>
    public static SceneObject LoadingScreen() =>
        Theme
            .Screen(
                "Loading",
                LoadingOrder,
                Theme.Column(Emblem(Icons.Robot, Theme.Gem, 240), Theme.Title(Say("正在出动…", "Rolling out...")))
            )
            .Carrying(new Picture { Colour = Theme.Night }, new MyLoadingPanel())
            .Inactive();

    /// <summary>
    /// Puts one GameUIStyleManager, with its list of styles, on an object of its own.
    /// </summary>
    public static void AddTextStyles(SceneDraft scene)
    {
        // These three local functions cut the size to a whole number, so 30.8 would become 30.
        // Each sets only the flag for its own effect, and Plain leaves both flags off.
        Style Shadowed(float size, Colour colour) =>
            new()
            {
                fontSize = (int)size,
                fontColor = colour,
                ifShadow = true,
                shadowColor = Theme.Night,
            };
        Style Outlined(float size, Colour colour) =>
            new()
            {
                fontSize = (int)size,
                fontColor = colour,
                ifOutline = true,
                outlineColor = Theme.Night,
            };
        Style Plain(float size, Colour colour) => new() { fontSize = (int)size, fontColor = colour };

        // Keep the entries in place. The fourth and eighth are equal, and dropping one as a
        // duplicate would move those after it to other positions.
        new SceneObject("TextStyles").Add(
            new GameUIStyleManager
            {
                styles =
                [
                    Shadowed(Theme.TitleSize, Colour.White),
                    Shadowed(Theme.TitleSize, Theme.Amber),
                    Outlined(Theme.TitleSize, Colour.White),
                    Shadowed(Theme.TextSize, Colour.White),
                    Plain(Theme.NoteSize, Theme.Mist),
                    Outlined(Theme.TextSize, Theme.Amber),
                    Plain(Theme.TextSize, Theme.Navy),
                    Shadowed(Theme.TextSize, Colour.White),
                    Outlined(Theme.NoteSize, Colour.White),
                ],
            }
        );
    }
}
