/*
 * Builds the dialog where points are spent on the hero's stats, and two ways into it: an entry in
 * the pause menu and a button on the HUD. AddTo makes the tabs first and hands the same array to
 * UpgradeManager and UISetUpHelper, then wraps them in a panel that both the entry and the button
 * open. Each tab is made twice, as an open layer with its rows and as a waiting button, and one of
 * the two starts inactive. The stats, their values and the level limits come from HeroStats.
 */
using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>The screen on which upgrade points are spent, and the HUD's button that shows while there are any.</summary>
internal static class UpgradeScreen
{
    private const float TabWidth = 36 * Unit;
    /// <summary>
    /// One button and the gap after it. AddTo takes the last gap off again, so seven tabs need
    /// seven buttons and six gaps.
    /// </summary>
    private const float TabPitch = ControlHeight + Unit;
    private const float PageWidth = 118 * Unit;
    /// <summary>
    /// The bar, its notches and the figures beneath all use this width, which keeps each figure
    /// under its own step.
    /// </summary>
    private const float StepWidth = 12 * Unit;

    /// <summary>The tabs take the number row; the rows of the open tab take these, from the top.</summary>
    private static readonly Key[] RaiseKeys = [Key.Q, Key.W, Key.E, Key.R, Key.T, Key.Y];

    /// <summary>
    /// The order fixes a tab's place in the column and its number key, and the first is the one
    /// that starts open. The list is made anew at each read.
    /// </summary>
    private static (PanelsList Kind, Sprite Icon, string Name)[] Tabs =>
        [
            (PanelsList.Personage, Icons.Person, Say("角色", "Body")),
            (PanelsList.MeleeWeapon, Icons.Fist, Say("近战", "Melee")),
            (PanelsList.RangeWeapon, Icons.Gun, Say("枪械", "Firearms")),
            (PanelsList.Fly, Icons.Fly, Say("飞行", "Flight")),
            (PanelsList.Car, Icons.Car, Say("驾驶", "Driving")),
            (PanelsList.Defence, Icons.Armour, Say("防御", "Defence")),
            (PanelsList.Special, Icons.Gift, Say("特殊", "Luck")),
        ];

    public static void AddTo(SceneDraft scene)
    {
        var body = Node("Tabs").Sized(TabWidth + 3 * Unit + PageWidth, Tabs.Length * TabPitch - Unit);
        // Spread into an array at once, because AddTab also puts its objects into the body: going
        // through a lazy query twice would add them twice.
        UpgradePanel[] tabs = [.. Tabs.Select((tab, index) => AddTab(body, index, tab.Kind, tab.Icon, tab.Name))];
        scene.At("UI").Add(new UpgradeManager { Panels = tabs, LevelPerStatLevel = HeroStats.LevelPerStep });
        scene.At("UI").Add(new UISetUpHelper { Panels = tabs });

        var points = PlayerReadouts.Number(PlayerInfoType.UpgradePoints, Say("升级点数：", "Points: ")).Coloured(Amber);
        var header = Theme
            .Row(
                Title(Say("升级", "Upgrades")),
                Theme.Spacer(),
                Theme.Plate(Icon(Icons.Upgrade, 40, Amber), points).Coloured(Night.WithAlpha(0.7f)),
                PlayerReadouts.Number(PlayerInfoType.LvL, Say("等级 ", "Level "))
            )
            .Spaced(3 * Unit)
            .Padded(new Edges(0, 0, 9 * Unit, 0))
            .Spanning();
        var screen = CityScreens.AddPanel(
            scene,
            Theme.Dialog("Upgrades", header, body, Theme.CloseButton(CityScreens.BackToGame))
        );
        PauseMenu.AddEntry(scene, Say("升级", "Upgrades"), Icons.Upgrade, screen, Key.U);

        var button = Theme
            .IconButton(Icons.Upgrade, () => CityScreens.PauseAndOpen(screen))
            .Named("Upgrades")
            .WithKey(Key.U);
        var lit = PointsToSpend();
        button.Holding(lit);
        lit.Transform.SiblingIndex = 1; // over the plain icon, under the key's badge

        // It stands last, below the shop's button.
        scene.Link(() => Hud.AddButton(scene, button));
    }

