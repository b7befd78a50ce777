using static Content.Kit.Theme;

namespace Content.OpenWorld;

/// <summary>What the player sees round the edges of the city during play.</summary>
public static class Hud
{
    public const string MainPath = GameScene.PlayPanelPath + "/Main";

    /// <summary>Where the column beside the minimap begins.</summary>
    internal const float BesideMinimap = Margin + MapScreen.MinimapSize + Gap;

    private const string ButtonsPath = MainPath + "/Buttons";
    private const string BarPlate = "Bar plate";
    private const float ButtonSize = 9 * Unit;

    public static StatBar HealthBar(SceneDraft scene) => BarNamed(scene, "Health");

    public static StatBar ArmourBar(SceneDraft scene) => BarNamed(scene, "Armour");

    public static StatBar StaminaBar(SceneDraft scene) => BarNamed(scene, "Stamina");

    public static Slider WantedStars(SceneDraft scene) =>
        scene.At(MainPath + "/Standing/Wanted/Plate/Stars").Require<Slider>();

    /// <summary>The column of the log's lines.</summary>
    public static SceneObject MessageLog(SceneDraft scene) => scene.At(MainPath + "/Log");

    /// <summary>The standing behind the whole stars, as a share of the row.</summary>
    public static Slider WantedStanding(SceneDraft scene) =>
        scene.At(MainPath + "/Standing/Wanted/Plate/Stars/Standing").Require<Slider>();

    /// <summary>Adds a part, anchored by its maker, that shows and hides with the HUD.</summary>
    public static void Add(SceneDraft scene, ScenePart part) => scene.Link(() => scene.At(MainPath).Holding(part));

    /// <summary>Adds a button to the column under the pause button.</summary>
    public static void AddButton(SceneDraft scene, ScenePart button) =>
        scene.Link(() => scene.At(ButtonsPath).Holding(button));

    internal static void AddTo(SceneDraft scene)
    {
        var pause = Theme.IconButton(Icons.Pause, CityScreens.BackToPause, size: ButtonSize).WithKey(Key.Escape);
        // The city stops as the key goes down, and stands behind the menu as the player saw it.
        pause.ActsOnPress = true;
        var main = Theme.Layer(
            "Main",
            // On a plate of their own, as the readouts on the right are: over floodlights or a bright sky the bars'
            // see-through tracks alone went grey and their ends were lost.
            Theme
                .Plate(
                    Theme
                        .Column(
                            StatRow("Health", Icons.Health, Danger, height: 28),
                            StatRow("Armour", Icons.Armour, Colour.Hex(0x6FA8FF), height: 20),
                            StatRow("Stamina", Icons.Stamina, Amber, height: 20)
                        )
                        .Named("Bars")
                        .Spaced(4)
                )
                .Named(BarPlate)
                .Anchored(Alignment.TopLeft, BesideMinimap, Margin),
            Theme
                .Column(PlayerReadouts.Purse(), PlayerReadouts.Level(), Wanted())
                .Named("Standing")
                .Spaced(Unit)
                .Aligned(Alignment.TopRight)
                .Anchored(Alignment.TopRight, Margin + ButtonSize + Gap, Margin),
            Theme.Column(pause).Named("Buttons").Spaced(4 * Unit).Anchored(Alignment.TopRight, Margin, Margin),
            HudNotices.MessageLog(),
            HudNotices.Warning(),
            HudNotices.PowerUps(),
            HudNotices.Tooltip()
        );
        scene.At(GameScene.PlayPanelPath).Holding(main);
        scene.Link(() =>
        {
            foreach (var hero in scene.FindAll<Player>())
                (hero.Health.StatDisplay, hero.stats.stamina.StatDisplay) = (HealthBar(scene), StaminaBar(scene));
            foreach (var armour in scene.FindAll<BodyArmorManager>())
                armour.BodyArmor.StatDisplay = ArmourBar(scene);
        });

        // The controls' pads may lie anywhere, and must not take the clicks of these buttons.
        scene.Link(() => scene.Link(() => main.Transform.SiblingIndex = int.MaxValue));
    }

    private static StatBar BarNamed(SceneDraft scene, string name) =>
        scene.At($"{MainPath}/{BarPlate}/Bars/{name}/Bar").Require<StatBar>();

