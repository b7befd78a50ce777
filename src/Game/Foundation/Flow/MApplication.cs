namespace Game.Foundation;

/// <summary>What one scene of the open-world game hands to the next.</summary>
public sealed class MApplication
{
    public static MApplication Instance { get; } = new();

    public static int CurrentLevel { get; set; } = 1;

    /// <summary>The panel on which the menu opens next; the menu resets it.</summary>
    public static Constants.MenuState MenuState { get; set; }
}
