namespace Game.GameModes;

/// <summary>Adds a scene and puts the player in it, alive. A restart revives him where he lies.</summary>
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

    public override void RuleRestart() => RevivePlayer();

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
