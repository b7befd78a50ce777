/*
 * Builds small quests, dialogs and a cutscene in code and drives them through the running game,
 * checking quest rules one after another. A single playtest starts in the city and calls the
 * private steps in turn on the same pilot, so money, the quest book and the hero's state carry
 * over from step to step. Most steps wrap a task with QuestOf, start it with Begin, then push it
 * on by raising an event, moving the task or playing through the interface. The last step opens
 * the menu scene and so has to stay last.
 */
using Playtest.Hero;
using Playtest.Shop;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>Rules that the city's own quests never call on, tried with quests made for the purpose.</summary>
public static class QuestRulePlaytests
{
    [Playtest]
    public static void RulesBeyondTheCitysQuestsHold(Pilot pilot)
    {
        pilot.StartInCity(MovementPiloting.OpenGround);
        pilot.MakeLifeEasy();
        AuthoredQuestLoopsAndPays(pilot);
        ComboTaskEndsEveryTime(pilot);
        FramesLeadToAPurchase(pilot);
        QuestEndsDuringAnothersCountdown(pilot);
        DialogsQueueAndNeverHang(pilot);
        CutsceneEndsExactlyOnce(pilot);
        QuestsLetGoOfTheWorldWithTheirScene(pilot);
    }

    /// <summary>
    /// Authors a quest as a tree of nodes, turns it into quests and C# source, plays it, and
    /// finally breaks a link to see it refused. The maker stays in the scene throughout, because
    /// the last part rebuilds the same tree.
    /// </summary>
    private static void AuthoredQuestLoopsAndPays(Pilot pilot)
    {
        var maker = Book.Child("Maker").Add<QwestMaker>();
        var first = maker
            .Child("Container")
            .Child("First")
            .Add(
                new QwestNode
                {
                    Rewards = new() { MoneyReward = 500, RewardInGems = true },
                }
            );
        var goal = MovementPiloting.OpenGround.Offset(0f, 0f, 5f);
        var move = first
            .Child("Move")
            .Add(new TeleportPlayerToPositionTaskNode { m_TargetPositon = goal, TaskText = "Say \"hop\"" });
        var count = first
            .Child("Count")
            .Add(
                new CounterTaskNode
                {
                    Counts = 3,
                    ReturnTask = move,
                    DialogData = Speaker.Talk("Again", Speaker.Eddy.Says("再来", "Again")),
                }
            );
        // The two nodes point at each other, so this link can only be set once both exist. Move
        // leads to Count, and Count sends the quest back to Move until its three counts are used
        // up.
        move.NextTask = count;
        first.Child("Second").Add<QwestNode>().Child("Wait").Add<TaskNode>();
        // An inactive node is left out of the rebuild, which is why only First and Second are
        // expected below.
        first.Child("Shelved").Inactive().Add<QwestNode>();

        var quests = maker.Rebuild();
        pilot.CheckEqual("First, Second", string.Join(", ", quests.Select(quest => quest.Name)));
        QwestTableWriter.Save(quests);
        var source = File.ReadAllText(Path.Combine(App.DataFolder, QwestTableWriter.FileName));
        // Tasks are numbered in the order of the tree, so task0 is Move and task1 is Count. The
        // last fragment shows that quotes in a task's text are escaped in the written source.
        foreach (
            var line in (string[])
                [
                    "var task1 = new CounterTask();",
                    "task1.ReturnTask = task0;",
                    "quest0.QwestTree = [quest1];",
                    """task0.TaskText = "Say \"hop\"";""",
                ]
        )
            pilot.Check(source.Contains(line), $"the source has {line}");

        // A VIP level is set so that a bonus could show up: the gems must still rise by exactly
        // 500, and the log must not read "500 + ". It goes back to 0 afterwards, so that later
        // rewards are plain.
        PlayerInfoManager.VipLevel = 2;
        var gems = PlayerInfoManager.Gems;
        Begin(quests[0]);
        pilot.Check(IsTalking && quests[1].IsOffered, "the counter sent it back, and then let it end");
        pilot.ReadOn();
        pilot.Wait(2f);
        pilot.CheckBetween(0f, 1f, Vector3.Distance(goal, pilot.HeroPlace));
        pilot.Check(
            PlayerInfoManager.Gems == gems + 500 && pilot.Sees("500") && !pilot.Sees("500 + "),
            "gems earn no bonus, and the log shows none"
        );
        PlayerInfoManager.VipLevel = 0;

        // This task node hangs on the maker's own object, outside First, so the counter now
        // returns to a task that its quest does not hold.
        count.ReturnTask = maker.SceneObject.Add<TaskNode>();
        try
        {
            maker.Rebuild();
            // Reached only if the rebuild accepts the link, and then it fails the playtest.
            pilot.Check(false, "a link out of the quest is refused");
        }
        catch (InvalidOperationException refusal)
        {
            pilot.Check(
                refusal.Message.StartsWith("TaskNode-Task corresponding failed First->Count("),
                refusal.Message
            );
        }
    }

