namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>The ways into the robot game.</summary>
public static class RobotPiloting
{
    extension(Pilot pilot)
    {
        /// <summary>Sits through the splash, until the main menu is up.</summary>
        public void StartRobotGame()
        {
            pilot.Open("Splash");
            pilot.WaitForScene("MainMenu", seconds: 30f);
            pilot.Frames(3);
        }

        /// <summary>Opens a level without going through the menus.</summary>
        public void StartRobotLevel(SelectedModeType mode = SelectedModeType.CAREER, int level = 0)
        {
            pilot.Open("Splash");
            pilot.WaitUntil("the catalogue is read", () => GlobalDataHandler.Instance.isReady);
            GlobalGameManager.Instance.SetSelectedMode(mode);
            GlobalGameManager.Instance.SetCurrentLevel(level);
            pilot.Open("Gameplay");
        }

        /// <summary>From the front screen, taking the robot and the vehicle on show.</summary>
        public void GoToModes() => pilot.ClickThrough("Play", "Select", "Continue", "Select", "Continue");

        public void ClickThrough(params string[] names)
        {
            foreach (var name in names)
                pilot.Click(name);
        }

        /// <summary>Waits for the counters to settle, and compares both them and the store.</summary>
        public void CheckPurse(int coins, int gems)
        {
            pilot.Wait(1.1f);
            var (store, counters) = (GlobalGameManager.Instance, pilot.Find<CoinsAndGemsUI>());
            pilot.CheckEqual((coins, gems), (store.GetCurrentCoins(), store.GetTotalGems()));
            pilot.CheckEqual(($"{coins}", $"{gems}"), (counters.coinsText.Text, counters.gemsText.Text));
        }
    }
}
