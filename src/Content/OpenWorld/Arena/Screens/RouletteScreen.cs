using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The strip of prizes behind its mark, the lever, the luck-up offer and the prize that was won.</summary>
internal sealed class RouletteScreen
{
    private const float Cell = 30 * Unit;

    /// <summary>
    /// Five whole cells round the mark, and a sliver of the next at each end, so that a spin that stops off the mark's
    /// middle, as each does by up to three tenths of a cell, still shows the five whole. A window that cut its end cells
    /// across their captions had "$3000" read as $300.
    /// </summary>
    private const float WindowWidth = 5.6f * Cell;

    /// <summary>The slivers at the window's ends fade into the frame over this width.</summary>
    private const float EndFade = 0.3f * Cell;

    /// <summary>Enough to reach past both ends of the window from where the strip starts, a cell's width to its left.</summary>
    private const int CellCount = 7;

    /// <summary>Where the strip starts, so that a whole cell stands under the mark in the window's middle.</summary>
    private const float StripStart = -0.7f * Cell;

    /// <summary>
    /// Units a second. Even at eight frames a second the strip moves under half a cell from one picture to the next, so
    /// that the eye follows the prizes on it rather than seeing them change in place.
    /// </summary>
    private const float TopSpeed = 3.6f * Cell;

    /// <summary>The bar of the prize won stands over the lever and the buttons, leaving the strip and both its pointers in view.</summary>
    private const float PrizeBarLift = 27 * Unit;

    public RouletteScreen(Action back)
    {
        var strip = Theme.Row().Named("Strip").Spaced(0).Anchored(Alignment.Left, StripStart);
        var window = Node("Window")
            .Sized(WindowWidth, Cell)
            .Holding(strip, Theme.EdgeFade(Alignment.Left, EndFade), Theme.EdgeFade(Alignment.Right, EndFade));
        var mask = window.Add(new UiMask());
        var frame = Shape("Frame", UiShapes.Tile, Night)
            .Sized(WindowWidth + 2 * Gap, Cell + 2 * Gap)
            .Holding(window, Mark(Alignment.Top, Icons.ArrowDown), Mark(Alignment.Bottom, Icons.ArrowUp));

        var offers = Theme.Row().Named("Offers");
        offers.Add<ShownNumberKeys>();
        var luckPanel = LuckOffer(offers);
        var prizePanel = PrizeWon();
        var lever = Lever();
        var spins = Text().Coloured(Amber).InBold();
        var pull = Note(Say("向右拉动拉杆，然后松手", "Pull the lever to the right and let go"));
        var spent = Note(Say("没有次数了：在竞技场战斗赢取更多", "No spins left: fights in the arena earn more"));
        var spinning = Note(Say("转动中……", "Spinning...")).Coloured(Amber).InBold();
        var indicator = Icon(null, 8 * Unit);
        var leave = Theme
            .PlainButton(Say("返回", "Back"), back, Icons.ArrowLeft)
            .WithKey(Key.Escape)
            .Anchored(Alignment.Left);
        var luck = Theme
            .ColouredButton(Money, Say("提高概率", "Better odds"), () => luckPanel.SetActive(true), Icons.Video)
            .WithKey(Key.L)
            .Anchored(Alignment.Right);

        var buttons = Node("Buttons")
            .Sized(WindowWidth, ControlHeight)
            .Holding(leave, luck, pull, spent, spinning, indicator.Anchored(Alignment.Right, 4 * Unit));
        Root = Theme.Dialog(
            "Roulette",
            Theme.Column(Title(Say("幸运转盘", "Roulette")), spins).Spaced(0),
            frame,
            lever,
            buttons
        );
        Root.Holding(luckPanel, prizePanel);
        prizePanel.SceneObject.Add(
            new CoversControls { Covered = [lever.SceneObject.Add<UiGroup>(), buttons.Add<UiGroup>()] }
        );

        var music = Root.Add(new SoundSource { Clip = Music.Roulette });
        Root.Add<BaseSoundController>();
        Panel = Root.Add(
            new RoulettePanel
            {
                m_Description = spins,
                SupportFinger = ArenaWidgets.PointAt(lever, Alignment.Left),
                m_Slider = lever,
                PullNote = pull.SceneObject,
                SpentNote = spent.SceneObject,
                SpinningNote = spinning.SceneObject,
                LeverKey = lever.Handle!.Require<KeyShortcut>(),
                m_LuckButton = luck,
                m_BackButton = leave,
                m_GetPrizePanel = prizePanel,
                m_LuckPanel = luckPanel,
                LuckUpContainer = offers.Transform,
                LuckIndicator = indicator,
                m_Mask = mask,
                m_MovableContainer = strip.Require<HorizontalLayout>(),
                m_MusicSource = music,
                SelectPositionPercent = 0.5f,
                m_TotalLenghtPerSlider = Curve.Linear((0f, 6 * Cell), (1f, 14 * Cell)),
                m_SpeedPerLenght = Curve.Linear(
                    (0f, 0.4f * Cell),
                    (Cell, 1.6f * Cell),
                    (3 * Cell, 2.8f * Cell),
                    (6 * Cell, TopSpeed)
                ),
                CellTemplate = Template.Build(PrizeCell),
                CellPoolCount = CellCount,
                LuckUpTemplate = Template.Build(LuckCard),
            }
        );
        Panel.GenerateCells();
        Panel.GenerateLuckUp();
        foreach (var (index, offer) in offers.GetAllInChildren<LuckUpButton>(includeInactive: true).Index())
            offer.WithKeyInside(Alignment.TopLeft, Key.Digit1 + index);

        lever.SceneObject.Add(
            new PointerRelay
            {
                Pressed = Panel.MouseDown,
                Released = _ => Panel.MouseUp(),
                DragStarted = _ => Panel.BeginDrag(),
                DragEnded = _ => Panel.EndDrag(),
            }
        );
    }