    private static void ComboTaskEndsEveryTime(Pilot pilot)
    {
        // One quest object is run twice, so a combo count left over from the first run would show
        // in the second.
        var combo = QuestOf(new ComboTask { WeaponDependent = false, RequiredComboCount = 2 });
        for (var run = 0; run < 2; run++)
        {
            Begin(combo);
            for (var kill = 0; kill < 2; kill++)
                ComboManager.Instance.ComboCount(pilot.Hero);
            pilot.Check(!combo.IsActive, $"the combo ends run {run}");
        }
    }

    private static void FramesLeadToAPurchase(Pilot pilot)
    {
        // The money is read before the quest begins, because starting the task pays out 600.
        var (frames, money, bat) = (
            UIHighlightsManager.Instance,
            PlayerInfoManager.Money,
            ItemIds.Of(WeaponNameList.Bat)
        );
        var purchase = Begin(QuestOf(new BuyGameItemTask { ItemID = bat, AddMoneyBeforeStartTask = 600 }));
        Book.Event.BuyItemEvent(Shopping.Item(ItemIds.BodyArmour));
        pilot.Check(
            purchase.IsActive && PlayerInfoManager.Money == money + 600,
            "he has the money, and another item does not count"
        );
        pilot.Check(frames.m_ShopButtons[0].IsActive);
        pilot.Shot("guide-hud");

        pilot.EnterShop();
        // Follows the moving frame for at most two clicks, and stops sooner if it goes out.
        // Clicking the centre of the frame, not a named button, proves that it lies over the
        // control that leads onwards.
        for (var clicks = 0; clicks < 2 && frames.m_DinamicHighLights.IsActive; clicks++)
        {
            pilot.Shot($"guide-step{clicks}");
            pilot.ClickAt(frames.m_DinamicHighLights.Require<UiRect>().ScreenRect.Centre);
            pilot.Wait(0.3f);
        }
        pilot.Check(frames.m_BuyShopButton.IsActive, "the ring has led to the item");
        pilot.Shot("guide-buy");
        pilot.Click("Buy");
        pilot.PickSlot();
        pilot.Wait(0.3f);
        pilot.Check(!purchase.IsActive && frames.m_ExitShopButton.IsActive);
        pilot.Shot("guide-exit");
        pilot.LeaveShop();
        // ActiveSelf reads the frame's own switch, so a frame left on inside a closed panel would
        // still be caught.
        pilot.Check(!frames.m_ShopButtons[0].ActiveSelf && !frames.m_ExitShopButton.ActiveSelf);
    }

    private static void QuestEndsDuringAnothersCountdown(Pilot pilot)
    {
        // Both quests would be called "BaseTask" after their task, so one is renamed before it is
        // solved and can be found under its own key in the status table. The timer has to be set
        // before the timed quest begins.
        var (slow, timed) = (Begin(QuestOf(new BaseTask())), QuestOf(new BaseTask()));
        (slow.Name, timed.TimerValue) = ("Slow", 30f);
        Begin(timed);
        slow.MoveToTask(null);
        pilot.Check(!slow.IsActive && QwestProfile.QwestStatus.ContainsKey("Slow"), "the quest is solved");
        // No frame is waited for since the start, so the time left can be compared with exactly
        // 30.
        pilot.Check(Book.CurrentTimeQwest == timed && TimeLeft == 30f, "the countdown goes on");
        timed.MoveToTask(null);
    }

