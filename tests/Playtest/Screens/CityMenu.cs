/*
 * Drives the start menu through a pilot that clicks, presses keys and checks what is shown. The
 * first playtest runs once per language and walks one menu after another in a single session, so
 * each step has to close its panel with Escape before the next entry is clicked. The other two
 * follow the launch through its scenes and the credits through one full round.
 */
using static Content.Kit.Wording;
using static Playtest.Screens.ScreenChecks;

namespace Playtest.Screens;

public static class CityMenu
{
    private static IEnumerable<string> Languages => ScreenChecks.Languages;

    [Playtest(Cases = nameof(Languages))]
    public static void ShowsOnePanelAtATime(Pilot pilot, string language)
    {
        pilot.Boot(language);
        pilot.StartInMenu();
        pilot.LookAt("menu");

        pilot.Click(Say("选择关卡", "Levels"));
        pilot.Check(pilot.Find<MenuPanelManager>().Require<SoundSource>().IsPlaying, "the switch clicks");
        pilot.LookAt("levels");
        // Level 1 can be picked and 2 cannot, and the menu's own New game must be gone while the
        // levels are up.
        pilot.Check(pilot.CanClick("1") && !pilot.CanClick("2") && !pilot.Sees(Say("新游戏", "New game")));
        pilot.Press(Key.Escape);

        pilot.Click(Say("设置", "Settings"));
        pilot.Click("Sound switch");
        // The switch must move the slider and the stored volume together: off makes both 0, and on
        // again brings both back to 0.5.
        pilot.CheckEqual((0f, 0f), (Named<Slider>("Sound volume").Value, BaseProfile.SoundVolume));
        pilot.Click("Sound switch");
        pilot.CheckEqual((0.5f, 0.5f), (Named<Slider>("Sound volume").Value, BaseProfile.SoundVolume));
        // Here the slider leads instead: drawn down to 0, it must turn the music's switch off.
        pilot.Slide("Music volume", 0f);
        pilot.Check(!Named<Toggle>("Music switch").IsOn);
        pilot.Click("High");
        pilot.CheckEqual(QualityManager.HighQualityClipPlane, Named<Slider>("Draw distance").Value);
        pilot.LookAt("menu-settings");
        pilot.Press(Key.Escape);

        // An amount is set first so that a reset would show; Escape at the question must leave the
        // 700.
        PlayerInfoManager.Money = 700;
        pilot.Click(Say("新游戏", "New game"));
        pilot.LookAt("new-game");
        pilot.Press(Key.Escape);
        pilot.Check(PlayerInfoManager.Money == 700 && Clock.Scale == 1f, "declining keeps the progress");

        pilot.Click(Say("退出", "Quit"));
        pilot.LookAt("quit");
        pilot.Press(Key.Escape);
        pilot.Check(!App.QuitRequested && Clock.Scale == 1f);
        pilot.Click(Say("退出", "Quit"));
        pilot.Press(Key.Enter);
        pilot.Check(App.QuitRequested);
    }

    [Playtest]
    public static void LaunchLeadsToTheMenuAndOnToTheRobotGame(Pilot pilot)
    {
        PerformanceDetectingManager.IsDetected = true;
        pilot.Open("Startup");
        pilot.WaitForScene("Menu");
        pilot.WaitUntil("music plays", () => BackgroundMusic.Instance.GetAudioSource()!.IsPlaying);
        pilot.Click("Robot game");
        pilot.WaitForScene("Splash");
        pilot.WaitForScene("MainMenu");
        pilot.Check(!BackgroundMusic.Instance.GetAudioSource()!.IsPlaying);
    }

    [Playtest(SlowToo = true)]
    public static void CreditsListTheMusicAndStartAgain(Pilot pilot)
    {
        const string FirstLine = "<b>PORT MERIDIAN";
        pilot.StartInMenu();
        pilot.Click("Credits");
        pilot.WaitToSee("Used music:", seconds: 10);
        pilot.WaitToSee(Content.Kit.Music.Radio[0].Name);
        pilot.Shot("credits");
        // The line has to vanish before it is awaited again, or its first showing would pass for
        // the restart.
        pilot.WaitUntil("the first line has faded", () => !pilot.Sees(FirstLine), seconds: 10);
        pilot.WaitToSee(FirstLine, seconds: 15);
    }
}
