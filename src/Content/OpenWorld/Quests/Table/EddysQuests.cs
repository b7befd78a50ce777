/*
 * Builds the six rows of the main story, which all start at Eddy's mark. Rows calls one method per
 * quest, and each returns a QuestRow with a reward, an opening dialog and an ordered list of tasks
 * made by helpers such as Reach, Collect and Massacre. The rows are tied by name: a row's After
 * holds the name of the quest before it, from Start to Massacre 2, so a name is a key and not a
 * text to polish. Lines that belong to a single step hang on its task, while Opening and Closing
 * are whole dialogs made by Talk.
 */
using static Content.OpenWorld.QuestWriting;
using static Content.OpenWorld.Speaker;

namespace Content.OpenWorld;

/// <summary>The main story: from the first call to the work that Eddy and Nick hand out at their corner.</summary>
internal static class EddysQuests
{
    /// <summary>
    /// Start point shared by RopePractice and FirstBlood, so moving it moves both quests.
    /// </summary>
    private static readonly Vector3 Corner = new(464.72f, 2.26f, 57.242f);
    /// <summary>
    /// About 2 m from Corner (1.86 along x and 0.78 along z). Mafia and Sabotage start here;
    /// PoliceStation gives its own point, about 2 m further along x.
    /// </summary>
    private static readonly Vector3 ByTheParasols = new(462.864f, 2.26f, 58.02f);
    /// <summary>
    /// Sabotage uses this twice with the same size of 8, first to fly to and then to get out at.
    /// Change both uses together, or the player would be led to one spot and asked to land at
    /// another.
    /// </summary>
    private static readonly Vector3 Pad = new(401.01f, 2.44f, -799.32f);

    /// <summary>Metres wider than a plain goal: Eddy speaks as the hero comes up to him, not once he has walked into him.</summary>
    private const float TalkingDistance = 0.5f;

    /// <summary>
    /// Each call builds all six rows anew and fixes the language of their lines at that moment,
    /// because Says and Talk return finished strings. The array follows the story, but the link
    /// between quests is After: a quest put in between needs the earlier name in its own After, and
    /// the row behind it must then name the new quest.
    /// </summary>
    public static QuestRow[] Rows() => [Start(), RopePractice(), FirstBlood(), Mafia(), Sabotage(), PoliceStation()];

    /// <summary>
    /// The only row here without an After, so no quest is named as its predecessor. Its single task
    /// shows the two meanings of the word: After as a property of a row names a quest, while After
    /// called on a task adds lines that follow the task, as Before adds lines that lead into it.
    /// Eddy's last line sends the player to the light for the next quest, so it has to fit where
    /// RopePractice starts.
    /// </summary>
    private static QuestRow Start() =>
        new("Start", "开工'", StartMark.Eddy, new(383.63f, 2.26f, -36.16f))
        {
            Reward = Pays(500, 30),
            Opening = Talk(
                "Start_11",
                Eddy.Says(
                    "喂？你到子午港了？那身衣服隔三条街都看得见。",
                    "Hello? You made it to Port Meridian? I can see that suit from three blocks off."
                ),
                You.Says("我身无分文，Eddy。你说过有活儿。", "I'm broke, Eddy. You said there was work."),
                Eddy.Says(
                    "多的是。来我的咖啡馆，就在东北边的街角。",
                    "Plenty. Come to my café, on the corner to the north-east."
                )
            ),
            Tasks =
            [
                Reach("Go to Eddy", Places.Eddy, TalkingDistance)
                    .Before(
                        Narrator.Says(
                            "光柱在东北方，高出屋顶，小地图上有旗子。沿前面的街道往北跑，在第一个路口右转：Eddy在他的咖啡馆门口等你。按住 Shift 冲刺。",
                            "The light stands over the roofs to the north-east, and its flag is on the minimap. Run up the street ahead and turn right at the first crossing: Eddy waits outside his café. Hold Shift to sprint."
                        )
                    )
                    .After(
                        Eddy.Says(
                            "来了！拿点零花钱。准备好了就走进我身后广场上的光柱。",
                            "There he is! Have some pocket money. Step into the light in the square behind me when you're ready."
                        )
                    ),
            ],
        };

