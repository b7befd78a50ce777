using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The running task and its countdown, the reward panel and the pause menu's list of quests.</summary>
internal static class QuestScreens
{
    private const int RewardOrder = 400;

    private const int ListedQuests = 12;
    private const float ListWidth = 120 * Unit;

    /// <summary>At a row's left end, for its key.</summary>
    private const float KeyRoom = 3 * Unit;

    /// <summary>The pause menu's key for the list.</summary>
    private const Key ListKey = Key.Q;

    /// <summary>
    /// The rows take the number row to follow a quest, and these, from the top, to give it up. Never the list's own key:
    /// a second tap of it, to be sure that the list opens, gave up the first quest at once.
    /// </summary>
    private static readonly Key[] GiveUpKeys = [Key.W, Key.E, Key.R, Key.T, Key.Y, Key.U, Key.I, Key.O, Key.P];

    public static void AddTo(SceneDraft scene)
    {
        AddTimer(scene);
        AddTaskLine(scene);
        AddRewardPanel(scene);
        PauseMenu.AddEntry(scene, Say("任务", "Quests"), Icons.Quest, CityScreens.AddPanel(scene, List()), ListKey);
    }

    private static void AddTimer(SceneDraft scene)
    {
        var time = HudText(size: 8 * Unit)
            .Sized(26 * Unit, 10 * Unit)
            .Named("Quest timer")
            .Anchored(Alignment.Top, 3 * Unit, Margin);
        time.Holding(Icon(Icons.Timer, 6 * Unit, Amber).Anchored(Alignment.Left, -6 * Unit));
        new SceneObject("QuestTimer").Add(new QwestTimerManager { TimerText = time.Inactive() });

        // A dialog takes the HUD's place, but the clock, standing still meanwhile, stays in sight over both.
        var clock = Theme.Layer("Quest clock", time);
        var shown = new SceneObject("Quest clock shown").Add(new ShownWithPanels { Shown = clock });
        scene.Link(() =>
        {
            scene.At(GameScene.CanvasPath).Holding(clock);
            shown.Panels = [scene.At(GameScene.PlayPanelPath), scene.Find<DialogManager>().DialogPanel];
        });
    }

    private static void AddTaskLine(SceneDraft scene)
    {
        // A plate of its own, since the goal's column of light is often right behind it.
        var line = HudText().Named("Quest task");
        line.Require<ContentFitter>().Largest = new(90 * Unit, float.PositiveInfinity);
        var plate = Theme.Plate(line).Named("Quest task plate").Anchored(Alignment.Top, y: 14 * Unit).Inactive();
        // A toast, which stands at much the same height, goes under it.
        plate.Add<KeptInSight>();
        var holder = Theme.Layer("Quest task", plate);
        holder.Add(new MarkedTaskLine { Text = line, Plate = plate });
        Hud.Add(scene, holder);
    }

    private static void AddRewardPanel(SceneDraft scene)
    {
        // The reward is paid as the quest is done; the panel only tells of it, so its button goes on rather than collects.
        var close = Theme
            .MainButton(Say("继续", "Continue"), icon: Icons.Check)
            .WithKey(Key.Enter, Key.Escape, Key.Space);
        var content = Theme.Dialog(
            "Reward",
            Icon(Icons.Trophy, 14 * Unit, Amber),
            Title("").As(out var header),
            Theme.Divider(),
            Theme.Column().Named("Lines").Spaced(Unit).As(out var lines),
            close
        );
        // In the middle, as the result of what he did: the game stands still behind it.
        content.Transform.Find("Panel")!.Wide(68 * Unit);

        var sheet = Theme.Layer("Sheet", content.Inactive().Animated());
        var screen = Theme.Screen("Rewards", RewardOrder, sheet);
        var panel = screen.Add(
            new QwestCompletePanel
            {
                CanvasGroup = content.Require<UiGroup>(),
                MissionCompletePanel = content,
                ContentContainer = lines.Transform,
                HeaderText = header,
                LineWithTextSample = Template.Build(TextLine),
                LineWithImageSample = Template.Build(PictureLine),
            }
        );
        close.Bindings.Add(panel.HideQwestInfo);

        // A quest's last words come before its reward.
        var turn = screen.Add(new GiveWay { Part = sheet });
        scene.Link(() => turn.To = [scene.Find<DialogManager>().DialogPanel]);
    }

    private static UiRect TextLine()
    {
        var text = Text().InBold().Named("Reward line");
        text.SceneObject.Add(new QwestCompleteLineContent { TextSample = text });
        return text.UiRect;
    }

    private static UiRect PictureLine()
    {
        var picture = Portrait(32 * Unit, 16 * Unit).Named("Reward picture");
        picture.SceneObject.Add(new QwestCompleteLineContent { ImageSample = picture });
        return picture.UiRect;
    }

    private static SceneObject List()
    {
        var rows = Theme.Column();
        var dialog = Theme.Dialog(
            "Quest list",
            Title(Say("任务", "Quests")),
            Theme.ScrollList(ListWidth, 58 * Unit, rows),
            Note(Say("点击任务，箭头就会指向它", "Click a quest to make the arrow follow it")),
            Theme.CloseButton(CityScreens.BackToPause)
        );
        var list = dialog.Add(new QwestPanelManager { markSprite = UiShapes.Tile, defaultSprite = UiShapes.Frame });
        var none = Theme.Strip(
            Text(
                Say(
                    "没有进行中的任务。地图上的橙色标记处有活儿。",
                    "No quest under way. Amber marks on the map offer work."
                )
            )
        );
        var keys = NumberKeys.InOrder.ToArray();
        list.Records =
        [
            none.Add<QwestUIRecord>(),
            .. Enumerable
                .Range(0, ListedQuests)
                .Select(row => Record(list, keys.ElementAtOrDefault(row), GiveUpKeys.ElementAtOrDefault(row))),
        ];
        rows.Holding(list.Records);
        return dialog;
    }

    /// <param name="mark">Key.None for a row past the number row's keys, and so for giving up.</param>
    private static QwestUIRecord Record(QwestPanelManager list, Key mark, Key giveUp)
    {
        var cancel = Theme.DangerButton(Say("放弃", "Give up")).Named("Cancel");
        var row = Theme
            .Strip(
                Node("Key room").Sized(KeyRoom, 1f),
                Text().Wide(ListWidth - 40 * Unit - KeyRoom).Aligned(Alignment.Left),
                cancel
            )
            .Coloured(Steel)
            .Named("Quest row");
        var record = row.Add<QwestUIRecord>();
        var marking = row.Clickable(record.RecordClick);
        marking.Bindings.Add(list.ReviewRecords);
        if (mark != Key.None)
            marking.WithKeyInside(Alignment.Left, mark);
        if (giveUp != Key.None)
            cancel.WithKeyAtEnd(giveUp);
        cancel.Bindings = [record.CancelQwest, list.ReloadRecords];
        return record.Inactive();
    }
}
