using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The menu in the hall: the modes with their roulettes, and the chosen one's description and table.</summary>
internal sealed class ModeMenu
{
    private const float CardWidth = 36 * Unit;
    private const float TableWidth = 66 * Unit;

    /// <summary>Of the lock's notice, the width of its text, which breaks it in two lines.</summary>
    private const float NoticeWidth = 32 * Unit;

    /// <summary>The width of the amber rule before the lock's notice, in pixels at 1080.</summary>
    private const float NoticeRule = 4f;

    /// <summary>The cards not chosen stand a little smaller, enough to tell the choice and not so much as to tip the row.</summary>
    private const float UnchosenScale = 0.9f;

    /// <summary>The modes' cards take the number keys; their roulettes take these, in the same order.</summary>
    private static readonly Key[] RouletteKeys = [Key.R, Key.Y];

    private readonly SceneObject[] rouletteSlots;

    public ModeMenu(VisualGameMode[] modes, Action start, Action chooseTutorial, Action back)
    {
        var buttons = modes.Select(Card).ToArray();
        rouletteSlots = Array.ConvertAll(modes, _ => Node("Roulette").Sized(CardWidth, ControlHeight));

        Start = Theme.MainButton(Say("开战", "Fight"), start, Icons.Play).WithKey(Key.Enter);
        Back = Theme.PlainButton(Say("离开", "Leave"), back, Icons.Exit).WithKey(Key.Escape);
        Tutorial = Theme
            .ColouredButton(Money, Say("教学", "Tutorial"), chooseTutorial, Icons.Help)
            .WithKey(Key.T)
            .Inactive();
        Tutorial.Bindings.Add(start);

        var table = ArenaWidgets.Table(TableWidth);
        var description = Paragraph("", TableWidth).Tall(15 * Unit).Aligned(Alignment.TopLeft).Coloured(Mist);
        var cards = buttons.Zip(rouletteSlots, (card, slot) => Theme.Column(card, slot).Spaced(4 * Unit));
        // A grey line between two buttons went unread, and the same words in bold on a tile were taken for a button: the
        // note is plain white words behind an amber lock and a rule, on no tile, in two lines so that it takes no more
        // room than the line did and leaves the buttons where they were.
        var lockNote = Paragraph("", NoticeWidth).Aligned(Alignment.Left);
        var rule = Shape("Rule", null, Amber).Sized(NoticeRule, 6 * Unit);
        var lockNotice = Theme
            .Row(rule, Icon(Icons.Lock, 32, Amber), lockNote)
            .Spaced(Unit)
            .Named("Lock notice")
            .Inactive();
        Root = Theme.Dialog(
            "Mode menu",
            Title(Say("竞技场", "The Arena")),
            Theme.Row(Theme.Row(cards).Spaced(4 * Unit), Theme.Column(description, table)).Spaced(12 * Unit),
            Theme.Divider(),
            // The note says what keeps Fight shut, so it stands at Fight's side.
            Theme.Row(Back, Theme.Spacer(), Tutorial, lockNotice, Start).Spanning()
        );
        Root.Add(
            new LessonLockNote
            {
                Note = lockNote,
                Notice = lockNotice,
                BeforeTheLesson = Say("先完成教学，才能开战", "Win the tutorial to open Fight"),
                BeforeTheSpin = Say("先转一次转盘，才能开战", "Spin the roulette to open Fight"),
            }
        );

        Panel = Root.Add(
            new ChooseGameModePanel
            {
                m_Description = description,
                m_GameModeButtons = buttons,
                m_ResultTableShower = table.SceneObject.Add(new ResultTableShower { GroupContainer = table }),
            }
        );
    }

    public SceneObject Root { get; }
    public ChooseGameModePanel Panel { get; }
    public Button Start { get; }
    public Button Back { get; }
    public Button Tutorial { get; }

    /// <summary>Goes under the card of the mode that earns its spins; the count stands on its left corner, clear of the key at its end.</summary>
    public void AddRouletteButton(int mode, RouletteController roulette, Action open)
    {
        var button = Theme
            .ColouredButton(Paint.Violet, Say("转盘", "Roulette"), roulette.SetCurrent, Icons.Wheel)
            .Wide(CardWidth)
            .WithKeyAtEnd(RouletteKeys[mode]);
        button.Bindings.Add(open);

        var count = Text("0").InBold().Stretched();
        button.Holding(
            Shape("Count", UiShapes.Disc, Danger)
                .Sized(6 * Unit, 6 * Unit)
                .Holding(count)
                .Anchored(Alignment.TopLeft, -Unit, -Gap)
        );
        rouletteSlots[mode].Holding(button);
        (roulette.m_ShowButton, roulette.m_ChipsIndicator) = (button, count);
    }

    private static GameModeButton Card(VisualGameMode mode, int index)
    {
        var (icon, name, medal) = (Icon(mode.ModeIcon, 18 * Unit, Amber), Title(mode.ModeName), Icon(null, 7 * Unit));
        var button = Theme
            .CardButton(null, icon, name, medal)
            .Sized(CardWidth, 42 * Unit)
            .WithKeyInside(Alignment.TopLeft, Key.Digit1 + index);

        // The button scales itself when pressed, so the choice scales a holder.
        var frame = Shape("Chosen", UiShapes.Frame, Amber).Stretched(-Unit).Inactive();
        var holder = Node(mode.Mode.Name).Sized(CardWidth, 42 * Unit).Holding(button, frame);
        return holder.Add(
            new GameModeButton
            {
                m_visualGameMode = mode,
                m_Button = button,
                m_ModeIcon = icon,
                m_NameText = name,
                m_ProgressIcon = medal,
                m_ChosenFrame = frame.SceneObject,
                m_ScalableElement = holder.Add(
                    new ScalableElement
                    {
                        m_SelectedScale = new(1f),
                        m_UnselecredScale = new(UnchosenScale),
                        ScaleTime = 0.12f,
                    }
                ),
            }
        );
    }
}
