namespace Game.RobotGame;

/// <summary>One group of vehicle models, in the catalogue's order.</summary>
public sealed class RobotVehicles
{
    public List<SceneObject> vehicles = [];
}

/// <summary>Shows the robot and vehicle models that were chosen in the garage. The scene holds them all hidden.</summary>
public sealed class EnableSelectedTransformationVehicleAndRobot : Component
{
    public List<SceneObject> robots = [];
    public List<SceneObject> playableRobots = [];
    public List<RobotVehicles> vehiclesList = [];
    public int robotIndex;
    public int vehicleIndex;

    [Required]
    public LocalGameManager gameMgr = null!;

    protected override void OnCreate()
    {
        (robotIndex, vehicleIndex) = gameMgr.gameSettings.enableTesting
            ? (gameMgr.levelDetails.selectedRobotIndex, gameMgr.levelDetails.selectedCarIndex)
            : (GlobalGameManager.Instance.GetCurrentRobotIndex(), GlobalGameManager.Instance.GetCurrentCarIndex());

        robots[robotIndex].SetActive(true);
        var playable = playableRobots[robotIndex];
        playable.SetActive(true);
        playable.Transform.SiblingIndex = 1;
        StartRoutine(WakeRoot(playable.Transform));

        foreach (var group in vehiclesList)
            group.vehicles[vehicleIndex].SetActive(true);
        Debuger.Log($"Enabled r: {robotIndex} v: {vehicleIndex}");
    }

    /// <summary>The wait lets the rest of the level subscribe before the player announces itself.</summary>
    private static IEnumerator WakeRoot(Transform playable)
    {
        yield return Wait.Seconds(0.01f);
        playable.Root.SceneObject.SetActive(true);
    }
}
