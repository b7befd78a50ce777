/*
 * Holds static delegates that other code subscribes to and raises, so subscriptions belong to the
 * class and outlast any one component. A subscriber that goes away has to remove its handler
 * itself.
 */
namespace Game.Foundation;

/// <summary>The studio library's hub of game-flow events. The two with an argument carry the level's number.</summary>
public sealed class EventManagerSingleton : MirelSingletonPersistent<EventManagerSingleton>
{
    /// <summary>
    /// Null until something subscribes, so raising needs a null check; assigning with = instead of
    /// += drops the other subscribers.
    /// </summary>
    public static Action? OnGameStarted;
    public static Action? OnGameExited;
    public static Action? OnMainMenuStart;
    public static Action? OnAnyLevelStarted;
    public static MirelEventInt? OnLevelStarted;
    public static Action? OnAnyLevelCompleted;
    public static MirelEventInt? OnLevelCompleted;
    public static Action? OnLevelWon;
    public static Action? OnLevelLose;
    public static Action? OnTutorialStarted;
    public static Action? OnTutorialCompleted;
    public static Action? OnAdShown;
    public static Action? OnRewardedAdShown;
    public static Action? OnRewardedAdAvailable;
    public static Action? OnRewardedAdCompletelyWatched;
}