    /// <summary>
    /// Four Reach tasks take RopeRoofs 0 to 3 in turn, so that list needs at least four entries, in
    /// the order the lines describe: brick, cream, glass, then the lower one to the east. Seconds
    /// is 90 for the whole row and no task calls Adding, so a fifth roof would have to fit into the
    /// same figure. Eddy says both numbers aloud, so change his line along with them. Both
    /// FirstBlood and Errands.Babu name this quest in their After.
    /// </summary>
    private static QuestRow RopePractice() =>
        new("Jumping testing", "绳索练习", StartMark.Eddy, Corner)
        {
            After = "Start",
            Seconds = 90,
            Reward = Pays(1000),
            Opening = Talk(
                "Louis_11",
                Eddy.Says("听说你不走楼梯。", "I hear you don't take the stairs."),
                You.Says("有绳索就不用。", "Not while I have the rope."),
                Eddy.Says("让我瞧瞧。四个屋顶，九十秒。", "Show me. Four roofs, ninety seconds."),
                You.Says("计时吧。", "Start the clock.")
            ),
            Tasks =
            [
                Reach("Go to the point", Places.RopeRoofs[0])
                    .Before(
                        Narrator.Says(
                            "光柱在Eddy那栋红砖楼的楼顶上。抬起视线，把准星放在楼顶边缘或其下的墙上，按 Q 射出绳索，再按住 W 爬上去。",
                            "The light is up on the roof of Eddy's brick building. Look up, put the crosshair on the roof's edge or the wall under it, press Q to rope to it, then hold W to climb over."
                        )
                    ),
                Reach("Go to the point", Places.RopeRoofs[1])
                    .Before(Eddy.Says("一个！现在去隔壁那栋白楼。", "That's one! Now the cream one next door.")),
                Reach("Go to the point", Places.RopeRoofs[2])
                    .Before(Eddy.Says("接着是玻璃大楼。别往下看。", "The glass tower next. Don't look down.")),
                Reach("Go to the point", Places.RopeRoofs[3])
                    .Before(
                        Eddy.Says(
                            "最后一个，在东边，比你低。先走到楼顶边上，看得见它的墙再射绳索。",
                            "Last one: east of you, and lower down. Walk to the edge first, where you can see its wall, then rope."
                        )
                    ),
            ],
        };

    /// <summary>
    /// The order of tasks carries the story: reach the market, collect the packets, take them to
    /// the bins, then report. The count of 4 in Collect is spoken twice, by Eddy in the opening and
    /// by the hero on the way to the bins, so the three have to change together. Faction.Yakuza
    /// ties the packets to the dealers here, as Faction.Gang does in Errands.Babu. The last task
    /// uses TalkingDistance, because Eddy speaks at its end.
    /// </summary>
    private static QuestRow FirstBlood() =>
        new("First Blood", "第一次射击", StartMark.Eddy, Corner)
        {
            After = "Jumping testing",
            Reward = Pays(2000),
            Opening = Talk(
                "ewwe",
                Eddy.Says(
                    "有毒贩在唐人街的集市上卖货，连孩子都不放过。",
                    "Dealers have set up in the Chinatown market. They even sell to kids."
                ),
                You.Says("要我去劝劝他们？", "Shall I have a word?"),
                Eddy.Says(
                    "他们带着刀，不听劝。把货抢过来，四包。",
                    "They carry swords and they don't listen. Take their stock: four packets."
                )
            ),
            Tasks =
            [
                Reach("Go to Chinatown", Places.Chinatown)
                    .Before(
                        Narrator.Says(
                            "唐人街在西边，找那座宝塔。走到车旁按 F 上车。",
                            "Chinatown lies to the west; look for the pagoda. Press F beside a car to take it."
                        )
                    )
                    .After(
                        You.Says(
                            "就是他们。放倒带标记的，捡起掉下的货。",
                            "That's them. Drop the marked ones and pick up what falls."
                        )
                    ),
                Collect("Kill dealers, pick up drugs", 4, QwestPickupType.Drug, Faction.Yakuza),
                Reach("Go to the point to trash cans", Places.ChinatownBins)
                    .Before(
                        You.Says(
                            "四包齐了。这种东西只配进垃圾桶。",
                            "That's four. The trash cans are the place for this."
                        )
                    ),
                Reach("Go back to Eddy", Places.Eddy, TalkingDistance)
                    .Before(You.Says("处理完了。回去找Eddy。", "Done. Back to Eddy."))
                    .After(
                        Eddy.Says(
                            "干得漂亮。不过他们的供货人可不会高兴。",
                            "Nicely done. Their supplier won't be pleased, though."
                        )
                    ),
            ],
        };

