/*
 * Plays quests from start to reward and checks what the game grants on the way. One playtest runs
 * each giver's quests in a single session, in the order of the table here, and another runs one
 * timed quest in dense traffic. Both hand over to Play, which takes the quest up, has a
 * QuestSolver do its tasks against the clock, then checks and collects the reward.
 */
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>Every quest, from its start marker to its reward and its follow-ups.</summary>
public static class QuestChainPlaytests
{
    private const float MostOfTheTime = 0.8f;

    /// <summary>Rows of the quest table, counted from 1. The races and the arena have playtests of their own.</summary>
    private static readonly Dictionary<string, int[]> Rows = new()
    {
        ["Eddy"] = [5, 6, 7, 8, 9, 10, 15],
        ["Smith"] = [11, 12, 13, 14],
        ["Diesel"] = [16, 17, 18, 19, 20],
        ["Curtis"] = [21, 22, 24, 23],
        ["Lee"] = [25, 26, 27, 28, 29, 30],
        ["Sister"] = [31],
    };

    public static IEnumerable<string> Givers => Rows.Keys;

    [Playtest(Cases = nameof(Givers))]
    public static void QuestsOf(Pilot pilot, string giver)
    {
        var table = NewLevels.GetNewLevels();
        // Rows count from 1 and the table from 0, so row 5 is table[4].
        var names = Array.ConvertAll(Rows[giver], row => table[row - 1].Name);
        pilot.StartWithOffers(names[0]);
        pilot.MakeLifeEasy();
        foreach (var name in names)
            Play(pilot, name);
    }

    /// <summary>"Race 2" leaves the least time to spare.</summary>
    [Playtest]
    public static void TheTightestDriveCanBeMadeInFullTraffic(Pilot pilot)
    {
        pilot.StartWithOffers("Race 2");
        pilot.MakeLifeEasy();
        TrafficManager.Instance.ChangeTrafficDensity(QualityManager.MaxCountVehicles);
        // The traffic has to build up before Play, whose clock starts once the quest is taken up.
        pilot.WaitUntil("the streets are busy", () => TrafficManager.Instance.SpawnedVehicles.Count > 5, seconds: 20f);
        Play(pilot, "Race 2", shareOfTheTime: 1f);
    }

    /// <summary>
    /// Gives 0 for an unknown name, as FindIndex returns -1.
    /// </summary>
    private static int Row(string name) => NewLevels.GetNewLevels().FindIndex(quest => quest.Name == name) + 1;

    private static void Play(Pilot pilot, string name, float shareOfTheTime = MostOfTheTime)
    {
        pilot.Alight();
        var quest = pilot.TakeUp(name);
        pilot.Shot($"chain-{Row(name):00}-start");
        var (solver, start, granted) = (new QuestSolver(pilot, quest), Clock.Now, 0f);
        // Starts at the task that is current now. SkipWhile stops testing after its first match,
        // so later changes of the current task drop nothing from the loop.
        foreach (var task in quest.TasksList.SkipWhile(task => task != quest.GetCurrentTask()))
        {
            // Both the time granted and the time taken run from the start, so seconds saved on one
            // task carry over to the next. With a timer of 100, 50 more for the second task and a
            // share of 0.8, the second must be done by 120 s.
            granted += task.PrevTask is null ? quest.TimerValue : task.AdditionalTimer;
            solver.DoTask();

            if (quest.IsTimeQwest)
                pilot.CheckBetween(
                    0f,
                    granted * shareOfTheTime,
                    Clock.Now - start,
                    $"the time that {name} takes up to \"{task.TaskText}\""
                );
        }

        var reward = quest.Rewards;
        pilot.Await($"{name} lists its experience", () => pilot.Sees($"+{reward.ExperienceReward} 经验!"));
        pilot.Check(
            reward.MoneyReward == 0 || pilot.Sees($"+{reward.MoneyReward} {(reward.RewardInGems ? "钻石" : "金钱")}!"),
            $"{name} lists its pay"
        );
        // An item ID of 0 means that there is no item to look for, just as a money reward of 0
        // skips the check of the pay.
        pilot.Check(
            reward.ItemRewardID == 0
                || ShopManager.Instance.BoughtAlredy(ItemsManager.Instance.GetItem(reward.ItemRewardID)!),
            $"{name} gives its item"
        );
        pilot.Check(QwestProfile.QwestStatus.ContainsKey(name) && !quest.IsOffered, $"{name} is solved");
        // Passes for a quest with no follow-ups, and for one whose follow-up is already running.
        pilot.Check(
            quest.QwestTree.TrueForAll(next => next.IsOffered || next.IsActive),
            $"what follows {name} is offered"
        );

        pilot.Shot($"chain-{Row(name):00}-reward");
        pilot.CollectReward();
        pilot.Wait(0.2f);
        // Only a quest that left a delivered vehicle with the solver has one to wait for, and the
        // wait comes after the reward is collected.
        if (solver.Delivered is { } vehicle)
        {
            pilot.WaitUntil("the delivered vehicle is gone", () => !vehicle.IsActive);
            pilot.Shot($"chain-{Row(name):00}-delivered");
        }
        pilot.Check(!Book.TimeQwestActive, "no timed quest starts by itself");
    }
}