    public SceneObject Root { get; }
    public RoulettePanel Panel { get; }

    /// <summary>Takes the prize that has just been won.</summary>
    public Button Take { get; private set; } = null!;

    private static Picture Mark(Alignment edge, Sprite arrow) =>
        Shape("Mark", UiShapes.Disc, Amber)
            .Sized(6 * Unit, 6 * Unit)
            .Holding(Icon(arrow, 4 * Unit, Navy))
            .Anchored(edge, y: -Gap);

    private static Slider Lever()
    {
        var lever = Theme.Slider().Named("Lever").Sized(WindowWidth - 30 * Unit, 11 * Unit);
        lever
            .Handle!.Sized(10 * Unit, 10 * Unit)
            .Coloured(Danger)
            .Holding(Icon(Icons.Next, 5 * Unit))
            .WithKey(Key.Space);
        lever.Handle!.Parent!.Stretched(new Edges(5 * Unit, 4.5f * Unit));
        return lever;
    }

    /// <summary>Wide, for the weapons' sake.</summary>
    private static Picture PrizePicture() => Icon(null, 15 * Unit).Sized(Cell - 4 * Unit, 15 * Unit);

    private static Label PrizeCaption() => Note().InBold().Coloured(Colour.White).Sized(Cell - 4 * Unit, 8 * Unit);

    private static RouletteCell PrizeCell()
    {
        var (icon, caption) = (PrizePicture(), PrizeCaption());
        var ground = Shape("Ground", null, Colour.White).Stretched(4);
        return Node("Cell")
            .Sized(Cell, Cell)
            .Holding(ground, icon.Anchored(Alignment.Top, y: 3 * Unit), caption.Anchored(Alignment.Bottom, y: Gap))
            .Add(
                new RouletteCell
                {
                    m_IconImage = icon,
                    m_Caption = caption,
                    m_Background = ground,
                    m_SelectBackgroundSprite = Ground(Steel, rim: Amber),
                    m_UnselectBackgroundSprite = Ground(Slate, rim: Slate),
                }
            );

        static Sprite Ground(Colour colour, Colour rim) =>
            new(
                Painter.PaintTexture(232, 232, tile =>
                    tile.Box(0, 0, 232, 232, rim, corner: 16).Box(6, 6, 220, 220, colour, corner: 11)
                )
            );
    }

    private static LuckUpButton LuckCard()
    {
        var (icon, chance, gain) = (PrizePicture(), Text().Coloured(Mist), Title("").Coloured(Money));
        var caption = PrizeCaption();
        return Theme
            .CardButton(null, icon, caption, chance, gain)
            .Named("Luck offer")
            .Wide(Cell)
            .SceneObject.Add(
                new LuckUpButton
                {
                    m_IconImage = icon,
                    m_Caption = caption,
                    m_CurrentDiscribution = chance,
                    m_LuckDiscribution = gain,
                }
            );
    }

    private static SceneObject LuckOffer(SceneObject offers)
    {
        var close = Theme.CloseButton();
        var panel = Theme.Dialog(
            "Luck",
            Title(Say("提高概率", "Better odds")),
            Note(Say("观看视频，提高下一次抽中它的概率", "Watch a video to favour one prize for the next spin")),
            offers,
            close
        );
        close.Bindings.Add(() => panel.SetActive(false));
        return panel.Inactive();
    }

    private GetPrizePanel PrizeWon()
    {
        var (icon, name) = (Icon(null, 12 * Unit).Sized(24 * Unit, 12 * Unit), Title("").Coloured(Amber));
        Take = Theme.MainButton(Say("收下", "Take it"), icon: Icons.Gift).WithKey(Key.Enter, Key.Escape);
        // Low enough that the bar's top stays under the pointer below the strip.
        var halo = Shape("Halo", UiShapes.Glow, Amber.WithAlpha(0.45f)).Sized(32 * Unit, 14 * Unit).Holding(icon);
        var won = Theme.Column(Text(Say("你赢得了", "You won")).Coloured(Mist), name).Spaced(0);
        var bar = Theme
            .Panel("Panel", Theme.Row(halo, won, Take).Spaced(4 * Unit))
            .Anchored(Alignment.Bottom, y: PrizeBarLift);
        bar.Add<KeptInSight>();

        // Clear, and still the only thing that takes the pointer, so that the strip shows what was won.
        var panel = Theme.Layer("Prize", bar).Inactive();
        panel.Add(new Picture { Colour = Colour.Clear });
        Take.Bindings.Add(() => panel.SetActive(false));
        panel.Add(new SoundSource { Clip = Sounds.Signals.Achievement, PlayOnEnable = true });
        panel.Add<BaseSoundController>();
        return panel.Add(new GetPrizePanel { m_Icon = icon, m_PrizeName = name });
    }
}
