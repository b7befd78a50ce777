/*
 * Builds the rows of five races, chained one after another by After. Rows pairs each race with a
 * new Route, whose string of compass letters has already become a queue of checkpoints, and the
 * race's method takes them out one by one as it lists its tasks. The order of the task list is
 * therefore the order of the streets, and the number of checkpoints taken must match the number
 * the string yields. In the timed races Seconds covers finding a car, and Adding grants more on
 * the way.
 */
using static Content.OpenWorld.QuestWriting;
using static Content.OpenWorld.Speaker;

namespace Content.OpenWorld;

/// <summary>Diesel's five runs through the streets.</summary>
internal static class StreetRaceQuests
{
    /// <summary>
    /// Start of the first, fourth and fifth races. The second and third state their own positions,
    /// so moving this leaves them where they are.
    /// </summary>
    private static readonly Vector3 Meet = new(-498.231f, 2.22f, -300.55f);
    /// <summary>
    /// Four of the five routes are walked from this crossing, so changing it shifts all of their
    /// checkpoints. Only the sprint starts elsewhere, at (6, 5).
    /// </summary>
    private static readonly Crossing BelowTheMeet = new(2, 7);

    /// <summary>
    /// A capital yields one checkpoint, a capital followed by 2 yields two, and a small letter only
    /// moves on. "SWwwWnnN" thus gives four, from S, W, W and N, and Sprint takes exactly four.
    /// Taking more throws on the empty queue; taking fewer silently drops the end of the route.
    /// Routes are used up as they are read, so each call has to create new ones.
    /// </summary>
    public static QuestRow[] Rows() =>
        [
            Trial(new(BelowTheMeet, "SsSEeeENnNNWwwWS")),
            Sprint(new(new(6, 5), "SWwwWnnN")),
            Drift(new(BelowTheMeet, "SE2SE2E2NN2N2W2SWNW2S")),
            Tour(new(BelowTheMeet, "SENnNNEeEEeESSSsS")),
            Final(new(BelowTheMeet, "SSS2EEEEE2NNNN2WWWWWS")),
        ];

    /// <summary>
    /// The string yields ten checkpoints: three from the first Next calls, one narrow one of radius
    /// 2, three from Through, then 6, 3 and 4. The streets run three south, four east, four north,
    /// four west and one south, which closes the loop. Time comes to 40 + 60 + 60 = 160 seconds,
    /// handed out as the start and the second checkpoint come up. The spoken directions belong to
    /// particular turns, so a changed route needs its lines moved as well.
    /// </summary>
    private static QuestRow Trial(Route route) =>
        new("Streetracing", "非法比赛", StartMark.Races, Meet)
        {
            After = "Jumping testing",
            Seconds = 40,
            Reward = Pays(1500, 500),
            Opening = Talk(
                "Louis_11",
                Diesel.Says("你就是Eddy说的那个爬墙的？", "You're Eddy's wall climber?"),
                You.Says("我也会开车。", "I drive, too."),
                Diesel.Says(
                    "人人都这么说。绕西区跑一圈，每个光柱都要穿过。",
                    "They all say that. One loop of the west side, through every light."
                ),
                You.Says("开谁的车？", "In whose car?"),
                Diesel.Says("这我从来不问。", "I never ask.")
            ),
            Tasks =
            [
                GetACar()
                    .Before(
                        Diesel.Says(
                            "先弄辆车，要快。半路下车就得从头再来。",
                            "Get a car, fast. Leave it on the way and you start over."
                        )
                    ),
                route
                    .Next(4, "Drive to start")
                    .Adding(60)
                    .Before(Diesel.Says("起点在南边，顺着大道开。", "The start is south, down the avenue."))
                    .After(Diesel.Says("出发！", "Go!")),
                route
                    .Next(4, "Drive to the point")
                    .Adding(60)
                    .Before(Diesel.Says("再给你一分钟。油门踩到底。", "Here's another minute. Foot down.")),
                route.Next(3).Before(Diesel.Says("前面路口左转。", "Left at the crossing ahead.")),
                route
                    .Next(2)
                    .Before(
                        Diesel.Says(
                            "长直道。下一个光柱很窄，走内侧车道。",
                            "Long straight. The next light is narrow: keep to the inside lane."
                        )
                    ),
                .. route.Through(3, 2, 3),
                route.Next(6).After(Diesel.Says("不赖嘛。最后一条直道！", "Not bad at all. Last straight!")),
                route.Next(3),
                route
                    .Next(4, "Drive back to Diesel")
                    .Before(Diesel.Says("左转，回到我这儿来。", "Turn left and bring it home.")),
            ],
            Closing = Talk(
                "Kek",
                Diesel.Says("好吧，你确实会开。", "All right. You drive."),
                You.Says("还有别的活儿吗？", "Anything else going?"),
                Diesel.Says("下一场在公园东边的大道上。", "The next run starts on the avenue by the park."),
                Diesel.Says(
                    "隔壁院子的Lee收车，从不问来路。",
                    "Lee, in the yard next door, buys cars and asks no questions."
                ),
                Diesel.Says(
                    "还有，你姐姐的披萨店缺个司机。她在南岸等你。",
                    "And your sister's pizzeria needs a driver. She's waiting on the south shore."
                )
            ),
        };

