/*
 * Opens the city's lesser screens one after another in a single game, once per language, and has
 * the pilot look at each. Pause screens are reached and left by Escape alone, and a clock scale of
 * 1 proves that the game runs again before the next is opened.
 */
using static Content.Kit.Wording;
using static Playtest.Screens.ScreenChecks;

namespace Playtest.Screens;

/// <summary>The city's lesser screens, each looked at in both languages.</summary>
public static class HudScreens
{
    private static IEnumerable<string> Languages => ScreenChecks.Languages;

    [Playtest(Cases = nameof(Languages))]
    public static void EveryPanelOfTheCityFitsItsWords(Pilot pilot, string language)
    {
        pilot.Boot(language);
        pilot.StartInCity();

        pilot.Press(Key.Tab);
        pilot.LookAt("weapons");
        pilot.Press(Key.Escape);
        pilot.Wait(0.3f);

        foreach (
            var (entry, screen) in new[]
            {
                (Say("任务", "Quests"), "quests"),
                (Say("成就", "Achievements"), "trophies"),
            }
        )
        {
            // Each round starts in the running game: this Escape pauses it, and the two at the end
            // leave the screen and then the pause.
            pilot.Press(Key.Escape);
            pilot.Click(entry);
            pilot.LookAt(screen);
            pilot.Press(Key.Escape);
            pilot.Press(Key.Escape);
            pilot.CheckEqual(1f, Clock.Scale);
        }

        pilot.Press(Key.Escape);
        pilot.Click(Say("返回主菜单", "Exit to menu"));
        pilot.WaitToSee("你确定吗?");
        pilot.LookAt("exit");
        pilot.Click(Say("否", "No"));
        pilot.Press(Key.Escape);
        pilot.CheckEqual(1f, Clock.Scale);

        // Losing comes last because it leaves the clock stopped at 0.
        UIGame.Instance.Loose();
        pilot.LookAt("lose");
        pilot.Check(pilot.Sees(Say("失败", "Level failed")) && Clock.Scale == 0f);
    }
}
