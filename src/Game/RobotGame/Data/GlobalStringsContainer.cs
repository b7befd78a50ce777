namespace Game.RobotGame;

/// <summary>Names that several parts of the robot game share.</summary>
public static class GlobalStringsContainer
{
    public const string COINSPREF = "Coins";
    public const string GEMSPREF = "Diamonds";
    public const string UnlockedLevelCount = "LevelsUnlocked";
    public const string MAINMENU = "MainMenu";
    public const string GAMEPLAY = "Gameplay";
    public const string DRAGONFIRE = "FIRE";
    public const string DRAGONIDLE = "IDLE";
    public const string RoboToCarAnim = "RobotToCar";
    public const string CarToRoboAnim = "CarToRobot";
    public const string PlayerTag = "Player";

    /// <summary>The address of the game's store page. While it is empty, nothing opens.</summary>
    public static string RATEUS { get; set; } = "";

    /// <summary>The address of the publisher's store page.</summary>
    public static string MOREAPPS { get; set; } = "";
}