    /// <summary>
    /// Begins away from the meet, hence its own start position. The route goes one street south,
    /// four west and three north, so it ends four west and two north of where it began. Time is 22
    /// seconds to find a car plus 52 from the drive to the start, 74 in all.
    /// </summary>
    private static QuestRow Sprint(Route route) =>
        new("Race 2", "飙车", StartMark.Races, new(-128.817f, 2.22f, -501.907f))
        {
            After = "Streetracing",
            Seconds = 22,
            Reward = Pays(1500, 750),
            Opening = Talk(
                "13212",
                Diesel.Says("这次是短程冲刺，从这儿回到集合点。", "A sprint this time, from here back to the meet."),
                You.Says("多长时间？", "How long do I get?"),
                Diesel.Says("一分钟左右，找车的时间也算在内。", "About a minute, and that includes finding the car.")
            ),
            Tasks =
            [
                GetACar()
                    .Before(Diesel.Says("路边就有一辆。快跑！", "There's one at the kerb. Run!"))
                    .After(You.Says("这辆不错。", "This will do.")),
                route
                    .Next(4, "Drive to start")
                    .Adding(52)
                    .After(Diesel.Says("右转，然后全速！", "Turn right, then flat out!")),
                route.Next(4, "Drive to the point"),
                .. route.Through(3, 3),
            ],
        };

    /// <summary>
    /// Fourteen streets, seven of them marked 2, give 21 checkpoints: the start, one more, eighteen
    /// from Through and the finish. Adding or removing a radius in Through shifts every later
    /// checkpoint, and the finish with its line would land on another street. Time is 30 + 60 + 60
    /// = 150 seconds.
    /// </summary>
    private static QuestRow Drift(Route route) =>
        new("Race 3", "玩漂移", StartMark.Races, new(-499.91f, 2.22f, -298.87f))
        {
            After = "Race 2",
            Seconds = 30,
            Reward = Pays(2500, 1000),
            Opening = Talk(
                "13212",
                Diesel.Says("直道谁都会开。这条路线全是弯。", "Anyone can do straights. This one is all corners."),
                You.Says("轮胎钱算你的。", "The tyres are on you.")
            ),
            Tasks =
            [
                GetACar()
                    .Before(Diesel.Says("挑一辆灵活的。", "Pick something nimble."))
                    .After(You.Says("系好安全带。", "Belt on.")),
                route
                    .Next(4, "Drive to start")
                    .Adding(60)
                    .After(Diesel.Says("左转！早点刹车，看好箭头。", "Left! Brake early and watch the arrow.")),
                route.Next(4).Adding(60),
                .. route.Through(3, 2, 3, 3, 3, 2, 3, 6, 2, 3, 3, 3, 3, 3, 3, 2, 4, 3),
                route.Next(4, "Drive to finish").Before(Diesel.Says("最后一个弯！", "One more corner!")),
            ],
            Closing = Talk(
                "opa",
                Diesel.Says("我在这儿都闻到橡胶味了。", "I could smell the rubber from here."),
                You.Says("我说过，算你的。", "Like I said: on you.")
            ),
        };

