/*
 * Builds a chain of six theft quests, which all start at Lee's yard and end with a vehicle left in
 * his bay. The steps repeat: where the vehicle has a fixed place a Reach leads there, then Steal,
 * Drive and Leave see it taken, brought back and given up. Vehicle type and model tell these tasks
 * which vehicle counts. Each row's After names the one before it, and the first waits for
 * Streetracing, as Errands.Delivery does.
 */
using static Content.OpenWorld.QuestWriting;
using static Content.OpenWorld.Speaker;

namespace Content.OpenWorld;

/// <summary>Six vehicles that Lee wants brought to his yard.</summary>
internal static class LeesQuests
{
    /// <summary>
    /// A dialog name, not a sort order: all six openings pass it to Talk. RopePractice and the
    /// races round the towers use the same text as a literal, so changing it here leaves those as
    /// they are.
    /// </summary>
    private const string Order = "Louis_11";

    /// <summary>
    /// Where all six quests start.
    /// </summary>
    private static readonly Vector3 Yard = new(-506.1292f, 1.639862f, -254.34f);
    /// <summary>
    /// Where vehicles are handed over, about 4.7 m from Yard (2.14 along x and 4.16 along z). The
    /// sizes given with it run from 3 to 5, so the handover stays beside the starting point without
    /// being centred on it.
    /// </summary>
    private static readonly Vector3 Bay = new(-508.2692f, 1.737854f, -250.18f);

    /// <summary>
    /// Listed in the order of the chain, but After is what links the rows. Moving an entry here
    /// alone does not change which quest a row waits for.
    /// </summary>
    public static QuestRow[] Rows() => [Bike(), SteelSnake(), ZBird(), Limousine(), SportsCar(), Tank()];

    /// <summary>
    /// Steal, Drive and Leave all name both the type and the model, to match Lee's demand for that
    /// one bike and no other. The first goal is the gang's yard of Errands.Babu moved 9 along x, so
    /// it follows if that place is moved.
    /// </summary>
    private static QuestRow Bike() =>
        new("Car business", "汽车业务", StartMark.CarTheft, Yard)
        {
            After = "Streetracing",
            Reward = Pays(500, 500),
            Opening = Talk(
                Order,
                Lee.Says("客户下单，我找车，你来取。", "Clients order, I locate, you collect."),
                You.Says("车主呢？", "And the owners?"),
                Lee.Says(
                    "多走路对身体好。先从一辆越野摩托开始。",
                    "Walking is good for them. We'll start with a dirt bike."
                ),
                Lee.Says("只要那一辆，别的我不收。", "That one and no other.")
            ),
            Tasks =
            [
                Reach("Go find the bike", Places.GangYard.Offset(9f, 0f, 0f))
                    .Before(
                        Lee.Says(
                            "它停在帮派的院子里，往东南走一个街区。",
                            "It's in the gang's yard, a block to the south-east."
                        )
                    ),
                Steal("Get this bike", VehicleType.Motorbike, VehicleList.MotoCrosser)
                    .Before(You.Says("在那儿。钥匙还插着。", "There it is, with the key in.")),
                Drive("Drive back to Lee", Bay, 3, VehicleType.Motorbike, VehicleList.MotoCrosser)
                    .Before(Lee.Says("骑回我的院子来。", "Ride it back to my yard.")),
                Leave("Leave the bike", Bay, 3, VehicleType.Motorbike, VehicleList.MotoCrosser)
                    .Before(
                        Lee.Says("停在黄线中间，按 F 下车。", "Stop between the yellow lines and press F to get off.")
                    ),
            ],
            Closing = Talk("blya", Lee.Says("什么摩托？我可没见过什么摩托。", "What bike? I never saw any bike.")),
        };