    /// <summary>
    /// The villa's goal is made wider by 7, against 0.5 for walking up to Eddy. The text of the
    /// Collect task is the constant QuestGivers.BossTask and not a literal, so it stays equal to
    /// whatever else reads that constant; don't replace it with a string. The reward includes an
    /// assault rifle, which the closing dialog explains as found in the case, and the massacres of
    /// the next two quests ask for the same item. A different reward item would need new lines
    /// there.
    /// </summary>
    private static QuestRow Mafia() =>
        new("Break down mafia", "打倒黑手党", StartMark.Eddy, ByTheParasols)
        {
            After = "First Blood",
            Reward = Pays(8000, 3000, ItemIds.AssaultRifle),
            Opening = Talk(
                "sad",
                Eddy.Says("今早有人砸了我的窗户。", "Somebody put my windows in this morning."),
                You.Says("那个供货人？", "The supplier?"),
                Eddy.Says(
                    "黑手党的老大。他住在南边一栋带围墙的别墅里。",
                    "The boss of the mafia. He has a walled villa south of here."
                ),
                Eddy.Says(
                    "他的账本都在一个从不离身的手提箱里。",
                    "His books are in a case that never leaves his hand."
                ),
                You.Says("总有第一次。", "There's a first time for everything."),
                Eddy.Says("他很难对付。先去商店买把枪和护甲。", "He's tough. Buy a gun and some armour first.")
            ),
            Tasks =
            [
                Reach("Find mafia", Places.MafiaVilla, wider: 7)
                    .Before(Narrator.Says("前往别墅。按 L 打开商店。", "Go to the villa. L opens the shop.")),
                Collect(QuestGivers.BossTask, 1, QwestPickupType.Case, Faction.Boss)
                    .Before(
                        You.Says(
                            "老大出来了。干掉他，把箱子带给Eddy。",
                            "Here comes the boss. Take him down and bring Eddy the case."
                        ),
                        "Start_33"
                    ),
                Reach("Go back to Eddy", Places.Eddy, TalkingDistance),
            ],
            Closing = Talk(
                "999",
                Eddy.Says("名字、日期、金额……他们完了。", "Names, dates, sums... They're finished."),
                You.Says("箱子底下还有一把步枪。", "There's a rifle in the bottom of it, too."),
                Eddy.Says(
                    "留着吧。我朋友Nick有个活儿正用得上。",
                    "Keep it. My friend Nick has a job that calls for one."
                )
            ),
        };