    /// <summary>
    /// Seventeen letters, four of them small, give 13 checkpoints: one, five, one and six. The
    /// single Next in the middle is the seventh, which is why the half-way line hangs on it. The
    /// route does not close: it ends seven streets east and two south of its start. Both Final here
    /// and the first quest in StuntQuests follow this row by its name "Race 4", so a rename must
    /// reach both.
    /// </summary>
    private static QuestRow Tour(Route route) =>
        new("Race 4", "街头4.0", StartMark.Races, Meet)
        {
            After = "Race 3",
            Reward = Pays(4000, 1500, ItemIds.RacersShades),
            Opening = Talk(
                "13212",
                Diesel.Says(
                    "今天不计时。开过码头和唐人街，让全城都见见你。",
                    "No clock today. Cruise past the docks and Chinatown, and let the city see you."
                )
            ),
            Tasks =
            [
                GetACar()
                    .Before(Diesel.Says("找辆拿得出手的车。", "Find something worth being seen in."))
                    .After(You.Says("车窗摇下来，音乐开起来。", "Windows down, radio up.")),
                route
                    .Next(4, "Drive to start point")
                    .Adding(120)
                    .After(Diesel.Says("左转，再左转，往北开。", "Left, left again, and head north.")),
                .. route.Through(3, 4, 3, 2, 2),
                route.Next(3).After(Diesel.Says("过半了。终点在特技公园。", "Half way. It ends at the stunt park.")),
                .. route.Through(2, 3, 3, 3, 2, 4),
            ],
            Closing = Talk(
                "dsfeee",
                Diesel.Says(
                    "你进决赛了。这副墨镜送你，回集合点找我。",
                    "You're in the final. Have these shades, and see me at the meet."
                ),
                Curtis.Says(
                    "嘿，车手！想不想飞？来路边找我。",
                    "Hey, driver! Ever wanted to fly? I'm just across the road."
                )
            ),
        };

    /// <summary>
    /// Eighteen streets, three of them marked 2, again give 21 checkpoints, so the split of one,
    /// one, eighteen and one is the same as in Drift. With four more streets than Drift it still
    /// gets 30 + 60 + 60 = 150 seconds. The last street turns from west to south, which is the left
    /// turn that the finishing line calls out.
    /// </summary>
    private static QuestRow Final(Route route) =>
        new("Race 5", "决赛", StartMark.Races, Meet)
        {
            After = "Race 4",
            Seconds = 30,
            Reward = Pays(6000, 3000),
            Opening = Talk(
                "13212",
                Diesel.Says(
                    "决赛。最长的一圈，纪录是我二十年前创下的。",
                    "The final. The longest loop, and the record has been mine for twenty years."
                ),
                You.Says("那它该退休了。", "Time it retired.")
            ),
            Tasks =
            [
                GetACar()
                    .Before(Diesel.Says("找你能找到的最快的车。", "Get the fastest thing you can find."))
                    .After(You.Says("来吧。", "Here goes.")),
                route.Next(4, "Drive to start").Adding(60).After(Diesel.Says("走！走！走！", "Go, go, go!")),
                route.Next(4).Adding(60),
                .. route.Through(3, 2, 3, 3, 3, 3, 3, 6, 2, 3, 3, 3, 3, 3, 3, 2, 4, 3),
                route
                    .Next(4, "Drive to finish")
                    .Before(
                        Diesel.Says("我看见你的车灯了。左转冲线！", "I can see your lights. Left, and over the line!")
                    ),
            ],
            Closing = Talk(
                "opa",
                Diesel.Says("二十年啊……这些街道归你了，孩子。", "Twenty years... The streets are yours, kid.")
            ),
        };
}
