/*
 * Builds the level's heads-up display and leaves references to its parts in the level manager and
 * its UI record, through which the game code reaches them. AddTo needs the level manager to exist,
 * makes the score plate and hints first and then lays them out in one layer. The links to the play
 * screen, radar and robot wait for a Link callback. Other features hang their own parts on the
 * finished layer through Add, so they must run after AddTo.
 */
namespace Content.RobotGame;

using Game.RobotGame;
using static Content.Kit.Theme;

/// <summary>What the level shows whatever the form: radar, health, score, flashes and the objective panel.</summary>
internal static class LevelHud
{
    private const float RadarSize = 31 * Unit;
    /// <summary>
    /// Serves as an x for the health column and as a y for the hints. That works because the radar
    /// is square and has the same margin on both sides.
    /// </summary>
    private const float BesideRadar = Margin + RadarSize + Gap;

    /// <summary>Over the play screen, and under the panels that stop the game.</summary>
    private const int ObjectiveOrder = 5;

    public static void AddTo(SceneDraft scene)
    {
        var level = scene.Find<LocalGameManager>();
        var ui = level.newUI;
        // The gang's name is put into the text while the scene is built, so it belongs to the
        // level being built.
        var gang = EnemyRank.OfThisLevel;
        ui.careerModeObjective = Say(
            $"{gang.Chinese}占领了街道。\n击败它们，达到目标分数！",
            $"{gang.English} have taken the streets.\nDefeat them to reach the target score!"
        );
        ui.survivalModeObjective = Say(
            "敌人源源不断。\n坚持得越久越好！",
            "They will not stop coming.\nHold out for as long as you can!"
        );
        (ui.coinSprite, ui.coinsSpriteColor, ui.gemSprite, ui.gemSpriteColor) = (Icons.Coin, Amber, Icons.Gem, Gem);

        // These assignments store the parts for the game code as well as building them. They must
        // come before the layer below, which reads the score plate and both hints back from the
        // same fields.
        ui.scoreUI = Theme.Plate(Icon(Icons.Trophy, 36, Amber), ui.inGameScoreText = Text().InBold()).Named("Score");
        level.overlayImageObject = Hint(Icons.Flag, Gem, Say("蓝色光柱：任务", "Blue light: a mission"));
        level.Note = Hint(Icons.Info, Amber, Say("金色光柱：训练", "Amber light: training"));
        ui.defaultGPUI = Theme.Layer(
            "Level HUD",
            RadarDial().Anchored(Alignment.TopLeft, Margin, Margin),
            Theme
                .Column(Theme.Plate(Icon(Icons.Health, 36, Danger), Theme.Bar(Danger, out ui.healthImage)), ui.scoreUI)
                .Aligned(Alignment.TopLeft)
                .Spaced(Unit)
                .Anchored(Alignment.TopLeft, BesideRadar, Margin),
            Theme
                .Column(level.Note, level.overlayImageObject)
                .Aligned(Alignment.TopLeft)
                .Spaced(Unit)
                .Anchored(Alignment.TopLeft, Margin, BesideRadar),
            Flashing(
                ui.enemyKilledText = HudText(size: TitleSize).Coloured(Amber).Anchored(Alignment.Top, y: 26 * Unit)
            ),
            Flashing(ui.pickupImage = Icon(Icons.Coin, 11 * Unit).Anchored(Alignment.Top, x: 20 * Unit, y: 24 * Unit))
        );
        AddObjectivePanel(ui);

        // The robot player is added to the scene after the HUD, so these lookups cannot be made
        // straight away.
        scene.Link(() =>
        {
            scene.Find<UIManager>().gamePlay.Holding(ui.defaultGPUI);
            scene.Find<Radar>().Target = scene.Find<PlayerManager>().robot.Transform;
        });
    }

    /// <summary>Adds a part that is hidden along with the rest of the HUD.</summary>
    public static T Add<T>(SceneDraft scene, T part)
        where T : ScenePart
    {
        // Relies on defaultGPUI, which AddTo sets.
        scene.Find<LocalGameManager>().newUI.defaultGPUI.Holding(part);
        return part;
    }

    /// <summary>The place shows the hints that hold for it.</summary>
    private static SceneObject Hint(Sprite icon, Colour colour, string text) =>
        Theme.Plate(Icon(icon, 28, colour), Note(text)).Named("Hint").Inactive();

    /// <summary>
    /// The part starts hidden with a DisableAfterTime on it, so game code only has to switch it on
    /// and it goes away by itself.
    /// </summary>
    private static ScenePart Flashing(ScenePart part) => part.SceneObject.Add<DisableAfterTime>().Inactive();

    private static SceneObject RadarDial()
    {
        var map = Shape("Map", null, Colour.White).Sized(RadarSize, RadarSize);
        var blip = Shape("Blip", UiShapes.Disc, Danger).Sized(Gap, Gap).Inactive();
        var marker = Icon(Icons.Heading, 4 * Unit);
        // The map is a child of the round mask and is clipped to a disc. The rim, blips and player
        // marker are siblings of the window, so the mask does not cut them.
        var window = Shape("Window", UiShapes.Disc, Night).Stretched().Holding(map);
        window.SceneObject.Add(new UiMask { IsRound = true });

        var dial = Node("Radar")
            .Sized(RadarSize, RadarSize)
            .Holding(window, Shape("Rim", UiShapes.Ring, Mist).Stretched(), Theme.Layer("Blips", blip), marker);
        // Rim is one Gap less than the dial's radius. A blip is one Gap across, so when centred on
        // that limit it still ends half a Gap inside the edge.
        dial.Add(
            new Radar
            {
                Map = map,
                Blip = blip,
                PlayerMarker = marker.Transform,
                Rim = RadarSize / 2f - Gap,
            }
        );
        return dial;
    }

    private static void AddObjectivePanel(NewGPUI ui)
    {
        var heading = Title(Say("任务目标", "Objective"));
        // The text and the score line start empty, and ObjectiveManager receives both below to
        // fill them in.
        var text = Paragraph("", 90 * Unit);
        ui.scoreObjectiveText = Title("").Coloured(Amber);
        ui.objectiveOkButton = Theme
            .MainButton(Say("确定", "OK"), icon: Icons.Check)
            .Named("Objective OK")
            .WithKey(Key.Enter);
        var panel = Theme.Dialog(
            TelkConstantManager.objectivePanel,
            Icon(Icons.Police, 9 * Unit, Gem),
            heading,
            text,
            ui.scoreObjectiveText,
            ui.objectiveOkButton
        );
        panel.Animated().Inactive();

        // The manager sits on the screen and not on the panel, because the panel starts inactive
        // and a component on it would be inactive too.
        Theme
            .Screen("Objective", ObjectiveOrder, panel)
            .Add(
                new ObjectiveManager
                {
                    txt = text,
                    missionStatement = heading,
                    objectiveOKButton = ui.objectiveOkButton,
                    panel = panel,
                    ObjScore = ui.scoreObjectiveText.SceneObject,
                }
            );
    }
}