    private static SceneObject StatRow(string name, Sprite icon, Colour colour, int height)
    {
        const float BlinkSeconds = 0.35f;
        // Solid, so that what is left of a bar reads as empty over any scene.
        var bar = Theme.SliderBar(colour, 32 * Unit, height).Coloured(Night);
        var blink = Shape("Blink", UiShapes.Rounded(height / 2), Colour.Clear).Stretched();
        var graph = new AnimatorBuilder("Bar").Triggers("Blink");
        graph.State("Rest", Glowing("Rest", 0f)).To("Blink", "Blink", fade: 0f);
        graph.State("Blink", Glowing("Blink", 0.55f)).Then("Rest", fade: 0f);
        var animator = blink.SceneObject.Add(new Animator { Graph = graph.Build(), RealTime = true });
        bar.Holding(blink).SceneObject.Add(new StatBar { BlinkingAnimator = animator, BarColor = colour });

        var badge = Shape("Badge", UiShapes.Disc, Night.WithAlpha(0.8f)).Sized(36, 36).Holding(Icon(icon, 24, colour));
        return Theme.Row(badge, bar).Spaced(4).Named(name);

        static Clip Glowing(string name, float alpha) =>
            new ClipBuilder(name, BlinkSeconds)
                .Number<Picture>(
                    "",
                    (picture, value) => picture.Colour = Colour.White.WithAlpha(value),
                    [(0f, alpha), (BlinkSeconds, 0f)]
                )
                .Build();
    }

    /// <summary>
    /// Five stars that a slider uncovers from the left. Behind the whole stars, the standing that the police hold
    /// against him lights a share of the next one, pulsing: officers fight him for a crime that is not yet a star, and a
    /// newcomer who was shot with every star dark took the police for broken. The share is lit in the stars' own amber
    /// and pulses only a little, so that a hit reads as half a star; and the row stands on a dark plate, since an unlit
    /// star over a bright cloud passed for a pale fill.
    /// </summary>
    private static SceneObject Wanted()
    {
        const int Count = 5;
        const float Size = 5 * Unit;
        const float PulseSeconds = 0.9f;
        const float DimmestPulse = 0.75f;
        SceneObject Stars(Sprite star, Colour colour) =>
            Theme
                .Row(Enumerable.Range(0, Count).Select(_ => Icon(star, Size, colour)))
                .Spaced(0)
                .Anchored(Alignment.Left);
        SceneObject Uncovered(Colour colour)
        {
            var fill = Node("Fill").Stretched().Holding(Stars(Icons.StarFull, colour));
            fill.Add(new UiMask());
            return fill;
        }
        static Slider Showing(SceneObject fill) =>
            new()
            {
                Fill = fill.Require<UiRect>(),
                Interactable = false,
                Tints = ControlTints.None,
            };

        // An unlit star is an outline on a faint ground: a solid dark one passed for lit wherever the view behind it was dark.
        var unlit = Node("Unlit")
            .Stretched()
            .Holding(Stars(Icons.StarFull, Night.WithAlpha(0.3f)), Stars(Icons.Star, Colour.White.WithAlpha(0.9f)));
        var rising = Uncovered(Amber);
        var pulse = new ClipBuilder("Pulse", PulseSeconds, loops: true)
            .Number<UiGroup>(
                "",
                (group, alpha) => group.Alpha = alpha,
                [(0f, 1f), (PulseSeconds / 2f, DimmestPulse), (PulseSeconds, 1f)]
            )
            .Build();
        rising.Add(new UiGroup { CatchesPointer = false });
        rising.Add(new ClipPlayer { AutoPlay = pulse, Clips = [pulse] });
        var standing = Node("Standing").Stretched().Holding(rising);
        standing.Add(Showing(rising));

        var lit = Uncovered(Amber);
        var stars = Node("Stars").Sized(Count * Size, Size).Holding(unlit, standing, lit);
        var whole = Showing(lit);
        whole.Max = Count;
        stars.Add(whole);
        return Theme.Column(Theme.Plate(stars).Coloured(Night.WithAlpha(0.7f))).Named("Wanted");
    }
}
