/*
 * Puts together the rules of the arena's modes and the words that go with them. Shared builds the
 * single instance, whose constructor gives each mode the same pit rule followed by a rule of its
 * own. Describe then wraps Waves and Survival for the menu, and WriteBriefing fills in the dialog
 * that the tutorial's interpreter holds. Texts passed through Say are settled when those two
 * methods run, so both have to be called again after a change of language, while the modes
 * themselves stay as they are.
 */
namespace Content.OpenWorld;

/// <summary>The arena's three modes. They are made once, since their rules keep state and listen for scenes.</summary>
public sealed class ArenaModes
{
    /// <summary>The lesson's dead come one by one, so that a newcomer meets each of them alone.</summary>
    private const float LessonSpawnSeconds = 4f;

    /// <summary>Worded in one language, as game code's texts are, and translated as it is drawn.</summary>
    internal const string SpinsEarned = "转盘次数 +{0}，回到竞技场菜单即可转动";

    /// <summary>
    /// Kept in a field because the constructor puts it in the tutorial's rule, while its dialog
    /// stays empty until WriteBriefing supplies one.
    /// </summary>
    private readonly TutorialInterpreter briefing = new() { m_TutorialDialog = new() };
    /// <summary>
    /// One table serves both the mode's rule and its menu entry, so the two start from the same
    /// rivals.
    /// </summary>
    private readonly ResultTableObject waveRivals = Rivals(
        ("Iron Mabel", 24),
        ("Big Tomas", 15),
        ("Sister Vex", 9),
        ("Eddy", 4),
        ("Lucky Lou", 0)
    );
    private readonly ResultTableObject survivalRivals = Rivals(
        ("Old Marrow", 900),
        ("Jin the Eel", 540),
        ("Dockside Dot", 300),
        ("Babu", 120),
        ("Lucky Lou", 0)
    );

    private ArenaModes()
    {
        // A single Rule object goes into all three modes, so a change or any state in it reaches
        // each of them.
        var pit = RuleOf(
            new DeadIsEndGameInterpreter(),
            new MenuIsEndGameInterpreter(),
            new MapSettingInterpreter { m_HasSignal = false },
            new TeleportLoadSceneInterpreter
            {
                m_LoadableScene = ArenaScene.Name,
                playerPoint = new(ArenaScene.Start.Position, ArenaScene.Start.Rotation),
            }
        );

        // Made ahead of the mode because two interpreters need the same object: it spawns the dead
        // in Survival, and the poison rule refers to it as its ZombieGenerator. A second generator
        // built in place there would not be the one that runs.
        var horde = AtTheGates(
            new NonstopNPCGeneratorInterpreter { m_GenerateTime = 2.6f, dataArrays = ZombieWaves.Survival() }
        );
        GameMode Mode(string name, params RuleInterpreter[] own) => new() { Name = name, m_rules = [pit, RuleOf(own)] };

        Waves = Mode(
            "Waves",
            new WaveResultTableInterpreter { DefaultResultTable = waveRivals },
            new WaveRouletteRule { EarnedNote = SpinsEarned },
            AtTheGates(new WaveNPCGeneratorInterpreter { dataArrays = ZombieWaves.Waves() })
        );
        Survival = Mode(
            "Survival",
            new SurvivalResultTableInterpreter { DefaultResultTable = survivalRivals },
            new SurvivalTimerInterpreter(),
            new SurvivorRouletteRule { EarnedNote = SpinsEarned },
            horde,
            new ZombiePosionInterpreter
            {
                IncreaseTime = 12f,
                MaxTime = 12f,
                DecreaseTime = 3f,
                PercentDamagePerSecond = 0.04f,
                ZombieGenerator = horde,
            }
        );
        // Unlike the other two modes, this one has no result table or roulette rule, and its dead
        // come from GatesAhead instead of the default gates.
        Tutorial = Mode(
            "Tutorial",
            briefing,
            AtTheGates(
                new TutorialNPCGeneratorInterpreter
                {
                    m_GenerateTime = LessonSpawnSeconds,
                    m_GeneratorData = ZombieWaves.Tutorial(),
                },
                ArenaScene.GatesAhead
            )
        );
    }

    /// <summary>
    /// Built on the first read and then kept, so that callers compare and start the same GameMode
    /// objects.
    /// </summary>
    public static ArenaModes Shared => field ??= new();

