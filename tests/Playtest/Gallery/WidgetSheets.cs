/*
 * Builds screens out of the theme's widgets, shoots them and checks that no label overflows. Each
 * sheet passes a builder function to Show, which opens it in a given language and then hands over
 * to ShotAndCheck. The builders run only after the boot, because Say picks its wording while a
 * widget is being built. The values on show are fixed samples, chosen so that full, empty,
 * disabled and selected states appear.
 */
using static Content.Kit.Wording;

namespace Playtest.Gallery;

/// <summary>The theme's widgets, a HUD and a shop page put together from them, and every icon.</summary>
public static class WidgetSheets
{
    /// <summary>Windows that a player may drag to, from the smallest allowed up to 3840 x 2160, and of other shapes.</summary>
    private static readonly (int Width, int Height)[] WindowSizes =
    [
        (1920, 1080),
        (1024, 600),
        (800, 600),
        (640, 360),
        (3840, 2160),
    ];

    [Sheet]
    public static void Widgets(Pilot pilot) => Show(pilot, "widgets", "en", EveryWidget);

    /// <summary>
    /// Runs the same builder as the English sheet, so the two pictures differ only in wording and
    /// in the room it takes.
    /// </summary>
    [Sheet]
    public static void WidgetsInChinese(Pilot pilot) => Show(pilot, "widgets-chinese", "zh", EveryWidget);

    [Sheet]
    public static void WidgetsOnAPage(Pilot pilot) => Show(pilot, "widgets-page", "en", ShopPage);

    [Sheet]
    public static void WidgetsOnAHud(Pilot pilot) => Show(pilot, "widgets-hud", "en", Hud);

    [Sheet]
    public static void WidgetIcons(Pilot pilot) => Show(pilot, "icons", "en", EveryIcon);

    [Sheet]
    public static void WidgetsInOtherWindows(Pilot pilot)
    {
        // The screen is opened once and then only resized, so this also tests whether a live
        // layout follows its window.
        Open(pilot, "zh", EveryWidget);
        foreach (var (width, height) in WindowSizes)
        {
            pilot.ResizeWindow(width, height);
            // The size goes into the name, as in widgets-800x600, so that no shot replaces
            // another.
            ShotAndCheck(pilot, $"widgets-{width}x{height}");
        }
    }

    private static void Show(Pilot pilot, string name, string language, Func<SceneObject> build)
    {
        Open(pilot, language, build);
        ShotAndCheck(pilot, name);
    }

    /// <summary>
    /// Takes a function rather than a finished object, since the widgets must be made after the
    /// language is set and inside the scene that is being opened.
    /// </summary>
    private static void Open(Pilot pilot, string language, Func<SceneObject> build)
    {
        pilot.Boot(language);
        pilot.Open(() =>
        {
            // Supplies the camera and a plain floor behind the screen.
            Studio.Set();
            Theme.Screen("Screen", 0, build());
        });
        // A few frames let the layout settle before anyone shoots or measures the labels.
        pilot.Frames(3);
    }

    /// <summary>
    /// Takes the shot first, so there is a picture to look at if a check then fails. It looks at
    /// the labels on the whole stage, not just those of one panel, and names the offending text in
    /// the message.
    /// </summary>
    private static void ShotAndCheck(Pilot pilot, string name)
    {
        pilot.Shot(name);
        foreach (var label in Stage.FindAll<Label>())
            pilot.Check(!label.Overflows, $"\"{label.Text}\" fits");
    }

    /// <summary>
    /// Puts the three panels in one row, so a single picture covers most kinds of control.
    /// </summary>
    private static SceneObject EveryWidget() =>
        Theme.Dimmer("Widgets", Theme.Row(Settings(), Reward(), Quests()).Spaced(Theme.Margin));

    /// <summary>
    /// Pairs opposite states to show both: a toggle on and one off, a button that works and one
    /// that is disabled.
    /// </summary>
    private static SceneObject Settings() =>
        Theme.Panel(
            "Settings",
            Theme.Title(Say("设置", "Settings")),
            Theme.Tabs(1, null, Say("低", "Low"), Say("中", "Mid"), Say("高", "High"), Say("极高", "Ultra")),
            Theme.Setting(Say("音效", "Sound"), Theme.Slider(0.7f)),
            Theme.Setting(Say("音乐", "Music"), Theme.Slider(0.3f)),
            Theme.Setting(Say("自动瞄准", "Aim assist"), Theme.Toggle(true)),
            Theme.Setting(Say("反转视角", "Invert look"), Theme.Toggle()),
            Theme.TextField(Say("输入名字", "Type a name")).Spanning(),
            Theme.Divider(),
            Theme.Row(
                Theme.PlainButton(Say("取消", "Cancel")),
                Theme.MainButton(Say("保存", "Save"), icon: Icons.Check)
            ),
            Theme.Row(
                Theme.DangerButton(Say("重置", "Reset")),
                Disabled(Theme.PlainButton(Say("未解锁", "Locked"), icon: Icons.Lock))
            ),
            Theme.CloseButton()
        );

