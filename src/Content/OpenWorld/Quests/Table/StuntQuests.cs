/*
 * Builds the rows of four ramp jumps, each from one entry of Places.Jumps. The first writes out
 * its own drives because it is timed and ends on foot; the other three share Leap, which makes the
 * run from start to landing. The chain starts after the fourth street race, goes from the first
 * jump to the second and there splits, since the third and the fourth both follow the second.
 */
using static Content.OpenWorld.QuestWriting;
using static Content.OpenWorld.Speaker;

namespace Content.OpenWorld;

/// <summary>Curtis's four ramps, from the smallest to the largest.</summary>
internal static class StuntQuests
{
    /// <summary>
    /// All four quests show this same title, so only Name tells them apart, and After must use
    /// Name.
    /// </summary>
    private const string Title = "跳来跳去";
    /// <summary>
    /// The dialogue name that all four closings pass to Talk.
    /// </summary>
    private const string Verdict = "67458333";

    private static readonly Vector3 Meet = new(204.2238f, 1.567841f, -458.3584f);

    /// <summary>
    /// The index decides which ramp a quest gets, so reordering Places.Jumps moves the quests. With
    /// fewer than four entries this throws.
    /// </summary>
    public static QuestRow[] Rows() =>
        [First(Places.Jumps[0]), Second(Places.Jumps[1]), Third(Places.Jumps[2]), Fourth(Places.Jumps[3])];

    /// <summary>
    /// Follows a street race, so the race rows must stand ahead of these in NewLevels. Time is 20
    /// seconds for the car, 30 more for the drive to the start and 90 for the run-up, 140 in all.
    /// Those additions, the tighter ring of 4 in the air and the landing radius of 15 are what Leap
    /// does not offer.
    /// </summary>
    private static QuestRow First(Jump jump) =>
        new("Jumping", Title, StartMark.Jumps, Meet)
        {
            After = "Race 4",
            Seconds = 20,
            Reward = Pays(2000, 700),
            Opening = Talk(
                "13212",
                Curtis.Says(
                    "我在拍汽车飞过马路的片子，就缺个司机。",
                    "I film cars flying over the street. All I lack is a driver."
                ),
                You.Says("上一个呢？", "What happened to the last one?"),
                Curtis.Says("恢复得挺好。从小跳台开始吧。", "He's mending nicely. We'll start with the small ramp.")
            ),
            Tasks =
            [
                GetACar()
                    .Before(Curtis.Says("快上车，光线要没了！", "Grab a car, we're losing the light!"))
                    .After(Curtis.Says("开到最左边的跑道。", "Line up in the lane on the far left.")),
                Drive("Drive to start", jump.Start.Position, 4)
                    .Adding(30)
                    .After(Curtis.Says("开拍！对准跳台，加速！", "Rolling! Straight at the ramp, and fast!")),
                Drive("Drive to the point", jump.RunUp, 3).Adding(90),
                Drive("Drive to point", jump.InTheAir, 4),
                Drive("Land here", jump.Landing, 15),
                Reach("Go to the point to trash cans", Places.StuntBins)
                    .Before(
                        Curtis.Says(
                            "漂亮！下车，把藏在垃圾桶后面的摄像机拿回来。",
                            "Beautiful! Hop out and fetch my camera from behind the trash cans."
                        )
                    ),
            ],
            Closing = Talk(
                Verdict,
                Curtis.Says("全拍下来了。回来，我们换个大点的。", "Got every frame. Come back and we'll go bigger.")
            ),
        };

    /// <summary>
    /// Sets no Seconds, matching the promise of no clock. Its name is the parent of both remaining
    /// jumps, so renaming it means changing After in each.
    /// </summary>
    private static QuestRow Second(Jump jump) =>
        new("Jumping 2", Title, StartMark.Jumps, Meet)
        {
            After = "Jumping",
            Reward = Pays(4000, 1500),
            Opening = Talk(
                "13212",
                Curtis.Says(
                    "第二个跳台。这次不计时，但要穿过空中的光柱。",
                    "Ramp two. No clock this time, but fly through the light in the air."
                )
            ),
            Tasks =
            [
                GetACar().Before(Curtis.Says("找辆车，开到第二条跑道。", "Find a car and take the second lane.")),
                .. Leap(jump, 4, 10, Curtis.Says("第二条，开拍！", "Take two. Action!")),
            ],
            Closing = Talk(
                Verdict,
                Curtis.Says(
                    "观众会疯的。还剩两个跳台，顺序随你。",
                    "They'll go wild for that. Two ramps left, in any order you like."
                )
            ),
        };

    /// <summary>
    /// Depends on the second jump only, so it can be done before or after the fourth, as the
    /// second's closing says.
    /// </summary>
    private static QuestRow Third(Jump jump) =>
        new("Jumping 3", Title, StartMark.Jumps, Meet)
        {
            After = "Jumping 2",
            Reward = Pays(3000, 1500),
            Opening = Talk(
                "13212",
                Curtis.Says("两个大跳台，两份报酬。", "Two big ramps, two fees."),
                Narrator.Says(
                    "在暂停菜单的任务列表里，可以选择箭头指向哪个任务。",
                    "The quest list in the pause menu chooses which quest the arrow follows."
                )
            ),
            Tasks =
            [
                GetACar()
                    .Before(Curtis.Says("第三个跳台需要一辆快车。", "Ramp three needs a quick car."))
                    .After(You.Says("油箱是满的。", "Tank's full.")),
                .. Leap(jump, 4, 10, Curtis.Says("第三条，开拍！", "Take three. Action!")),
            ],
            Closing = Talk(Verdict, Curtis.Says("你差点撞上一只海鸥！", "You nearly hit a gull!")),
        };

    /// <summary>
    /// Follows "Jumping 2" rather than "Jumping 3", which makes it a sibling of the third. It sets
    /// no Opening; the briefing is spoken with the first task instead.
    /// </summary>
    private static QuestRow Fourth(Jump jump) =>
        new("Jumping 4", Title, StartMark.Jumps, Meet)
        {
            After = "Jumping 2",
            Reward = Pays(3000, 1500),
            Tasks =
            [
                GetACar()
                    .Before(
                        Curtis.Says(
                            "最大的那个在最右边，还没人试过。",
                            "The biggest is on the far right. Nobody has tried it yet."
                        )
                    )
                    .After(Curtis.Says("千万别松油门。", "Whatever you do, don't lift off.")),
                .. Leap(jump, 3, 12, Curtis.Says("压轴镜头，开拍！", "The big finish. Action!")),
            ],
            Closing = Talk(
                Verdict,
                Curtis.Says("太惊人了！这是我拍过最棒的……", "Incredible! That's the best thing I ever..."),
                You.Says("镜头盖还盖着呢。", "Your lens cap is on."),
                Curtis.Says("……钱照付。别告诉别人。", "...You still get paid. Tell no one.")
            ),
        };

    /// <summary>
    /// Returns the four drives in playing order, to be spread into a row after its car task. The
    /// cue is spoken on reaching the start, just before the run-up. Callers choose the start and
    /// air radii, such as 3 and 12 for the last ramp, while the run-up stays at 2 and the landing
    /// at 20 for every ramp.
    /// </summary>
    private static BaseTask[] Leap(Jump jump, float startRadius, float airRadius, Dialog.DialogReplica cue) =>
        [
            Drive("Drive to start", jump.Start.Position, startRadius).After(cue),
            Drive("Drive to the point", jump.RunUp, 2),
            Drive("Get the point", jump.InTheAir, airRadius),
            Drive("Land here", jump.Landing, 20),
        ];
}