    public GameMode Waves { get; }
    public GameMode Survival { get; }
    /// <summary>
    /// Left out of Describe, so it has to be started by way of this property.
    /// </summary>
    public GameMode Tutorial { get; }

    /// <summary>The menu's entries, in today's language.</summary>
    internal VisualGameMode[] Describe() =>
        [
            new()
            {
                // The entry is new at each call, but the mode and table in it are the lasting ones
                // that the rules use.
                m_gameMode = Waves,
                m_ModeName = Say("波次", "Waves"),
                m_Description = Say(
                    "清光一波，下一波更强。到达第 4、6、8 波及以后奖励转盘次数。",
                    "Clear a wave and a tougher one follows. Reaching waves 4, 6, 8 and on earns roulette spins."
                ),
                m_Icon = Icons.Skull,
                m_DefaultTable = waveRivals,
                TableKey = ArenaWave.WaveResultKey,
                progressStages = Medals(3, 9, 20),
            },
            new()
            {
                m_gameMode = Survival,
                m_ModeName = Say("生存", "Survival"),
                m_Description = Say(
                    "僵尸源源不断，停手就会中毒。从第 3 分钟起，每两分钟奖励转盘次数。",
                    "They never stop, and the air poisons those who hide. From the third minute on, every other minute earns spins."
                ),
                m_Icon = Icons.Timer,
                m_DefaultTable = survivalRivals,
                TableKey = SurvivalTimer.SurvivalResultKey,
                progressStages = Medals(120, 300, 600),
            },
        ];

    /// <summary>
    /// Call it before the tutorial starts. It replaces the whole dialog, so repeated calls do not
    /// pile up lines.
    /// </summary>
    internal void WriteBriefing()
    {
        static Dialog.DialogReplica Line(string words) => new() { Actor = Speaker.Ringmaster.Name, Replica = words };

        briefing.m_TutorialDialog = new()
        {
            DialogName = "ArenaTutorial",
            Replics =
            [
                Line(
                    Say(
                        "欢迎来到斗兽坑！三个僵尸正从闸门出来，把他们全部放倒。",
                        "Welcome to the Pit! Three of the dead are coming through the gates. Put them all down."
                    )
                ),
                Line(
                    Say(
                        "别碰火盆，红桶会爆炸。赢了就送你一次转盘。",
                        "Mind the fire, and the red barrels go bang. Win, and your first spin of the roulette is on me."
                    )
                ),
            ],
        };
    }

    /// <summary>
    /// The rule holds what DataAsset.Load returns for each interpreter, in the order given, so
    /// build rules here and not by hand.
    /// </summary>
    private static Rule RuleOf(params RuleInterpreter[] interpreters) =>
        new() { m_RuleInterpreters = [.. interpreters.Select(DataAsset.Load)] };

    /// <summary>
    /// Changes the generator it is given and returns it under its own type, so the call can sit
    /// inside a list of rules. Only null falls back to ArenaScene.Gates; an empty sequence leaves
    /// no spawn points.
    /// </summary>
    private static T AtTheGates<T>(T generator, IEnumerable<Spot>? gates = null)
        where T : NPCGeneratorInterpreter
    {
        generator.m_SpawnPoints =
        [
            .. (gates ?? ArenaScene.Gates).Select(gate => new SpatialPoint(gate.Position, gate.Rotation)),
        ];
        // The complement selects every layer except the terrain.
        generator.m_SpawnMask = ~LayerSet.Of(GameLayers.Terrain);
        return generator;
    }

    /// <summary>
    /// Rows keep the order they are written in, as nothing here sorts them; both tables go from the
    /// highest result down to 0.
    /// </summary>
    private static ResultTableObject Rivals(params (string Name, float Result)[] rows) =>
        new() { m_ResultLines = [.. rows.Select(row => new ResultLine(row.Name, row.Result))] };

    /// <summary>
    /// Adds a stage at 0 beneath the three medals, so Medals(3, 9, 20) gives stages at 0, 3, 9 and
    /// 20. Pass the limits in rising order, since they are not sorted.
    /// </summary>
    private static VisualGameMode.ProgressStage[] Medals(float bronze, float silver, float gold) =>
        [
            new(Icons.Star.Tinted(Theme.Mist), 0f),
            new(Icons.StarFull.Tinted(Paint.Terracotta), bronze),
            new(Icons.Trophy.Tinted(Paint.Chrome), silver),
            new(Icons.Crown.Tinted(Paint.Gold), gold),
        ];
}