    /// <summary>
    /// Mixes the text features in one panel: colour and bold in a paragraph, and Cyrillic, italics
    /// and a link in the note, so that fonts and markup are seen together.
    /// </summary>
    private static SceneObject Reward()
    {
        var panel = Theme.Panel(
            "Reward",
            Theme.Icon(Icons.Trophy, 128, Theme.Amber),
            Theme.Title(Say("任务完成", "Job done")),
            Theme.Stars(3, out var lit, 64),
            Theme.Paragraph(
                Say(
                    "码头安全了。<color=FFB627>港务长</color>给你留下了一份<b>谢礼</b>，请在天黑之前领取。",
                    "The docks are safe. The <color=FFB627>harbour master</color> left you a <b>reward</b>."
                ),
                400
            ),
            Theme.Note("Привет · <i>italic</i> · <a href=terms>link</a>"),
            Theme.Row(
                Theme.Price(Icons.Money, Theme.Money, out _, "2,500"),
                Theme.Price(Icons.Gem, Theme.Gem, out _, "15")
            ),
            Theme.MainButton(Say("双倍领取", "Double it"), icon: Icons.Video).WithKey(Key.Enter).As(out var main)
        );
        // Three stars are made and the last one's lit part is hidden, which leaves two of three
        // shown as won.
        lit[2].Inactive();
        // The shine is set on the button's own Picture; Require expects one to be there.
        main.Require<Picture>().Shine = new Shine(0.75f, 0.15f, 0.35f);
        return panel;
    }

    private static SceneObject Quests()
    {
        (Sprite Icon, string Name, float Done)[] quests =
        [
            (Icons.Car, Say("深夜快车", "Night ride"), 0.8f),
            (Icons.Skull, Say("街头帮派", "Street gang"), 0.45f),
            (Icons.Helicopter, Say("空中救援", "Air rescue"), 1f),
            (Icons.Crate, Say("丢失的货物", "Lost cargo"), 0.1f),
            (Icons.Police, Say("追捕", "The chase"), 0f),
            (Icons.Metro, Say("末班车", "Last train"), 0.6f),
        ];
        // A quest at 1 takes the money colour and those below it amber, so 0.8 is amber while the
        // finished rescue stands out. The quest at 0 shows the bar empty.
        var entries = quests.Select(quest =>
            Theme.Strip(
                Theme.Icon(quest.Icon, 56, Theme.Gem),
                Theme
                    .Column(Theme.Text(quest.Name), Bar(quest.Done < 1 ? Theme.Amber : Theme.Money, quest.Done, 264))
                    .Aligned(Alignment.Left)
                    .Spaced(Theme.Unit)
            )
        );
        return Theme.Panel(
            "Quests",
            Theme.Title(Say("任务", "Quests")),
            Theme.ScrollList(416, 560, Theme.Column(entries))
        );
    }

    private static SceneObject ShopPage()
    {
        Sprite[] goods =
        [
            Icons.Gun,
            Icons.Blade,
            Icons.Rocket,
            Icons.Bomb,
            Icons.Armour,
            Icons.HealthKit,
            Icons.Ammo,
            Icons.Shirt,
        ];
        // The goods are listed twice to make 16 cards: four rows of 248 need at least 992, more
        // than the list's 700, so there is something to scroll. Prices rise with the index, from
        // 250 to 4000.
        var cards = goods
            .Concat(goods)
            .Select(
                (icon, i) =>
                    Theme.CardButton(
                        null,
                        Theme.Icon(icon, 104),
                        Theme.Text(icon.Name),
                        Theme.Price(Icons.Money, Theme.Money, out _, $"{(i + 1) * 250}")
                    )
            );
        var grid = Theme.Grid(4, new Vector2(240, 248), cards);
        // The second card gets the frame of a chosen item and the third a discount chip. Both are
        // found by position, so the grid must hold at least three cards.
        grid.Transform.Children[1].Holding(Theme.Shape("Chosen", UiShapes.Frame, Theme.Amber).Stretched());
        grid.Transform.Children[2].Holding(Theme.Chip("-30%", Theme.Danger).Anchored(Alignment.TopRight, 12, 12));
        var shelf = Theme.Panel(
            "Shelf",
            Theme.Tabs(0, null, "Weapons", "Clothes", "Vehicles"),
            Theme.ScrollList(1032, 700, grid)
        );
        return Theme.Page("Shop", "Shop", null, shelf.Anchored(Alignment.Left), Counters());
    }

