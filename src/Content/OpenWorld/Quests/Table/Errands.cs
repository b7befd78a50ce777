/*
 * Builds three quests that stand apart from the longer chains; each public method returns one
 * finished QuestRow. Babu and Delivery wait on quests named in After, while Arena names none. Babu
 * is a plain list of tasks, Delivery takes its drives from one Route and its doorsteps from the
 * city grid, and Arena steps through the states of the arena tutorial. The order of tasks within a
 * row is the order of the story.
 */
using static Content.OpenWorld.QuestWriting;
using static Content.OpenWorld.Speaker;

namespace Content.OpenWorld;

/// <summary>The quests that lead to no others: Babu's trouble, the pizza round and the first visit to the arena.</summary>
internal static class Errands
{
    /// <summary>
    /// The speaker is written Speaker.Babu because the plain name Babu means this method inside the
    /// class, in spite of the static import; Curtis and You have no such clash. The count of 3 in
    /// Collect is repeated in the hero's line before it and the narrator's line at the shore.
    /// Ports[3] is the fourth entry, so the list must have at least four. The gold chain in the
    /// reward is the one Babu offers in the closing dialog.
    /// </summary>
    public static QuestRow Babu() =>
        new("Help to Babu", "帮助Curtis", StartMark.Babu, new(-650.1227f, 1.637848f, -574.2053f))
        {
            After = "Jumping testing",
            Reward = Pays(2000, item: ItemIds.GoldChain, inGems: true),
            Opening = Talk(
                "ewwe",
                Speaker.Babu.Says("你是Eddy的朋友？谢天谢地。", "You are Eddy's friend? Thank heavens."),
                You.Says("出什么事了？", "What's wrong?"),
                Speaker.Babu.Says(
                    "是我的伙计Curtis。他拍到了帮派在交易。",
                    "It's Curtis, who helps at my stall. He filmed the gang making a deal."
                ),
                Speaker.Babu.Says(
                    "现在他们逼他替他们送货，不然就烧了我的摊子。",
                    "Now he must carry their packets, or they burn the stall."
                ),
                You.Says("要是没货可送呢？", "And if there were no packets to carry?"),
                Speaker.Babu.Says("那他就自由了。可他们有枪！", "Then he would be free. But they have guns!"),
                You.Says("给我留碗面。", "Keep some noodles warm for me.")
            ),
            Tasks =
            [
                Reach("Find the gangsters", Places.GangYard, wider: 4)
                    .Before(
                        Speaker.Babu.Says(
                            "他们的院子在东北边，四栋砖楼中间。",
                            "Their yard is north-east of here, between four brick houses."
                        )
                    ),
                Collect("Kill dealers", 3, QwestPickupType.Drug, Faction.Gang)
                    .Before(
                        You.Says("三包货。交出来吧，各位。", "Three packets. Hand them over, gentlemen."),
                        "Start_33"
                    ),
                Reach("Go to the point", Places.Ports[3])
                    .Before(You.Says("拿到西岸去，扔进海里。", "Now to the west shore, and into the sea with it."))
                    .After(Narrator.Says("三包货沉入了海浪。", "Three packets sink beneath the waves.")),
                Reach("Back to Babu", Places.Babu).Before(You.Says("回去告诉Babu。", "Time to tell Babu.")),
            ],
            Closing = Talk(
                "555",
                You.Says("Curtis不用再送货了。", "Curtis has nothing left to carry."),
                Curtis.Says("真的？以后我只拍汽车！", "Really? From now on I only film cars!"),
                Speaker.Babu.Says("我没有钱，但请收下这条金链子。", "I have no money, but please take this chain."),
                You.Says("那碗面呢？", "And the noodles?"),
                Speaker.Babu.Says("面十二块。", "The noodles are twelve dollars.")
            ),
        };

