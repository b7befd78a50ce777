namespace Game.GameModes;

/// <summary>
/// Adds a scene and puts the player in it, alive. A restart brings him back to the same point, since where he fell may be
/// the fire he died in.
/// </summary>
public sealed class TeleportLoadSceneInterpreter : LoadSceneInterpreter
{
    /// <summary>Game seconds for which the overlay hides the camera's catching up.</summary>
    private const float SettlingSeconds = 0.8f;

    public SpatialPoint playerPoint = new();

    public override void RuleBegin()
    {
        base.RuleBegin();
        RevivePlayer();
    }

    public override void RuleRestart()
    {
        RevivePlayer();
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(playerPoint.position, playerPoint.rotation);
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        var settled = Clock.Now + SettlingSeconds;
        WaitingPanelController.Instance.StartWaiting(ContinueGame, () => Clock.Now >= settled);
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(playerPoint.position, playerPoint.rotation);
        RevivePlayer();
    }

    private static void RevivePlayer()
    {
        if (PlayerInteractionsManager.Instance.Player is { IsDead: true } player)
            player.Resurrect();
    }
}