    private static SceneObject Hud()
    {
        var map = Theme.Shape("Map", null, Colour.White).Stretched();
        map.Texture = Texture.Generate(64, 64, uv =>
            Colour.Hex((uv.X * 4 + 0.6f) % 1 < 0.2f || (uv.Y * 4 + 0.6f) % 1 < 0.2f ? 0xEADBC0u : 0x6F8296u)
        );
        // Rounds off the square texture so that it sits within the ring drawn as its rim.
        map.SceneObject.Add(new UiMask { IsRound = true });
        var rim = Theme.Shape("Rim", UiShapes.Ring, Theme.Navy).Stretched(-3);
        var dial = Theme.Dial(Icons.Timer, Theme.Gem, out var time);
        time.FillAmount = 0.65f;
        // The window needs a live component to draw from, and the dial serves as its host; it is
        // placed by its own rectangle, not by the dial.
        dial.Add(new TuningWindow());
        return Theme.Layer(
            "Hud",
            Theme
                .Row(
                    Theme
                        .Node("Minimap")
                        .Sized(256, 256)
                        .Holding(map, rim, Theme.Icon(Icons.Heading, 40, Theme.Danger)),
                    Theme
                        .Column(
                            Theme.Plate(Theme.Icon(Icons.Health, 32, Theme.Danger), Bar(Theme.Danger, 0.8f, 280)),
                            Theme.Plate(Theme.Icon(Icons.Stamina, 32, Theme.Amber), Bar(Theme.Amber, 0.5f, 280))
                        )
                        .Spaced(Theme.Unit)
                )
                .Aligned(Alignment.TopLeft)
                .Anchored(Alignment.TopLeft, Theme.Margin, Theme.Margin),
            Theme
                .Row([.. Counters(), Theme.HudButton(Icons.Pause).WithKey(Key.Escape)])
                .Anchored(Alignment.TopRight, Theme.Margin, Theme.Margin),
            Theme.Column(dial, Theme.HudText("Reach the lighthouse")).Anchored(Alignment.Top, y: Theme.Margin),
            Theme.Stick(out _).Anchored(Alignment.BottomLeft, 2 * Theme.Margin, 2 * Theme.Margin),
            Theme
                .Row(
                    Theme.HudButton(Icons.Rope).WithKey(Key.Q),
                    Theme.HudButton(Icons.Sprint).WithKey(Key.LeftShift),
                    Theme.HudButton(Icons.Jump).WithKey(Key.Space),
                    Theme.HudButton(Icons.Fire, size: 128).WithKey(Key.MouseLeft)
                )
                .Spaced(3 * Theme.Unit)
                .Anchored(Alignment.BottomRight, 2 * Theme.Margin, 2 * Theme.Margin)
        );
    }

    private static SceneObject EveryIcon()
    {
        // Reads the icons by reflection, so a new one appears on the sheet without a change here.
        // The properties must be static, as no instance is passed, and hold a Sprite, or the cast
        // throws.
        var icons = typeof(Icons).GetProperties().Select(property => (Sprite)property.GetValue(null)!);
        var cells = icons.Select(icon => Theme.Column(Theme.Icon(icon, 72), Theme.Note(icon.Name)).Spaced(4));
        return Theme.Dialog("Icons", Theme.Grid(13, new Vector2(120, 116), cells));
    }

    /// <summary>
    /// Shared by the shop page and the HUD. The texts can be set only once the counters exist,
    /// since each label comes back through an out parameter.
    /// </summary>
    private static ScenePart[] Counters()
    {
        ScenePart[] counters =
        [
            Theme.Counter(Icons.Money, Theme.Money, out var money),
            Theme.Counter(Icons.Gem, Theme.Gem, out var gems),
        ];
        (money.Text, gems.Text) = ("128,400", "36");
        return counters;
    }

    /// <summary>
    /// Wraps Theme.Bar so that a bar can be made and filled within one expression; amount is a
    /// share of the whole, from 0 to 1.
    /// </summary>
    private static SceneObject Bar(Colour colour, float amount, float width)
    {
        var bar = Theme.Bar(colour, out var fill, width);
        fill.FillAmount = amount;
        return bar;
    }

    /// <summary>
    /// Returns the same button, so that it can be switched off in the middle of a widget tree.
    /// </summary>
    private static Button Disabled(Button button)
    {
        button.Interactable = false;
        return button;
    }

    /// <summary>
    /// Draws immediate-mode controls over the HUD to show both styles together. The values are
    /// constants and the results are not kept, so using a control changes nothing.
    /// </summary>
    private sealed class TuningWindow : Component
    {
        protected override void OnOverlay()
        {
            // Next hands out places inside the window, so those calls must stay between
            // BeginWindow and EndArea. The picture after them gives its own rectangle and so lies
            // outside the window's flow.
            ImmediateLayout.BeginWindow(new Rect(32, 360, 400, 176), "Immediate mode");
            ImmediateLayout.Row(2);
            Immediate.Label(ImmediateLayout.Next(130), "Distance");
            Immediate.Slider(ImmediateLayout.Next(), 3, 0, 10);
            Immediate.Toggle(ImmediateLayout.Next(), true, "Follow");
            Immediate.TextField(ImmediateLayout.Next(), "1.25");
            Immediate.Button(ImmediateLayout.Next(), "Apply");
            ImmediateLayout.EndArea();
            Immediate.Picture(new Rect(460, 400, 96, 96), Icons.ArrowUp.Texture, Theme.Navy, degrees: 45);
        }
    }
}
