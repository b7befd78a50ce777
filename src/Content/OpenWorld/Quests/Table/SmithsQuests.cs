/*
 * Builds the rows of four quests that share one start and one shape: reach a beach, kill a number
 * of targets, return for payment. Hunt and Back wrap the shared QuestWriting factories for the
 * steps that repeat, while the beach, the count and the spoken lines vary by row. Each row names
 * the one before it in After, so the four form a single chain. No task adds time, so a row's
 * Seconds must cover the way out, the fight and the way back.
 */
using static Content.OpenWorld.QuestWriting;
using static Content.OpenWorld.Speaker;

namespace Content.OpenWorld;

/// <summary>Mr Smith's four hunts on the beaches, each there and back against the clock.</summary>
internal static class SmithsQuests
{
    /// <summary>
    /// Where all four quests begin. The last task of each leads to Places.SmithsPayout instead, so
    /// moving one does not move the other.
    /// </summary>
    private static readonly Vector3 Start = new(-564.27f, 2.23f, -587.554f);

    /// <summary>
    /// The Name strings double as keys: renaming a row means changing After in the next one too, or
    /// NewLevels throws while linking. The array must also keep its order, since a parent has to be
    /// built first. Every call makes new task objects, which matters because NewLevels writes links
    /// into them. The time is 360 seconds for the first hunt and 300 for the others, though the
    /// third and fourth ask for 15 and 20 victims against 10 in the first two.
    /// </summary>
    public static QuestRow[] Rows() =>
        [
            new("Massacres from Mr Smith", "大逃杀1号线", StartMark.Massacres, Start)
            {
                // This parent is not one of Smith's rows, so it has to come from a row placed
                // ahead of them in the table of NewLevels.
                After = "Massacre 1",
                Seconds = 360,
                Reward = Pays(15000, 15000),
                Opening = Talk(
                    "Start_31",
                    Smith.Says(
                        "啊，偷直升机的那位。叫我Smith就好。",
                        "Ah, the helicopter thief. You may call me Smith."
                    ),
                    You.Says("真名？", "Is that your name?"),
                    Smith.Says(
                        "今天是。黑手党的残党正扮成游客，在海滩上等船。",
                        "Today it is. What's left of the mafia is waiting for a boat, dressed as tourists."
                    ),
                    You.Says("你不想让他们上船。", "And you'd rather they missed it."),
                    Smith.Says(
                        "十个人，六分钟，包括回到这里的时间。",
                        "Ten of them, in six minutes, including your return."
                    ),
                    Smith.Says("步枪由我提供。我的车也请随意。", "I provide the rifle. Do borrow my car.")
                ),
                Tasks =
                [
                    Reach("Go to the South beach", Places.SouthBeach)
                        .Before(Smith.Says("南海滩。请抓紧。", "The South beach. Briskly, please.")),
                    Hunt(10, Smith.Says("就是这些人。十个。", "Those are the ones. Ten.")),
                    Back(
                        Smith.Says(
                            "很好。回来领钱吧，表还在走。",
                            "Good. Come for your fee; the clock is still running."
                        ),
                        Smith.Says("很准时。我还会用到你。", "Punctual. I shall use you again.")
                    ),
                ],
            },
            new("Massacre line 2 (2)", "大逃杀2号线", StartMark.Massacres, Start)
            {
                After = "Massacres from Mr Smith",
                Seconds = 300,
                Reward = Pays(15000, 15000),
                Opening = Talk(
                    "Start_31",
                    Smith.Says(
                        "他们换了个码头。又是十个，这次五分钟。",
                        "They have changed their landing. Ten more, in five minutes this time."
                    )
                ),
                Tasks =
                [
                    Reach("Go to the Southwestern beach", Places.SouthwestBeach)
                        .Before(
                            Smith.Says(
                                "西南海滩，沿这条街一直往南。",
                                "The Southwestern beach, straight down this street."
                            )
                        ),
                    Hunt(10, Smith.Says("开始吧。", "You may begin.")),
                    Back(
                        Smith.Says("十个。回来吧。", "That is ten. Come back."),
                        Smith.Says("你的酬金。把鞋里的沙子倒一倒。", "Your fee. Do shake the sand out of your boots.")
                    ),
                ],
            },
            new("Massacre line 2 (3)", "大逃杀3号线", StartMark.Massacres, Start)
            {
                After = "Massacre line 2 (2)",
                Seconds = 300,
                Reward = Pays(20000, 200, ItemIds.LaserGun, inGems: true),
                Opening = Talk(
                    "Start_31",
                    Smith.Says(
                        "十五个，在城市的另一头。办成了，我送你一件实验品。",
                        "Fifteen, on the far side of the city. Succeed, and I have a prototype for you."
                    )
                ),
                Tasks =
                [
                    Reach("Go to the Eastern beach", Places.EastBeach)
                        .Before(
                            Smith.Says(
                                "东海滩。开车走大道，或者坐地铁。",
                                "The Eastern beach. Drive the avenue, or take the metro."
                            )
                        ),
                    Hunt(15, Smith.Says("十五个。记得留出回程的时间。", "Fifteen. Leave time for the journey home.")),
                    Back(
                        Smith.Says("可以了。路还很远。", "Enough. You have a long way to come."),
                        Smith.Says("一把激光枪。你没见过它，也没见过我。", "One laser gun. You never saw it, nor me.")
                    ),
                ],
            },
            new("Massacre line 2 (4)", "大逃杀4号线", StartMark.Massacres, Start)
            {
                After = "Massacre line 2 (3)",
                Seconds = 300,
                Reward = Pays(25000, 25000),
                Opening = Talk(
                    "Start_31",
                    Smith.Says(
                        "最后二十个。正好试试那件实验品。",
                        "The last twenty. A fine chance to test the prototype."
                    )
                ),
                Tasks =
                [
                    Reach("Go to the Eastern beach", Places.EastBeach)
                        .Before(
                            Smith.Says("还是东海滩。他们真是不长记性。", "The Eastern beach again. They never learn.")
                        ),
                    Massacre(
                        "Final manhunt with Lazergun",
                        20,
                        ItemIds.LaserGun,
                        Smith.Says("激光枪已充满电。二十个。", "The laser is fully charged. Twenty.")
                    ),
                    Back(
                        Smith.Says("试验成功。最后再跑一趟。", "A successful trial. One last drive."),
                        Smith.Says("合作愉快。明天我就不叫Smith了。", "A pleasure. Tomorrow I shall not be Smith.")
                    ),
                ],
            },
        ];

    /// <summary>
    /// Fixes the label and the rifle, leaving the count and the order to the caller; the first
    /// three quests pass 10, 10 and 15. The last quest calls Massacre directly because its label
    /// and weapon differ: it uses the laser gun, the same item that the third quest pays out. The
    /// order travels through to Massacre, which stores it as the task's dialogue, so callers add no
    /// Before.
    /// </summary>
    private static BaseTask Hunt(int victims, Dialog.DialogReplica order) =>
        Massacre("AK-74 shooting", victims, ItemIds.AssaultRifle, order);

    /// <summary>
    /// Puts the call at the start of the drive home and the thanks at its end. The rows set no
    /// Closing, so the thanks is the last line of each quest. The text and the place are the same
    /// for all four, and a change here reaches every hunt. The quest timer still runs during this
    /// task.
    /// </summary>
    private static BaseTask Back(Dialog.DialogReplica call, Dialog.DialogReplica thanks) =>
        Reach("Back for the price", Places.SmithsPayout).Before(call).After(thanks);
}
