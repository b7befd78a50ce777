namespace Game.RobotGame;

/// <summary>Names that the robot game's scripts share with its animators and panels.</summary>
public static class TelkConstantManager
{
    public const string idle = "idle";
    public const string walk = "walk";
    public const string shoot = "shoot";
    public const string dead = "dead";

    public const string gamePlay = "GamePlay";
    public const string pause = "Pause";
    public const string levelFail = "LevelFail";
    public const string levelComplete = "LevelComplete";
    public const string rewardedVideoPanel = "RewardedVideo";
    public const string objectivePanel = "ObjectivePanel";
}