    /// <summary>
    /// Names the car by model alone and leaves the vehicle type at its default, as the other car
    /// quests do. The goal is the villa from the mafia quest, shifted by 9 and 3, about 9.5 m away,
    /// where the car is said to be parked.
    /// </summary>
    private static QuestRow SteelSnake() =>
        new("Steal a car 2", "偷蛇奎汽车", StartMark.CarTheft, Yard)
        {
            After = "Car business",
            Reward = Pays(1000, 1000),
            Opening = Talk(
                Order,
                Lee.Says(
                    "有位客户想要一辆钢蛇。全城只有一辆。",
                    "A client wants a Steel Snake. There's one in the whole city."
                ),
                You.Says("让我猜猜，车主不好惹。", "Let me guess: the owner isn't nice."),
                Lee.Says("它停在黑手党别墅的院子里。", "It's parked at the mafia's villa.")
            ),
            Tasks =
            [
                Reach("Go find the car", Places.MafiaVilla.Offset(9f, 0f, 3f))
                    .Before(Lee.Says("别墅在城东。走正门就行。", "The villa is on the east side. Just use the gate.")),
                Steal("Get this car", model: VehicleList.SteelSnake)
                    .Before(You.Says("真漂亮。趁没人注意，上车。", "What a beauty. In, before anyone looks.")),
                Drive("Drive to point", Bay, 4, model: VehicleList.SteelSnake)
                    .Before(Lee.Says("开回院子。别刮花了。", "Back to the yard, and mind the paint.")),
                Leave("Leave car", Bay, 4, model: VehicleList.SteelSnake)
                    .Before(Lee.Says("就停这儿，下车吧。", "Right there. Out you get.")),
            ],
            Closing = Talk(
                "iiirrerwe",
                Lee.Says("- 这很酷。 我们到了！", "That's cool. Here we are!"),
                You.Says("- 嗯，谢谢。", "Well, thanks.")
            ),
        };

    /// <summary>
    /// The car may be found anywhere, so there is no Reach and the quest opens with Steal, whose
    /// line explains the marking. The name with (1) in it is a key: Limousine repeats it in its
    /// After, brackets included.
    /// </summary>
    private static QuestRow ZBird() =>
        new("Steal a car 2 (1)", "偷走Z鸟", StartMark.CarTheft, Yard)
        {
            After = "Steal a car 2",
            Reward = Pays(2000, 2000),
            Opening = Talk(
                Order,
                Lee.Says("下一单：一辆Z鸟，什么颜色都行。", "Next order: a Z Bird, any colour."),
                You.Says("满街都是。", "The streets are full of them.")
            ),
            Tasks =
            [
                Steal("Get Z Bird anywhere", model: VehicleList.ZBird)
                    .Before(
                        Narrator.Says(
                            "在街上转转。附近的Z鸟会被标记出来。",
                            "Roam the streets. Any Z Bird nearby is marked."
                        )
                    ),
                Drive("Drive to point", Bay, 4, model: VehicleList.ZBird)
                    .Before(Lee.Says("抓到了？带它回巢。", "Caught one? Bring it to the nest.")),
                Leave("Leave car", Bay, 4).Before(Lee.Says("钥匙留在车上。", "Leave the keys in it.")),
            ],
            Closing = Talk("ggg", Lee.Says("明早它就是另一种颜色了。", "By morning it'll be another colour.")),
        };