    /// <summary>
    /// Massacre takes Nick's line as an argument, where the other tasks get theirs from Before, and
    /// its count of 3 is spoken in that line. The row sets no Seconds; its one time figure is the
    /// 240 given to Adding on the massacre. After that the copter is handled in three steps: Steal
    /// to get in, Drive to bring it to Pad, Leave to get out there. All three ask for
    /// VehicleType.Copter, so the filter has to be changed in each. The reward is paid in gems, as
    /// the closing line says.
    /// </summary>
    private static QuestRow Sabotage() =>
        new("Massacre 1", "破坏", StartMark.Eddy, ByTheParasols)
        {
            After = "Break down mafia",
            Reward = Pays(15000, 500, inGems: true),
            Opening = Talk(
                "Start_31",
                Nick.Says(
                    "账本上写着，军营一直在给黑手党运货。",
                    "Those books say the army base has been flying the mafia's cargo."
                ),
                You.Says("用什么运？", "In what?"),
                Nick.Says("一架直升机。今晚它就归我们了。", "A helicopter. By tonight it's ours."),
                You.Says("卫兵呢？", "And the guards?"),
                Nick.Says("枪我借你，子弹管够。", "I'll lend you a gun, and all the rounds you can fire.")
            ),
            Tasks =
            [
                Reach("Get to the military base", Places.MilitaryBase)
                    .Before(
                        Nick.Says(
                            "军营在城市的西南边。每一面围栏都有门。",
                            "The base is in the south-west. There's a gate in every fence."
                        )
                    ),
                Massacre(
                        "AK-74 massacre",
                        3,
                        ItemIds.AssaultRifle,
                        Nick.Says("他们发现你了。放倒三个！", "They've seen you. Take down three!")
                    )
                    .Adding(240),
                Steal("Get the copter", VehicleType.Copter, marks: 1)
                    .Before(
                        Nick.Says(
                            "上直升机！空格上升，Ctrl 下降。飞到东边的停机坪来。",
                            "Into the helicopter! Space climbs, Ctrl descends. Bring it to our pad in the east."
                        )
                    ),
                Drive("Fly to our base", Pad, 8, VehicleType.Copter),
                Leave("Leave the copter", Pad, 8, VehicleType.Copter)
                    .Before(Nick.Says("降落在 H 上，然后下来。", "Set it down on the H and climb out.")),
            ],
            Closing = Talk(
                "88005555535",
                Nick.Says("一道划痕都没有。这些钻石是你的了。", "Not a scratch. These gems are yours."),
                Nick.Says(
                    "回街角找我。西海岸有位Smith先生也在打听你。",
                    "See me at the corner. A Mr Smith on the west shore is asking after you, too."
                )
            ),
        };

    /// <summary>
    /// Seconds is 120, which Nick speaks of as two minutes, and the massacre brings in another 120
    /// through Adding, so the row's time figures come to 240. The trip back to Eddy has no figure
    /// of its own and must fit in what is left, as Nick's line there warns. The count of 15 is
    /// spoken too. With no Closing, the lines after the last task end the story told here.
    /// </summary>
    private static QuestRow PoliceStation() =>
        new("Massacre 2", "认真的Nick", StartMark.Eddy, new(464.94f, 2.26f, 58.02f))
        {
            After = "Massacre 1",
            Seconds = 120,
            Reward = Pays(20000, 5000),
            Opening = Talk(
                "Start_31",
                Nick.Says(
                    "账本的最后一页：整个警察总局都收了黑钱。",
                    "Last page of the books: the whole of police headquarters was on the payroll."
                ),
                You.Says("你是认真的？", "Are you serious?"),
                Nick.Says(
                    "我一向认真。两分钟后他们就要来抓Eddy。",
                    "Always. In two minutes they set out to fetch Eddy."
                ),
                You.Says("那我先去找他们。", "Then I'll call on them first.")
            ),
            Tasks =
            [
                Reach("Go to the big police station", Places.PoliceStation)
                    .Before(
                        Nick.Says(
                            "总局在南边。路边那辆车你开走。",
                            "Headquarters is to the south. Take the car at the kerb."
                        )
                    ),
                Massacre(
                        "AK-74 massacre",
                        15,
                        ItemIds.AssaultRifle,
                        Nick.Says("十五个。别站着不动。", "Fifteen of them. Keep moving.")
                    )
                    .Adding(120),
                Reach("Back for the price", Places.Eddy, TalkingDistance)
                    .Before(Nick.Says("够了。趁时间没到，快回来。", "That'll do. Get back here before time runs out."))
                    .After(Nick.Says("不会再有人来找Eddy的麻烦了。", "Nobody will be troubling Eddy again.")),
            ],
        };
}
