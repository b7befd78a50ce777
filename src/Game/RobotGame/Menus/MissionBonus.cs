/*
 * Keeps the bonus in one stored number: Earned makes it wait, and Claim grants the robot and
 * stores Claimed, which ends the waiting.
 */
namespace Game.RobotGame;

/// <summary>The robot that the first mission chain earns.</summary>
internal static class MissionBonus
{
    private const string Key = "Bonus";
    private const int Earned = 1;
    private const int Claimed = 2;

    public static bool IsWaiting => Preferences.GetInt(Key) == Earned;

    public static void Claim()
    {
        Preferences.SetInt("The Tavrek2", 1);
        SavedFlags.Write(Key, Claimed);
    }
}
