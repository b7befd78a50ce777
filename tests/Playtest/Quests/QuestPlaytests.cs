using Playtest.Hero;
using static Playtest.Quests.QuestPiloting;

namespace Playtest.Quests;

/// <summary>What a player sees of quests: markers, dialogs, the clock, the list and the reward.</summary>
public static class QuestPlaytests
{
    [Playtest(Launches = 2)]
    public static void FirstQuestLeadsToEddyAndStaysSolved(Pilot pilot)
    {
        if (pilot.LaunchNumber == 2)
        {
            pilot.Boot(language: "zh");
            pilot.StartInCity(withQuests: true);
            pilot.CheckEqual("ArenaQuests, Jumping testing, REALRACE", Offered);
            pilot.PlaceHero(Places.EddysQuests);
            pilot.WaitToSee("听说你不走楼梯。");
            pilot.Shot("quest-dialog-zh");
            return;
        }

        pilot.StartInCity(withQuests: true);
        pilot.CheckEqual("ArenaQuests, REALRACE, Start", Offered);
        pilot.Shot("quest-marker");
        pilot.Down(Key.W);
        pilot.WaitUntil("Eddy calls", () => IsTalking);
        pilot.Up(Key.W);
        pilot.Wait(0.3f);
        pilot.Check(
            Clock.Scale == 0f && pilot.Sees("Hello?") && !pilot.Sees("three blocks off"),
            "the line is being typed"
        );
        pilot.Click("Dialog");
        pilot.Check(pilot.Sees("three blocks off"), "a click finishes the line");
        pilot.Shot("quest-dialog");
        pilot.Click("Dialog");
        pilot.WaitToSee("there was work");
        pilot.Shot("quest-dialog-hero");
        pilot.ReadOn();

        pilot.Wait(0.5f);
        pilot.Shot("quest-under-way");
        var toEddy = (Places.Eddy.Position - pilot.HeroPlace).Normalised;
        pilot.Check(Clock.Scale == 1f && pilot.Sees(" M"), "play goes on, with the distance shown");
        pilot.Check(
            Vector3.Dot(pilot.Find<DirectionArrow>().Transform.Forward, toEddy) > 0.99f,
            "the arrow points to Eddy"
        );
        pilot.CheckEqual(Places.Eddy.Position, Book.MMMark!.Transform.Position);

        var money = PlayerInfoManager.Money;
        pilot.Visit(Places.Eddy.Offset(0f, 0f, 14f), heading: -45f);
        pilot.Wait(0.5f);
        pilot.Shot("quest-eddy");
        pilot.Down(Key.W);
        pilot.Await("he is there", () => ShowsReward);
        pilot.Up(Key.W);
        pilot.Wait(0.5f);
        pilot.Shot("quest-reward");
        pilot.Check(
            pilot.Sees("+30 金钱!") && pilot.Sees("+500 经验!") && Clock.Scale == 0f,
            "the reward holds the game"
        );
        pilot.CollectReward();
        pilot.Wait(0.5f);
        pilot.CheckEqual((money + 30, 1f), (PlayerInfoManager.Money, Clock.Scale));
        pilot.CheckEqual("ArenaQuests, Jumping testing, REALRACE", Offered);
    }
}