    /// <summary>
    /// Drive has a size of 3 and Leave one of 4, so the second step is less strict about the spot
    /// than the first, which gives some room to a long car. With no Closing, Lee's joke after Leave
    /// is the end of the quest.
    /// </summary>
    private static QuestRow Limousine() =>
        new("Steal a car 3", "偷豪华轿车", StartMark.CarTheft, Yard)
        {
            After = "Steal a car 2 (1)",
            Reward = Pays(4000, 4000),
            Opening = Talk(
                Order,
                Lee.Says("我表妹周六结婚。", "My cousin gets married on Saturday."),
                You.Says("恭喜。", "Congratulations."),
                Lee.Says(
                    "我答应给她一辆加长轿车。你看见租车的价钱了吗？",
                    "I promised her a limousine. Have you seen what they cost to hire?"
                )
            ),
            Tasks =
            [
                Steal("Get any Limo on the streets", model: VehicleList.Longcarr)
                    .Before(
                        Lee.Says(
                            "趁红灯时弄一辆，或者去最高的那座楼下找。",
                            "Catch one at a red light, or try outside the tallest tower."
                        )
                    ),
                Drive("Drive to the point", Bay, 3, model: VehicleList.Longcarr)
                    .Before(Lee.Says("转弯转大一点，它很长。", "Take the corners wide. It's long.")),
                Leave("Leave car", Bay, 4, model: VehicleList.Longcarr)
                    .Before(Lee.Says("居然停得下！下车吧。", "It fits! Out you get."))
                    .After(Lee.Says("就差几条彩带了。", "All it needs is ribbons.")),
            ],
        };

    /// <summary>
    /// Like the two quests before it, this starts with Steal, since any Cervo in the streets will
    /// do. Leave has no line before it because Lee already asks for both steps, into the bay and
    /// out, ahead of Drive.
    /// </summary>
    private static QuestRow SportsCar() =>
        new("Steal a car 4", "偷跑车", StartMark.CarTheft, Yard)
        {
            After = "Steal a car 3",
            Reward = Pays(3000, 3000),
            Opening = Talk(
                Order,
                Lee.Says(
                    "新郎跑了，开的是一辆Cervo。现在新娘也想要一辆。",
                    "The groom ran off in a Cervo. Now the bride wants one too."
                ),
                You.Says("去追他？", "To go after him?")
            ),
            Tasks =
            [
                Steal("Get the car anywhere", model: VehicleList.Cervo)
                    .Before(Lee.Says("我没敢问。随便哪辆Cervo都行。", "I didn't dare ask. Any Cervo will do.")),
                Drive("Drive to point", Bay, 4, model: VehicleList.Cervo)
                    .Before(Lee.Says("快点，停进车位就下车。她在等。", "Hurry: into the bay and out. She's waiting.")),
                Leave("Leave car", Bay, 4, model: VehicleList.Cervo)
                    .After(Lee.Says("我都有点同情他了。", "I almost feel sorry for him.")),
            ],
        };

    /// <summary>
    /// The tank is asked for by type alone, with no model. The first goal is the depot shifted by 8
    /// along z and made wider by 2, so it is met near the depot's point and not right on it. Leave
    /// is given 5 against 4 for Drive, the largest size used at the bay. No row here waits for this
    /// quest, and Lee's last line ends the chain, so a seventh order would need that line changed.
    /// </summary>
    private static QuestRow Tank() =>
        new("Steal a tank", "偷坦克", StartMark.CarTheft, Yard)
        {
            After = "Steal a car 4",
            Reward = Pays(15000, 20000),
            Opening = Talk(
                Order,
                Lee.Says("最后一单。一辆坦克。", "One last order. A tank."),
                You.Says("……还是你表妹？", "...Your cousin again?")
            ),
            Tasks =
            [
                Reach("Go to the base", Places.TankDepot.Offset(0f, 0f, 8f), wider: 2)
                    .Before(
                        Lee.Says(
                            "客户信息保密。军械库在南边，军营再过去一点。",
                            "Clients are confidential. The depot is south, just past the army base."
                        )
                    ),
                Steal("Get the tank", VehicleType.Tank)
                    .Before(You.Says("趁卫兵还没反应过来，钻进去。", "Through the hatch, before the guards catch on.")),
                Drive("Drive to the point", Bay, 4, VehicleType.Tank)
                    .Before(Lee.Says("往北开。红灯就不用等了。", "Head north. You needn't stop for red lights.")),
                Leave("Leave car", Bay, 5, VehicleType.Tank)
                    .Before(Lee.Says("停！停！小心我的棚子！", "Stop! Stop! Mind my shed!"))
                    .After(Lee.Says("干完这票，我就退休了。", "After this one, I'm retiring.")),
            ],
        };
}
