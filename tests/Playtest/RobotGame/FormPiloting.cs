namespace Playtest.RobotGame;

using Game.RobotGame;

/// <summary>Gets the pilot into the player's forms, on an empty avenue.</summary>
public static class FormPiloting
{
    /// <summary>The south end of an avenue that runs the length of the town.</summary>
    private static readonly Vector3 Avenue = new(45f, Content.RobotGame.DuskTown.StreetLevel, -290f);

    extension(Pilot pilot)
    {
        public PlayerManager Forms => PlayerManager.instance;
        public PlayerStateManager Rides => PlayerStateManager.Instance;
        public Transform Form => PlayerManager.instance.currentPlayer;
        public Vector3 FormVelocity => pilot.Form.Require<Body>().Velocity;

        /// <summary>Starts a level as the robot and vehicle of that index, with nobody else about.</summary>
        public void StartOnTheAvenue(int model = 0)
        {
            pilot.Open("Splash");
            pilot.WaitUntil("the catalogue is read", () => GlobalDataHandler.Instance.isReady);
            GlobalGameManager.Instance.SetSelectedMode(SelectedModeType.SURVIVAL);
            GlobalGameManager.Instance.SetCurrentRobotIndex(model);
            GlobalGameManager.Instance.SetCurrentCarIndex(model);
            pilot.Open("Gameplay");
            pilot.Click("Objective OK", seconds: 15f);

            foreach (var crowd in LocalGameManager.instance.newUI.allAIContainers)
                crowd?.SetActive(false);
            Stage.FindNamed("TrafficCarsContainer")?.SetActive(false);
            pilot.Form.SetPose(Avenue, Quaternion.Identity);
            pilot.Wait(0.6f);
        }

        /// <summary>Checks that this form alone is shown, with one camera, and that the map follows it.</summary>
        public void CheckOnlyForm(SceneObject form)
        {
            pilot.CheckEqual(
                form.Name,
                string.Join(", ", Stage.FindAll<ActivePlayerScript>().Select(shown => shown.SceneObject.Name))
            );
            pilot.Check(pilot.Form == form.Transform && pilot.Find<Radar>().Target == form.Transform);
            pilot.CheckEqual(1, Stage.FindAll<ActiveCamera>().Count);
        }
    }
}
