/*
 * Plays the arena quest from its offer through the tutorial fight and the roulette to its reward,
 * then back to the street. Its main concern is the end, where the reward comes up over the hall's
 * menu and one press of Enter must reach only the reward.
 */
using Playtest.Arena;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

public static class ArenaQuestPlaytests
{
    [Playtest(SlowToo = true)]
    public static void ArenaQuestEndsAtTheRoulette(Pilot pilot)
    {
        pilot.StartWithOffers("ArenaQuests");
        pilot.MakeLifeEasy();
        var quest = pilot.TakeUp("ArenaQuests");
        pilot.Visit(Places.ArenaDoor.Offset(0f, 0f, 8f), heading: -90f);
        pilot.WalkIntoTheHall(shot: "arena-door-walk-in");
        // The task has moved on to the fight, which shows that walking in counted for the quest.
        pilot.CheckEqual("Win in the Arena", quest.GetCurrentTask()!.TaskText);

        pilot.Click("Tutorial");
        pilot.WaitForThePit();
        pilot.WaitUntil("the briefing begins", () => IsTalking);
        pilot.ReadOn();
        // The button that leads back becomes clickable only when the fight is over, so it serves
        // as the sign of victory.
        pilot.SlayUntil("the fight is won", () => pilot.CanClick("Back to the hall"), seconds: 60f);
        pilot.Click("Back to the hall");
        pilot.Click("Roulette");
        pilot.Wait(0.3f);
        pilot.Spin(0.3f);
        pilot.Click("Take it");
        pilot.Click("Back");

        // The reward is paid as the hall's menu comes back: the menu waits behind it, with its Enter on Fight.
        pilot.WaitToSee("+500 经验!");
        pilot.Wait(0.3f);
        pilot.Shot("quest-arena-reward");
        pilot.Check(!pilot.Sees("The Arena") && !pilot.Sees("Fight"), "the hall's menu waits behind the reward");
        pilot.Press(Key.Enter);
        pilot.WaitToSee("The Arena");
        pilot.Wait(0.3f);
        pilot.Check(!ShowsReward && pilot.CanClick("Fight"), "the reward has gone, and the menu has the keys");
        // The game is still paused because the hall's menu holds it; had Enter also reached Fight,
        // he would be in the pit.
        pilot.Check(!pilot.HeroIsInThePit && GameplayUtils.OnPause, "Enter took nobody to a fight");
        pilot.Check(QwestProfile.QwestStatus.ContainsKey(quest.Name), "the quest is solved");
        pilot.Click("Leave");
        pilot.WaitUntil(
            "he is back in the street",
            () => pilot.Hero.IsRunning && Mouse.IsCaptured && Clock.Scale == 1f,
            seconds: 12f
        );
    }
}
