/*
 * Builds the quest rows for four runs of the same race. Rows makes one race task, and its local
 * function Heat wraps that task with the start point, reward and dialog name that the four share,
 * leaving name, title, predecessor and lines to the caller. The rows are chained by name, from
 * REALRACE to REALRACE4.
 */
using static Content.OpenWorld.QuestWriting;
using static Content.OpenWorld.Speaker;

namespace Content.OpenWorld;

/// <summary>Louis's four races round the towers.</summary>
internal static class CircuitQuests
{
    public static QuestRow[] Rows()
    {
        // Built once and put into all four rows, so a change here, such as another RaceNumber or
        // another line for Cave, alters every heat.
        var race = new RaceTask { RaceNumber = 0, TaskText = "Get to the point" }.Before(
            Cave.Says("- 跳上姐姐家的屋顶！", "Jump on my sister's roof!"),
            "435242"
        );

        // Pass null as after for a heat with no predecessor, else the exact name of an earlier
        // row. Titles can't serve as the link, since the last three are the same. Renaming a heat
        // means changing the next one's after as well.
        QuestRow Heat(string name, string title, string? after, params Dialog.DialogReplica[] lines) =>
            new(name, title, StartMark.Races, new(474.2f, 2.26f, 110.23f))
            {
                After = after,
                Reward = Pays(1500, 500),
                Opening = Talk("Louis_11", lines),
                Tasks = [race],
            };

        return
        [
            Heat(
                "REALRACE",
                "比赛",
                null,
                Louis.Says(
                    "五辆车，绕着高楼跑三圈。车我来出。",
                    "Five cars, three laps round the towers. I supply the car."
                ),
                You.Says("怎么算赢？", "What counts as a win?"),
                Louis.Says(
                    "进前三就有奖金。Cave会喊他的幸运口号，别理他。",
                    "The first three get paid. Cave will yell his lucky motto; ignore him."
                )
            ),
            Heat(
                "REALRACE2",
                "真实比赛",
                "REALRACE",
                Louis.Says("他们说你上次全靠运气。", "They say that last time was luck."),
                You.Says("谁说的？", "Who does?"),
                Louis.Says("跟在你后面的每一个人。", "Everyone who came in behind you."),
                Louis.Says(
                    "还是三圈。跟着光柱开，进弯前先刹车。",
                    "Three laps again. Follow the light, and brake before the corners."
                )
            ),
            Heat(
                "REALRACE3",
                "真实比赛",
                "REALRACE2",
                Louis.Says("我把金链子押在你身上了。", "I have bet my chain on you."),
                You.Says("那可别眨眼。", "Then don't blink."),
                Louis.Says(
                    "待在车里。下车超过三十秒就算弃权。",
                    "Stay in the car. Thirty seconds out of it and you forfeit."
                )
            ),
            Heat(
                "REALRACE4",
                "真实比赛",
                "REALRACE3",
                Louis.Says("本赛季最后一场，全城都在看。", "Last race of the season, and the whole city is watching."),
                You.Says("把奖杯擦亮吧。", "Start polishing the cup.")
            ),
        ];
    }
}
