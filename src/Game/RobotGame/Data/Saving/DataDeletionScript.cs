namespace Game.RobotGame;

/// <summary>For a developer's button: wipes the preferences of both games, and the coins and gems.</summary>
public sealed class DataDeletionScript : Component
{
    [Required]
    public GlobalGameDataAsset globalData = null!;

    public void ClearData()
    {
        Preferences.DeleteAll();
        globalData.Erase();
    }
}