    /// <summary>The upgrade button's amber face, which shines while there are points to spend.</summary>
    private static SceneObject PointsToSpend()
    {
        var face = Shape("Points to spend", UiShapes.Raised, Amber)
            .Stretched()
            .Holding(Icon(Icons.Upgrade, ControlHeight * 0.56f, InkOn(Amber)).Anchored(Alignment.Centre, y: 2));
        face.SceneObject.Add<LevelUpedButton>();
        face.SceneObject.Add(new GraphicShine { shineWidth = 0.25f, shineEmission = 0.6f });
        // The curve begins and ends at -0.4, so the loop closes without a jump.
        face.SceneObject.Add(new ShineAnimation { animCurve = Curve.Looping((0f, -0.4f), (1f, 1.4f), (2f, -0.4f)) });
        return face.SceneObject;
    }

    private static UpgradePanel AddTab(SceneObject body, int index, PanelsList kind, Sprite icon, string name)
    {
        // A row's place in its tab picks its key, so a tab can hold six stats at most; a seventh
        // would run past the end of RaiseKeys. ToList is needed because Row builds objects and the
        // result is read more than once.
        var rows = HeroStats
            .All.Where(stat => stat.Tab == kind)
            .Select((stat, row) => Row(stat, RaiseKeys[row]))
            .ToList();
        // Called once for the amber button and once for the slate one. A click goes to the first
        // row's SwitchButton, so a tab without any stat would throw here.
        Button Tab(Colour colour) =>
            Theme
                .ColouredButton(colour, name, rows[0].SwitchButton, icon)
                .Wide(TabWidth)
                .Aligned(Alignment.Left)
                .Anchored(Alignment.TopLeft, y: index * TabPitch)
                .WithKeyAtEnd(NumberKeys.InOrder.ElementAt(index));

        // The first entry is left out, since the note speaks only of the second step onwards.
        var levels = string.Join(" / ", HeroStats.LevelPerStep[1..]);
        var rule = Note(Say($"第二至第五级分别需要等级 {levels}", $"The later steps open at levels {levels}"));
        var chosen = Theme.Layer(
            kind.ToString(),
            Tab(Amber),
            Theme.Column([.. rows, rule]).Anchored(Alignment.TopRight)
        );
        // The first tab hides its waiting button and the others hide their open layer, so each
        // place in the column starts with one button showing.
        var waiting = Tab(Slate).SceneObject;
        (index == 0 ? waiting : chosen).Inactive();
        body.Holding(waiting, chosen);
        return new UpgradePanel
        {
            name = name,
            type = kind,
            OnState = chosen,
            OffState = waiting,
        };
    }

    private static UpgradeElement Row(HeroStats.Stat stat, Key raise)
    {
        // The width is StepWidth for each point and Max is the number of points, so one point
        // fills exactly one step.
        var bar = Theme.SliderBar(Amber, StatsMas.MaxPoints * StepWidth);
        (bar.Max, bar.Value) = (StatsMas.MaxPoints, 0f);
        // Notches stand between steps, not at the bar's ends. Each is 4 wide and set back by 2, so
        // its middle falls on the boundary.
        for (var step = 1; step < StatsMas.MaxPoints; step++)
            bar.Holding(Shape("Notch", null, Slate).Sized(4, 24).Anchored(Alignment.Left, step * StepWidth - 2));
        var figures = Enumerable.Range(1, StatsMas.MaxPoints).Select(step => Note(Gain(stat, step)).Wide(StepWidth));

        // Made before the row, which takes the picture from the button's child called "Icon". Its
        // action is bound last, once there is a row to call.
        var button = Theme.IconButton(Icons.Plus).Named($"Raise {stat.Kind}").WithKey(raise);
        var row = Theme
            .Strip(
                Icon(stat.Icon, 7 * Unit, Amber),
                Text(stat.Name).InBold().Aligned(Alignment.Left).Growing(),
                Theme.Column(bar, Theme.Row(figures).Spaced(0)).Spaced(4),
                button
            )
            .Sized(PageWidth, 18 * Unit)
            .Add(
                new UpgradeElement
                {
                    panel = stat.Tab,
                    stat = stat.Kind,
                    progressBar = bar,
                    ButtonImage = button.Transform.Find("Icon")!.Require<Picture>(),
                }
            );
        button.Bindings.Add(row.Upgrade);
        return row;
    }

    /// <summary>Against the stat with no point spent. A defence starts from nothing, and is itself the share kept off.</summary>
    private static string Gain(HeroStats.Stat stat, int step)
    {
        // Values needs an entry for no points and one for each step. 100 rising to 150 gives 1.5 -
        // 1, shown as +50%; 2 falling to 1.5 shows as -25%. Dividing by a start of 0 would give no
        // usable figure, so there 0.15 is shown directly as +15%.
        var (start, value) = (stat.Values[0], stat.Values[step]);
        return (start == 0f ? value : value / start - 1f).ToString("+0%;-0%");
    }
}