    /// <summary>
    /// Needs a body of its own, unlike its neighbours, because the route must be one object shared
    /// by the tasks below.
    /// </summary>
    public static QuestRow Delivery()
    {
        // Seven calls to Next supply the drives, several of them with the same argument, so what
        // each one yields depends on its turn. The task list is evaluated from top to bottom:
        // adding, removing or moving a call shifts the drives after it, and the directions spoken
        // along the way would no longer fit.
        var round = new Route(new(11, 0), "WneNnWwNwWseEeesssW");
        // Gives a point beside the street between a crossing and its neighbour one lower in the
        // first coordinate: share is how far along, and 10.2 how far to the right. For (11, 3) and
        // 0.62 that is 62% of the way towards (10, 3). The door and the window of the second house
        // lie on one street, at 0.55 and 0.72.
        static Spot Doorstep(Crossing from, float share) =>
            CityPlan.Grid.Along(from, from.Step(-1, 0), share, right: 10.2f);

        // Seconds starts at 30 and the first two drives add 270 and 90, which makes 390 for the
        // round; later tasks add nothing. GetACar stands before each driving part, since the
        // player has left the car to reach a door or has not yet got one. Sister's last line
        // closes the quest, as there is no Closing.
        return new("Delivery man", "特快专递", StartMark.Delivery, new(461.8308f, 1.647858f, -965.98f))
        {
            After = "Streetracing",
            Seconds = 30,
            Reward = Pays(2000, 500),
            Opening = Talk(
                "13212",
                Sister.Says("你来城里这么久，也不打个电话？", "All this time in town and you never called?"),
                You.Says("我一直在忙着打击犯罪，姐。", "I've been fighting crime, Sis."),
                Sister.Says(
                    "真了不起。我的司机辞职了，两份披萨正在变凉。",
                    "How nice. My driver quit and two pizzas are going cold."
                ),
                You.Says("我可是超级英雄。", "I'm a superhero."),
                Sister.Says("那就超级快点。", "Then be super quick.")
            ),
            Tasks =
            [
                GetACar()
                    .Before(Sister.Says("开路边那辆小车。", "Take the little car at the kerb."))
                    .After(Sister.Says("披萨店就在西边，下一个街区。", "The pizzeria is on the next block west.")),
                round
                    .Next(3, "Drive to pizzeria")
                    .Adding(270)
                    .After(Narrator.Says("两个热腾腾的盒子放上了后座。", "Two hot boxes land on the back seat.")),
                round
                    .Next(3)
                    .Adding(90)
                    .Before(Sister.Says("第一份往北送，过了停机坪就是。", "The first goes north, past the heliport."))
                    .After(Sister.Says("到大楼那儿左转。盒子放平！", "Left at the apartments. Keep the boxes level!")),
                round.Next(3),
                Reach("Go to the door", Doorstep(new(11, 3), 0.62f))
                    .Before(You.Says("就是这儿。下车送到门口。", "This is it. Out, and up to the door."))
                    .After(Narrator.Says("一只手接过盒子。没有小费。", "A hand takes the box. There is no tip.")),
                GetACar()
                    .Before(Sister.Says("回车上去，还有一份。", "Back in the car. One to go."))
                    .After(You.Says("双份菠萝，马上到。", "Double pineapple, coming up.")),
                round.Next(2).After(Sister.Says("在大道左转，再开两个街区。", "Left on the avenue, then two blocks.")),
                round.Next(3),
                Reach("Go to the door", Doorstep(new(8, 4), 0.55f))
                    .Before(You.Says("到了。去按门铃。", "Here we are. Ring the bell."))
                    .After(
                        Narrator.Says(
                            "门上贴着纸条：“门铃坏了，请敲窗户。”",
                            "A note on the door: \"Bell broken. Try the window.\""
                        )
                    ),
                Reach("Go to the window", Doorstep(new(8, 4), 0.72f))
                    .After(
                        Narrator.Says(
                            "窗户开了一条缝，披萨竖着塞了进去。",
                            "The window opens a crack. The pizza goes in sideways."
                        )
                    ),
                GetACar()
                    .Before(Sister.Says("都送到了？把钱带回来。", "Both delivered? Bring me the money."))
                    .After(You.Says("这就回去。", "On my way.")),
                round
                    .Next(3)
                    .Before(Sister.Says("左转，再左转，往东开。", "Left, left again, and head east."))
                    .After(
                        Sister.Says(
                            "有位顾客投诉披萨是竖着的。",
                            "A customer is complaining that his pizza was sideways."
                        )
                    ),
                round
                    .Next(3, "Drive to pizzeria")
                    .Before(You.Says("信号不好，姐。店里见。", "You're breaking up, Sis. See you at the shop."))
                    .After(
                        Sister.Says("还不赖。给你工钱，周日回家吃饭。", "Not bad. Here's your pay. Dinner's on Sunday.")
                    ),
            ],
        };
    }

    /// <summary>
    /// Has neither After nor Opening, so the narrator's welcome hangs on the first task instead.
    /// The last two tasks show the same text but wait for different states, RoulettleClick and then
    /// End, so the player keeps one instruction through both.
    /// </summary>
    public static QuestRow Arena() =>
        new("ArenaQuests", "竞技场教程", StartMark.Arena, new(271f, 2.22f, -671f))
        {
            Reward = Pays(500),
            Tasks =
            [
                new EnterArenaTask
                {
                    // The highlight lies about 35 m from the row's start point, at the gate the
                    // narrator tells the player to walk through.
                    TaskText = "Enter to Arena",
                    HighlightPoint = new(247.92f, 2.19f, -644.07f),
                }.Before(
                    Narrator.Says(
                        "欢迎来到竞技场！走进大门，赢下第一场战斗，再转动轮盘领奖。",
                        "Welcome to the arena! Go in, win your first fight and spin the wheel for a prize."
                    ),
                    "Arena tutorial"
                ),
                Await("Win in the Arena", ArenaTutorial.TutorialState.WinArena),
                Await("Click Roulette", ArenaTutorial.TutorialState.RoulettleClick),
                Await("Click Roulette", ArenaTutorial.TutorialState.End),
            ],
        };

    private static ArenaTutorialTask Await(string text, ArenaTutorial.TutorialState state) =>
        new() { TaskText = text, State = state };
}
