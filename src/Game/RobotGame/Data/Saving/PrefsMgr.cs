namespace Game.RobotGame;

/// <summary>The tally of coins and diamonds collected in levels.</summary>
public static class PrefsMgr
{
    public static int COINS
    {
        get => Preferences.GetInt(GlobalStringsContainer.COINSPREF);
        set => SavedFlags.Write(GlobalStringsContainer.COINSPREF, value);
    }

    public static int GEMS
    {
        get => Preferences.GetInt(GlobalStringsContainer.GEMSPREF);
        set => SavedFlags.Write(GlobalStringsContainer.GEMSPREF, value);
    }
}
