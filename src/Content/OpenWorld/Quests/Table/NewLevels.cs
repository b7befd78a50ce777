/*
 * Gathers the quest rows into one array, turns each into a Qwest and hangs it under the quest it
 * follows. Build links the tasks within a quest, and GetNewLevels links the quests. Parents are
 * looked up among quests already built, so array order matters.
 */
namespace Content.OpenWorld;

/// <summary>The city's quests, linked into their chains.</summary>
public static class NewLevels
{
    /// <summary>Every call builds new quests and tasks, in the player's language.</summary>
    public static List<Qwest> GetNewLevels()
    {
        QuestRow[] rows =
        [
            .. CircuitQuests.Rows(),
            .. EddysQuests.Rows(),
            .. SmithsQuests.Rows(),
            Errands.Babu(),
            .. StreetRaceQuests.Rows(),
            .. StuntQuests.Rows(),
            .. LeesQuests.Rows(),
            Errands.Delivery(),
            Errands.Arena(),
        ];

        var quests = new List<Qwest>();
        foreach (var row in rows)
        {
            var quest = Build(row);
            // Single throws unless exactly one earlier quest has that name, so a row must come
            // after the row it follows. A null After makes a root.
            quest.ParentQwest = row.After is null ? null : quests.Single(earlier => earlier.Name == row.After);
            quest.ParentQwest?.QwestTree.Add(quest);
            quests.Add(quest);
        }
        return quests;
    }

    private static Qwest Build(QuestRow row)
    {
        // Tasks A, B, C give the pairs (A, B) and (B, C); a lone task gives none and gets no
        // links.
        foreach (var (task, next) in row.Tasks.Zip(row.Tasks.Skip(1)))
            (task.NextTask, next.PrevTask) = (next, task);

        return new(row.Tasks)
        {
            Name = row.Name,
            QwestTitle = row.Title,
            Rewards = row.Reward,
            ShowQwestCompletePanel = true,
            TimerValue = row.Seconds,
            MMMarkId = (int)row.Mark,
            StartPosition = row.Start,
            StartDialog = row.Opening,
            EndDialog = row.Closing,
        };
    }
}
