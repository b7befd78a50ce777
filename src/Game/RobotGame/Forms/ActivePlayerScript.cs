namespace Game.RobotGame;

/// <summary>Announces a player form each time that it is shown.</summary>
public sealed class ActivePlayerScript : Component
{
    public delegate void ActivePlayer(Transform activePlayer);

    public static event ActivePlayer? activePlayerEvent;

    protected override void OnEnable() => activePlayerEvent?.Invoke(Transform);
}
