namespace Game.Foundation;

/// <summary>The open-world game's scenes and the menu's opening state.</summary>
public static class Constants
{
    /// <summary>The member names are the scene names.</summary>
    public enum Scenes
    {
        Menu,
        Game,
        PerformanceDetecting,
    }

    public enum MenuState
    {
        None,
        Levels,
    }
}
