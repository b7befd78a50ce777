/*
 * Guards the built-in quest table against accidental edits by counting its quests, chains, tasks
 * and dialogs and by reading the dialog texts. Dialogs are stored as JSON strings, with an empty
 * string for none, so the tests filter those out before deserialising. A deliberate change to the
 * quests means updating the counts here.
 */
using Content.OpenWorld;

namespace Game.Tests.Quests;

public sealed class QuestTableTests : GameTest
{
    [Fact]
    public void TheCityHasThreeChainsOfQuests()
    {
        var quests = NewLevels.GetNewLevels();
        Assert.Equal(32, quests.DistinctBy(quest => quest.Name).Count());
        // A quest without a parent starts a chain, so these three names are the entry points, in
        // table order.
        Assert.Equal(
            ["REALRACE", "Start", "ArenaQuests"],
            quests.Where(quest => quest.ParentQwest is null).Select(quest => quest.Name)
        );
        // The last four letters, "Task", are cut from each type name and the kinds are sorted as
        // text. The numbers add up to 170 tasks.
        Assert.Equal(
            "ArenaTutorial 3, CollectItems 3, DriveToPoint 99, EnterArena 1, LeaveACarAtPoint 7, Massacre 6, Race 1, ReachPoint 31, StealAVehicle 19",
            string.Join(
                ", ",
                Tasks(quests)
                    .CountBy(task => task.GetType().Name[..^4])
                    .Select(kind => $"{kind.Key} {kind.Value}")
                    .Order()
            )
        );
        Assert.Equal(
            (80, 41),
            (Tasks(quests).Count(task => task.DialogData != ""), Tasks(quests).Count(task => task.EndDialogData != ""))
        );
    }

    [Fact]
    public void NoDialogIsDroppedForSharingItsNameWithANeighbour()
    {
        foreach (var quest in NewLevels.GetNewLevels())
        {
            // Everything said within one quest, in order. Names must differ inside a quest, while
            // two quests may share one.
            string[] documents =
            [
                quest.StartDialog,
                .. quest.TasksList.SelectMany(task => new[] { task.DialogData, task.EndDialogData }),
                quest.EndDialog,
            ];
            Assert.Distinct(
                documents
                    .Where(json => json != "")
                    .Select(json => HarlowSerializier.JSONDeserialize<Dialog>(json)!.DialogName)
            );
        }
    }

    /// <summary>
    /// A line reads as speech under the speaker's name, with nothing before it; three Chinese lines keep the dash that
    /// they were first written with.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuestDialogLinesBeginWithTheirWords(bool chinese)
    {
        // Has to come before the table is built, since the language decides which texts it holds.
        Spawn(new LocalizationManager { isChinese = chinese });
        string[] samples = ["- 跳上姐姐家的屋顶！", "- 这很酷。 我们到了！", "- 嗯，谢谢。"];
        var lines = NewLevels
            .GetNewLevels()
            .SelectMany(quest =>
                quest
                    .TasksList.SelectMany(task => new[] { task.DialogData, task.EndDialogData })
                    .Append(quest.StartDialog)
                    .Append(quest.EndDialog)
            )
            .Where(json => json != "")
            .SelectMany(json => HarlowSerializier.JSONDeserialize<Dialog>(json)!.Replics)
            .Select(line => line.Replica)
            .ToList();

        Assert.NotEmpty(lines);
        // Any other line with a leading dash fails in both languages; the check below also demands
        // that the three samples are still there in Chinese and absent in English.
        Assert.Empty(lines.Where(line => line.TrimStart().StartsWith('-') && !samples.Contains(line)).Distinct());
        Assert.Equal(chinese ? samples : [], samples.Where(lines.Contains));
    }

    /// <summary>
    /// Distinct keeps a task that turns up in several lists from being counted twice.
    /// </summary>
    private static IEnumerable<BaseTask> Tasks(List<Qwest> quests) =>
        quests.SelectMany(quest => quest.TasksList).Distinct();
}