    private static void DialogsQueueAndNeverHang(Pilot pilot)
    {
        var dialogs = DialogManager.Instance;
        dialogs.StartDialog(Speaker.Talk("No lines"));
        pilot.Check(!IsTalking && Clock.Scale == 1f, "a dialog without lines is ignored");

        // Queues an empty line, a second dialog of the same name that must be dropped, and one
        // given as JSON with a raw line break inside a string and its type named last. Two taps
        // are then enough; had "Dropped" been queued, a third would be needed.
        dialogs.StartDialog(Speaker.Talk("A", new Dialog.DialogReplica()));
        dialogs.StartDialog(Speaker.Talk("A", Speaker.Eddy.Says("重复", "Dropped")));
        dialogs.StartDialog(
            "{\"DialogName\":\"B\",\"Replics\":[{\"Actor\":\"Lee\",\"Replica\":\"One\nTwo\"}],\"$type\":\"Game.DialogSystem.Dialog\"}"
        );
        pilot.Frames(2);
        pilot.Press(Key.Space);
        pilot.WaitToSee("One\nTwo");
        pilot.Press(Key.Space);
        pilot.Frames();
        pilot.Check(!IsTalking && Clock.Scale == 1f, "two taps end an empty line and the next dialog");
    }

    private static void CutsceneEndsExactlyOnce(Pilot pilot)
    {
        var (ended, forced) = (0, 0);
        // The first frame pairs a step that ends at once with one that starts half a second late,
        // so the index must stay at 0 until both are done.
        var cutscene = new SceneObject("Stage").Cutscene("Trial", cut => [
                [
                    cut.Add<CutsceneResurrection>(),
                    cut.Add(
                        new CutscenePlayerTeleport
                        {
                            teleportPosition = new(pilot.HeroPlace, Quaternion.Identity),
                            DelayedLaunch = 0.5f,
                        }
                    ),
                ],
                [cut.Fade(toBlack: true)],
            ]);
        cutscene.Init(() => ended++, () => forced++);
        pilot.CheckEqual(0, cutscene.CurrentIndex(), "the frame, though its first step ended at once,");
        cutscene.StopAllFrame();
        // Two seconds outlast the teleport's delay of 0.5, so its late report has come in by the
        // time of the check and must neither advance the frame nor call an ending again.
        pilot.Wait(2f);
        pilot.CheckEqual(
            (0, 1, 0),
            (ended, forced, cutscene.CurrentIndex()),
            "the outcome once the teleport has reported late"
        );

        // The counters are not reset: after the same cutscene is cut short by his death, forced
        // goes from 1 to 2 and ended stays at 0.
        cutscene.Init(() => ended++, () => forced++);
        pilot.Hero.Immortal = false;
        pilot.Hero.Die();
        pilot.WaitUntil("he is back in play", () => !pilot.Hero.IsDead && Mouse.IsCaptured, seconds: 20f);
        pilot.CheckEqual((0, 2), (ended, forced), "the outcome of his death");
    }

    private static void QuestsLetGoOfTheWorldWithTheirScene(Pilot pilot)
    {
        var arena = QuestNamed("ArenaQuests");
        Book.StartQwest(arena);
        pilot.ReadOn();
        pilot.Visit(Places.ArenaDoor.Offset(0f, 0f, 1f));
        pilot.Check(
            arena.GetQwestTarget() == null && Stage.Find<UIMarkView>() == null,
            "the mark goes with the arena's point"
        );

        // Leaves two quests in the middle of their second tasks as the scene changes. Setting the
        // arena's state to won afterwards must not move the arena quest on.
        arena.MoveToTask(arena.TasksList[1]);
        var hunt = QuestNamed("Massacre 1");
        Begin(hunt).MoveToTask(hunt.TasksList[1]);
        pilot.ReadOn();
        pilot.Open("Menu");
        ArenaTutorial.State = ArenaTutorial.TutorialState.WinArena;
        pilot.CheckEqual(arena.TasksList[1], arena.GetCurrentTask());
        // An event without listeners is null here, and comparing with "!= true" lets that pass as
        // well.
        pilot.Check(
            EntityManager.Instance.PlayerKillEvent?.GetInvocationList().Any(listener => listener.Target is BaseTask)
                != true,
            "no task counts kills"
        );
    }

    /// <summary>
    /// Wraps one task in a quest without a map mark, named after the task's type, so two quests
    /// round the same type share a name unless renamed.
    /// </summary>
    private static Qwest QuestOf(BaseTask task) => new([task]) { Name = task.GetType().Name, MMMarkId = Qwest.NoMark };

    private static Qwest Begin(Qwest quest)
    {
        Book.PlaceQuestOnMap(quest);
        Book.StartQwest(quest);
        return quest;
    }
}
